using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// The real game from its first scene through the main menu, the mode selection and the traffic direction to the
/// end of a run and back to the menu, played through the window: once by mouse, once by keyboard alone.
/// </summary>
public class GameRunWindowTests
{
    // Generous: under load the scenes load slowly, and a crash depends on the traffic met.
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheModes = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheCrash = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan ToTheResult = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window: the menu's play button, the traffic-rush card, the two-way card, the result
    // screen's restart and menu buttons.
    private static readonly (int X, int Y) Play = (200, 247);
    private static readonly (int X, int Y) PlayFill = (130, 265);
    private static readonly (int X, int Y) TrafficRush = (640, 380);
    private static readonly (int X, int Y) TwoWay = (780, 390);
    private static readonly (int X, int Y) RestartFill = (428, 600);
    private static readonly (int X, int Y) ResultMenu = (680, 610);
    // The keyboard focus frame hugs the time-trial card's left edge when the mode selection opens.
    private const int FocusFrameX = 48;
    private const int FocusFrameY = 380;

    [DisplayFact]
    public void A_traffic_rush_picked_by_mouse_through_the_menu_ends_on_the_result_screen_and_the_menu_comes_back()
    {
        // Not a test of the ads: without them the run is not interrupted by a consent question or an interstitial.
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--no-ads"]);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        WaitForTheMenu(app);
        Assert.DoesNotContain("GP", DataFolderFiles.Events(app.DataDir));

        XDoTool.Click(window, Play.X, Play.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("Play"), ToTheModes, "the play button", app);
        // The mode cards show after the menu's short ad pause; a click before that lands on the loading veil.
        Until(() =>
        {
            XDoTool.Click(window, TrafficRush.X, TrafficRush.Y);
            return DataFolderFiles.Events(app.DataDir).Contains("TrafficRushMode");
        }, ToTheModes, "the traffic-rush card", app);
        Assert.Equal(2, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));

        XDoTool.Click(window, TwoWay.X, TwoWay.Y);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ModeType") == 1, ToTheModes, "two-way traffic to be chosen", app);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run to start", app);
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "Currency"));

        CrashIntoOncomingTraffic(app);

        XDoTool.Click(window, ResultMenu.X, ResultMenu.Y);
        WaitForTheMenu(app);
        var events = DataFolderFiles.Events(app.DataDir).ToList();
        Assert.True(events.IndexOf("Play") < events.IndexOf("TrafficRushMode"), string.Join(", ", events));
        Assert.True(events.IndexOf("Loading") < events.IndexOf("GP"), string.Join(", ", events));
    }

    [DisplayFact]
    public void The_same_path_works_with_the_keyboard_alone()
    {
        // Not a test of the ads: without them the run is not interrupted by a consent question or an interstitial.
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--no-ads"]);
        XDoTool.WaitForWindow(app, ToTheMenu);
        WaitForTheMenu(app);

        // Play has the focus when the menu opens.
        Press("Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("Play"), ToTheModes, "Enter on play", app);
        Until(() => IsFocusFrame(DataFolderFiles.Screenshot(app, ToTheModes)), ToTheModes, "the focus on the first mode card", app);
        Press("Right");
        Press("Right");
        Press("Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("TrafficRushMode"), ToTheModes, "Enter on traffic rush", app);
        Press("Right");
        Press("Return");
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ModeType") == 1, ToTheModes, "two-way traffic by keyboard", app);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run to start", app);
        Assert.Equal(2, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));

        CrashIntoOncomingTraffic(app);

        // Esc on the result screen goes back to the menu, as it goes back everywhere in the menus.
        Until(() =>
        {
            var shot = DataFolderFiles.Screenshot(app, ToTheResult);
            if (IsButtonFill(shot, RestartFill)) Press("Escape");
            return IsButtonFill(shot, PlayFill);
        }, ToTheMenu, "Esc on the result screen to lead back to the menu", app);
    }

    private static void WaitForTheMenu(AppProcess app) =>
        // Splash and preloader pass by themselves; the menu is there once its play button is drawn.
        Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, ToTheMenu), PlayFill), ToTheMenu, "the menu", app);

    /// <summary>One lane to the left among the oncoming cars, NOS now and then, until the fifth hit; the reward banks.</summary>
    private static void CrashIntoOncomingTraffic(AppProcess app)
    {
        XDoTool.HoldKey("a", TimeSpan.FromMilliseconds(250));
        var nos = Stopwatch.StartNew();
        Until(() =>
        {
            if (nos.Elapsed > TimeSpan.FromSeconds(4)) { XDoTool.HoldKey("w", TimeSpan.FromMilliseconds(150)); nos.Restart(); }
            return DataFolderFiles.Events(app.DataDir).Contains("TrafficRush_OnHit_GO");
        }, ToTheCrash, "the fifth hit to wreck the run", app);

        // The crash notice and the revive offer run out by themselves; the result screen banks the reward.
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "Currency") > 0, ToTheResult, "the reward to be banked", app);
        var events = DataFolderFiles.Events(app.DataDir).ToList();
        Assert.True(events.IndexOf("GP") < events.IndexOf("TrafficRush_OnHit_GO"), string.Join(", ", events));
        Assert.DoesNotContain("OnRevive", events);
        Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, ToTheResult), RestartFill), ToTheResult, "the result screen's restart button", app);
    }

    private static void Press(string key)
    {
        XDoTool.HoldKey(key, TimeSpan.FromMilliseconds(120));
        Thread.Sleep(150);
    }

    /// <summary>The menu's and result screen's filled buttons are a bright cyan.</summary>
    private static bool IsButtonFill(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    /// <summary>The focus frame is amber.</summary>
    private static bool IsFocusFrame(PngImage shot)
    {
        for (var x = FocusFrameX - 5; x <= FocusFrameX + 5; x++)
        {
            var (r, g, b, _) = shot[x, FocusFrameY];
            if (r > 200 && g > 160 && b < 110) return true;
        }
        return false;
    }

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
