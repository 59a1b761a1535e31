using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>A position race in the real window, from its start to its result panel, driven with NOS held.</summary>
public class RaceWindowTests
{
    // Generous: under load the scene builds slowly and the race runs at whatever frame rate the machine gives.
    private static readonly TimeSpan ToTheWindow = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheFinish = TimeSpan.FromSeconds(200);
    private static readonly TimeSpan ToTheResult = TimeSpan.FromSeconds(40);

    // The result card's filled NEXT RACE button on the 1280x720 window.
    private static readonly (int X, int Y) NextFill = (470, 516);

    [DisplayFact]
    public void A_race_driven_with_nos_held_ends_on_its_result_panel_with_the_level_counted_and_the_coins_paid()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--race-level", "5"]);
        var window = XDoTool.WaitForWindow(app, ToTheWindow);
        // The race scene is there once its run controller has written its first key.
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "Tutorial") == 1, ToTheWindow, "the race scene to start", app);
        Assert.Equal(4, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "coins"));

        XDoTool.Focus(window);
        XDoTool.Run("keydown", "w");
        try
        {
            Until(() => DataFolderFiles.SavedInt(app.DataDir, "Level5") == 1, ToTheFinish, "the finish to count the level", app);
        }
        finally
        {
            XDoTool.Run("keyup", "w");
        }
        Assert.Equal(500, DataFolderFiles.SavedInt(app.DataDir, "coins"));
        Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, ToTheResult), NextFill), ToTheResult, "the result panel's next button", app);
    }

    private static bool IsButtonFill(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];
        return r < 90 && g > 180 && b > 220;
    }

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
