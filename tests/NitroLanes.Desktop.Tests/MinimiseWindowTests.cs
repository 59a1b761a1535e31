using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The real window minimised and restored: the app pause on the way down, no stalled time on the way up.</summary>
public class MinimiseWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(15);

    [DisplayFact]
    public void Minimising_pauses_the_app_and_the_restore_resumes_it_without_making_up_the_time_away()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        var before = app.WaitForReport(r => r.Has("frame") && r.Int("frame") > 10, Wait, "the first frames");
        var pauses = before.Int("pauses");
        var resumes = before.Int("resumes");

        X11WindowState.Set(window, X11WindowState.Iconic);
        var paused = app.WaitForReport(r => r.Int("pauses") == pauses + 1, Wait, "the pause on minimise");
        Thread.Sleep(3000); // away for a while

        X11WindowState.Set(window, X11WindowState.Normal);
        var resumed = app.WaitForReport(r => r.Int("resumes") == resumes + 1, Wait, "the resume on restore");
        var after = app.WaitForReport(r => r.Int("frame") > resumed.Int("frame") + 8, Wait, "frames after the restore");

        // The game's clock went on by the frames since the restore, not by the three seconds away.
        Assert.InRange(after.Float("time") - paused.Float("time"), 0f, 2f);
        Assert.Equal(pauses + 1, after.Int("pauses"));
    }
}
