using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// Rebinding through the options by keyboard alone, then playing with it: the pause moves from Esc to K in the
/// controls popup, the controls file beside the progress holds it, and the next run pauses on K and not on Esc.
/// </summary>
public class ControlsWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToThePopup = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheBinding = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window: the menu's play button and options gear, the options' graphics tab (beside its caption) and
    // controls button, and the row of the controls popup's first slot (its focus frame's left edge).
    private static readonly (int X, int Y) PlayFill = (130, 265);
    private static readonly (int X, int Y) Gear = (1228, 52);
    private static readonly (int X, int Y) GraphicsTab = (270, 190);
    private static readonly (int X, int Y) ControlsButton = (1140, 48);
    private const int FirstSlotRow = 171;

    [DisplayFact]
    public void The_pause_rebound_to_K_by_keyboard_is_saved_beside_the_progress_and_pauses_the_next_run()
    {
        string controls;
        using (var menu = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2", "--no-ads"]))
        {
            var window = XDoTool.WaitForWindow(menu, ToTheMenu);
            menu.Until(() => IsAccent(DataFolderFiles.Screenshot(menu, ToTheMenu), PlayFill), ToTheMenu, "the menu");
            // A click is repeated only while the screen before is still up: the controls button sits where the gear was.
            menu.Until(() =>
            {
                var shot = DataFolderFiles.Screenshot(menu, ToThePopup);
                if (IsAccent(shot, GraphicsTab)) return true;
                if (IsAccent(shot, PlayFill)) XDoTool.Click(window, Gear.X, Gear.Y);
                return false;
            }, ToThePopup, "the options");
            menu.Until(() =>
            {
                var shot = DataFolderFiles.Screenshot(menu, ToThePopup);
                if (HasFocusFrameAtTheFirstSlot(shot)) return true;
                if (IsAccent(shot, GraphicsTab)) XDoTool.Click(window, ControlsButton.X, ControlsButton.Y);
                return false;
            }, ToThePopup, "the controls popup with its first slot in focus");

            // Steer left, steer right, NOS, brake, then pause: its first key.
            for (var i = 0; i < 4; i++) Press("Down");
            var file = Path.Combine(menu.DataDir, "controls.json");
            menu.Until(() =>
            {
                Press("Return");
                Thread.Sleep(400);
                Press("k");
                Thread.Sleep(300);
                return Read(file).Contains("\"Pause\": [\n      \"key:K\",", StringComparison.Ordinal);
            }, ToTheBinding, "K on the pause's first key in controls.json");

            controls = Read(file);
            Assert.Contains("\"Back\": [\n      \"key:Escape\",", controls);
            Assert.False(File.Exists(Path.Combine(menu.DataDir, "prefs.json")) && File.ReadAllText(Path.Combine(menu.DataDir, "prefs.json")).Contains("Pause", StringComparison.Ordinal));
        }

        using var run = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "3", "--no-ads"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"), """{ "format": 1, "int": { "CurrentMode": 3, "ModeType": 0, "Tutorial": 1 } }""");
            File.WriteAllText(Path.Combine(folder, "data", "controls.json"), controls);
        });
        XDoTool.WaitForWindow(run, ToTheRun);
        // K pauses once the run is live (and the analytics that report it are up): asked until it does.
        run.Until(() =>
        {
            Press("k");
            Thread.Sleep(300);
            return Pauses(run) == 1;
        }, ToTheRun, "K to pause the run");

        Press("k");
        Thread.Sleep(500);
        Press("Escape");
        Thread.Sleep(1500);
        Assert.Equal(1, Pauses(run));
        Press("k");
        run.Until(() => Pauses(run) == 2, ToTheBinding, "K to pause the resumed run again");
    }

    private static int Pauses(AppProcess app) => DataFolderFiles.Events(app.DataDir).Count(e => e == "Pause");

    private static string Read(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path).Replace("\r\n", "\n", StringComparison.Ordinal) : ""; }
        catch (IOException) { return ""; }
    }

    private static void Press(string key)
    {
        XDoTool.HoldKey(key, TimeSpan.FromMilliseconds(120));
        Thread.Sleep(150);
    }

    private static bool IsAccent(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    /// <summary>The amber focus frame crosses the first slot's row just left of the slot.</summary>
    private static bool HasFocusFrameAtTheFirstSlot(PngImage shot)
    {
        for (var x = 326; x <= 346; x++)
        {
            var (r, g, b, _) = shot[x * shot.Width / 1280, FirstSlotRow * shot.Height / 720];
            if (r > 200 && g > 150 && b < 110) return true;
        }
        return false;
    }
}
