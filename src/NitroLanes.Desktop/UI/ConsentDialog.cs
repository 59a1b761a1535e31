/*
 * Computes its layout from the window size and scale on every call, so HandleInput and Draw
 * hit-test and paint the same rectangles as long as both get the same size and scale. HandleInput
 * turns pointer and keys into one answer, passes it to the ConsentForm and returns true. Two
 * fields carry over between frames: the focused button, which Draw shows as a ring, and the button
 * where a mouse press began.
 */
using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// The consent form as a dialog over the whole window: the question and two buttons. Usable by mouse (click), by
/// keyboard (←/→ or Tab move the focus, Enter or Space presses) and by gamepad (d-pad, A).
/// </summary>
internal sealed class ConsentDialog
{
    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();
    private int _focus; // 0: consent, 1: do not consent
    /// <summary>
    /// Button where the mouse went down (0 or 1), or -1 for none; it must outlive the frame because
    /// the release usually comes later.
    /// </summary>
    private int _pressed = -1;

    public ConsentDialog(FontLibrary fonts) => _fonts = fonts;

    public static Rect PanelRect(int width, int height, float scale)
    {
        // The 32 px are not scaled: a small window keeps 16 px free on each side. At 1280x720 and
        // scale 1 the panel is 760x320 at (260, 200).
        var w = MathF.Min(760f * scale, width - 32f);
        var h = MathF.Min(320f * scale, height - 32f);
        return new Rect((width - w) * 0.5f, (height - h) * 0.5f, w, h);
    }

    /// <summary>The two buttons, screen pixels: consent first.</summary>
    public static (Rect Consent, Rect Decline) ButtonRects(int width, int height, float scale)
    {
        var panel = PanelRect(width, height, scale);
        // 72 is three gaps of 24: left, middle and right. A 760 px panel gives two buttons of 344
        // px, at x 284 and 652.
        var bw = (panel.Width - 72f * scale) * 0.5f;
        var bh = 60f * scale;
        var y = panel.Y + panel.Height - 24f * scale - bh;
        return (new Rect(panel.X + 24f * scale, y, bw, bh), new Rect(panel.X + panel.Width - 24f * scale - bw, y, bw, bh));
    }

    /// <summary>Mouse and keys for the dialog; true when an answer was given this frame.</summary>
    public bool HandleInput(ConsentForm form, Vector2 pointer, bool pressed, bool released, DialogKeys keys, int width, int height, float scale)
    {
        var (consent, decline) = ButtonRects(width, height, scale);
        // With two buttons, either direction is the same flip. The pointer is tested afterwards,
        // so a button under it takes the focus whatever the keys did.
        if (keys.Next || keys.Previous) _focus = 1 - _focus;
        if (consent.Contains(pointer)) _focus = 0;
        else if (decline.Contains(pointer)) _focus = 1;
        // Runs before the release test, so a press and release in the same frame still make a
        // click. A press beside both buttons stores -1, and releasing over a button then answers
        // nothing.
        if (pressed) _pressed = consent.Contains(pointer) ? 0 : decline.Contains(pointer) ? 1 : -1;
        var answer = -1;
        if (released)
        {
            if (_pressed == 0 && consent.Contains(pointer)) answer = 0;
            if (_pressed == 1 && decline.Contains(pointer)) answer = 1;
            _pressed = -1;
        }
        // Comes last, so Confirm outranks a click in the same frame.
        if (keys.Confirm) answer = _focus;
        if (answer < 0) return false;
        form.Answer(answer == 0);
        // The next showing starts on the consent button again.
        _focus = 0;
        return true;
    }

    public void Draw(int width, int height, float scale, Vector2 pointer)
    {
        Rl.DrawRectangle(0, 0, width, height, AdPalette.Cover);
        var panel = PanelRect(width, height, scale);
        Shapes2D.Box(panel, 12f * scale, 0f, AdPalette.Panel);
        Shapes2D.Box(panel, 12f * scale, MathF.Max(1f, 2f * scale), AdPalette.PanelEdge);

        var pad = 28f * scale;
        var title = new Rect(panel.X + pad, panel.Y + pad * 0.8f, panel.Width - 2f * pad, 48f * scale);
        _text.Draw(_fonts.Bold, ConsentForm.Text.Title, title, 36f * scale, TextAnchor.MiddleLeft, false, AdPalette.Text);
        var (consent, decline) = ButtonRects(width, height, scale);
        // Fills the space between title and buttons with a 12 px gap (scaled) at both ends, so the
        // height follows from the button row.
        var body = new Rect(panel.X + pad, title.Y + title.Height + 12f * scale, panel.Width - 2f * pad, consent.Y - title.Y - title.Height - 24f * scale);
        _text.Draw(_fonts.Regular, ConsentForm.Text.Body, body, 24f * scale, TextAnchor.UpperLeft, true, AdPalette.Secondary);

        DrawButton(consent, ConsentForm.Text.ConsentLabel, primary: true, _focus == 0, consent.Contains(pointer), scale);
        DrawButton(decline, ConsentForm.Text.DeclineLabel, primary: false, _focus == 1, decline.Contains(pointer), scale);
    }

    private void DrawButton(Rect r, string label, bool primary, bool focused, bool hover, float scale)
    {
        var radius = 10f * scale;
        if (primary)
        {
            var fill = hover ? new Raylib_cs.Color(110, 226, 255, 255) : AdPalette.Accent;
            Shapes2D.Box(r, radius, 0f, fill);
        }
        else
        {
            if (hover) Shapes2D.Box(r, radius, 0f, AdPalette.Button);
            Shapes2D.Box(r, radius, MathF.Max(1f, 2f * scale), AdPalette.Accent);
        }
        if (focused)
        {
            // The ring lies 5 px (scaled) outside the button, and its radius grows by the same
            // amount to keep the corners parallel.
            var ring = new Rect(r.X - 5f * scale, r.Y - 5f * scale, r.Width + 10f * scale, r.Height + 10f * scale);
            Shapes2D.Box(ring, radius + 5f * scale, MathF.Max(2f, 3f * scale), AdPalette.Text);
        }
        _text.Draw(_fonts.Bold, label, r, 24f * scale, TextAnchor.MiddleCenter, false, primary ? AdPalette.AccentDark : AdPalette.Text);
    }
}
