namespace NitroLanes.Game;

/// <summary>
/// The player's text size: three steps kept in "TextSize" (0 normal, 1 large, 2 larger). A save from before the
/// setting has no key and reads as normal; an unknown stored value counts as normal too.
/// </summary>
public static class TextSize
{
    public static readonly SavedInt Key = new("TextSize");
    public static readonly string[] Names = ["NORMAL", "LARGE", "LARGER"];
    private static readonly float[] Factors = [1f, 1.2f, 1.4f];

    public static int Count => Factors.Length;

    /// <summary>The stored step, 0 when absent or out of range.</summary>
    public static int Step
    {
        get
        {
            var step = Key.Get();
            return (uint)step < (uint)Factors.Length ? step : 0;
        }
    }

    public static float FactorOf(int step) => (uint)step < (uint)Factors.Length ? Factors[step] : 1f;

    /// <summary>Stores the step and applies it to every label at once.</summary>
    public static void Choose(int step)
    {
        if ((uint)step >= (uint)Factors.Length) return;
        Key.Set(step);
        Apply();
    }

    /// <summary>Applies the stored step (at start-up and after a choice).</summary>
    public static void Apply() => Text.SizeScale = FactorOf(Step);
}
