using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The run controller: how a run starts in each mode, the 3-2-1-GO! countdown, the seven panels of the run (one
/// shown at a time), the HUD figures, and the in-run buttons (pause, resume, camera, restart, next level, main
/// menu, the two volume sliders). It holds the flags the rest of the run reads: <see cref="RunController.gameStarted"/>
/// (traffic and pickups may appear) and <see cref="RunController.gameOver"/> (the run has stopped). Damage, crash,
/// revive and the result screen live in the other parts of this class and of <see cref="RunController"/>.
/// </summary>
public sealed partial class GameManager : RunController
{
    public const string MainMenuSceneName = "MainMenu";

    public static GameManager? Instance;

    public GameObject? newad;
    public GameObject? go_SkipButton;
    public Text? percentageText;
    public Text? afterReasonText;
    public GameObject? lodingpanl;
    public GameObject? manger;
    public GameObject? failpanl;

    private readonly WaitForSeconds _menuFirstWait = new(1.5f);
    private readonly WaitForSeconds _menuSecondWait = new(2f);

    protected override void Awake() => TakeSingleInstance(ref Instance, this);

    protected override void Start()
    {
        BeginRun(0f);
        HideTopLeftBanner();
        SendEvent(AnalyticsEvents.GP);

        if (LevelSelection.Mode1) SetActive(manger, true);
        if (mylevels.mode5) mode5();

        var mode = GameModes.Current;
        if (GameModes.HasCheckpoints(mode))
        {
            Time.TimeScale = 1f;
            SetActive(timetrial, true);
            SetActive(challenges, false);
            SetActive(manger, false);
            Sound?.PlaySFX(SoundNames.RaceStart);
            StartCountdown();
        }
        else if (mode == GameModes.TrafficRush)
        {
            Time.TimeScale = 1f;
            Sound?.PlaySFX(SoundNames.RaceStart);
            SetActive(timetrial, false);
            SetActive(challenges, false);
            SetActive(manger, false);
            StartCountdown();
        }
        // Challenge mode waits for ok() with time stopped; any other value never starts.
    }

    /// <summary>Confirms the challenge briefing: the countdown starts.</summary>
    public void ok()
    {
        Time.TimeScale = 1f;
        Sound?.PlaySFX(SoundNames.RaceStart);
        StartCountdown();
        if (GameModes.Current == GameModes.Challenge) SetActive(challenges, true);
        SetActive(timetrial, false);
    }

    /// <summary>The race scene's start: only race level 2 counts down here; the race controller starts the others.</summary>
    private void mode5()
    {
        Time.TimeScale = 1f;
        if (!mylevels.mode5) return;
        if (mylevels.levlno != 2)
        {
            SetActive(resumecounter, false);
            return;
        }
        Sound?.PlaySFX(SoundNames.RaceStart);
        StartCountdown();
    }

    private protected override void ShowModeObjects(int mode)
    {
        switch (mode)
        {
            case GameModes.TimeTrial:
            case GameModes.FreeRide:
                SetActive(timetrial, true);
                break;
            case GameModes.Challenge:
                SetActive(challenges, true);
                SetActive(timetrial, false);
                break;
            case GameModes.TrafficRush:
                SetActive(challenges, false);
                SetActive(timetrial, false);
                break;
            default:
                SetActive(timetrial, false);
                break;
        }
    }

    public void _Pause()
    {
        ShowInterstitial();
        ShowTopLeftBanner();
        StopForPause();
    }

    public void _Restart()
    {
        SendEvent(AnalyticsEvents.Restart);
        StartCoroutine(LoadScene(GameplaySceneIndex, 0f));
        HideTopLeftBanner();
    }

    /// <summary>The next level plays the content of a random one of the fifteen.</summary>
    public void _Next()
    {
        SendEvent(AnalyticsEvents.Next);
        LevelProgress.PickTempCurrentLevel();
        StartCoroutine(LoadScene(GameplaySceneIndex, 0f));
        HideTopLeftBanner();
    }

    public void _MainMenu()
    {
        Time.TimeScale = 1f;
        SetActive(pause, false);
        SetActive(lodingpanl, true);
        StartCoroutine(load());
    }

    private IEnumerator load()
    {
        yield return _menuFirstWait;
        ShowInterstitial();
        yield return _menuSecondWait;
        SceneManager.LoadScene(MainMenuSceneName);
        HideTopLeftBanner();
    }

    /// <summary>Counts 0..99 % on the real clock for <paramref name="seconds"/>, then loads; with 0 it loads at once.</summary>
    private IEnumerator LoadScene(int sceneIndex, float seconds) => LoadScene(sceneIndex, seconds, false, percentageText);
}
