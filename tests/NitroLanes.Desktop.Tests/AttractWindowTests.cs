using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// The menu left alone in the real window: the demo run starts, drives without touching the save or the analytics
/// file, and a mouse move brings the menu back. Set NITROLANES_KEEP_SHOTS to keep the menu it comes back to.
/// </summary>
public class AttractWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    // Thirty seconds alone plus a busy machine's slowest frames.
    private static readonly TimeSpan ToTheDemo = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Back = TimeSpan.FromSeconds(30);
    private static readonly (int X, int Y) PlayFill = (130, 265);

    [DisplayFact]
    public void Left_alone_the_menu_plays_a_demo_that_keeps_nothing_and_a_mouse_move_brings_the_menu_back()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2", "--no-ads"]);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        MenuScreen.WaitForTheMenu(app, ToTheMenu);
        var prefs = Path.Combine(app.DataDir, "prefs.json");
        app.Until(() => File.Exists(prefs), ToTheMenu, "the first save");
        Thread.Sleep(1000);
        var saved = File.ReadAllText(prefs);
        var events = DataFolderFiles.Events(app.DataDir).Count;

        app.Until(() => app.Describe().Contains("a demo run starts"), ToTheDemo, "the demo run");
        // Long enough for the countdown and some driving; its run would have sent its start event by now.
        Thread.Sleep(8000);
        Assert.DoesNotContain("back to the menu", app.Describe());
        Assert.Equal(saved, File.ReadAllText(prefs));
        Assert.Equal(events, DataFolderFiles.Events(app.DataDir).Count);

        XDoTool.Run("mousemove", "--window", window.ToString(), "300", "300");
        Thread.Sleep(300);
        XDoTool.Run("mousemove", "--window", window.ToString(), "340", "320");
        app.Until(() => app.Describe().Contains("back to the menu"), Back, "the menu to come back");
        app.Until(() => MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Back), PlayFill), Back, "the menu's play button");
        MenuScreen.Keep(app, "menu-after-demo");
        Assert.Equal(saved, File.ReadAllText(prefs));
        Assert.DoesNotContain("GP", DataFolderFiles.Events(app.DataDir));
    }
}
