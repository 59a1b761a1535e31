namespace NitroLanes.Game;

/// <summary>
/// A panel or popup the keyboard and gamepad can work in: while it is shown, the arrows move the focus among its
/// controls and Esc (or B) presses its <see cref="back"/> control. When several are shown, the one with the highest
/// <see cref="priority"/> (a popup over its panel) has the keys.
/// </summary>
public sealed class FocusScope : Behaviour
{
    internal static readonly List<FocusScope> Live = new();

    public int priority;
    /// <summary>The control Esc presses; none means Esc does nothing here.</summary>
    public Button? back;
    /// <summary>The control focused first when the scope gets the keys.</summary>
    public Selectable? first;

    protected override void OnEnable()
    {
        Live.Remove(this);
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy() => Live.Remove(this);
}
