using System.Globalization;
using NitroLanes.Desktop.Rendering;
using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// What the ad network stand-in shows: placeholders in the visible banners' slots, and for a full-screen ad a
/// cover over everything with a close button that closes it through the SDK. While a full-screen ad shows, the
/// pointer belongs to the overlay (the game underneath gets nothing).
/// </summary>
internal sealed class AdOverlay
{
    private static readonly Raylib_cs.Color BannerFill = new(42, 46, 54, 240);
    private static readonly Raylib_cs.Color BannerEdge = new(90, 98, 112, 255);
    private static readonly Raylib_cs.Color Cover = new(8, 9, 12, 240);
    private static readonly Raylib_cs.Color TextColor = new(255, 255, 255, 255);
    private static readonly Raylib_cs.Color Secondary = new(184, 192, 204, 255);
    private static readonly Raylib_cs.Color Accent = new(41, 211, 255, 255);

    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();
    private bool _pressOnClose;
    private int _lastSeconds = -1;
    private string _rewardLine = "";

    public AdOverlay(FontLibrary fonts) => _fonts = fonts;

    public static bool FullScreenShowing => AdsSdk.ShowingAd is not null;

    /// <summary>The close button of the full-screen overlay, screen pixels.</summary>
    public static Rect CloseButtonRect(int width, int height)
    {
        var scale = Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f);
        var size = 56f * scale;
        var margin = 24f * scale;
        return new Rect(width - margin - size, margin, size, size);
    }

    /// <summary>Handles the pointer while a full-screen ad shows; true when the overlay took it.</summary>
    public bool HandlePointer(Vector2 position, bool pressed, bool released, int width, int height)
    {
        if (!FullScreenShowing)
        {
            _pressOnClose = false;
            return false;
        }
        var close = CloseButtonRect(width, height);
        if (pressed) _pressOnClose = close.Contains(position);
        if (released)
        {
            if (_pressOnClose && close.Contains(position)) AdsSdk.CloseShowingAd();
            _pressOnClose = false;
        }
        return true;
    }

    public void Draw(int width, int height, Vector2 pointer)
    {
        var scale = Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f);
        var banners = AdsSdk.VisibleBanners;
        for (var i = 0; i < banners.Count; i++) DrawBanner(banners[i], width, height, scale);
        if (AdsSdk.ShowingAd is { } ad) DrawFullScreen(ad, width, height, scale, pointer);
    }

    /// <summary>A banner's slot in screen pixels (its size is in density-independent pixels, scaled like the UI).</summary>
    public static Rect BannerRect(BannerView banner, int width, int height, float scale)
    {
        var w = banner.Size.WidthOn((int)(width / scale)) * scale;
        var h = banner.Size.HeightOn((int)(width / scale), (int)(height / scale)) * scale;
        var x = banner.Position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => width - w,
            _ => (width - w) * 0.5f,
        };
        var y = banner.Position switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => 0f,
            AdPosition.Center => (height - h) * 0.5f,
            _ => height - h,
        };
        return new Rect(x, y, w, h);
    }

    private void DrawBanner(BannerView banner, int width, int height, float scale)
    {
        var r = BannerRect(banner, width, height, scale);
        Shapes2D.Box(r, 0f, 0f, BannerFill);
        Shapes2D.Box(r, 0f, MathF.Max(1f, scale), BannerEdge);
        _text.Draw(_fonts.Regular, "Advertisement", r, MathF.Max(12f, MathF.Min(20f * scale, r.Height * 0.45f)), TextAnchor.MiddleCenter, false, Secondary);
    }

    private void DrawFullScreen(FullScreenAd ad, int width, int height, float scale, Vector2 pointer)
    {
        Rl.DrawRectangle(0, 0, width, height, Cover);
        var centre = new Rect(0f, height * 0.5f - 90f * scale, width, 80f * scale);
        _text.Draw(_fonts.Bold, "Advertisement", centre, 56f * scale, TextAnchor.MiddleCenter, false, TextColor);
        var line = new Rect(0f, height * 0.5f, width, 40f * scale);
        _text.Draw(_fonts.Regular, FormatName(ad.Format), line, 26f * scale, TextAnchor.MiddleCenter, false, Secondary);
        if (ad.GrantsReward)
        {
            var seconds = (int)MathF.Ceiling(ad.SecondsUntilReward);
            if (seconds != _lastSeconds)
            {
                // Rebuilt once a second, not every frame.
                _lastSeconds = seconds;
                _rewardLine = seconds > 0
                    ? string.Create(CultureInfo.InvariantCulture, $"Reward in {seconds} s")
                    : "Reward earned: close to collect";
            }
            var rewardRect = new Rect(0f, height * 0.5f + 48f * scale, width, 40f * scale);
            _text.Draw(_fonts.Bold, _rewardLine, rewardRect, 28f * scale, TextAnchor.MiddleCenter, false, seconds > 0 ? Secondary : Accent);
        }

        var close = CloseButtonRect(width, height);
        var hover = close.Contains(pointer);
        Rl.DrawCircleV(close.Center, close.Width * 0.5f, hover ? new Raylib_cs.Color(80, 86, 98, 255) : new Raylib_cs.Color(50, 54, 62, 255));
        var k = close.Width * 0.22f;
        var c = close.Center;
        Rl.DrawLineEx(c - new Vector2(k, k), c + new Vector2(k, k), MathF.Max(2f, 4f * scale), TextColor);
        Rl.DrawLineEx(c + new Vector2(-k, k), c + new Vector2(k, -k), MathF.Max(2f, 4f * scale), TextColor);
    }

    private static string FormatName(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded video",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.Interstitial => "Interstitial",
        AdFormat.AppOpen => "App open",
        _ => format.ToString(),
    };
}
