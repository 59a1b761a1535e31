using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The run controller: how a run starts in each mode, the 3-2-1-GO! countdown, the seven panels of the run (one
/// shown at a time), the HUD figures, and the in-run buttons (pause, resume, camera, restart, next level, main
/// menu, the two volume sliders). It holds the flags the rest of the run reads: <see cref="gameStarted"/>
/// (traffic and pickups may appear) and <see cref="gameOver"/> (the run has stopped). Damage, crash, revive and
/// the result screen live in the other parts of this class.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public const int GameplaySceneIndex = 3;
    public const string MainMenuSceneName = "MainMenu";
    public const float CountdownSeconds = 3f;
    public const float LiveFarClip = 1000f;
    /// <summary>Behind the pause menu and the result screen the world is not drawn at all.</summary>
    public const float HiddenFarClip = 1f;
    public const string GoText = "GO!";

    public static GameManager? Instance;

    public GameObject? gameplay;
    public GameObject? pause;
    public GameObject? revive;
    public GameObject? crashed;
    public GameObject? gameover;
    public GameObject? resumecounter;
    public GameObject? loading;
    public GameObject? timetrial;
    public GameObject? newad;
    public GameObject? challenges;
    public GameObject? brokenGlass;
    public int totalDistanceMoneyMP;
    public int totalNearMissMoneyMP;
    public int totalOverspeedMoneyMP;
    public int totalCollecCoinMoneyMP;
    public GameObject? playAgainButton;
    public GameObject? go_SkipButton;
    public GameObject? nextButton;
    public Text? resumecounterText;
    public Text? speedText;
    public Text? distanceText;
    public Text? scoreText;
    public Text? hitCountText;
    public Text? percentageText;
    public Text? beforeReasonText;
    public Text? afterReasonText;
    public Text? go_DistanceText;
    public Text? go_CloseCallText;
    public Text? go_OverSpeedText;
    public Text? go_CollectedCoinsText;
    public Text? go_TotalText;
    public Text? go_TrippleRewardText;
    public Text? go_FinalTotalText;
    public Slider? musicSlider;
    public Slider? sfxSlider;
    public GameObject? healthBarHolder;
    public GameObject? lodingpanl;
    public GameObject? manger;
    public Image? healthBarFillImage;
    public CameraController? cameraController;
    public PlayerController? playerController;
    public BoxCollider? bodyCollider;
    public Rigidbody? _rigidbody;
    public bool gameStarted;
    public bool gameOver;
    public int startPickupCounter;
    public GameObject? closeCall;
    public GameObject? failpanl;
    public Camera? _mainCamera;

    // The hit count, the reward total and the last level's result belong to the damage and reward parts.
    private float maxHitCount;
    private float lerpAmount;

    private readonly HudFigures _hud = new();
    private readonly WaitForSeconds _goShown = new(1f);
    private readonly WaitForSeconds _beforeLive = new(2f);
    private readonly WaitForSeconds _menuFirstWait = new(1.5f);
    private readonly WaitForSeconds _menuSecondWait = new(2f);

    /// <summary>The hit limit: 0 until the countdown ends, then 5.</summary>
    internal float HitLimit => maxHitCount;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        Time.TimeScale = 0f;
        AudioListener.Pause = false;
        SaveKeys.Tutorial.Set(1);

        if (musicSlider is not null)
        {
            musicSlider.Value = SaveKeys.Music.Get();
            MusicVolume(musicSlider.Value);
        }
        if (sfxSlider is not null)
        {
            sfxSlider.Value = SaveKeys.SFX.Get();
            SFXVolume(sfxSlider.Value);
        }

        Sound?.PlayMusic(SoundNames.Gameplay);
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

    private void StartCountdown()
    {
        EnablePanel(resumecounter);
        StartCoroutine(LoadGame(CountdownSeconds));
    }

    /// <summary>
    /// 3, 2, 1 (each about a second of scaled time), "GO!" for a second, then the HUD; the run goes live two
    /// seconds after that.
    /// </summary>
    public IEnumerator LoadGame(float seconds)
    {
        var t = 0f;
        while (t < seconds)
        {
            t += Time.DeltaTime;
            lerpAmount = Mathf.Lerp(4f, 1f, t / seconds);
            SetText(resumecounterText, CachedLabels.WholeNumber((int)lerpAmount));
            yield return null;
        }

        SetText(resumecounterText, GoText);
        yield return _goShown;

        EnablePanel(gameplay);
        switch (GameModes.Current)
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
        yield return _beforeLive;

        gameStarted = true;
        maxHitCount = HitLimitAfterCountdown;
        if (_mainCamera is not null) _mainCamera.FarClipPlane = LiveFarClip;
    }

    /// <summary>Shows exactly one of the seven panels.</summary>
    public void EnablePanel(GameObject? panelToEnable)
    {
        SetActive(gameplay, false);
        SetActive(pause, false);
        SetActive(revive, false);
        SetActive(crashed, false);
        SetActive(gameover, false);
        SetActive(resumecounter, false);
        SetActive(loading, false);
        SetActive(panelToEnable, true);
    }

    /// <summary>Speed in km/h (units × 4, truncated), distance in km with two decimals, whole score.</summary>
    public void UpdateText()
    {
        if (playerController is null) return;
        SetText(speedText, _hud.Speed(playerController.currentSpeed));
        _hud.WriteDistance(distanceText, playerController.distance);
        _hud.WriteScore(scoreText, playerController.score);
    }

    public void _Pause()
    {
        ShowInterstitial();
        ShowTopLeftBanner();
        SendEvent(AnalyticsEvents.Pause);
        if (_mainCamera is not null) _mainCamera.FarClipPlane = HiddenFarClip;
        Sound?.PlaySFX(SoundNames.ForwardButton);
        Time.TimeScale = 0f;
        AudioListener.Pause = true;
        EnablePanel(pause);
    }

    public void _Resume()
    {
        if (_mainCamera is not null) _mainCamera.FarClipPlane = LiveFarClip;
        Sound?.PlaySFX(SoundNames.ForwardButton);
        EnablePanel(gameplay);
        Time.TimeScale = 1f;
        AudioListener.Pause = false;
        SendEvent(AnalyticsEvents.Resume);
        HideTopLeftBanner();
    }

    /// <summary>TPS → Top → FPS → TPS; the camera shows the new view from the next frame.</summary>
    public void _CameraButton()
    {
        SendEvent(AnalyticsEvents.Camera);
        Sound?.PlaySFX(SoundNames.ForwardButton);
        if (cameraController is not null) cameraController.cameraSwitchCount = CameraController.NextSwitchCount(cameraController.cameraSwitchCount);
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
    private IEnumerator LoadScene(int sceneIndex, float seconds)
    {
        Sound?.PlaySFX(SoundNames.ForwardButton);
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += Time.UnscaledDeltaTime;
            lerpAmount = Mathf.Lerp(0f, 1f, elapsed / seconds);
            SetText(percentageText, CachedLabels.Percent((int)(lerpAmount * 99f)));
            yield return null;
        }
        SceneManager.LoadScene(sceneIndex);
    }

    public void MusicVolume(float value)
    {
        Sound?.MusicVolume(value);
        SaveKeys.Music.Set(value);
    }

    public void SFXVolume(float value)
    {
        Sound?.SFXVolume(value);
        SaveKeys.SFX.Set(value);
    }

    private static AudioManager? Sound => IsLive(AudioManager.Instance) ? AudioManager.Instance : null;

    private static void SendEvent(string name)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEvent(name);
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null && !ReferenceEquals(label.Value, value)) label.Value = value;
    }

    // The ad service answers these once it exists; until then a run shows no ads.
    partial void ShowInterstitial();
    partial void ShowTopLeftBanner();
    partial void HideTopLeftBanner();
}
