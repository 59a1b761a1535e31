/*
 * Plays whole gameplay runs and counts traffic around the player, first against the clock after
 * "GO!" and then against the distance driven. The callbacks handed to the run steer with
 * RunScene.Dodge while they count, so that the drive can go on long enough to measure.
 */
namespace NitroLanes.Game.Tests;

/// <summary>How traffic paces a real run: cars on the road within moments of "GO!", and more of them as it goes on.</summary>
public sealed class TrafficPacingSceneTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void ThreeSecondsAfterGoThereIsTrafficAheadAndTheRoadNeverRunsEmpty(int mode, int modeType)
    {
        // In the challenge, the long drive: its goal is far off.
        using var run = new GameplayRun(mode, setUp: () =>
        {
            SaveKeys.ModeType.Set(modeType);
            SaveKeys.CurrentLevel.Set(13);
        });
        if (mode == 1) run.Run.ok();
        Assert.True(run.DriveUntil(() => run.Run.resumecounterText!.Value == "GO!", limit: 10f));
        var go = run.Seconds;

        Assert.True(run.DriveUntil(() => CarsAhead(run.Car, 300f) > 0, limit: 3.1f), "no traffic within 300 units 3.1 s after GO!");
        // The wait above sets only the upper limit; this also fails if traffic shows up sooner
        // than 2.9 seconds after "GO!".
        Assert.InRange(run.Seconds - go, 2.9f, 3.1f);
        var empty = 0;
        run.Drive(30f, () =>
        {
            RunScene.Dodge(run.Car);
            // 325 units is as far ahead as the pool lets a car get before placing it again.
            if (CarsAhead(run.Car, 325f) == 0) empty++;
        });
        Assert.Equal(0, empty);
    }

    /// <summary>
    /// Going from 4 cars to 12 takes 8 steps of 250, so the road should be full 2000 units in.
    /// </summary>
    [Fact]
    public void TheRoadStartsWithFourCarsAndGainsOneEvery250UnitsUntilAllTwelveAreOut()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Tick();
        var cars = RunScene.Traffic._trafficCars;
        Assert.Equal(4, OnRoad(cars));
        var fromZ = run.MainCamera.Transform.Position.Z;
        var most = 4;
        // NaN stands for "not full yet", so only the first distance with twelve cars out is kept.
        var fullAt = float.NaN;
        Assert.True(run.DriveUntil(() =>
        {
            RunScene.Dodge(run.Car);
            var travelled = run.MainCamera.Transform.Position.Z - fromZ;
            var n = OnRoad(cars);
            // One car of slack is allowed over the ramp: 600 units in, 4 + 2 + 1 = 7 cars still
            // pass.
            Assert.True(n <= 4 + (int)(travelled / 250f) + 1, $"{n} cars on the road {travelled:F0} units in");
            most = Math.Max(most, n);
            if (n == 12 && float.IsNaN(fullAt)) fullAt = travelled;
            return !float.IsNaN(fullAt);
        }, limit: 120f));
        Assert.InRange(fullAt, 1999f, 2100f);
        Assert.Equal(12, most);
    }

    private static int OnRoad(List<TrafficCar> cars)
    {
        var n = 0;
        foreach (var c in cars)
            if (c.GameObject.ActiveSelf) n++;
        return n;
    }

    /// <summary>
    /// Both limits are exclusive, so a car level with the player is not counted. Switched-off cars
    /// are skipped because they still have a position.
    /// </summary>
    private static int CarsAhead(PlayerController car, float within)
    {
        var z = car.Transform.Position.Z;
        var n = 0;
        foreach (var t in RunScene.Traffic._trafficCars)
        {
            if (!t.GameObject.ActiveSelf) continue;
            var ahead = t.Transform.Position.Z - z;
            if (ahead > 0f && ahead < within) n++;
        }
        return n;
    }
}
