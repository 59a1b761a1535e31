namespace NitroLanes.Engine;

/// <summary>A button's click event.</summary>
public sealed class ButtonClickedEvent : UiEvent
{
}
