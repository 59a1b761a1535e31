using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The real game from its first scene to the end of a run, played through the window.</summary>
public class GameRunWindowTests
{
    // Generous: under load the scenes load slowly, and a crash depends on the traffic met.
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ToTheCrash = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan ToTheResult = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window: the run picker's buttons and the result screen's restart button.
    private static readonly (int X, int Y) TwoWay = (771, 417);
    private static readonly (int X, int Y) TrafficRush = (509, 541);
    private static readonly (int X, int Y) TrafficRushFill = (400, 530);
    private static readonly (int X, int Y) ChallengeFill = (660, 470);
    private static readonly (int X, int Y) RestartFill = (360, 595);

    [DisplayFact]
    public void A_traffic_rush_picked_in_the_menu_and_driven_into_oncoming_traffic_ends_on_the_result_screen_with_its_reward_banked()
    {
        // Not a test of the ads: without them the run is not interrupted by a consent question or an interstitial.
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--no-ads"]);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);

        // Splash and preloader pass by themselves; the menu is there once its mode buttons are drawn.
        Until(() =>
        {
            var shot = DataFolderFiles.Screenshot(app, ToTheMenu);
            return IsButtonFill(shot, TrafficRushFill) && IsButtonFill(shot, ChallengeFill);
        }, ToTheMenu, "the menu", app);
        Assert.DoesNotContain("GP", DataFolderFiles.Events(app.DataDir));

        XDoTool.Click(window, TwoWay.X, TwoWay.Y);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ModeType") == 1, ToTheRun, "two-way traffic to be chosen", app);
        XDoTool.Click(window, TrafficRush.X, TrafficRush.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run to start", app);
        Assert.Equal(2, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "Currency"));

        // One lane to the left puts the car among the oncoming cars; NOS now and then keeps it fast.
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

    /// <summary>The picker's and result screen's filled buttons are a bright cyan.</summary>
    private static bool IsButtonFill(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (app.HasExited) throw new InvalidOperationException($"The game exited while waiting for {what}.\n{app.Describe()}");
            if (watch.Elapsed > timeout) throw new TimeoutException($"Timed out waiting for {what}.\n{app.Describe()}");
            Thread.Sleep(200);
        }
    }
}
