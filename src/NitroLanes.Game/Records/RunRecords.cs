namespace NitroLanes.Game;

/// <summary>
/// The figures of the run that just closed and which of them set a new personal best for its mode, challenge level
/// or race. Each figure is compared as the result screen shows it (distance to two decimals, whole score and
/// seconds), so a "best" never reads the same as the old one.
/// </summary>
public sealed class RunRecords
{
    public const int StatCount = 5;

    private readonly float[] _values = new float[StatCount];
    private readonly bool[] _isNew = new bool[StatCount];

    public bool AnyNew { get; private set; }

    public float Value(RecordStat stat) => _values[(int)stat];
    public bool IsNew(RecordStat stat) => _isNew[(int)stat];

    public void Clear()
    {
        Array.Clear(_values);
        Array.Clear(_isNew);
        AnyNew = false;
    }

    /// <summary>Submits a closed run of <paramref name="mode"/>; the time counts only where the clock is the game (the time trial).</summary>
    public void Submit(int mode, float distanceKm, float score, int closeCalls, float liveSeconds)
    {
        Clear();
        var scope = RecordScope.Mode(mode);
        PutFigures(scope, distanceKm, score, closeCalls);
        if (GameModes.HasTimeLimit(mode)) Put(scope, RecordStat.Time, MathF.Floor(liveSeconds));
    }

    /// <summary>
    /// Submits a completed challenge level: the challenge mode's own bests, then the level's, where the time it
    /// took counts too (fewer seconds are better). A figure is new when it beat either.
    /// </summary>
    public void SubmitLevel(int level, float distanceKm, float score, int closeCalls, float liveSeconds)
    {
        Submit(GameModes.Challenge, distanceKm, score, closeCalls, liveSeconds);
        var scope = RecordScope.ChallengeLevel(level);
        PutFigures(scope, distanceKm, score, closeCalls);
        Put(scope, RecordStat.Time, MathF.Floor(liveSeconds));
    }

    /// <summary>Submits a finished position race: the place (1 leads) and the seconds from the start to the finish line.</summary>
    public void SubmitRace(int race, int place, float raceSeconds)
    {
        Clear();
        var scope = RecordScope.RaceLevel(race);
        Put(scope, RecordStat.Place, place);
        Put(scope, RecordStat.Time, MathF.Floor(raceSeconds));
    }

    private void PutFigures(RecordScope scope, float distanceKm, float score, int closeCalls)
    {
        Put(scope, RecordStat.Distance, MathF.Round(distanceKm, 2, MidpointRounding.AwayFromZero));
        Put(scope, RecordStat.Score, MathF.Round(score, MidpointRounding.AwayFromZero));
        Put(scope, RecordStat.CloseCalls, closeCalls);
    }

    private void Put(RecordScope scope, RecordStat stat, float value)
    {
        _values[(int)stat] = value;
        // A figure already new for the mode stays new when the level's own best is not beaten.
        if (!PersonalBests.Submit(scope, stat, value)) return;
        _isNew[(int)stat] = true;
        AnyNew = true;
    }
}
