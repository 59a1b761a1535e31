namespace NitroLanes.Engine;

/// <summary>
/// Press and release of an element, for hold buttons (steering, brake, NOS). <see cref="OnPointerDown"/> fires when
/// the pointer goes down on the element or a bound key presses it; <see cref="OnPointerUp"/> when that press ends,
/// wherever the pointer is by then. Pointer and keys together count as one hold: down fires for the first, up for
/// the last. An inactive or disabled element gets no events (the game resets its own hold state on disable).
/// </summary>
public sealed class PointerEvents : Behaviour
{
    private int _holds;

    [field: SerializeField] public UiEvent OnPointerDown { get; private set; } = new();
    [field: SerializeField] public UiEvent OnPointerUp { get; private set; } = new();

    public bool IsPressed => _holds > 0;

    internal void Press()
    {
        if (_holds++ == 0) OnPointerDown.Invoke();
    }

    internal void Release()
    {
        if (_holds == 0) return;
        if (--_holds == 0 && IsActiveAndEnabled) OnPointerUp.Invoke();
    }

    protected override void OnDisable() => _holds = 0;
}
