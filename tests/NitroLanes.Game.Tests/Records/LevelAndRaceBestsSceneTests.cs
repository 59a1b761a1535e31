/*
 * Plays a challenge level and a race to their end screens, then checks the figures left in
 * PlayerPrefs and the lines on the New Best badge. Both tests cut the drive short by writing the
 * score or the car positions into the running scene, and then tick until the end screen opens. The
 * stored figures and the badge are read only after that point.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The bests of a challenge level and of a race are written by the real scenes when they end.</summary>
public sealed class LevelAndRaceBestsSceneTests
{
    [Fact]
    public void ACompletedLevelWritesItsBestsAndTheBadgeShowsThem()
    {
        using var c = new ChallengeRun(3);
        c.Begin();
        c.Game.Drive(2f);
        // Writing the score by hand completes the level on the next tick, so the live time stays
        // close to the two seconds driven and fits the 1 to 3 second range below.
        c.Car.score = 300f;
        c.Game.Tick();
        Assert.True(c.Completed);
        Assert.True(c.Game.DriveUntil(() => c.Run.gameover!.ActiveSelf, limit: 10f));

        Assert.Equal(300f, PlayerPrefs.GetFloat("BestLevel3Score"));
        Assert.InRange(PlayerPrefs.GetFloat("BestLevel3Time"), 1f, 3f);
        Assert.False(PlayerPrefs.HasKey("BestLevel4Score"));
        var badge = GameplayRun.Find("Run Canvas/Game Over/New Best").GetComponent<NewBestBadge>()!;
        Assert.True(badge.card!.ActiveInHierarchy);
    }

    [Fact]
    public void AFinishedRaceWritesItsPlaceAndTime()
    {
        using var race = new RaceRun(0);
        race.Drive(14.6f);
        var finish = RaceLevels.All[0].FinishZ;
        race.Car.Transform.Position = new Vector3(1.75f, 0f, finish - 12f);
        race.Car.currentSpeed = 30f;
        // Rival 0 is put 30 units past the line and the others 300 units short of it. With the
        // player 12 units short at speed 30, exactly one car finishes ahead, which gives place 2.
        for (var r = 0; r < race.Rivals.Count; r++)
        {
            var rival = race.Rivals[r].Transform;
            rival.Position = new Vector3(rival.Position.X, 0f, r == 0 ? finish + 30f : finish - 300f);
        }
        Assert.True(race.DriveUntil(() => race.ResultShown, limit: 10f));

        Assert.Equal(2f, PlayerPrefs.GetFloat("BestRace0Place"));
        // Released 8.5 s in, over the line about six seconds later.
        Assert.InRange(PlayerPrefs.GetFloat("BestRace0Time"), 5f, 7f);
        Assert.True(race.Race.Records.IsNew(RecordStat.Place));
        var badge = race.Run.gameover!.GetComponentInChildren<NewBestBadge>()!;
        Assert.True(badge.card!.ActiveInHierarchy);
        Assert.StartsWith("TIME  00:0", badge.lines[0].Value);
        Assert.Equal("PLACE  2ND", badge.lines[1].Value);
    }
}
