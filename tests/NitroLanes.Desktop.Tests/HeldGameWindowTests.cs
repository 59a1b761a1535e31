using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// In the real window with ads on: while a full-screen ad covers it the game gets no time (its clock stands, frames
/// still run) and the ad's countdown runs on; once the ad is closed the game's clock moves again.
/// </summary>
public class HeldGameWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    [DisplayFact]
    public void Under_a_full_screen_ad_the_game_clock_stands_while_the_ad_counts_down_and_runs_again_once_it_is_closed()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        var before = app.WaitForReport(r => r.Has("ad_showing") && r.Float("time") > 0.5f, Wait, "the demo running");
        Assert.Equal("False", before["ad_showing"]);

        XDoTool.Focus(window);
        XDoTool.HoldKey("i", TimeSpan.FromMilliseconds(150));
        var shown = app.WaitForReport(r => r["ad_showing"] == "True", Wait, "the interstitial");
        // The frame the ad came up in still had its time; from the next report on the game is held.
        var held = app.WaitForReport(r => r["ad_showing"] == "True" && r.Int("frame") > shown.Int("frame") + 4, Wait, "frames under the ad");
        var later = app.WaitForReport(r => r["ad_showing"] == "True" && r.Int("frame") > held.Int("frame") + 30, Wait, "more frames under the ad");
        Assert.Equal(held["time"], later["time"]);
        Assert.True(later.Float("ad_countdown") < held.Float("ad_countdown"), $"countdown {held["ad_countdown"]} then {later["ad_countdown"]}");

        // Esc closes it once its countdown has run out; the game's clock runs on from where it stood.
        app.WaitForReport(r => r["ad_countdown"] == "0.00", Wait, "the countdown to run out");
        var stood = app.WaitForReport(r => r["ad_showing"] == "True", Wait, "the ad still up").Float("time");
        Assert.Equal(held.Float("time"), stood, 3);
        app.Until(() =>
        {
            XDoTool.HoldKey("Escape", TimeSpan.FromMilliseconds(150));
            return app.WaitForReport(_ => true, Wait, "a report")["ad_showing"] == "False";
        }, Wait, "Esc to close the ad");
        var resumed = app.WaitForReport(r => r["ad_showing"] == "False" && r.Float("time") > stood + 0.5f, Wait, "the game's clock to run again");
        Assert.True(resumed.Int("frame") > later.Int("frame"));
    }
}
