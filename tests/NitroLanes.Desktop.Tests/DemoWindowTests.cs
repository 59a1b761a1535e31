/*
 * Treats the demo as a desktop would, resizing its window, moving the focus, asking it to close
 * and running it with or without sound. While the process lives, its state comes from reports that
 * are waited for; once it has ended, the last report is read straight from its file. Exit codes
 * are checked before that file, so it is final by then.
 */
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The window's life: resizing re-lays the UI inside it, closing ends the process cleanly, no sound card is fine.</summary>
public class DemoWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [DisplayFact]
    public void Resizing_the_window_keeps_every_tracked_UI_element_inside_it()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        app.WaitForReport(r => r.Screen == (1280, 720), Wait, "the first report");

        foreach (var (width, height) in new[] { (800, 600), (1000, 420) })
        {
            XDoTool.Resize(window, width, height);
            var report = app.WaitForReport(r => r.Screen == (width, height), Wait, $"the {width}x{height} layout");
            var names = report.RectNames.ToList();
            Assert.NotEmpty(names);
            foreach (var name in names)
            {
                var (x, y, w, h) = report.Rect(name);
                // The right and bottom edges get half a pixel for rounding: in an 800 wide window
                // an element may end at 800.4 but not at 800.6.
                Assert.True(x >= 0 && y >= 0 && x + w <= width + 0.5f && y + h <= height + 0.5f,
                    $"{name} at {x},{y} size {w}x{h} leaves the {width}x{height} window");
            }
            // The badge anchored to the bottom-right corner follows that corner.
            var corner = report.Rect("corner");
            // No such allowance here: the gap must lie between 0 and 40, so an element ending at
            // 790 of 800 leaves 10 and passes.
            Assert.InRange(width - (corner.X + corner.Width), 0f, 40f);
            Assert.InRange(height - (corner.Y + corner.Height), 0f, 40f);
        }
    }

    [DisplayFact]
    public void Losing_focus_to_another_window_pauses_the_app_and_getting_it_back_resumes_it()
    {
        using var first = AppProcess.StartDemo();
        var firstWindow = XDoTool.WaitForWindow(first, Wait);
        first.WaitForReport(r => r.Has("frame"), Wait, "the first report");

        // A second window opening takes the focus.
        using var second = AppProcess.StartDemo("--window", "400x300");
        var secondWindow = XDoTool.WaitForWindow(second, Wait, firstWindow);
        // Both counters are running totals, so the exact pairs 1/0, 1/1 and 2/1 prove the order of
        // events and that no focus change was counted twice.
        first.WaitForReport(r => r.Int("pauses") == 1 && r.Int("resumes") == 0, Wait, "the pause");

        XDoTool.Focus(firstWindow);
        first.WaitForReport(r => r.Int("pauses") == 1 && r.Int("resumes") == 1, Wait, "the resume");

        XDoTool.Focus(secondWindow);
        first.WaitForReport(r => r.Int("pauses") == 2 && r.Int("resumes") == 1, Wait, "the second pause");
    }

    [DisplayFact]
    public void Closing_the_window_ends_the_game_cleanly_with_exit_code_0()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        app.WaitForReport(r => r.Has("frame"), Wait, "the first report");

        X11WindowClose.RequestClose(window);

        Assert.True(app.WaitForExit(Wait) == 0, app.Describe());
        // The game heard it was closing before the window went.
        Assert.Equal("true", DemoReport.TryRead(app.ReportPath)?["quitting"]);
    }

    [DisplayFact]
    public void Without_a_sound_card_it_runs_silent_and_says_so_once()
    {
        using var app = AppProcess.StartDemo("--screenshot", "{dir}/shot.png", "--screenshot-after", "1");

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(25)) == 0, app.Describe());
        var report = DemoReport.TryRead(app.ReportPath);
        Assert.NotNull(report);
        // Splitting on the message gives one piece more than its occurrences, so a text without it
        // yields 0.
        var mentions = app.StandardError.Split("Audio device not available; running silent.").Length - 1;
        // The report says whether this machine ran silent, which lets the test hold with a sound
        // card and without.
        if (report["audio"] == "silent")
            Assert.Equal(1, mentions);
        else
            Assert.Equal(0, mentions);
    }
}
