namespace NitroLanes.Game;

/// <summary>
/// The colour-blind-safe palette, kept in "ColourSafe" (1 on; absent or anything else off). With it on, the
/// pickups and the end-of-run panels use blue, orange and yellow families, which stay apart under deuteranopia
/// and protanopia, instead of the red and green that those players cannot tell apart. Scenes read it when they
/// are built; the choice is made in the menu, so the next run shows it.
/// </summary>
public static class SafeColours
{
    public static readonly SavedInt Key = new("ColourSafe");

    // Sky blue for a good end, vermilion for a bad one: apart in hue and in lightness for every kind of vision.
    public static readonly Color SafePositive = Color.FromHex("#56B4E9");
    public static readonly Color SafeDanger = Color.FromHex("#E35F00");

    public static bool Enabled => Key.Get() == 1;

    public static void Set(bool on) => Key.Set(on ? 1 : 0);

    /// <summary>The colour of a completed level and of good figures on the result panels.</summary>
    public static Color Positive => Enabled ? SafePositive : GameManager.CompletedColor;

    /// <summary>The colour of a crash, a failed level and the hits.</summary>
    public static Color Danger => Enabled ? SafeDanger : GameManager.CrashColor;
}
