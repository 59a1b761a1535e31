namespace NitroLanes.Game;

/// <summary>
/// The time trial's clock: it counts down on the pause-aware real-time clock (slow motion and the pause menu do
/// not stop it), warns below five seconds, and each checkpoint passed sets it to the next allowance of a fixed
/// list (replacing what was left). At zero the time trial ends; in free ride the clock runs but ends nothing.
/// </summary>
public sealed class TimeTrial : Behaviour
{
    public const float StartSeconds = 60f;
    public const float WarningBelow = 5f;

    public static TimeTrial? Instance;

    public Text? timeText;
    public GameObject? timeWarning;
    public GameObject? checkpoint;
    public GameObject? progressbar;
    private float gameplayTime = StartSeconds;
    private int index;
    private readonly List<float> checkpointTimeList = new() { 60f, 55f, 50f, 50f, 48f, 45f, 45f };
    public bool endingTimePlayed;

    /// <summary>Seconds left on the clock, never below 0.</summary>
    public float GameplayTime => gameplayTime;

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
        if (timeText is not null) timeText.GameObject.SetActive(true);
        SetActive(checkpoint, true);
        SetActive(progressbar, true);
        gameplayTime = StartSeconds;
        ShowClock();
    }

    protected override void Update()
    {
        var run = GameManager.Instance;
        if (IsLive(run) && run.gameOver) return;
        var clock = TimeManager.Instance;
        var dt = !IsLive(clock) || clock.pauseCounter > 0 ? 0f : clock.deltaTime;
        gameplayTime = MathF.Max(0f, gameplayTime - dt);
        if (gameplayTime < WarningBelow && !endingTimePlayed)
        {
            endingTimePlayed = true;
            SetActive(timeWarning, true);
        }
        if (gameplayTime <= 0f)
        {
            SetActive(timeWarning, false);
            SetActive(checkpoint, false);
            SetActive(progressbar, false);
            // The clock runs on behind the pause menu, but the run ends only once the world moves again: ended
            // while stopped, the crash panel would replace the pause menu and wait for game time that never comes.
            if (IsLive(run) && Time.TimeScale > 0f) run.OnTimeTrial();
        }
        ShowClock();
    }

    /// <summary>A checkpoint was passed: the next allowance replaces the time left (from the sixth on, 45 s each).</summary>
    public void OnUpdateGameplayTime()
    {
        index++;
        if (index >= checkpointTimeList.Count) index = checkpointTimeList.Count - 1;
        gameplayTime = checkpointTimeList[index];
        endingTimePlayed = false;
        SetActive(timeWarning, false);
    }

    /// <summary>A revive: a full minute again, and the checkpoint back; the allowance list goes on where it stood.</summary>
    public void OnRevive()
    {
        endingTimePlayed = false;
        SetActive(timeWarning, false);
        SetActive(checkpoint, true);
        SetActive(progressbar, true);
        gameplayTime = StartSeconds;
        ShowClock();
    }

    private void ShowClock()
    {
        var text = ModeLabels.ClockText(gameplayTime);
        if (timeText is not null && !ReferenceEquals(timeText.Value, text)) timeText.Value = text;
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed && obj.ActiveSelf != active) obj.SetActive(active);
    }
}
