using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// What the two run controllers, <see cref="GameManager"/> and <see cref="GameManagernew"/>, have in common: the
/// seven panels and the labels they are given, the countdown, one-panel-at-a-time switching, the HUD figures,
/// resume, the camera button and the volume sliders. Each controller keeps its own single instance, so the rest
/// of the game, which looks for <see cref="GameManager"/>, never finds the reduced one. Damage and the result
/// screen are in the other parts of this class.
/// </summary>
public abstract partial class RunController : Behaviour
{
    public const int GameplaySceneIndex = 3;
    public const float CountdownSeconds = 3f;
    public const float LiveFarClip = 1000f;
    /// <summary>Behind the pause menu and the result screen the world is not drawn at all.</summary>
    public const float HiddenFarClip = 1f;
    public const string GoText = "GO!";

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

    private protected float maxHitCount;
    private protected float lerpAmount;

    private readonly HudFigures _hud = new();
    private readonly WaitForSeconds _goShown = new(1f);
    private readonly WaitForSeconds _beforeLive = new(2f);

    /// <summary>The hit limit: 0 until the countdown ends, then the controller's own.</summary>
    public float HitLimit => maxHitCount;

    /// <summary>The limit the countdown and every revive set.</summary>
    private protected abstract float FullHitLimit { get; }

    /// <summary>
    /// The single-instance rule, each controller with its own slot: a newcomer beside a live controller destroys
    /// its own object; a destroyed one counts as absent, so a reloaded scene gets a fresh controller.
    /// </summary>
    private protected static void TakeSingleInstance<T>(ref T? instance, T self) where T : RunController
    {
        if (IsLive(instance) && instance != self)
        {
            Destroy(self.GameObject);
            return;
        }
        instance = self;
    }

    /// <summary>
    /// The first steps of every run: the time scale the controller starts with, sound on, the tutorial marked
    /// seen, the sliders and volumes restored and the run's music.
    /// </summary>
    private protected void BeginRun(float timeScale)
    {
        Time.TimeScale = timeScale;
        AudioListener.Pause = false;
        SaveKeys.Tutorial.Set(1);
        SavedVolumes.Restore(musicSlider, sfxSlider);
        Sound?.PlayMusic(SoundNames.Gameplay);
    }

    private protected void StartCountdown()
    {
        EnablePanel(resumecounter);
        StartCoroutine(LoadGame(CountdownSeconds));
    }

    /// <summary>
    /// 3, 2, 1 (each about a second of scaled time), "GO!" for a second, then the HUD and the mode's objects; the
    /// run goes live two seconds after that.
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
        ShowModeObjects(GameModes.Current);
        yield return _beforeLive;

        gameStarted = true;
        maxHitCount = FullHitLimit;
        if (_mainCamera is not null) _mainCamera.FarClipPlane = LiveFarClip;
    }

    /// <summary>Which of the time-trial and challenge objects the HUD shows with, once the countdown is over.</summary>
    private protected abstract void ShowModeObjects(int mode);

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

    /// <summary>The pause itself: the world hidden, time and sound stopped, the pause menu shown.</summary>
    private protected void StopForPause()
    {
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

    /// <summary>
    /// The button sound (and the loading panel, if asked), then <paramref name="seconds"/> of real time counted
    /// 0..1, the percentage written to <paramref name="percentLabel"/> when there is one, then the scene; with 0
    /// seconds it loads at once. On the real clock it runs the same on the result screen, where time is stopped.
    /// </summary>
    private protected IEnumerator LoadScene(int sceneIndex, float seconds, bool showLoadingPanel, Text? percentLabel)
    {
        Sound?.PlaySFX(SoundNames.ForwardButton);
        if (showLoadingPanel) EnablePanel(loading);
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            elapsed += Time.UnscaledDeltaTime;
            lerpAmount = Mathf.Lerp(0f, 1f, elapsed / seconds);
            if (percentLabel is not null) SetText(percentLabel, CachedLabels.Percent((int)(lerpAmount * 99f)));
            yield return null;
        }
        SceneManager.LoadScene(sceneIndex);
    }

    public void MusicVolume(float value) => SavedVolumes.SetMusic(value);

    public void SFXVolume(float value) => SavedVolumes.SetSfx(value);

    private protected static AudioManager? Sound => IsLive(AudioManager.Instance) ? AudioManager.Instance : null;

    private protected static void SendEvent(string name)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEvent(name);
    }

    private protected static void SendEvent(string name, int levelIndexValue)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEventWithParam(name, AnalyticsEvents.LevelIndex, levelIndexValue);
    }

    private protected static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }

    private protected static void SetText(Text? label, string value)
    {
        if (label is not null && !ReferenceEquals(label.Value, value)) label.Value = value;
    }
}
