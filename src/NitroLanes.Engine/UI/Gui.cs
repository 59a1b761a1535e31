namespace NitroLanes.Engine;

/// <summary>
/// Immediate-mode labels: behaviours call <see cref="Label"/> from OnGUI each frame, and the host draws
/// <see cref="Labels"/> after the UI canvases. <see cref="Depth"/>, <see cref="Color"/> and <see cref="FontSize"/>
/// apply to the labels that follow and keep their values across frames. As in the classic immediate-mode GUI, a
/// lower depth is drawn on top: <see cref="Labels"/> is in draw order, highest depth first, and in call order
/// within one depth. Rectangles are screen pixels, y down, not scaled with the canvas.
/// </summary>
public static class Gui
{
    public const int DefaultFontSize = 20;

    private static readonly List<GuiLabel> Collected = new(32);
    private static bool _collecting;
    private static bool _warnedOutsideOnGui;

    public static int Depth { get; set; }
    public static Color Color { get; set; } = Color.White;
    public static int FontSize { get; set; } = DefaultFontSize;

    /// <summary>The labels of the last frame, back to front.</summary>
    public static IReadOnlyList<GuiLabel> Labels => Collected;

    /// <summary>Draws a label in this frame; only inside OnGUI.</summary>
    public static void Label(Rect rect, string text)
    {
        if (!_collecting)
        {
            if (!_warnedOutsideOnGui) Log.Warning("Gui.Label called outside OnGUI; labels are only drawn from OnGUI.");
            _warnedOutsideOnGui = true;
            return;
        }
        Collected.Add(new GuiLabel(rect, text ?? "", Depth, Color, FontSize));
    }

    internal static void Collect()
    {
        Collected.Clear();
        _collecting = true;
        try { Runtime.RunOnGui(); }
        finally { _collecting = false; }
        SortBackToFront();
    }

    internal static void Reset()
    {
        Collected.Clear();
        _collecting = false;
        _warnedOutsideOnGui = false;
        Depth = 0;
        Color = Color.White;
        FontSize = DefaultFontSize;
    }

    // Insertion sort: stable, allocation-free, and the list is short and usually already in order.
    private static void SortBackToFront()
    {
        for (var i = 1; i < Collected.Count; i++)
        {
            var item = Collected[i];
            var j = i - 1;
            while (j >= 0 && Collected[j].Depth < item.Depth)
            {
                Collected[j + 1] = Collected[j];
                j--;
            }
            Collected[j + 1] = item;
        }
    }
}
