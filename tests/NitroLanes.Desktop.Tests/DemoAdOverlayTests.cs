/*
 * Drives the demo scene with real key presses and clicks and reads the outcome from the reports
 * the running game publishes. One test checks that a full-screen ad keeps clicks from the game's
 * button, the other that a rewarded video pays only when watched to the end. Each step waits for
 * the report that proves the previous one took effect, since input sent too early would meet the
 * wrong screen.
 */
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The ad stand-in's overlay: it covers the game, takes the pointer, and its close button closes the ad.</summary>
public class DemoAdOverlayTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [DisplayFact]
    public void A_full_screen_ad_takes_the_pointer_until_its_close_button_closes_it()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        var start = app.WaitForReport(r => r.Has("rect_button"), Wait, "the first report");
        var (bx, by, bw, bh) = start.Rect("button");

        XDoTool.HoldKey("i", TimeSpan.FromMilliseconds(150));
        var showing = app.WaitForReport(r => r["ad_showing"] == "True", Wait, "the ad");

        // The game's button under the cover does not get the click.
        XDoTool.Click(window, bx + bw / 2, by + bh / 2);
        // A click that should do nothing has no report to wait for, so a wrongly delivered one
        // gets 300 ms to show up in the counter.
        Thread.Sleep(300);
        Assert.Equal("True", app.WaitForReport(_ => true, Wait, "a report")["ad_showing"]);
        Assert.Equal(0, app.WaitForReport(_ => true, Wait, "a report").Int("clicks"));

        // The report gives the button as x, y, width and height. For "1200,20,40,40" the click
        // lands at its centre, 1220,40.
        var close = showing["ad_close"].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        XDoTool.Click(window, close[0] + close[2] / 2, close[1] + close[3] / 2);
        app.WaitForReport(r => r["ad_showing"] == "False", Wait, "the ad to close");

        // With the ad gone the game has the pointer again.
        XDoTool.Click(window, bx + bw / 2, by + bh / 2);
        app.WaitForReport(r => r.Int("clicks") == 1, Wait, "the click after the ad");
    }

    [DisplayFact]
    public void A_rewarded_video_closed_early_grants_nothing_and_one_watched_to_the_end_grants_its_reward()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        // The close button's place is read once, before a video is up, and serves for the early
        // close.
        var start = app.WaitForReport(r => r.Has("ad_close"), Wait, "the first report");
        var close = start["ad_close"].Split(',').Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();

        XDoTool.HoldKey("r", TimeSpan.FromMilliseconds(150));
        app.WaitForReport(r => r["ad_showing"] == "True", Wait, "the first video");
        XDoTool.Click(window, close[0] + close[2] / 2, close[1] + close[3] / 2);
        Assert.Equal(0, app.WaitForReport(r => r["ad_showing"] == "False", Wait, "the early close").Int("ad_rewards"));

        XDoTool.HoldKey("r", TimeSpan.FromMilliseconds(150));
        var shown = app.WaitForReport(r => r["ad_showing"] == "True", Wait, "the second video");
        // Esc does nothing until the reward is earned; then it closes the video and the reward is granted.
        XDoTool.HoldKey("Escape", TimeSpan.FromMilliseconds(150));
        // This frame number comes from the report taken before Esc was pressed. From frame 500,
        // only a report of frame 511 or later is accepted, so the game has had frames in which to
        // react to the key.
        var frame = shown.Int("frame");
        Assert.Equal("True", app.WaitForReport(r => r.Int("frame") > frame + 10, Wait, "frames after the early Esc")["ad_showing"]);
        // The video has to play out in real time, hence a longer limit than the usual ten seconds.
        app.WaitForReport(r => r["ad_countdown"] == "0.00", TimeSpan.FromSeconds(20), "the video to be watched to the end");
        XDoTool.HoldKey("Escape", TimeSpan.FromMilliseconds(150));
        // The counter runs over the whole process, so exactly 1 also confirms that the first video
        // added nothing.
        Assert.Equal(1, app.WaitForReport(r => r["ad_showing"] == "False", Wait, "the close").Int("ad_rewards"));
    }
}
