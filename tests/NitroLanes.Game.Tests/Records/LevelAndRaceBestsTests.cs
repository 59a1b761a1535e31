/*
 * Feeds finished levels and races straight into RunRecords, without a scene, and checks which
 * figures become bests. A submission rounds its figures, compares them with those stored under the
 * key of that level or race, and leaves flags that IsNew reads. The flags describe the latest
 * submission only, so they are checked before the next one. FreshWorld is created for each test
 * and disposed after it.
 */
namespace NitroLanes.Game.Tests;

public sealed class LevelAndRaceBestsTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ACompletedLevelKeepsItsOwnBestsAndTheFasterTimeWins()
    {
        var records = new RunRecords();
        // The time drops its fraction, so 41.8 s is kept as 41, while the score goes to the
        // nearest whole number, so 312.6 is kept as 313.
        records.SubmitLevel(level: 4, distanceKm: 0.84f, score: 312.6f, closeCalls: 2, liveSeconds: 41.8f);
        Assert.Equal(41f, PlayerPrefs.GetFloat("BestLevel4Time"));
        Assert.Equal(313f, PlayerPrefs.GetFloat("BestLevel4Score"));
        Assert.Equal(0.84f, PlayerPrefs.GetFloat("BestLevel4Distance"), 4);
        Assert.Equal(2f, PlayerPrefs.GetFloat("BestLevel4CloseCalls"));
        // The challenge mode keeps its figures too, but no time of its own.
        Assert.Equal(313f, PlayerPrefs.GetFloat("BestMode1Score"));
        Assert.False(PlayerPrefs.HasKey("BestMode1Time"));

        // Slower, with more close calls.
        records.SubmitLevel(level: 4, distanceKm: 0.5f, score: 200f, closeCalls: 3, liveSeconds: 55f);
        // The stored 41 s stands against 55 s, and three close calls beat two: each figure is
        // judged on its own, not the run as a whole.
        Assert.False(records.IsNew(RecordStat.Time));
        Assert.True(records.IsNew(RecordStat.CloseCalls));
        Assert.Equal(41f, PlayerPrefs.GetFloat("BestLevel4Time"));

        // Another level has bests of its own: its first completion sets them even at a lower score.
        records.SubmitLevel(level: 5, distanceKm: 3f, score: 100f, closeCalls: 0, liveSeconds: 70f);
        Assert.True(records.IsNew(RecordStat.Time));
        Assert.True(records.IsNew(RecordStat.Score));
        Assert.Equal(70f, PlayerPrefs.GetFloat("BestLevel5Time"));

        // 39.5 s is cut to 39, which beats level 4's stored 41. The 70 s just stored for level 5
        // plays no part.
        records.SubmitLevel(level: 4, distanceKm: 0.5f, score: 200f, closeCalls: 0, liveSeconds: 39.5f);
        Assert.True(records.IsNew(RecordStat.Time));
        Assert.Equal(39f, PlayerPrefs.GetFloat("BestLevel4Time"));
    }

    /// <summary>
    /// Each row gives a first result, a second one and what must remain. In the last row second
    /// place in 80.4 s is followed by first place in 90 s: the place improves to 1 but the time
    /// stays 80, so the two bests may come from different races.
    /// </summary>
    [Theory]
    [InlineData(3, 80.4f, 4, 85f, false, false, 3, 80)]
    [InlineData(3, 80.4f, 2, 79.9f, true, true, 2, 79)]
    [InlineData(1, 80.4f, 2, 75f, false, true, 1, 75)]
    [InlineData(2, 80.4f, 1, 90f, true, false, 1, 80)]
    public void ARaceKeepsTheBestPlaceAndTheFastestTimeApart(int firstPlace, float firstSeconds, int place, float seconds,
        bool placeNew, bool timeNew, int bestPlace, int bestSeconds)
    {
        var records = new RunRecords();
        records.SubmitRace(race: 6, place: firstPlace, raceSeconds: firstSeconds);
        Assert.True(records.IsNew(RecordStat.Place));

        records.SubmitRace(race: 6, place: place, raceSeconds: seconds);
        Assert.Equal(placeNew, records.IsNew(RecordStat.Place));
        Assert.Equal(timeNew, records.IsNew(RecordStat.Time));
        Assert.Equal(bestPlace, PlayerPrefs.GetFloat("BestRace6Place"));
        Assert.Equal(bestSeconds, PlayerPrefs.GetFloat("BestRace6Time"));
        Assert.False(PlayerPrefs.HasKey("BestRace5Place"));
    }

    [Fact]
    public void AnOlderSaveHasNoLevelOrRaceBests()
    {
        // These keys record progress only. Having reached a level or won a race must not be read
        // as a best, so each lookup has to report that nothing is stored.
        PlayerPrefs.SetInt("LevelReached", 6);
        PlayerPrefs.SetInt("Level3", 1);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        for (var i = 0; i < 15; i++) Assert.False(PersonalBests.TryGet(RecordScope.ChallengeLevel(i), RecordStat.Time, out _));
        for (var i = 0; i < 10; i++) Assert.False(PersonalBests.TryGet(RecordScope.RaceLevel(i), RecordStat.Place, out _));
    }
}
