using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// Draws a banner in its slot: an "AD" badge and the house ad's headline on one line for the short sizes; the
/// medium rectangle adds the ad's line and its action button.
/// </summary>
internal sealed class BannerPainter
{
    private const string Badge = "AD";
    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();

    public BannerPainter(FontLibrary fonts) => _fonts = fonts;

    /// <summary>A banner's slot in screen pixels (its size is in density-independent pixels, scaled like the UI).</summary>
    public static Rect SlotRect(BannerView banner, int width, int height, float scale) =>
        BannerPlacement.SlotRect(banner.Size, banner.Position, width, height, scale);

    public void Draw(BannerView banner, int width, int height, float scale)
    {
        var r = SlotRect(banner, width, height, scale);
        var ad = banner.Creative;
        Shapes2D.Box(r, 0f, 0f, AdPalette.Panel);
        Shapes2D.Box(r, 0f, MathF.Max(1f, 2f * scale), AdPalette.PanelEdge);

        var pad = 8f * scale;
        var textSize = 20f * scale;
        var badge = new Rect(r.X + pad, r.Y + pad, 40f * scale, MathF.Min(30f * scale, r.Height - 2f * pad));
        Shapes2D.Box(badge, 4f * scale, 0f, AdPalette.Accent);
        _text.Draw(_fonts.Bold, Badge, badge, textSize, TextAnchor.MiddleCenter, false, AdPalette.AccentDark);

        var left = badge.X + badge.Width + pad;
        if (r.Height < 120f * scale)
        {
            var line = new Rect(left, r.Y, r.X + r.Width - left - pad, r.Height);
            _text.Draw(_fonts.Bold, ad.Headline, line, 22f * scale, TextAnchor.MiddleLeft, false, AdPalette.Text);
            return;
        }

        var head = new Rect(left, r.Y + pad, r.X + r.Width - left - pad, badge.Height);
        _text.Draw(_fonts.Bold, ad.Headline, head, 26f * scale, TextAnchor.MiddleLeft, false, AdPalette.Text);
        var body = new Rect(r.X + pad * 2f, head.Y + head.Height + pad, r.Width - pad * 4f, r.Height * 0.4f);
        _text.Draw(_fonts.Regular, ad.Line, body, textSize, TextAnchor.UpperLeft, true, AdPalette.Secondary);
        var button = new Rect(r.X + pad * 2f, r.Y + r.Height - pad * 2f - 40f * scale, r.Width - pad * 4f, 40f * scale);
        Shapes2D.Box(button, 8f * scale, 0f, AdPalette.Accent);
        _text.Draw(_fonts.Bold, ad.Action, button, textSize, TextAnchor.MiddleCenter, false, AdPalette.AccentDark);
    }
}
