namespace NitroLanes.Game;

/// <summary>
/// The challenge level of this run: it shows the briefing with time stopped, sets the level's traffic, displays
/// and timer, checks the objective on every frame and records a win. The level played is the effective level
/// index: levels past the fifteenth replay the content of a random one of them.
/// </summary>
public sealed class Challenges : Behaviour
{
    public const float FirstDistanceKm = 1f;

    public static Challenges? Instance;

    public PlayerController? playerController;
    public GameObject? objectiveContent;
    public GameObject? starPickup;
    public GameObject? starPickupUI;
    public Text? startPickupText;
    public GameObject? timeGO;
    public Text? timeText;
    public GameObject? finishLine;
    public GameObject? closeCallGO;
    public Text? closeCallText;
    public GameObject? levelDescriptionGO;
    public Text? levelDescriptionText;
    public List<LevelData> descriptions = new();
    private int levelIndex;
    private float time;

    /// <summary>The level whose content this run plays.</summary>
    public int LevelIndex => levelIndex;
    /// <summary>Seconds left on the level's timer (levels 4 and 8: seconds still to spend on the oncoming side).</summary>
    public float TimeLeft => time;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this) Destroy(GameObject);
        else Instance = this;
        levelIndex = LevelProgress.EffectiveLevelIndex();
        // Other modes build the same scene; only a challenge run starts a level.
        if (!InChallenge) return;
        if (IsLive(AnalyticsManager.Instance))
            AnalyticsManager.Instance.SendCustomEventWithParam(AnalyticsEvents.LevelStart, AnalyticsEvents.LevelIndex, levelIndex);
    }

    protected override void Start()
    {
        if (!InChallenge) return;
        Show(levelDescriptionGO);
        Show(objectiveContent);
        if (levelDescriptionText is not null && (uint)levelIndex < (uint)descriptions.Count)
            levelDescriptionText.Value = descriptions[levelIndex].description;

        var level = ChallengeLevels.For(levelIndex);
        SaveKeys.ModeType.Set(level.ModeType);
        if (level.Stars)
        {
            Show(starPickup);
            Show(starPickupUI);
        }
        if (level.CloseCalls) Show(closeCallGO);
        if (level.Timer)
        {
            Show(timeGO);
            time = level.Seconds;
            SetText(timeText, ModeLabels.TimerSeconds(time));
        }
        if (level.FinishLine) Show(finishLine);
        // The time is stopped until the briefing is confirmed (GameManager.ok()).
    }

    protected override void Update()
    {
        var run = GameManager.Instance;
        if (!IsLive(run) || run.gameOver || !InChallenge || playerController is null) return;
        // While time stands still (the briefing, the pause menu) nothing can change; this also keeps the scene's
        // first frame, whose time step was taken before the run stopped the clock, off the level's timer.
        if (Time.TimeScale == 0f) return;
        var car = playerController;
        switch (levelIndex)
        {
            case 1:
            case 9:
                var needed = ChallengeLevels.For(levelIndex).StarsNeeded;
                SetText(startPickupText, ModeLabels.StarCount(run.startPickupCounter, needed));
                if (run.startPickupCounter >= needed) Complete();
                break;
            case 2:
                Timer();
                if (time <= 0f) Fail();
                break;
            case 3:
                if (car.score >= 300f) Complete();
                break;
            case 4:
            case 8:
                if (car.Transform.Position.X <= 0f) Timer();
                if (time <= 0f) Complete();
                break;
            case 5:
                Timer();
                if (time <= 0f) Fail();
                else if (car.playerInput is { nosInput: > 0f }) Fail();
                else if (car.distance >= 3f) Complete();
                break;
            case 6:
                Timer();
                if (time <= 0f) Fail();
                else if (car.distance >= 2.5f) Complete();
                break;
            case 7:
                SetText(closeCallText, ModeLabels.CloseCallCount(car.closeCall, 10));
                Timer();
                if (time <= 0f) Fail();
                else if (car.closeCall >= 10) Complete();
                break;
            case 10:
                Timer();
                if (time <= 0f) Fail();
                else if (car.score >= 250f) Complete();
                break;
            case 11:
                if (car.score >= 400f) Complete();
                break;
            case 12:
                SetText(closeCallText, ModeLabels.CloseCallCount(car.closeCall, 5));
                if (car.distance >= 3f) Fail();
                else if (car.closeCall >= 5) Complete();
                break;
            case 13:
                if (car.distance >= 5f) Complete();
                break;
            case 14:
                if (car.score >= 600f) Complete();
                break;
            default:
                if (car.distance >= FirstDistanceKm) Complete();
                break;
        }
    }

    /// <summary>Records a won level: the furthest level won opens the next one, and the furthest level reached becomes current.</summary>
    public void UnlockNextLevel() => LevelProgress.UnlockNextLevel();

    /// <summary>One step of the level timer on the scaled clock; the label shows whole seconds toward zero.</summary>
    private void Timer()
    {
        time -= Time.DeltaTime;
        SetText(timeText, ModeLabels.TimerSeconds(time));
    }

    private void Complete()
    {
        UnlockNextLevel();
        GameManager.Instance!.OnGameOver(GameManager.LevelCompleted, true);
    }

    private static void Fail() => GameManager.Instance!.OnGameOver(GameManager.LevelFailed, false);

    private static bool InChallenge => GameModes.Current == GameModes.Challenge;

    private static void Show(GameObject? obj)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(true);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null && !ReferenceEquals(label.Value, value)) label.Value = value;
    }
}
