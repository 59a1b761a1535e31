using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// One owner of personal bests (a mode, a challenge level or a race) and the saved key of each of its figures:
/// "Best" + owner + index + figure, e.g. BestMode2Distance, BestLevel4Score, BestRace3Place. The keys are new, so
/// a save from before bests existed simply has none of them.
/// </summary>
public readonly record struct RecordScope(RecordScopeKind Kind, int Index)
{
    public static RecordScope Mode(int mode) => new(RecordScopeKind.Mode, mode);
    public static RecordScope ChallengeLevel(int level) => new(RecordScopeKind.ChallengeLevel, level);
    public static RecordScope RaceLevel(int race) => new(RecordScopeKind.RaceLevel, race);

    public string KeyFor(RecordStat stat) => string.Concat("Best", KindName, Index.ToString(CultureInfo.InvariantCulture), StatName(stat));

    /// <summary>
    /// A place, a race's finishing time and the time a challenge level took are better when lower; every other
    /// figure when higher (the time-trial time is how long the run lasted against the checkpoint clock).
    /// </summary>
    public bool LowerIsBetter(RecordStat stat) => stat == RecordStat.Place || (stat == RecordStat.Time && Kind != RecordScopeKind.Mode);

    private string KindName => Kind switch
    {
        RecordScopeKind.ChallengeLevel => "Level",
        RecordScopeKind.RaceLevel => "Race",
        _ => "Mode",
    };

    private static string StatName(RecordStat stat) => stat switch
    {
        RecordStat.Score => "Score",
        RecordStat.CloseCalls => "CloseCalls",
        RecordStat.Time => "Time",
        RecordStat.Place => "Place",
        _ => "Distance",
    };
}
