using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A reduced run controller with the same role as <see cref="GameManager"/>: every run counts down at once, the
/// hit limit is 10, a stop writes no reason text, and leaving the run (restart, next, main menu) goes through a
/// five-second loading panel on the real clock. Nothing else calls it: a scene that uses it binds its buttons and
/// sliders to it, and the rest of the game still looks for <see cref="GameManager"/>. Damage and the result screen
/// are in the other parts of this class.
/// </summary>
public sealed partial class GameManagernew : Behaviour
{
    public const float LoadSeconds = 5f;
    public const int MainMenuSceneIndex = 2;

    public static GameManagernew? Instance;

    public GameObject? gameplay;
    public GameObject? pause;
    public GameObject? revive;
    public GameObject? crashed;
    public GameObject? gameover;
    public GameObject? resumecounter;
    public GameObject? loading;
    public GameObject? timetrial;
    public GameObject? challenges;
    public GameObject? brokenGlass;
    public int totalDistanceMoneyMP;
    public int totalNearMissMoneyMP;
    public int totalOverspeedMoneyMP;
    public int totalCollecCoinMoneyMP;
    public GameObject? playAgainButton;
    public GameObject? nextButton;
    public Text? resumecounterText;
    public Text? speedText;
    public Text? distanceText;
    public Text? scoreText;
    public Text? hitCountText;
    public Text? beforeReasonText;
    public Slider? musicSlider;
    public Slider? sfxSlider;
    public GameObject? healthBarHolder;
    public Image? healthBarFillImage;
    public CameraController? cameraController;
    public PlayerController? playerController;
    public BoxCollider? bodyCollider;
    public Rigidbody? _rigidbody;
    public bool gameStarted;
    public bool gameOver;
    public int startPickupCounter;
    public GameObject? closeCall;
    public Camera? _mainCamera;

    private float hitCount;
    private float maxHitCount;
    private float lerpAmount;
    private int total;
    private bool isLevelCompleted;
    private int levelIndex;

    public Text? go_DistanceText;
    public Text? go_CloseCallText;
    public Text? go_OverSpeedText;
    public Text? go_CollectedCoinsText;
    public Text? go_TotalText;
    public Text? go_FinalTotalText;
    public Text? go_TrippleRewardText;

    private readonly HudFigures _hud = new();
    private readonly WaitForSeconds _goShown = new(1f);
    private readonly WaitForSeconds _beforeLive = new(2f);

    /// <summary>The hit limit: 0 until the countdown ends, then 10.</summary>
    public float HitLimit => maxHitCount;
    /// <summary>How far the loading panel has come, 0..1.</summary>
    public float LoadProgress => lerpAmount;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    /// <summary>Every mode counts down at once, with time running from the first frame.</summary>
    protected override void Start()
    {
        Time.TimeScale = 1f;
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
        Sound?.PlaySFX(SoundNames.RaceStart);
        EnablePanel(resumecounter);
        StartCoroutine(LoadGame(GameManager.CountdownSeconds));
        ShowTopRightBanner();
        HideTopLeftBanner();
        HideBottomLeftBanner();
        SendEvent(AnalyticsEvents.GP);
    }

    /// <summary>3, 2, 1, "GO!" for a second, the HUD; the run goes live two seconds later with a limit of 10 hits.</summary>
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

        SetText(resumecounterText, GameManager.GoText);
        yield return _goShown;

        EnablePanel(gameplay);
        var mode = GameModes.Current;
        if (GameModes.HasCheckpoints(mode)) SetActive(timetrial, true);
        else if (mode == GameModes.Challenge) SetActive(challenges, true);
        yield return _beforeLive;

        gameStarted = true;
        maxHitCount = HitLimitAfterCountdown;
        if (_mainCamera is not null) _mainCamera.FarClipPlane = GameManager.LiveFarClip;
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

    /// <summary>Pauses without an interstitial; the banner shows over the pause menu.</summary>
    public void _Pause()
    {
        SendEvent(AnalyticsEvents.Pause);
        if (_mainCamera is not null) _mainCamera.FarClipPlane = GameManager.HiddenFarClip;
        Sound?.PlaySFX(SoundNames.ForwardButton);
        Time.TimeScale = 0f;
        AudioListener.Pause = true;
        EnablePanel(pause);
        ShowTopLeftBanner();
    }

    public void _Resume()
    {
        if (_mainCamera is not null) _mainCamera.FarClipPlane = GameManager.LiveFarClip;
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
        StartCoroutine(LoadScene(GameManager.GameplaySceneIndex, LoadSeconds));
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
        StartCoroutine(LoadScene(GameManager.GameplaySceneIndex, LoadSeconds));
    }

    /// <summary>
    /// The loading panel for <paramref name="seconds"/> of real time, then the scene: it runs the same on the
    /// result screen, where the game's clock is stopped.
    /// </summary>
    public IEnumerator LoadScene(int sceneIndex, float seconds)
    {
        Sound?.PlaySFX(SoundNames.ForwardButton);
        EnablePanel(loading);
        var elapsed = 0f;
        lerpAmount = 0f;
        while (elapsed < seconds)
        {
            elapsed += Time.UnscaledDeltaTime;
            lerpAmount = Mathf.Lerp(0f, 1f, elapsed / seconds);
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

    private static void SendEvent(string name, int levelIndexValue)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEventWithParam(name, AnalyticsEvents.LevelIndex, levelIndexValue);
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null && !ReferenceEquals(label.Value, value)) label.Value = value;
    }

    // The ad service and the time trial answer these once they exist; until then a run shows no ads.
    partial void ShowInterstitial();
    partial void ShowTopLeftBanner();
    partial void HideTopLeftBanner();
    partial void ShowTopRightBanner();
    partial void HideTopRightBanner();
    partial void HideBottomLeftBanner();
    partial void HideTimeTrialCheckpoint();
    partial void ReviveTimeTrial();
}
