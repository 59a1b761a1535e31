using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// A challenge level picked from the level list, by keyboard and by mouse: play, the challenge card, a level's
/// details popup, START NOW, and that level's run opening on its briefing.
/// </summary>
public class LevelListWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window: the menu's play button and its fill, the challenge card, the left edge of the
    // first mode card (where the focus frame shows), the level list's first row, the popup's START NOW and the
    // run briefing's START.
    private static readonly (int X, int Y) Play = (200, 247);
    private static readonly (int X, int Y) PlayFill = (130, 265);
    private static readonly (int X, int Y) ChallengeCard = (402, 380);
    private static readonly (int X, int Y) FirstModeCardEdge = (48, 380);
    private const int LevelRowY = 291;
    private static readonly (int X, int Y) StartNow = (640, 476);
    private static readonly (int X, int Y) StartNowFill = (560, 495);
    private static readonly (int X, int Y) BriefingStart = (640, 502);

    [DisplayFact]
    public void A_level_picked_by_keyboard_from_the_list_is_the_level_the_run_starts()
    {
        // Seven levels won: the list opens scrolled to its middle with level 8, the current one, focused.
        using var app = StartMenu(levelReached: 7);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        MenuScreen.WaitForTheMenu(app, ToTheMenu);
        XDoTool.Focus(window);

        // Enter again while the menu still shows: a key can be lost while the window takes the keyboard.
        Until(() =>
        {
            if (MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Step), PlayFill)) MenuScreen.Press("Return");
            return DataFolderFiles.Events(app.DataDir).Contains("Play");
        }, Step, "Enter on play", app);
        Until(() => MenuScreen.IsFocusFrame(DataFolderFiles.Screenshot(app, Step), FirstModeCardEdge), Step, "the focus on the first mode card", app);
        MenuScreen.Press("Right", "Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("ChallengesMode"), Step, "Enter on the challenge card", app);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel") == 7, Step, "level 8 to be the current one", app);

        // Three to the left of level 8: level 5, won already and open to replay.
        MenuScreen.Press("Left", "Left", "Left", "Return");
        Until(() => MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Step), StartNowFill), Step, "the details popup of level 5", app);
        MenuScreen.Keep(app, "level-list-popup");
        Assert.Equal(4, DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel"));

        // START NOW has the popup's focus.
        MenuScreen.Press("Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run of level 5", app);
        Assert.Equal(4, DataFolderFiles.EventValue(app.DataDir, "LevelStart"));
        Assert.Equal(1, DataFolderFiles.SavedInt(app.DataDir, "CurrentMode"));
        Until(() => MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, ToTheRun), BriefingStart), ToTheRun, "the level's briefing", app);
        MenuScreen.Keep(app, "level-5-briefing");
        var events = DataFolderFiles.Events(app.DataDir).ToList();
        Assert.True(events.IndexOf("ChallengesMode") < events.IndexOf("Loading"), string.Join(", ", events));
        Assert.True(events.IndexOf("Loading") < events.IndexOf("LevelStart"), string.Join(", ", events));
    }

    [DisplayFact]
    public void A_level_picked_by_mouse_from_the_list_is_the_level_the_run_starts()
    {
        // Three levels won: the list is not scrolled, level 2 is second in the first row.
        using var app = StartMenu(levelReached: 3);
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        MenuScreen.WaitForTheMenu(app, ToTheMenu);

        XDoTool.Click(window, Play.X, Play.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("Play"), Step, "the play button", app);
        // The mode cards answer after the menu's short pause; a click before that lands on the loading veil.
        Until(() =>
        {
            XDoTool.Click(window, ChallengeCard.X, ChallengeCard.Y);
            return DataFolderFiles.Events(app.DataDir).Contains("ChallengesMode");
        }, Step, "the challenge card", app);

        // A locked level only refuses: nothing is stored and no popup opens.
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel") == 3, Step, "level 4 to be the current one", app);
        XDoTool.Click(window, LevelX(column: 6), LevelRowY);
        Thread.Sleep(500);
        Assert.False(MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Step), StartNowFill), "a locked level opened its popup");
        Assert.Equal(3, DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel"));

        Until(() =>
        {
            if (!MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Step), StartNowFill)) XDoTool.Click(window, LevelX(column: 1), LevelRowY);
            return DataFolderFiles.SavedInt(app.DataDir, "CurrentLevel") == 1;
        }, Step, "level 2 to be picked", app);
        Until(() => MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, Step), StartNowFill), Step, "the details popup of level 2", app);
        XDoTool.Click(window, StartNow.X, StartNow.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run of level 2", app);
        Assert.Equal(1, DataFolderFiles.EventValue(app.DataDir, "LevelStart"));
        Until(() => MenuScreen.IsButtonFill(DataFolderFiles.Screenshot(app, ToTheRun), BriefingStart), ToTheRun, "the level's briefing", app);
    }

    /// <summary>The middle of a level button in the unscrolled list.</summary>
    private static int LevelX(int column) => 147 + column * 150;

    private static AppProcess StartMenu(int levelReached) =>
        AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2", "--no-ads"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"),
                $"{{ \"format\": 1, \"int\": {{ \"LevelReached\": {levelReached}, \"Tutorial\": 1 }} }}\n");
        });

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
