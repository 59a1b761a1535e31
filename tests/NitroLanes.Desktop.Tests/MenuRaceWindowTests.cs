using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// The first position race reached the way a player reaches it: from the main menu by mouse, through the mode
/// selection and the race list, driven with NOS held to its result panel.
/// </summary>
public class MenuRaceWindowTests
{
    // Generous: under load the scenes load slowly and the race runs at whatever frame rate the machine gives.
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan ToTheModes = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheRace = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ToTheFinish = TimeSpan.FromSeconds(200);
    private static readonly TimeSpan ToTheResult = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window: the menu's play button, the position-race card, race 1 in the race list and
    // its open flag, the result card's filled NEXT RACE button.
    private static readonly (int X, int Y) Play = (200, 247);
    private static readonly (int X, int Y) PlayFill = (130, 265);
    private static readonly (int X, int Y) PositionRace = (1116, 380);
    private static readonly (int X, int Y) FirstRace = (260, 270);
    private static readonly (int X, int Y) FirstRaceFlag = (258, 318);
    private static readonly (int X, int Y) NextFill = (470, 516);

    [DisplayFact]
    public void The_first_position_race_picked_by_mouse_through_the_menu_ends_on_its_result_panel_with_the_race_counted_and_the_coins_paid()
    {
        // The position race costs coins in the menu; this player has already unlocked it.
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--no-ads"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"), """{ "format": 1, "int": { "Mode4": 1 } }""");
        });
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        // Splash and preloader pass by themselves; the menu is there once its play button is drawn.
        Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, ToTheMenu), PlayFill), ToTheMenu, "the menu", app);

        XDoTool.Click(window, Play.X, Play.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("Play"), ToTheModes, "the play button", app);
        // The mode cards show after the menu's short ad pause; a click before that lands on the loading veil.
        Until(() =>
        {
            XDoTool.Click(window, PositionRace.X, PositionRace.Y);
            return DataFolderFiles.Events(app.DataDir).Contains("mode2");
        }, ToTheModes, "the position-race card", app);
        Assert.Equal(4, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));

        // Race 1 is picked while the list shows its open flag; under the loading panel the flag dims, so the race
        // is picked once only.
        Until(() =>
        {
            if (IsOpenFlag(DataFolderFiles.Screenshot(app, ToTheRace), FirstRaceFlag)) XDoTool.Click(window, FirstRace.X, FirstRace.Y);
            return DataFolderFiles.Events(app.DataDir).Contains("GP");
        }, ToTheRace, "race 1 to load", app);
        // The race scene is there once its run controller has written its first key.
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "Tutorial") == 1, ToTheRace, "the race scene to start", app);
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "Level0"));
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "coins"));

        XDoTool.Focus(window);
        XDoTool.Run("keydown", "w");
        try
        {
            Until(() => DataFolderFiles.SavedInt(app.DataDir, "Level0") == 1, ToTheFinish, "the finish to count race 1", app);
        }
        finally
        {
            XDoTool.Run("keyup", "w");
        }
        Assert.Equal(500, DataFolderFiles.SavedInt(app.DataDir, "coins"));
        Assert.Null(DataFolderFiles.SavedInt(app.DataDir, "Level1"));
        Until(() => IsButtonFill(DataFolderFiles.Screenshot(app, ToTheResult), NextFill), ToTheResult, "the result panel's next button", app);
        var events = DataFolderFiles.Events(app.DataDir).ToList();
        Assert.True(events.IndexOf("Play") < events.IndexOf("mode2"), string.Join(", ", events));
        Assert.True(events.IndexOf("mode2") < events.IndexOf("GP"), string.Join(", ", events));
    }

    /// <summary>The menu's and result panel's filled buttons are a bright cyan.</summary>
    private static bool IsButtonFill(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = Pixel(shot, at);
        return r < 90 && g > 180 && b > 220;
    }

    /// <summary>An open race's flag is a bright amber; a locked one's, or one under the loading panel, is dim.</summary>
    private static bool IsOpenFlag(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = Pixel(shot, at);
        return r > 200 && g > 150 && b < 110;
    }

    private static (byte R, byte G, byte B, byte A) Pixel(PngImage shot, (int X, int Y) at) =>
        shot[at.X * shot.Width / 1280, at.Y * shot.Height / 720];

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
