using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A reduced run controller with the same role as <see cref="GameManager"/>: every run counts down at once, the
/// hit limit is 10, a stop writes no reason text, and leaving the run (restart, next, main menu) goes through a
/// five-second loading panel on the real clock. Nothing else calls it: a scene that uses it binds its buttons and
/// sliders to it, and the rest of the game still looks for <see cref="GameManager"/>. Damage and the result screen
/// are in the other parts of this class and of <see cref="RunController"/>.
/// </summary>
public sealed partial class GameManagernew : RunController
{
    public const float LoadSeconds = 5f;
    public const int MainMenuSceneIndex = 2;

    public static GameManagernew? Instance;

    /// <summary>How far the loading panel has come, 0..1.</summary>
    public float LoadProgress => lerpAmount;

    protected override void Awake() => TakeSingleInstance(ref Instance, this);

    /// <summary>Every mode counts down at once, with time running from the first frame.</summary>
    protected override void Start()
    {
        BeginRun(1f);
        Sound?.PlaySFX(SoundNames.RaceStart);
        StartCountdown();
        ShowTopRightBanner();
        HideTopLeftBanner();
        HideBottomLeftBanner();
        SendEvent(AnalyticsEvents.GP);
    }

    private protected override void ShowModeObjects(int mode)
    {
        if (GameModes.HasCheckpoints(mode)) SetActive(timetrial, true);
        else if (mode == GameModes.Challenge) SetActive(challenges, true);
    }

    /// <summary>Pauses without an interstitial; the banner shows over the pause menu.</summary>
    public void _Pause()
    {
        StopForPause();
        ShowTopLeftBanner();
    }

    public void _Restart()
    {
        SendEvent(AnalyticsEvents.Restart);
        StartCoroutine(LoadScene(GameplaySceneIndex, LoadSeconds));
        HideTopLeftBanner();
    }

    /// <summary>The main menu by build index after the loading panel; the time scale is left as it is.</summary>
    public void _MainMenu()
    {
        SendEvent(AnalyticsEvents.MainMenu);
        StartCoroutine(LoadScene(MainMenuSceneIndex, LoadSeconds));
        HideTopLeftBanner();
        HideTopRightBanner();
    }

    /// <summary>The next level plays the content of a random one of the fifteen.</summary>
    public void _Next()
    {
        SendEvent(AnalyticsEvents.Next);
        LevelProgress.PickTempCurrentLevel();
        StartCoroutine(LoadScene(GameplaySceneIndex, LoadSeconds));
    }

    /// <summary>
    /// The loading panel for <paramref name="seconds"/> of real time, then the scene: it runs the same on the
    /// result screen, where the game's clock is stopped.
    /// </summary>
    public IEnumerator LoadScene(int sceneIndex, float seconds) => LoadScene(sceneIndex, seconds, true, null);
}
