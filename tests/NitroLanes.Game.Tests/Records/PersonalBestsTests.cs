/*
 * Checks the rules for a single best: the key it is stored under, when a new figure replaces it
 * and how it is written out as text. PersonalBests compares and stores one figure for a scope and
 * a stat, while RunRecords rounds the figures of a whole run first and then remembers which were
 * new. FreshWorld gives each case its own start, so nothing stored by one row reaches the next.
 */
namespace NitroLanes.Game.Tests;

public sealed class PersonalBestsTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The key joins the scope's prefix, its index and the stat name. These strings are what a save
    /// holds, so changing one would leave the bests already stored under it unread.
    /// </summary>
    [Theory]
    [InlineData(RecordScopeKind.Mode, 2, RecordStat.Distance, "BestMode2Distance")]
    [InlineData(RecordScopeKind.Mode, 0, RecordStat.Time, "BestMode0Time")]
    [InlineData(RecordScopeKind.ChallengeLevel, 14, RecordStat.Score, "BestLevel14Score")]
    [InlineData(RecordScopeKind.RaceLevel, 3, RecordStat.Place, "BestRace3Place")]
    public void EachBestHasItsOwnKey(RecordScopeKind kind, int index, RecordStat stat, string key)
    {
        Assert.Equal(key, new RecordScope(kind, index).KeyFor(stat));
    }

    [Fact]
    public void ASaveFromBeforeBestsLoadsWithNoneAndTheFirstRealRunSetsThem()
    {
        PlayerPrefs.SetInt("Currency", 900);
        PlayerPrefs.SetFloat("TotalDistance", 12.5f);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();

        Assert.False(PersonalBests.TryGet(RecordScope.Mode(2), RecordStat.Distance, out _));
        // A zero is refused even when nothing is stored yet, so a first run without close calls
        // does not count as a new best.
        Assert.False(PersonalBests.Submit(RecordScope.Mode(2), RecordStat.CloseCalls, 0f));
        Assert.True(PersonalBests.Submit(RecordScope.Mode(2), RecordStat.Distance, 1.25f));

        // Saving and reloading shows that the best comes back from the stored save and not just
        // from memory, and that the older currency value survives beside it.
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.True(PersonalBests.TryGet(RecordScope.Mode(2), RecordStat.Distance, out var best));
        Assert.Equal(1.25f, best);
        Assert.Equal(900, PlayerPrefs.GetInt("Currency"));
    }

    /// <summary>
    /// The direction depends on the scope as well as the stat. A longer time wins in a mode, so 80
    /// beats 75, but a shorter one wins in a race, so 70 beats 75 and 80 does not. Places improve
    /// downwards, and an equal figure never counts as beaten.
    /// </summary>
    [Theory]
    [InlineData(RecordScopeKind.Mode, RecordStat.Distance, 2.35f, 2.36f, true)]
    [InlineData(RecordScopeKind.Mode, RecordStat.Distance, 2.35f, 2.35f, false)]
    [InlineData(RecordScopeKind.Mode, RecordStat.Score, 1200f, 900f, false)]
    [InlineData(RecordScopeKind.Mode, RecordStat.Time, 75f, 80f, true)]
    [InlineData(RecordScopeKind.RaceLevel, RecordStat.Time, 75f, 70f, true)]
    [InlineData(RecordScopeKind.RaceLevel, RecordStat.Time, 75f, 80f, false)]
    [InlineData(RecordScopeKind.RaceLevel, RecordStat.Place, 2f, 1f, true)]
    [InlineData(RecordScopeKind.RaceLevel, RecordStat.Place, 2f, 3f, false)]
    public void ABestIsBeatenOnlyByABetterFigure(RecordScopeKind kind, RecordStat stat, float stored, float run, bool beaten)
    {
        var scope = new RecordScope(kind, 1);
        PersonalBests.Submit(scope, stat, stored);

        Assert.Equal(beaten, PersonalBests.Submit(scope, stat, run));
        PersonalBests.TryGet(scope, stat, out var best);
        // A refused figure must leave the stored one untouched, so the value is read back as well
        // as the returned flag.
        Assert.Equal(beaten ? run : stored, best);
    }

    [Fact]
    public void ARunIsJudgedByTheFiguresThePlayerSees()
    {
        var records = new RunRecords();
        records.Submit(mode: 2, distanceKm: 2.35f, score: 1200.4f, closeCalls: 3, liveSeconds: 90f);
        Assert.True(records.IsNew(RecordStat.Distance));

        // 2.349 km reads 2.35 like the best, and 1200.4 reads 1200: neither is a new best.
        records.Submit(mode: 2, distanceKm: 2.349f, score: 1200.4f, closeCalls: 4, liveSeconds: 200f);
        Assert.False(records.IsNew(RecordStat.Distance));
        Assert.False(records.IsNew(RecordStat.Score));
        Assert.True(records.IsNew(RecordStat.CloseCalls));
        // AnyNew needs just one improved figure; here four close calls against three are enough.
        Assert.True(records.AnyNew);
        // Only the time trial keeps a best time.
        Assert.False(records.IsNew(RecordStat.Time));
        Assert.False(PlayerPrefs.HasKey("BestMode2Time"));

        // Mode 0 does keep a time, cut to whole seconds: 65.7 becomes 65.
        records.Submit(mode: 0, distanceKm: 1f, score: 100f, closeCalls: 0, liveSeconds: 65.7f);
        Assert.True(records.IsNew(RecordStat.Time));
        Assert.Equal(65f, PlayerPrefs.GetFloat("BestMode0Time"));
        // Modes keep bests apart.
        Assert.Equal(2.35f, PlayerPrefs.GetFloat("BestMode2Distance"), 4);
    }

    /// <summary>
    /// The score row sits on a half on purpose: 1234.5 must read 1235, whereas .NET's default
    /// rounding to even would give 1234. The time row splits 65 seconds into one minute and five
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(RecordStat.Distance, 2.5f, "DISTANCE  2.50 KM")]
    [InlineData(RecordStat.Score, 1234.5f, "SCORE  1235")]
    [InlineData(RecordStat.CloseCalls, 7f, "CLOSE CALLS  7")]
    [InlineData(RecordStat.Time, 65f, "TIME  01:05")]
    [InlineData(RecordStat.Place, 1f, "PLACE  1ST")]
    [InlineData(RecordStat.Place, 4f, "PLACE  4TH")]
    public void BestLinesReadAsTheResultScreenWritesFigures(RecordStat stat, float value, string expected)
    {
        Assert.Equal(expected, RecordLabels.Line(stat, value));
    }
}
