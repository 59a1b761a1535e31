/*
 * Paints a whole ad frame from the FullScreenAd it is given, back to front: sky, road, a dark
 * veil, then badge, texts, status and close button. The order matters because each layer covers
 * the one before. It only reads the ad and the pointer; closing and counting down are not done
 * here. Its only state between frames is the fonts, the text painter and the two caches of
 * countdown texts.
 */
using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// Draws a full-screen house ad: a road scene with the game's car, the headline, the line and the action, an "AD"
/// badge, the countdown (for the rewarded formats: the time left to earn the reward) and the close button.
/// </summary>
internal sealed class FullScreenAdPainter
{
    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();
    /// <summary>
    /// Each cache holds texts for 0 to 99 seconds; a longer countdown shows 99 until it drops below
    /// that.
    /// </summary>
    private readonly CountdownLabels _closeIn = new("Esc closes in {0}");
    private readonly CountdownLabels _rewardIn = new("Reward in {0} s: closing now forfeits it");

    public FullScreenAdPainter(FontLibrary fonts) => _fonts = fonts;

    public const string CanClose = "Esc or X to close";
    public const string RewardEarned = "Reward earned: close to collect";

    /// <summary>The close button, screen pixels.</summary>
    public static Rect CloseButtonRect(int width, int height, float scale)
    {
        // Draw uses this same rectangle for the picture and the hover test, so a click test should
        // call it too. At width 1280 and scale 1 it is 56x56 at (1200, 24).
        var size = 56f * scale;
        var margin = 24f * scale;
        return new Rect(width - margin - size, margin, size, size);
    }

    public void Draw(FullScreenAd ad, int width, int height, float scale, Vector2 pointer)
    {
        Rl.DrawRectangle(0, 0, width, height, AdPalette.Sky);
        DrawRoad(width, height);
        // Darkens sky and road by about 43 % (alpha 110 of 255) so the texts drawn next stand out.
        Rl.DrawRectangle(0, 0, width, height, new Raylib_cs.Color(8, 9, 12, 110));

        var creative = ad.Creative;
        var badge = new Rect(24f * scale, 24f * scale, 56f * scale, 36f * scale);
        Shapes2D.Box(badge, 6f * scale, 0f, AdPalette.Accent);
        _text.Draw(_fonts.Bold, "AD", badge, 24f * scale, TextAnchor.MiddleCenter, false, AdPalette.AccentDark);
        var kind = new Rect(badge.X + badge.Width + 12f * scale, badge.Y, 400f * scale, badge.Height);
        _text.Draw(_fonts.Regular, KindName(ad.Format), kind, 22f * scale, TextAnchor.MiddleLeft, false, AdPalette.Secondary);

        // Headline, line and action each start from the bottom of the one above, so a change of
        // height moves the rest down. At 720 px and scale 1 they start at y 158, 262 and 330.
        var headline = new Rect(0f, height * 0.22f, width, 96f * scale);
        _text.Draw(_fonts.Bold, creative.Headline, headline, 80f * scale, TextAnchor.MiddleCenter, false, AdPalette.Text);
        var line = new Rect(width * 0.1f, headline.Y + headline.Height + 8f * scale, width * 0.8f, 44f * scale);
        _text.Draw(_fonts.Regular, creative.Line, line, 30f * scale, TextAnchor.MiddleCenter, false, AdPalette.Text);
        var action = new Rect(width * 0.5f - 180f * scale, line.Y + line.Height + 24f * scale, 360f * scale, 60f * scale);
        Shapes2D.Box(action, 12f * scale, 0f, AdPalette.Accent);
        _text.Draw(_fonts.Bold, creative.Action, action, 28f * scale, TextAnchor.MiddleCenter, false, AdPalette.AccentDark);

        var close = CloseButtonRect(width, height, scale);
        // Rounded up, so 0.2 s left still reads 1, and the finished text appears only once the
        // countdown has reached zero.
        var left = (int)MathF.Ceiling(ad.CountdownLeft);
        string status;
        Raylib_cs.Color statusColor;
        if (ad.GrantsReward)
        {
            status = left > 0 ? _rewardIn.For(left) : RewardEarned;
            statusColor = left > 0 ? AdPalette.Secondary : AdPalette.Positive;
        }
        else
        {
            status = left > 0 ? _closeIn.For(left) : CanClose;
            statusColor = AdPalette.Secondary;
        }
        // Ends 20 px (scaled) left of the close button; the text is right-aligned, so longer texts
        // grow away from it.
        var statusRect = new Rect(close.X - 620f * scale, close.Y, 600f * scale, close.Height);
        _text.Draw(_fonts.Bold, status, statusRect, 24f * scale, TextAnchor.MiddleRight, false, statusColor);

        // Tests the square, not the drawn circle, so its corners count as hover too.
        var hover = close.Contains(pointer);
        Rl.DrawCircleV(close.Center, close.Width * 0.5f, hover ? AdPalette.ButtonHover : AdPalette.Button);
        var k = close.Width * 0.22f;
        var c = close.Center;
        Rl.DrawLineEx(c - new Vector2(k, k), c + new Vector2(k, k), MathF.Max(2f, 4f * scale), AdPalette.Text);
        Rl.DrawLineEx(c + new Vector2(-k, k), c + new Vector2(k, -k), MathF.Max(2f, 4f * scale), AdPalette.Text);
    }

    /// <summary>The highway running to the horizon, with a bright car on it: the game's own picture.</summary>
    private static void DrawRoad(int width, int height)
    {
        var horizon = height * 0.62f;
        Rl.DrawRectangle(0, (int)horizon, width, height - (int)horizon, AdPalette.Verge);
        var cx = width * 0.5f;
        // A trapezoid for perspective: 8 % of the width at the horizon, 90 % at the bottom edge.
        Shapes2D.Quad(new Vector2(cx - width * 0.04f, horizon), new Vector2(cx + width * 0.04f, horizon),
            new Vector2(cx + width * 0.45f, height), new Vector2(cx - width * 0.45f, height), AdPalette.Asphalt);
        for (var i = 0; i < 6; i++)
        {
            var t0 = i / 6f;
            var t1 = t0 + 1f / 12f;
            // Squaring t crowds the dashes near the horizon and stretches them towards the viewer.
            // At height 720 the first dash runs from y 446 to 448, the last from 636 to 676.
            var y0 = horizon + (height - horizon) * t0 * t0;
            var y1 = horizon + (height - horizon) * t1 * t1;
            var w0 = 1f + 5f * t0;
            var w1 = 1f + 5f * t1;
            Shapes2D.Quad(new Vector2(cx - w0, y0), new Vector2(cx + w0, y0), new Vector2(cx + w1, y1), new Vector2(cx - w1, y1), AdPalette.Lane);
        }
        var car = new Rect(cx - width * 0.07f, height * 0.83f, width * 0.14f, height * 0.1f);
        Shapes2D.Box(car, 10f, 0f, AdPalette.Accent);
        // Starts 45 % of the body's height above it and is 55 % tall, so it overlaps the body by
        // 10 % and leaves no gap.
        var cabin = new Rect(car.X + car.Width * 0.2f, car.Y - car.Height * 0.45f, car.Width * 0.6f, car.Height * 0.55f);
        Shapes2D.Box(cabin, 8f, 0f, new Raylib_cs.Color(20, 150, 190, 255));
        Rl.DrawRectangleRec(new Raylib_cs.Rectangle(car.X + 6f, car.Y + car.Height * 0.35f, car.Width * 0.12f, car.Height * 0.2f), new Raylib_cs.Color(255, 40, 40, 255));
        // Mirrors the left light: its right edge also ends 6 px inside the body.
        Rl.DrawRectangleRec(new Raylib_cs.Rectangle(car.X + car.Width * 0.88f - 6f, car.Y + car.Height * 0.35f, car.Width * 0.12f, car.Height * 0.2f), new Raylib_cs.Color(255, 40, 40, 255));
    }

    /// <summary>
    /// Any format not listed is labelled "Banner", so a new one needs its own case.
    /// </summary>
    private static string KindName(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded video",
        AdFormat.RewardedInterstitial => "Rewarded interstitial",
        AdFormat.Interstitial => "Interstitial",
        AdFormat.AppOpen => "Welcome back",
        _ => "Banner",
    };
}
