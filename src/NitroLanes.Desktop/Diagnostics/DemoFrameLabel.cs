using System.Globalization;

namespace NitroLanes.Desktop.Diagnostics;

/// <summary>An immediate-mode label with the frame time, refreshed twice a second (so the text is rebuilt rarely).</summary>
internal sealed class DemoFrameLabel : Behaviour
{
    private string _text = "";
    private float _next;

    protected override void Update()
    {
        if (Time.RealtimeSinceStartup < _next) return;
        _next = Time.RealtimeSinceStartup + 0.5f;
        _text = string.Create(CultureInfo.InvariantCulture, $"frame {World.Host.FrameMilliseconds:F1} ms · {World.Host.DrawCalls} draws");
    }

    protected override void OnGUI()
    {
        Gui.Color = Color.White;
        Gui.FontSize = 18;
        Gui.Label(new Rect(24f, Screen.Height - 34f, 400f, 26f), _text);
    }
}
