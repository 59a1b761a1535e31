namespace NitroLanes.Game;

/// <summary>
/// Starts the demo run once the menu has been left alone long enough at its resting place (the main panel, no
/// popup, no ad, no text being typed), and on the way back gives the focus to the control that had it. The demo
/// starts a quarter second after the watch fell due: a hand already on its way to the mouse still finds the menu.
/// </summary>
public sealed class MenuAttract : Behaviour
{
    public MenuIdleWatch? watch;
    /// <summary>The main panel's scope: the demo starts only while it has the keys.</summary>
    public FocusScope? restingScope;

    /// <summary>Real seconds between the watch falling due and the demo starting.</summary>
    public const float StartGrace = 0.25f;

    private MenuFocus? _focus;
    private float _dueFor;

    protected override void Start()
    {
        _focus = GameObject.FindObjectOfType<MenuFocus>();
        if (AttractMode.TakeReturnFocus() is { } name) _focus?.FocusOn(name);
    }

    protected override void Update()
    {
        if (watch is null || !watch.IdleDue || AttractMode.Active || MenuIdleWatch.InputThisFrame() || !AtRest())
        {
            _dueFor = 0f;
            return;
        }
        _dueFor += Time.UnscaledDeltaTime;
        if (_dueFor < StartGrace) return;
        AttractMode.Begin(_focus!.Focused?.GameObject.Name);
    }

    private bool AtRest() =>
        _focus is { IsDestroyed: false } focus && restingScope is not null && ReferenceEquals(focus.Scope, restingScope)
        && !AdsSdk.CoversScreen && InputField.Focused is null;
}
