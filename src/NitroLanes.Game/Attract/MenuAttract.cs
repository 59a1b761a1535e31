namespace NitroLanes.Game;

/// <summary>
/// Starts the demo run once the menu has been left alone long enough at its resting place (the main panel, no
/// popup, no ad, no text being typed), and on the way back gives the focus to the control that had it.
/// </summary>
public sealed class MenuAttract : Behaviour
{
    public MenuIdleWatch? watch;
    /// <summary>The main panel's scope: the demo starts only while it has the keys.</summary>
    public FocusScope? restingScope;

    private MenuFocus? _focus;

    protected override void Start()
    {
        _focus = GameObject.FindObjectOfType<MenuFocus>();
        if (AttractMode.TakeReturnFocus() is { } name) _focus?.FocusOn(name);
    }

    protected override void Update()
    {
        if (watch is null || !watch.IdleDue || AttractMode.Active || !AtRest()) return;
        AttractMode.Begin(_focus!.Focused?.GameObject.Name);
    }

    private bool AtRest() =>
        _focus is { IsDestroyed: false } focus && restingScope is not null && ReferenceEquals(focus.Scope, restingScope)
        && !AdsSdk.CoversScreen && InputField.Focused is null;
}
