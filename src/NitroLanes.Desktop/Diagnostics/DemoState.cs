namespace NitroLanes.Desktop.Diagnostics;

/// <summary>The demo's objects the report reads.</summary>
internal sealed class DemoState
{
    public DemoAxisMover Mover = null!;
    public NitroLanes.Engine.Text ClickLabel = null!;
    public Slider Slider = null!;
    public InputField Field = null!;
    public ScrollRect Scroll = null!;
    public DemoAudio? Audio;
    public int Clicks;
    public int Pauses;
    public int Resumes;
    /// <summary>UI elements whose screen rectangles are reported (they must stay inside the window).</summary>
    public readonly List<(string Name, RectTransform Rect)> Tracked = new();
}
