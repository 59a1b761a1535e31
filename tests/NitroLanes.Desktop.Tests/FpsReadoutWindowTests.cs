/*
 * Toggles the frame-rate readout twice with F3 and checks each change in two places, the saved
 * setting and the pixels of one screen region. The first screenshot is the baseline for both later
 * ones, so the scene must look the same there apart from the readout.
 */
using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The frame-rate readout, a player setting: off at first, F3 shows it and remembers, F3 again hides it.</summary>
public class FpsReadoutWindowTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(40);

    // Under the distance panel at the top left of the 1280x720 window.
    private const int Left = 24, Top = 112, Right = 200, Bottom = 160;

    [DisplayFact]
    public void F3_shows_the_readout_at_the_top_left_and_keeps_the_choice_and_F3_again_hides_it()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2"]);
        var window = XDoTool.WaitForWindow(app, Timeout);
        Thread.Sleep(1500);
        var off = DataFolderFiles.Screenshot(app, Timeout);
        // Null means never saved, as opposed to the 0 stored after the second press.
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "ShowFps"));

        XDoTool.Focus(window);
        XDoTool.HoldKey("F3", TimeSpan.FromMilliseconds(150));
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ShowFps") == 1, "the readout to be switched on", app);
        // The saved value only proves that the key was taken; the pause gives the picture time to
        // follow.
        Thread.Sleep(1500);
        var on = DataFolderFiles.Screenshot(app, Timeout);
        Assert.True(ChangedPixels(off, on) > 40, "no readout appeared at the top left");

        XDoTool.HoldKey("F3", TimeSpan.FromMilliseconds(150));
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ShowFps") == 0, "the readout to be switched off", app);
        Thread.Sleep(500);
        var offAgain = DataFolderFiles.Screenshot(app, Timeout);
        Assert.True(ChangedPixels(off, offAgain) < 10, "the readout stayed on screen");
    }

    private static int ChangedPixels(PngImage a, PngImage b)
    {
        var changed = 0;
        for (var y = Top; y < Bottom; y++)
        {
            for (var x = Left; x < Right; x++)
            {
                // Places are given for a 1280x720 picture and scaled to the real one: at 640x360,
                // x 100 reads column 50.
                var (r1, g1, b1, _) = a[x * a.Width / 1280, y * a.Height / 720];
                var (r2, g2, b2, _) = b[x * b.Width / 1280, y * b.Height / 720];
                // Compares summed channels, so small flicker is ignored: grey 100 to 130 differs
                // by 90 and is skipped, 100 to 150 differs by 150 and counts.
                if (Math.Abs(r1 + g1 + b1 - r2 - g2 - b2) > 120) changed++;
            }
        }
        return changed;
    }

    private static void Until(Func<bool> condition, string what, AppProcess app) =>
        app.Until(condition, Timeout, what);
}
