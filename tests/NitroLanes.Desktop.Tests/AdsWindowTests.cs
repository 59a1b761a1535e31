using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The ad network in the real game: the consent question on the first start, then the menu's banners.</summary>
public class AdsWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(40);

    // On the 1280x720 window: the dialog's consent button, the "AD" badges of the top-left and top-right banners
    // and of a full-screen ad (below the banners' height, so only a full-screen ad colours it).
    private static readonly (int X, int Y) ConsentButton = (400, 466);
    private static readonly (int X, int Y) TopLeftBadge = (11, 12);
    private static readonly (int X, int Y) TopRightBadge = (971, 12);
    private static readonly (int X, int Y) FullScreenBadge = (70, 56);

    [DisplayFact]
    public void The_first_start_asks_for_consent_the_menu_then_shows_its_banners_and_coming_back_to_the_window_shows_the_app_open_ad()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720"]);
        var window = XDoTool.WaitForWindow(app, Wait);
        var answer = Path.Combine(app.DataDir, "consent.txt");

        Until(() => IsAccent(DataFolderFiles.Screenshot(app, Wait), ConsentButton), "the consent dialog", app);
        Assert.False(File.Exists(answer));

        // By keyboard: the focus starts on "Consent"; one step right is "Do not consent".
        XDoTool.Focus(window);
        XDoTool.HoldKey("Right", TimeSpan.FromMilliseconds(150));
        XDoTool.HoldKey("Return", TimeSpan.FromMilliseconds(150));
        Until(() => File.Exists(answer) && File.ReadAllText(answer).Trim() == "non-personalised", "the answer to be kept", app);

        Until(() =>
        {
            var shot = DataFolderFiles.Screenshot(app, Wait);
            return IsAccent(shot, TopLeftBadge) && IsAccent(shot, TopRightBadge);
        }, "the menu's two banners", app);

        // Another window takes the focus and gives it back: the app pause and resume of a phone.
        using var other = AppProcess.StartDemo("--window", "400x300");
        var otherWindow = XDoTool.WaitForWindow(other, Wait, window);
        other.WaitForReport(r => r.Has("frame"), Wait, "the other window");
        XDoTool.Focus(otherWindow);
        Thread.Sleep(500);
        XDoTool.Focus(window);
        Until(() => IsAccent(DataFolderFiles.Screenshot(app, Wait), FullScreenBadge), "the app-open ad", app);

        // Esc closes it once its countdown has run out; the banners hidden for it come back.
        Until(() =>
        {
            XDoTool.HoldKey("Escape", TimeSpan.FromMilliseconds(150));
            var shot = DataFolderFiles.Screenshot(app, Wait);
            return !IsAccent(shot, FullScreenBadge) && IsAccent(shot, TopLeftBadge);
        }, "Esc to close the ad and the banners to come back", app);
    }

    [DisplayFact]
    public void With_no_ads_nothing_is_asked_and_the_menu_has_no_banners()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--no-ads"]);
        XDoTool.WaitForWindow(app, Wait);

        // The menu is there once its play button is drawn.
        PngImage? menu = null;
        Until(() => IsAccent(menu = DataFolderFiles.Screenshot(app, Wait), (130, 265)), "the menu", app);
        Assert.False(IsAccent(menu!, TopLeftBadge));
        Assert.False(IsAccent(menu!, TopRightBadge));
        Assert.False(File.Exists(Path.Combine(app.DataDir, "consent.txt")));
    }

    /// <summary>The nitro cyan of the badges and main buttons.</summary>
    private static bool IsAccent(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    private static void Until(Func<bool> condition, string what, AppProcess app) =>
        app.Until(condition, Wait, what);
}
