namespace NitroLanes.Engine;

/// <summary>A push button: its click listeners run when it is pressed and released while interactable.</summary>
public sealed class Button : Selectable
{
    [field: SerializeField] public ButtonClickedEvent OnClick { get; private set; } = new();

    internal override void Clicked() => OnClick.Invoke();
}
