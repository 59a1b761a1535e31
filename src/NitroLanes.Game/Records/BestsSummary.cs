using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The profile's personal bests as text: a mode's figure, a challenge level's or a race's cell, and how many of
/// each are done. A figure never set reads "—"; a level or race finished before bests were kept reads "DONE".
/// </summary>
public static class BestsSummary
{
    public const string None = "—";
    public const string Done = "DONE";
    public const int LevelCount = 15;
    public const int RaceCount = 10;

    /// <summary>The modes the profile lists (the position race has its own page), and the figures shown for each.</summary>
    public static readonly int[] Modes = [GameModes.TimeTrial, GameModes.Challenge, GameModes.TrafficRush, GameModes.FreeRide];
    public static readonly RecordStat[] ModeStats = [RecordStat.Distance, RecordStat.Score, RecordStat.CloseCalls, RecordStat.Time];

    public static string ModeCell(int mode, RecordStat stat) =>
        PersonalBests.TryGet(RecordScope.Mode(mode), stat, out var best) ? RecordLabels.Value(stat, best) : None;

    /// <summary>The fastest completion ("00:42"), else DONE for a level won before bests were kept, else "—".</summary>
    public static string LevelCell(int level)
    {
        if (PersonalBests.TryGet(RecordScope.ChallengeLevel(level), RecordStat.Time, out var time)) return RecordLabels.Value(RecordStat.Time, time);
        return LevelDone(level) ? Done : None;
    }

    /// <summary>The best place and the fastest time ("2ND  01:23"), else DONE for a race finished before bests were kept, else "—".</summary>
    public static string RaceCell(int race)
    {
        var scope = RecordScope.RaceLevel(race);
        if (PersonalBests.TryGet(scope, RecordStat.Place, out var place))
        {
            var text = RecordLabels.Value(RecordStat.Place, place);
            return PersonalBests.TryGet(scope, RecordStat.Time, out var time) ? text + "  " + RecordLabels.Value(RecordStat.Time, time) : text;
        }
        return SaveKeys.Level.Get(race) == 1 ? Done : None;
    }

    public static string LevelsDone() => Count(LevelCount, LevelDone) + " / " + LevelCount.ToString(CultureInfo.InvariantCulture);

    public static string RacesDone() => Count(RaceCount, RaceDone) + " / " + RaceCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Won once: the furthest level reached lies past it, or it has a best time.</summary>
    private static bool LevelDone(int level) =>
        level < SaveKeys.LevelReached.Get() || PersonalBests.TryGet(RecordScope.ChallengeLevel(level), RecordStat.Time, out _);

    private static bool RaceDone(int race) =>
        SaveKeys.Level.Get(race) == 1 || PersonalBests.TryGet(RecordScope.RaceLevel(race), RecordStat.Place, out _);

    private static string Count(int total, Func<int, bool> done)
    {
        var n = 0;
        for (var i = 0; i < total; i++)
            if (done(i)) n++;
        return n.ToString(CultureInfo.InvariantCulture);
    }
}
