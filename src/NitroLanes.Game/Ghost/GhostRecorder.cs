namespace NitroLanes.Game;

/// <summary>
/// Records the player's car during a time trial: a pose every <see cref="GhostTrack.Interval"/> seconds of the
/// driving clock, each placed between the frames around its moment so the rate does not follow the frame rate.
/// The buffer is made once for the game's life, so neither a run nor a quick restart allocates. When the run
/// turns out to be the best, <see cref="KeepAsGhost"/> writes it as the next ghost.
/// </summary>
public sealed class GhostRecorder : Behaviour
{
    private static GhostTrack? _shared;

    public PlayerController? playerController;
    public GameManager? gameManager;

    private float _clock;
    private Vector3 _lastPosition;
    private Vector3 _lastAngles;
    private bool _recording;

    /// <summary>What this run has recorded so far.</summary>
    public GhostTrack Track { get; private set; } = null!;

    /// <summary>The seconds of the driving clock this run has recorded.</summary>
    public float Clock => _clock;

    protected override void Awake()
    {
        Track = _shared ??= new GhostTrack();
        Track.Clear();
    }

    protected override void Start()
    {
        if (GameModes.Current != GameModes.TimeTrial || playerController is null) return;
        var t = playerController.Transform;
        Begin(t.Position, t.EulerAngles, playerController.selectedCarIndex);
    }

    protected override void Update()
    {
        if (!_recording || playerController is null || playerController.IsDestroyed) return;
        Advance(GhostClock.Step(gameManager), playerController.Transform.Position, playerController.Transform.EulerAngles);
    }

    /// <summary>
    /// Moves the clock on by <paramref name="seconds"/> to a frame that ends with the car at this pose, and records
    /// every pose whose moment fell within the step, between the last frame's pose and this one.
    /// </summary>
    public void Advance(float seconds, Vector3 position, Vector3 eulerDegrees)
    {
        if (seconds <= 0f) return;
        eulerDegrees = GhostTrack.Signed(eulerDegrees);
        var from = _clock;
        _clock += seconds;
        while (!Track.IsFull)
        {
            var moment = Track.Count * GhostTrack.Interval;
            if (moment > _clock) break;
            var f = (moment - from) / seconds;
            Track.Add(Vector3.Lerp(_lastPosition, position, f), Vector3.Lerp(_lastAngles, eulerDegrees, f));
        }
        _lastPosition = position;
        _lastAngles = eulerDegrees;
    }

    /// <summary>Starts a recording by hand at this pose (tests and tools; the run starts its own).</summary>
    public void Begin(Vector3 position, Vector3 eulerDegrees, int carIndex)
    {
        Track.Clear();
        _clock = 0f;
        _recording = true;
        _lastPosition = position;
        _lastAngles = GhostTrack.Signed(eulerDegrees);
        Track.CarIndex = carIndex;
        Track.Add(position, eulerDegrees);
    }

    /// <summary>Saves this run's poses as the ghost the next time trial drives against.</summary>
    public bool KeepAsGhost(string? path) => Track.Count > 1 && GhostFile.Save(path, Track);

    /// <summary>
    /// Keeps this run as the ghost when <see cref="Replaces"/> says so for its judged <paramref name="records"/>;
    /// true when it was written.
    /// </summary>
    public bool KeepIfBest(RunRecords records, bool hadGhost, string? path)
    {
        PersonalBests.TryGet(RecordScope.Mode(GameModes.TimeTrial), RecordStat.Time, out var best);
        var tied = !records.IsNew(RecordStat.Time) && records.Value(RecordStat.Time) == best && best > 0f;
        return Replaces(records.IsNew(RecordStat.Time), tied, records.IsNew(RecordStat.Distance), hadGhost) && KeepAsGhost(path);
    }

    /// <summary>
    /// A time trial replaces the ghost when it set a new best time, or matched the best time (whole seconds: runs
    /// that end on the clock often do) and went further than ever; with no ghost to race, any run becomes one.
    /// </summary>
    public static bool Replaces(bool newBestTime, bool tiedBestTime, bool newBestDistance, bool hadGhost) =>
        !hadGhost || newBestTime || (tiedBestTime && newBestDistance);
}
