using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// The challenge levels and the time trial played through the window, started at the run with the mode and level
/// saved as the menu leaves them. Set
/// NITROLANES_KEEP_SHOTS to a folder to keep the screenshots taken on the way (briefing, level, clock, warning...).
/// </summary>
public class GameModesWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ToTheEnd = TimeSpan.FromSeconds(90);

    // The briefing's START on the 1280x720 window.
    private static readonly (int X, int Y) Start = (640, 502);
    // The revive button, between its icon and its caption.
    private static readonly (int X, int Y) Revive = (530, 432);
    // The bar to the next checkpoint runs along this row, from its left end to its right.
    private const int ProgressRow = 232;
    private const int ProgressLeft = 508;
    private const int ProgressRight = 700;

    [DisplayFact]
    public void A_challenge_level_on_the_oncoming_side_is_won_from_its_briefing()
    {
        using var app = StartAt(mode: 1, level: 4);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        // The briefing waits: time stands still until START.
        Until(() => IsAccent(DataFolderFiles.Screenshot(app, ToTheRun), Start), ToTheRun, "the briefing's START", app);
        MenuScreen.Keep(app, "challenge-briefing");
        Assert.Equal(1, DataFolderFiles.SavedInt(app.DataDir, "ModeType"));

        XDoTool.Click(window, Start.X, Start.Y);
        Until(() => !IsAccent(DataFolderFiles.Screenshot(app, ToTheRun), Start), ToTheRun, "the briefing to close", app);
        // Over to the oncoming half of the road; ten seconds there win the level.
        Thread.Sleep(5000);
        XDoTool.HoldKey("a", TimeSpan.FromMilliseconds(450));
        DataFolderFiles.Screenshot(app, ToTheRun);
        MenuScreen.Keep(app, "challenge-timed-level");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("LevelComplete"), ToTheEnd, "the level to be completed", app);
        DataFolderFiles.Screenshot(app, ToTheRun);
        MenuScreen.Keep(app, "challenge-level-completed");
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "LevelReached") == 5, ToTheRun, "the next level to open", app);
        Assert.Equal(5, DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel"));
        Assert.DoesNotContain("LevelFail", DataFolderFiles.Events(app.DataDir));
    }

    [DisplayFact]
    public void A_challenge_level_without_nos_is_lost_the_moment_nos_is_pressed()
    {
        using var app = StartAt(mode: 1, level: 5);
        XDoTool.WaitForWindow(app, ToTheMenu);
        Until(() => IsAccent(DataFolderFiles.Screenshot(app, ToTheRun), Start), ToTheRun, "the briefing's START", app);
        // Enter confirms the briefing as START does.
        XDoTool.HoldKey("Return", TimeSpan.FromMilliseconds(200));
        Until(() => !IsAccent(DataFolderFiles.Screenshot(app, ToTheRun), Start), ToTheRun, "the briefing to close", app);
        Thread.Sleep(7000);
        Assert.DoesNotContain("LevelFail", DataFolderFiles.Events(app.DataDir));
        XDoTool.HoldKey("w", TimeSpan.FromMilliseconds(300));
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("LevelFail"), ToTheRun, "the level to be failed", app);
        DataFolderFiles.Screenshot(app, ToTheRun);
        MenuScreen.Keep(app, "challenge-level-failed");
        Assert.Equal(5, DataFolderFiles.SavedInt(app.DataDir, "LevelReached"));
        Assert.Single(DataFolderFiles.Events(app.DataDir), e => e == "LevelFail");
    }

    [LongDisplayFact]
    public void A_time_trial_passes_two_checkpoints_and_then_runs_out_of_time()
    {
        using var app = StartAt(mode: 0, level: 0, modeType: 0);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        // The run is on once the bar to the first checkpoint is drawn; the countdown runs a few seconds more.
        Until(() => ProgressFill(DataFolderFiles.Screenshot(app, ToTheRun)) >= 0f, ToTheRun, "the time trial to start", app);
        Thread.Sleep(4000);
        DataFolderFiles.Screenshot(app, ToTheRun);
        MenuScreen.Keep(app, "time-trial-clock");

        // At full speed to two checkpoints, changing lanes round the traffic ahead: the bar to the next checkpoint
        // empties, then starts full again.
        var passed = 0;
        var last = 1f;
        var lane = 2;
        var wrecks = 0;
        Until(() =>
        {
            var shot = DataFolderFiles.Screenshot(app, ToTheRun);
            lane = Dodge(shot, lane);
            var left = ProgressFill(shot);
            if (left > 0.7f && last < 0.3f)
            {
                passed++;
                MenuScreen.Keep(app, $"time-trial-checkpoint-{passed}");
            }
            if (left >= 0f) last = left;
            if (ReviveIfWrecked(app, window, ref wrecks)) last = 1f;
            return passed >= 2;
        }, TimeSpan.FromSeconds(240), "two checkpoints", app);

        // Then on the brake: at the slowest the next checkpoint is out of reach of the clock.
        XDoTool.Run("keydown", "s");
        try
        {
            var warned = false;
            Until(() =>
            {
                var shot = DataFolderFiles.Screenshot(app, ToTheRun);
                lane = Dodge(shot, lane, braking: true);
                if (!warned && IsDanger(shot, (700, 136)))
                {
                    warned = true;
                    MenuScreen.Keep(app, "time-trial-warning");
                }
                if (ReviveIfWrecked(app, window, ref wrecks)) XDoTool.Run("keydown", "s");
                return DataFolderFiles.Events(app.DataDir).Contains("TimeIsUp_GO");
            }, TimeSpan.FromSeconds(240), "the clock to run out", app);
            Assert.True(warned, "the low-time warning was not seen");
        }
        finally
        {
            XDoTool.Run("keyup", "s");
        }
        DataFolderFiles.Screenshot(app, ToTheRun);
        MenuScreen.Keep(app, "time-trial-time-is-up");
    }

    /// <summary>
    /// Five hits wreck a time trial before its clock has run out; the revive offer then puts the same run back on
    /// the road (the clock at a minute again, the checkpoints where they stood). True when it revived the run.
    /// </summary>
    private static bool ReviveIfWrecked(AppProcess app, long window, ref int wrecks)
    {
        var events = DataFolderFiles.Events(app.DataDir);
        if (events.Count(e => e == "TimeTrial_OnHit_GO") <= wrecks) return false;
        wrecks++;
        XDoTool.Run("keyup", "s");
        Until(() => IsAccent(DataFolderFiles.Screenshot(app, ToTheRun), Revive), ToTheRun, "the revive offer", app);
        var revived = wrecks;
        XDoTool.Click(window, Revive.X, Revive.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Count(e => e == "OnRevive") >= revived, ToTheRun, "the revive", app);
        return true;
    }

    /// <summary>
    /// Looks down the car's lane (the chase camera keeps it in the middle of the picture) and, when a car is in
    /// the way, steers into a clear neighbouring lane, or brakes when there is none. Returns the lane it ends in.
    /// </summary>
    private static int Dodge(PngImage shot, int lane, bool braking = false)
    {
        if (!Occupied(shot, 640)) return lane;
        if (lane > 0 && !Occupied(shot, 640 - LaneOnScreen))
        {
            XDoTool.HoldKey("a", SteerOneLane);
            return lane - 1;
        }
        if (lane < 3 && !Occupied(shot, 640 + LaneOnScreen))
        {
            XDoTool.HoldKey("d", SteerOneLane);
            return lane + 1;
        }
        if (!braking) XDoTool.HoldKey("s", TimeSpan.FromMilliseconds(400));
        return lane;
    }

    private const int LaneOnScreen = 170;
    private static readonly TimeSpan SteerOneLane = TimeSpan.FromMilliseconds(330);

    /// <summary>Something other than asphalt (a car's body, its lights) in a strip of the road ahead around <paramref name="x"/>.</summary>
    private static bool Occupied(PngImage shot, int x)
    {
        var hits = 0;
        for (var y = 330; y <= 415; y += 3)
            for (var dx = -24; dx <= 24; dx += 4)
            {
                var (r, g, b, _) = Pixel(shot, (x + dx, y));
                var max = Math.Max(r, Math.Max(g, b));
                var min = Math.Min(r, Math.Min(g, b));
                if ((r + g + b) / 3 > 115 || max - min > 45) hits++;
            }
        return hits > 6;
    }

    /// <summary>Starts the game at the run scene with the mode, level and traffic the menu would have saved.</summary>
    private static AppProcess StartAt(int mode, int level, int modeType = 1) =>
        AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "3", "--no-ads"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"),
                $"{{ \"format\": 1, \"int\": {{ \"CurrentMode\": {mode}, \"ModeType\": {modeType}, \"CurrentLevel\": {level}, \"LevelReached\": {level} }} }}\n");
        });

    /// <summary>How much of the bar to the next checkpoint is left (0..1), or -1 when the bar is not on screen.</summary>
    private static float ProgressFill(PngImage shot)
    {
        var filled = 0;
        var seen = false;
        for (var x = ProgressLeft; x <= ProgressRight; x++)
        {
            var cyan = IsAccent(shot, (x, ProgressRow));
            if (cyan) filled++;
            seen |= cyan;
        }
        if (!seen && !IsTrack(shot, (ProgressLeft + 4, ProgressRow)) && !IsTrack(shot, (ProgressRight - 4, ProgressRow))) return -1f;
        return filled / (float)(ProgressRight - ProgressLeft + 1);
    }

    /// <summary>The accent cyan of filled buttons and bars.</summary>
    private static bool IsAccent(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = Pixel(shot, at);
        return r < 90 && g > 180 && b > 220;
    }

    /// <summary>The dark panel around an empty bar.</summary>
    private static bool IsTrack(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = Pixel(shot, at);
        return r < 90 && g < 100 && b < 110;
    }

    private static bool IsDanger(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = Pixel(shot, at);
        return r > 150 && g < 60 && b < 60;
    }

    private static (byte R, byte G, byte B, byte A) Pixel(PngImage shot, (int X, int Y) at) =>
        shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
