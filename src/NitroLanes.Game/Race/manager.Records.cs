namespace NitroLanes.Game;

/// <summary>
/// The race's personal bests: the place and the seconds of game time from the release to the finish line (a
/// pause stops them, as it stops the race), judged when the place is taken.
/// </summary>
public sealed partial class manager
{
    private float _releasedAt = -1f;
    private float _raceSeconds;

    /// <summary>The race that finished last and which of its figures are new bests.</summary>
    public RunRecords Records { get; } = new();

    private void StartRaceClock() => _releasedAt = Time.GameTime;

    private void StopRaceClock() => _raceSeconds = _releasedAt >= 0f ? Time.GameTime - _releasedAt : 0f;

    private void RecordBests(CarPositionManager4? ranking)
    {
        if (!IsLive(ranking) || ranking.A < 1) return;
        Records.SubmitRace(mylevels.levlno, ranking.A, _raceSeconds);
    }
}
