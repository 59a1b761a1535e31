/*
 * Checks parts of the race scene that react to where a car is or to the race being released. Each
 * test drives past its level's release time first, since cars are held until then, and the first
 * three then move one car next to the spot in question. Positions come from RaceLevels and
 * RaceTuning, so moving a bridge or a finish line does not break the tests.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The race scene's smaller parts in a real race: trains, the rival stop, the tyres, the rivals' paths.</summary>
public sealed class RaceSceneTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Driving_into_a_train_call_sends_its_train_over_the_bridge(bool first)
    {
        using var race = new RaceRun(0);
        race.Drive(8.6f);
        var layout = RaceLevels.All[0];
        var bridge = first ? layout.FirstCrossingZ : layout.SecondCrossingZ;
        var train = first ? race.Race.tarin! : race.Race.tarin1!;
        var other = first ? race.Race.tarin1! : race.Race.tarin!;
        // The car starts 8 short of the call point and covers about 15 in the next 0.5 s at speed
        // 30, so it drives through the call and does not start on it.
        race.Car.Transform.Position = new Vector3(1.75f, 0f, bridge - RaceTuning.TrainCallDistance - 8f);
        race.Car.currentSpeed = 30f;
        race.Drive(0.5f);
        Assert.True(train.ActiveSelf);
        Assert.False(other.ActiveSelf);
        // The train keeps the bridge's z and crosses along x, more than 30 in the second that
        // follows.
        Assert.Equal(bridge, train.Transform.Position.Z);
        var x = train.Transform.Position.X;
        race.Drive(1f);
        Assert.True(train.Transform.Position.X > x + 30f);
        // It has crossed and gone when the car arrives.
        race.Drive(12f);
        Assert.False(train.ActiveSelf);
    }

    [Fact]
    public void A_rival_in_the_stop_volume_stops_the_first_two_rivals_and_not_the_third()
    {
        using var race = new RaceRun(6);
        race.Drive(13.6f + 3f);
        var third = race.Rivals[2].Transform;
        // Only the third rival is moved, to 1 short of the stop distance beyond the finish. Its
        // arrival switches off followers 0 and 1 while its own goes on.
        third.Position = new Vector3(third.Position.X, 0f, RaceLevels.All[6].FinishZ + RaceTuning.RivalStopDistance - 1f);
        race.Drive(0.2f);
        Assert.False(race.Follower(0).Enabled);
        Assert.False(race.Follower(1).Enabled);
        Assert.True(race.Follower(2).Enabled);
        var held = race.Rivals[0].Transform.Position;
        var goes = race.Rivals[2].Transform.Position;
        race.Drive(1f);
        Assert.Equal(held, race.Rivals[0].Transform.Position);
        Assert.NotEqual(goes, race.Rivals[2].Transform.Position);
    }

    [Fact]
    public void The_player_does_not_stop_the_rivals()
    {
        using var race = new RaceRun(0);
        race.Drive(8.6f);
        // The car is put almost where the previous test put its rival. Follower 0, which a rival
        // there would have stopped, has to stay enabled.
        race.Car.Transform.Position = new Vector3(1.75f, 0f, RaceLevels.All[0].FinishZ + RaceTuning.RivalStopDistance - 2f);
        race.Car.Enabled = true;
        race.Drive(0.3f);
        Assert.True(race.Follower(0).Enabled);
    }

    [Fact]
    public void Released_rivals_drive_their_paths_up_the_road_on_turning_tyres()
    {
        using var race = new RaceRun(5);
        race.Drive(5.1f);
        var start = race.Rivals[0].Transform.Position.Z;
        race.Drive(10f);
        // More than 150 in 10 s, an average above 15 a second, shows real driving and not just a
        // nudge.
        Assert.True(race.Rivals[0].Transform.Position.Z > start + 150f);
        foreach (var rival in race.Rivals)
            Assert.InRange(MathF.Abs(rival.Transform.Position.X), 0f, RoadLayout.AsphaltHalfWidth);
        // The wheel is compared over one tick, so it has to turn in each frame and not only now
        // and then.
        var wheel = race.Rivals[0].GetComponent<RotateTyres>()!.Tyres[0].Transform.LocalRotation;
        race.Tick();
        Assert.NotEqual(wheel, race.Rivals[0].GetComponent<RotateTyres>()!.Tyres[0].Transform.LocalRotation);
    }
}
