namespace NitroLanes.Game;

/// <summary>
/// The menu's demo run: a traffic-rush run the autopilot drives while nobody is at the menu. For as long as it
/// lasts nothing the run does may stick: the save store keeps its changes in memory only and drops them at the end,
/// no analytics event is sent and no ad is shown. It ends on the player's first input, back at the menu as it was.
/// </summary>
public static class AttractMode
{
    public const string StartedLine = "The menu was left alone: a demo run starts (nothing it does is kept).";
    public const string EndedLine = "The demo run ended on input; back to the menu.";

    private static bool _mode1, _mode5;
    private static bool _collectionWas;

    /// <summary>A demo run is playing (from the moment it was asked for until it ends).</summary>
    public static bool Active { get; private set; }

    /// <summary>Demo runs started again after a crash since the last <see cref="Begin"/>.</summary>
    public static int Restarts { get; private set; }

    /// <summary>The name of the menu control that had the focus; the menu gives it back on return (once).</summary>
    public static string? ReturnFocus { get; private set; }

    /// <summary>Starts the demo run: the store goes to scratch, the mode is traffic rush, the run scene loads.</summary>
    public static void Begin(string? focusedControl)
    {
        if (Active) return;
        PlayerPrefs.BeginScratch();
        Active = true;
        Restarts = 0;
        ReturnFocus = focusedControl;
        // A challenge or a race chosen earlier leaves its flags set; the demo is neither.
        _mode1 = LevelSelection.Mode1;
        _mode5 = mylevels.mode5;
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        SaveKeys.CurrentMode.Set(GameModes.TrafficRush);
        SaveKeys.ModeType.Set(0);
        _collectionWas = AnalyticsSdk.CollectionEnabled;
        AnalyticsSdk.SetAnalyticsCollectionEnabled(false);
        // The menu's banners go; the ad service keeps its gate closed until the end.
        if (Component.IsLive(AdsManager.instance)) AdsManager.instance.hideAllAdmobBanners();
        Log.Info(StartedLine);
        SceneManager.LoadScene(GameManager.GameplaySceneIndex);
    }

    /// <summary>The demo run crashed: a fresh one, still in scratch.</summary>
    public static void Restart()
    {
        if (!Active) return;
        Restarts++;
        SceneManager.LoadScene(GameManager.GameplaySceneIndex);
    }

    /// <summary>Ends the demo run: the store, the flags, analytics and the clock as they were, and back to the menu.</summary>
    public static void End()
    {
        if (!Active) return;
        Active = false;
        PlayerPrefs.EndScratch();
        LevelSelection.Mode1 = _mode1;
        mylevels.mode5 = _mode5;
        AnalyticsSdk.SetAnalyticsCollectionEnabled(_collectionWas);
        // A crash or a pause stops the clock; the menu must run.
        Time.TimeScale = 1f;
        AudioListener.Pause = false;
        Log.Info(EndedLine);
        SceneManager.LoadScene(GameManager.MainMenuSceneName);
    }

    /// <summary>The menu takes the focus it should give back; null when there is none.</summary>
    public static string? TakeReturnFocus()
    {
        var name = ReturnFocus;
        ReturnFocus = null;
        return name;
    }

    /// <summary>For tests and world resets: no demo run, nothing held.</summary>
    public static void Reset()
    {
        if (Active)
        {
            PlayerPrefs.EndScratch();
            AnalyticsSdk.SetAnalyticsCollectionEnabled(_collectionWas);
        }
        Active = false;
        Restarts = 0;
        ReturnFocus = null;
    }
}
