using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// A short note at the bottom of the window after F12: where the screenshot went, or that it failed. The text is
/// made once per shot, never per frame.
/// </summary>
internal sealed class ScreenshotNotice
{
    public const double ShowSeconds = 2.5;
    private const double FadeSeconds = 0.4;

    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();
    private string _message = "";
    private double _shownAt = double.NegativeInfinity;
    private bool _failed;

    public ScreenshotNotice(FontLibrary fonts) => _fonts = fonts;

    public string Message => _message;

    public bool Visible(double now) => now - _shownAt < ShowSeconds;

    public void Saved(string path, double now) => Show($"Screenshot saved: {path}", false, now);

    public void Failed(double now) => Show("Screenshot could not be saved (see the log).", true, now);

    private void Show(string message, bool failed, double now)
    {
        _message = message;
        _failed = failed;
        _shownAt = now;
    }

    public void Draw(int width, int height, double now)
    {
        var age = now - _shownAt;
        if (age >= ShowSeconds || _message.Length == 0) return;
        var alpha = (float)Math.Clamp((ShowSeconds - age) / FadeSeconds, 0.0, 1.0);
        var scale = Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f);
        var size = MathF.Max(12f, 22f * scale);
        var font = _fonts.For(false, size, _message);
        var boxWidth = MathF.Min(width - 16f, 720f * scale);
        var boxHeight = size * 3.4f;
        // Under the top bar of the HUD, clear of the corners (the frame-rate readout): the buttons, the speed and
        // the car stay uncovered. A long path wraps onto a second line.
        var box = new Rect((width - boxWidth) * 0.5f, height * 0.18f, boxWidth, boxHeight);
        Rl.DrawRectangleRounded(new Raylib_cs.Rectangle(box.X, box.Y, box.Width, box.Height), 0.35f, 8,
            new Raylib_cs.Color(16, 18, 24, (int)(215 * alpha)));
        var ink = _failed ? new Raylib_cs.Color(255, 90, 90, (int)(255 * alpha)) : new Raylib_cs.Color(255, 255, 255, (int)(255 * alpha));
        _text.Draw(font, _message, box, size, TextAnchor.MiddleCenter, true, ink);
    }
}
