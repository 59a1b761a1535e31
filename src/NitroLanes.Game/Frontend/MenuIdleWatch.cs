namespace NitroLanes.Game;

/// <summary>
/// Watches the main menu for a player who has walked away: after <see cref="IdleLimit"/> seconds with no key, no
/// mouse movement or click and no gamepad input, <see cref="IdleDue"/> holds until the next input. Real time, so
/// a paused clock does not stop it.
/// </summary>
public sealed class MenuIdleWatch : Behaviour
{
    public const float IdleLimit = 30f;

    private readonly IdleTimer _timer = new(IdleLimit);

    public float IdleSeconds => _timer.Seconds;

    public bool IdleDue => _timer.Due;

    /// <summary>Whether the player touched anything this frame: a key held, the mouse, a pad, typed text.</summary>
    public static bool InputThisFrame() =>
        Input.AnyKey || Input.GamepadUsed || PointerInput.EventsThisFrame > 0 || Input.InputString.Length > 0;

    protected override void OnEnable() => _timer.Reset();

    protected override void Update() => _timer.Step(Time.UnscaledDeltaTime, InputThisFrame());
}
