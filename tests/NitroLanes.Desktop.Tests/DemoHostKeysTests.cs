/*
 * Starts the demo once per test and checks one host feature each, through the files it writes or
 * the state it reports. The key tests wait for the window and a first report before sending
 * anything, so that the game is already running when the key arrives.
 */
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The host's own keys and options: F12 screenshots into the data folder, F11 full screen, the memory tier.</summary>
public class DemoHostKeysTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [DisplayFact]
    public void A_quick_tap_of_F12_writes_a_screenshot_into_the_data_folder()
    {
        using var app = AppProcess.StartDemo();
        XDoTool.WaitForWindow(app, Wait);
        app.WaitForReport(r => r.Has("frame"), Wait, "the first report");

        // Pressed and released at once, unlike the 150 ms holds used for F11, so the key may be up
        // again before the next frame.
        XDoTool.Run("key", "F12");

        var deadline = DateTime.UtcNow + Wait;
        string[] shots = [];
        while (DateTime.UtcNow < deadline && shots.Length == 0)
        {
            Thread.Sleep(100);
            // Listing a folder that does not exist would throw, so until it appears the result
            // stays empty and the loop goes on.
            shots = Directory.Exists(app.DataDir) ? Directory.GetFiles(app.DataDir, "screenshot-*.png") : [];
        }
        // The loop also ends at its deadline with nothing found, and then this is the line that
        // fails.
        Assert.Single(shots);
        var image = PngImage.Load(shots[0]);
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [DisplayFact]
    public void F11_switches_to_borderless_full_screen_and_back()
    {
        using var app = AppProcess.StartDemo("--window", "800x600");
        XDoTool.WaitForWindow(app, Wait);
        app.WaitForReport(r => r.Screen == (800, 600) && r["fullscreen"] == "False", Wait, "the windowed start");

        XDoTool.HoldKey("F11", TimeSpan.FromMilliseconds(150));
        var full = app.WaitForReport(r => r["fullscreen"] == "True", Wait, "full screen");
        // The full-screen size depends on the display, so it is only required to differ from the
        // window's.
        Assert.NotEqual((800, 600), full.Screen);

        XDoTool.HoldKey("F11", TimeSpan.FromMilliseconds(150));
        app.WaitForReport(r => r["fullscreen"] == "False" && r.Screen == (800, 600), Wait, "the window again");
    }

    [DisplayFact]
    public void The_memory_option_sets_the_memory_the_game_sees()
    {
        using var app = AppProcess.StartDemo("--memory-mb", "1024");

        app.WaitForReport(r => r["memory_mb"] == "1024", Wait, "the overridden memory");
    }
}
