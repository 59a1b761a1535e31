namespace NitroLanes.Game;

/// <summary>Calls its listeners each time its object is switched on (a panel that starts something when it shows).</summary>
public sealed class OnEnableEvent : Behaviour
{
    public UiEvent onEnabled = new();

    protected override void OnEnable() => onEnabled.Invoke();
}
