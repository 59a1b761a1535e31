/*
 * Checks when passing traffic counts as a close call: the player must leave a tagged trigger
 * volume, at 15 or faster, while the run is still going. Two tests build the volume by hand beside
 * a fixture car set up by Driving; the last uses the real gameplay scene with a single traffic
 * car. A counted pass is worth 100 points and shows a notice that later hides itself.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class CloseCallTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A run controller with its close-call notice, and the player's car holding <paramref name="speed"/>.</summary>
    private static (GameManager Run, GameObject Notice, CarFixture Player) Driving(float speed)
    {
        // The static instance can outlive a test, so it is cleared before a new controller is
        // made.
        GameManager.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var notice = new GameObject("Close Call");
        notice.SetActive(false);
        run.closeCall = notice;
        var player = PickupFixture.Player(new Vector3(1.75f, 0f, 0f));
        player.Car.acceleration = 0f;
        Runtime.Tick(0.02f);
        // Speed and score are set after the first frame, so nothing that frame does to them
        // carries into the test.
        player.Car.maxSpeed = speed;
        player.Car.currentSpeed = speed;
        player.Car.score = 0f;
        return (run, notice, player);
    }

    [Theory]
    [InlineData(14.99f, 0)]
    [InlineData(15f, 1)]
    [InlineData(30f, 1)]
    public void LeavingANearMissVolumeCountsOnceAndOnlyAtOrAboveTheMinimumSpeed(float speed, int counted)
    {
        var (_, notice, player) = Driving(speed);

        var volume = new GameObject("Near Miss") { Tag = TrafficTemplates.CloseCallTag, Layer = PhysicsLayers.Traffic };
        // The box is 6 wide about x 5.25, so its near side is at 2.25, half a unit from the car's
        // centre line at 1.75: the car's side passes through it.
        volume.Transform.Position = new Vector3(5.25f, 0f, 20f);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 1.5f, 5f);
        box.Center = new Vector3(0f, 0.75f, 0f);

        // Three seconds: even at 14.99 the car covers about 45 units, well past the volume's far
        // end at 22.5.
        for (var i = 0; i < 150; i++) Runtime.Tick(0.02f);
        Assert.True(player.Root.Transform.Position.Z > 30f);
        Assert.Equal(counted, player.Car.closeCall);
        Assert.Equal(counted == 1, notice.ActiveSelf);
        var driven = 0f;
        // Driving scores too, at 0.05 a unit: at 30 that is 0.03 a frame, or 4.53 in all, on top
        // of the 100.
        if (speed > player.Car.minSpeed) driven = speed * 0.02f * 0.05f * 151;
        Assert.Equal(100f * counted + driven, player.Car.score, 1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACarPassingTheWreckAfterTheRunHasStoppedIsNoCloseCall(bool stopped, int counted)
    {
        var (run, notice, player) = Driving(30f);
        run.gameOver = stopped;

        // An oncoming car in the next lane, closing fast.
        var volume = new GameObject("Near Miss") { Tag = TrafficTemplates.CloseCallTag, Layer = PhysicsLayers.Traffic };
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(6f, 1.5f, 5f);
        box.Center = new Vector3(0f, 0.75f, 0f);
        for (var i = 0; i < 60; i++)
        {
            // Placed relative to the player, from 30 ahead to 58.5 behind and level at step 20, so
            // the volume sweeps past whether the car drives or stands.
            volume.Transform.Position = new Vector3(5.25f, 0f, player.Root.Transform.Position.Z + 30f - 1.5f * i);
            Runtime.Tick(0.02f);
        }
        Assert.Equal(counted, player.Car.closeCall);
        Assert.Equal(counted == 1, notice.ActiveSelf);
        // The 5 points of slack leave room for the score earned by distance.
        Assert.InRange(player.Car.score, 100f * counted, 100f * counted + 5f);
    }

    [Fact]
    public void PassingACarInTheNextLaneAtSpeedIsOneCloseCallWithItsNotice()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(2.5f);
        var pool = RunScene.Traffic;
        // With the pool disabled first, it cannot put cars back on the road, and the one placed
        // below is the only one to pass.
        pool.Enabled = false;
        foreach (var c in pool._trafficCars) c.GameObject.SetActive(false);
        var car = pool._trafficCars[0];
        var z = run.Car.Transform.Position.Z;
        RunScene.MoveToLane(run.Car, RoadLayout.LaneCentres[3]);
        // One lane over and 60 units ahead, positioned before it is switched on so it never
        // appears at its old spot.
        car.Transform.Position = new Vector3(RoadLayout.LaneCentres[2], 0f, z + 60f);
        car.GameObject.SetActive(true);

        var before = run.Car.closeCall;
        var score = run.Car.score;
        Assert.True(run.DriveUntil(() => run.Car.closeCall > before, limit: 10f));
        // The call comes on leaving the volume, so the player must already be ahead of the car.
        Assert.True(run.Car.Transform.Position.Z > car.Transform.Position.Z);
        Assert.True(run.Run.closeCall!.ActiveSelf);
        Assert.InRange(run.Car.score - score, 100f, 150f);
        // No hit was recorded, so the points came from a pass and not a collision.
        Assert.Equal(0f, run.Run.HitCount);

        run.Drive(RunEndPanelsBuilder.CloseCallSeconds + 0.1f);
        Assert.False(run.Run.closeCall.ActiveSelf);
        // Still one more than before, so a single pass is not counted again while the notice runs
        // out.
        Assert.Equal(before + 1, run.Car.closeCall);
    }
}
