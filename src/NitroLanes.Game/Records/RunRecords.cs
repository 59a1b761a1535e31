namespace NitroLanes.Game;

/// <summary>
/// The figures of the run that just closed and which of them set a new personal best for its mode. Each figure
/// is compared as the result screen shows it (distance to two decimals, whole score and seconds), so a "best"
/// never reads the same as the old one.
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
        Put(scope, RecordStat.Distance, MathF.Round(distanceKm, 2, MidpointRounding.AwayFromZero));
        Put(scope, RecordStat.Score, MathF.Round(score, MidpointRounding.AwayFromZero));
        Put(scope, RecordStat.CloseCalls, closeCalls);
        if (GameModes.HasTimeLimit(mode)) Put(scope, RecordStat.Time, MathF.Floor(liveSeconds));
    }

    private void Put(RecordScope scope, RecordStat stat, float value)
    {
        _values[(int)stat] = value;
        if (!PersonalBests.Submit(scope, stat, value)) return;
        _isNew[(int)stat] = true;
        AnyNew = true;
    }
}
