namespace NitroLanes.Game;

/// <summary>
/// A clock of its own that ignores the global time scale: every frame it adds the real time that passed, capped
/// at <see cref="maxDeltaTime"/> and multiplied by <see cref="timeMultiplier"/>. The time trial runs on it, so
/// slow motion and a stopped time scale never slow that clock down. A raised pause counter freezes it.
/// </summary>
public class TimeManager : Behaviour
{
    public static TimeManager? Instance;

    public float lastPauseTime;
    public float totalPauseTime;
    public float realTime;
    public float totalTime;
    public float deltaTime;
    public float timeMultiplier = 1f;
    public int pauseCounter;
    /// <summary>A long hitch (a load, a stall) counts as one twelfth of a second at most.</summary>
    public float maxDeltaTime = 1f / 12f;
    public bool lockPause;

    public float TotalTime => totalTime;
    public float DeltaTime => pauseCounter > 0 ? 0f : deltaTime;
    public bool IsPaused => pauseCounter > 0;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Update()
    {
        if (pauseCounter > 0) return;
        var now = Time.RealtimeSinceStartup - totalPauseTime;
        var step = MathF.Min(maxDeltaTime, now - realTime);
        realTime = now;
        deltaTime = step * timeMultiplier;
        totalTime += deltaTime;
    }
}
