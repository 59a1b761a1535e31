using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// What the ad network shows, drawn over the game: the visible banners in their slots, a full-screen ad as a cover
/// with its countdown and close button, and the consent form as a dialog. While a full-screen ad or the dialog is
/// up, the pointer and the keys belong to the overlay (the game underneath gets nothing, and the host holds it).
/// The close button works at once; Esc (or the pad's B) closes the ad only once its countdown has run out.
/// </summary>
internal sealed class AdOverlay
{
    private readonly BannerPainter _banners;
    private readonly FullScreenAdPainter _fullScreen;
    private readonly ConsentDialog _consent;
    private readonly Func<Raylib_cs.KeyboardKey, bool> _wasPressed;
    private bool _pressOnClose;
    private bool _swallowKeys;

    public AdOverlay(FontLibrary fonts, Func<Raylib_cs.KeyboardKey, bool> wasPressed)
    {
        _banners = new BannerPainter(fonts);
        _fullScreen = new FullScreenAdPainter(fonts);
        _consent = new ConsentDialog(fonts);
        _wasPressed = wasPressed;
    }

    public static bool FullScreenShowing => AdsSdk.ShowingAd is not null;

    private static float Scale => Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f);

    /// <summary>The close button of the full-screen overlay, screen pixels.</summary>
    public static Rect CloseButtonRect(int width, int height) => FullScreenAdPainter.CloseButtonRect(width, height, Scale);

    /// <summary>A banner's slot in screen pixels.</summary>
    public static Rect BannerRect(BannerView banner, int width, int height, float scale) => BannerPainter.SlotRect(banner, width, height, scale);

    /// <summary>Handles the pointer and keys while the overlay covers the game; true when it took them this frame.</summary>
    public bool HandleInput(Vector2 position, bool pressed, bool released, int width, int height)
    {
        if (_swallowKeys)
        {
            // The key that answered the overlay is still down: the game must not take it as a fresh press.
            if (AnyAnswerKeyDown()) return true;
            _swallowKeys = false;
        }
        if (ConsentForm.OnScreen is { } form)
        {
            var keys = DialogKeys.Read(_wasPressed);
            if (_consent.HandleInput(form, position, pressed, released, keys, width, height, Scale) && keys.Confirm) _swallowKeys = true;
            return true;
        }
        if (AdsSdk.ShowingAd is not { } ad)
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
        if (AdsSdk.ShowingAd == ad && ad.CountdownLeft <= 0f && DialogKeys.Read(_wasPressed).Close)
        {
            AdsSdk.CloseShowingAd();
            _swallowKeys = true;
        }
        return true;
    }

    public void Draw(int width, int height, Vector2 pointer)
    {
        var scale = Scale;
        var banners = AdsSdk.VisibleBanners;
        for (var i = 0; i < banners.Count; i++) _banners.Draw(banners[i], width, height, scale);
        if (AdsSdk.ShowingAd is { } ad) _fullScreen.Draw(ad, width, height, scale, pointer);
        if (ConsentForm.OnScreen is not null) _consent.Draw(width, height, scale, pointer);
    }

    private static bool AnyAnswerKeyDown() =>
        Rl.IsKeyDown(Raylib_cs.KeyboardKey.Escape) || Rl.IsKeyDown(Raylib_cs.KeyboardKey.Enter)
        || Rl.IsKeyDown(Raylib_cs.KeyboardKey.KpEnter) || Rl.IsKeyDown(Raylib_cs.KeyboardKey.Space)
        || (Rl.IsGamepadAvailable(0) && (Rl.IsGamepadButtonDown(0, Raylib_cs.GamepadButton.RightFaceDown)
            || Rl.IsGamepadButtonDown(0, Raylib_cs.GamepadButton.RightFaceRight)));
}
