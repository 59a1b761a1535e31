namespace NitroLanes.Desktop.Tests.Support;

/// <summary>What a window test reads off the game's screenshots and how it presses keys in the menus.</summary>
public static class MenuScreen
{
    private static readonly (int X, int Y) PlayFill = (130, 265);

    /// <summary>
    /// Waits for the main menu (its play button drawn) and for the analytics service to be up (its login event):
    /// events of a menu pressed before that are dropped, as on the phone.
    /// </summary>
    public static void WaitForTheMenu(AppProcess app, TimeSpan timeout)
    {
        app.Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, timeout), PlayFill), timeout, "the menu");
        app.Until(() => DataFolderFiles.Events(app.DataDir).Contains("login"), timeout, "the analytics service to start");
    }

    /// <summary>The accent cyan of filled buttons, at a place on the 1280x720 window (scaled to the shot).</summary>
    public static bool IsButtonFill(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    /// <summary>The amber focus frame crosses this row within a few pixels of the point.</summary>
    public static bool IsFocusFrame(PngImage shot, (int X, int Y) at)
    {
        for (var x = at.X - 5; x <= at.X + 5; x++)
        {
            var (r, g, b, _) = shot[x, at.Y];
            if (r > 200 && g > 160 && b < 110) return true;
        }
        return false;
    }

    /// <summary>Pink pixels where the chase camera shows the player's car (bottom middle of a 1280x720 run).</summary>
    public static int PinkCarPixels(PngImage shot)
    {
        var count = 0;
        for (var y = 380; y < 700; y += 2)
            for (var x = 420; x < 860; x += 2)
            {
                var (r, g, b, _) = shot[x, y];
                if (r > 170 && g < 110 && b > 100 && b < 220 && r > b + 30) count++;
            }
        return count;
    }

    /// <summary>Presses keys one after another, each held for several frames even when the machine is busy.</summary>
    public static void Press(params string[] keys)
    {
        foreach (var key in keys)
        {
            XDoTool.HoldKey(key, TimeSpan.FromMilliseconds(250));
            // A moment for the panel the key opens to be up before the next key.
            Thread.Sleep(400);
        }
    }

    /// <summary>Keeps the newest screenshot under a name, when NITROLANES_KEEP_SHOTS names a folder.</summary>
    public static void Keep(AppProcess app, string name)
    {
        var folder = Environment.GetEnvironmentVariable("NITROLANES_KEEP_SHOTS");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        var newest = new DirectoryInfo(app.DataDir).GetFiles("screenshot-*.png").OrderBy(f => f.LastWriteTimeUtc).LastOrDefault();
        newest?.CopyTo(Path.Combine(folder, name + ".png"), overwrite: true);
    }
}
