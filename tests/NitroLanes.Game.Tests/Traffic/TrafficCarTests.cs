/*
 * Tests traffic cars made one or two at a time, outside a pool: the size of the look-ahead volume,
 * driving speed, freezing behind slower traffic, and what a touch by another traffic car or the
 * player sets off. Cars come from TrafficFixture.Car, which clones a switched-off template, places
 * it and switches it on. Runtime.Tick then advances the world by a chosen number of real seconds,
 * and the tests read the state left behind. The expected figures follow from the fixture's body
 * box of 2 x 1.5 x 4.5 and its slowdown and blink times.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class TrafficCarTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so the physics layers are set up
    /// after the new world exists.
    /// </summary>
    private readonly FreshWorld _world = new();

    public TrafficCarTests() => PhysicsLayers.Setup();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Width is 2 x 1.5 = 3 and length 4 x 4.5 = 18. With the rear ends flush at 2.25 behind the
    /// body's centre, the volume's centre lies 9 - 2.25 = 6.75 ahead of it, and its front 15.75
    /// ahead, which is 13.5 or three bodies past the nose.
    /// </summary>
    [Fact]
    public void TheLookAheadVolumeIsHalfAgainAsWideAndReachesThreeBodyLengthsBeyondTheNose()
    {
        var car = TrafficFixture.Car(10f, new Vector3(1.75f, 0f, 50f));
        var volume = car.TriggerCollider!;
        Assert.Equal(TrafficCar.TriggerVolumeName, volume.GameObject.Name);
        Assert.Same(car.Transform, volume.Transform.Parent);
        Assert.True(volume.IsTrigger);
        Assert.Equal(new Vector3(3f, 1.5f, 18f), volume.Size);

        var body = car.bodyCollider!.Bounds;
        var ahead = volume.Bounds;
        Assert.Equal(body.Center.Z + 6.75f, ahead.Center.Z, 4);
        Assert.Equal(body.Min.Z, ahead.Min.Z, 4);
        Assert.Equal(body.Center.Y, ahead.Center.Y, 4);
    }

    [Fact]
    public void AnOncomingCarDrivesAtThreeTimesItsCruisingSpeedAndAtItAgainOnceItDrivesWithTheTraffic()
    {
        var car = TrafficFixture.Car(10f, new Vector3(-1.75f, 0f, 200f));
        car.oppositeLane = true;
        car.Transform.Rotation = Euler.FromEulerDegrees(0f, 180f, 0f);
        // The tripled speed is already used on the tick that sets it: 30 x 0.1 = 3 units, towards
        // lower Z because the car is turned round.
        Runtime.Tick(0.1f);
        Assert.Equal(30f, car.speed);
        Assert.Equal(200f - 3f, car.Transform.Position.Z, 3);

        car.oppositeLane = false;
        car.Transform.Rotation = Quaternion.Identity;
        var z = car.Transform.Position.Z;
        Runtime.Tick(0.1f);
        Assert.Equal(10f, car.speed);
        Assert.Equal(z + 1f, car.Transform.Position.Z, 3);
    }

    /// <summary>
    /// Speed is worked out from the lane direction only while a car is not immobilized. Clearing
    /// oppositeLane and freezing before the next tick therefore leaves 30 in place, and the car
    /// still covers 30 x 0.1 = 3 units. The car is not turned here, so it moves towards higher Z
    /// throughout.
    /// </summary>
    [Fact]
    public void AFrozenCarKeepsTheSpeedOfItsLastLife()
    {
        var car = TrafficFixture.Car(10f, new Vector3(-1.75f, 0f, 200f));
        car.oppositeLane = true;
        Runtime.Tick(0.05f);
        Assert.Equal(30f, car.speed);

        car.oppositeLane = false;
        car.immobilized = true;
        var z = car.Transform.Position.Z;
        Runtime.Tick(0.1f);
        Assert.Equal(30f, car.speed);
        Assert.Equal(z + 3f, car.Transform.Position.Z, 3);
    }

    [Fact]
    public void ACarCatchingUpWithAnotherFreezesAtItsSpeedOnceTheOtherIsInItsLookAhead()
    {
        var behind = TrafficFixture.Car(16f, new Vector3(1.75f, 0f, 100f));
        var ahead = TrafficFixture.Car(10f, new Vector3(1.75f, 0f, 125f));
        // The volume reaches 15.75 ahead of the rear car's centre, so it meets the other car's tail with 18 units between centres.
        for (var i = 0; i < 30; i++) Runtime.Tick(0.02f);
        // The gap closes at 16 - 10 = 6 units a second, so 0.6 seconds bring it from 25 to 21.4,
        // still outside the 18 at which the volume touches. The remaining 3.4 take under 0.6
        // seconds, well inside the limit of 3.
        Assert.False(behind.immobilized);
        Assert.True(DriveUntil(() => behind.immobilized, 3f));
        // Entry on one step, the freeze on the next, and one more frame of driving before the test looks: 0.12 each.
        Assert.InRange(ahead.Transform.Position.Z - behind.Transform.Position.Z, 18f - 0.37f, 18f - 0.23f);
        Runtime.Tick(0.1f);
        Assert.Equal(16f, behind.speed);
        Assert.False(ahead.immobilized);
    }

    [Fact]
    public void AMaskOfMoreThanOneLayerNeverMatchesTheLookAhead()
    {
        var behind = TrafficFixture.Car(0f, new Vector3(1.75f, 0f, 100f));
        // The other car stands 8 units ahead, well inside the volume, and neither moves, so the
        // mask alone decides that no freeze happens.
        behind.trafficCarsLayer = (1 << PhysicsLayers.Traffic) | (1 << PhysicsLayers.Pickups);
        TrafficFixture.Car(0f, new Vector3(1.75f, 0f, 108f));
        for (var i = 0; i < 10; i++) Runtime.Tick(0.02f);
        Assert.False(behind.immobilized);
    }

    [Fact]
    public void TwoTrafficCarsThatTouchLeaveOnlyOneOnTheRoad()
    {
        var a = TrafficFixture.Car(0f, new Vector3(1.75f, 0f, 100f));
        // The centres are 0.75 apart across and 3 apart along the road, less than the body's 2 and
        // 4.5, so the boxes overlap from the start.
        var b = TrafficFixture.Car(0f, new Vector3(2.5f, 0f, 103f));
        Runtime.Tick(0.02f);
        // Either car may be the one switched off, so the test asks only that they differ and then
        // looks up the survivor.
        Assert.NotEqual(a.GameObject.ActiveSelf, b.GameObject.ActiveSelf);
        var survivor = a.GameObject.ActiveSelf ? a : b;
        Assert.True(survivor.immobilized);
    }

    /// <summary>The player's car, with its body collider, four units behind a car at z 100 in lane 1.75.</summary>
    private static CarFixture PlayerJustBehindTheCar()
    {
        var player = new CarFixture(bodies: 1);
        player.Root.Layer = PhysicsLayers.Player;
        var box = player.Root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.9f, 1.3f, 4.4f);
        box.Center = new Vector3(0f, 0.75f, 0f);
        player.Root.AddComponent<Rigidbody>().UseGravity = false;
        // The player's nose is at 96 + 2.2 = 98.2 and the car's tail at 100 - 2.25 = 97.75, so the
        // bodies overlap by 0.45 and the hit comes on the first tick.
        player.Root.Transform.Position = new Vector3(1.75f, 0f, 96f);
        return player;
    }

    [Fact]
    public void APauseMadeDuringTheSlowMotionIsNotUndoneWhenTheSlowMotionEnds()
    {
        TrafficFixture.Car(0f, new Vector3(1.75f, 0f, 100f));
        var player = PlayerJustBehindTheCar();
        Runtime.Tick(0.05f);
        Assert.Equal(0.35f, Time.TimeScale);

        Time.TimeScale = 0f; // the player pauses
        // One real second outlasts the slowdown of 0.6. The cleared playerCarHit shows that the
        // slow motion did end, yet the time scale stays at the pause's 0.
        for (var i = 0; i < 20; i++) Runtime.Tick(0.05f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(player.Car.playerCarHit);
    }

    [Fact]
    public void AHitByThePlayerSlowsTimeForExactlyTheSlowdownInRealSecondsThenTheCarBlinks()
    {
        var car = TrafficFixture.Car(0f, new Vector3(1.75f, 0f, 100f));
        var player = PlayerJustBehindTheCar();

        Runtime.Tick(0.05f);
        Assert.Equal(0.35f, Time.TimeScale);
        Assert.True(player.Car.playerCarHit);
        Assert.False(car.bodyCollider!.Enabled);
        Assert.True(car.immobilized);
        Assert.True(player.Root.ActiveSelf);

        var body = car.Transform.Find("Body")!.GameObject;
        var flash = car.GetComponent<DamageFlash>()!;
        // Eleven ticks make 0.55 real seconds, just short of 0.6; the twelfth ends the slowdown.
        // Counted in scaled time, the same ticks would come to only about a third of that.
        for (var i = 0; i < 11; i++) Runtime.Tick(0.05f);
        Assert.Equal(0.35f, Time.TimeScale);
        Assert.False(flash.Enabled);
        Runtime.Tick(0.05f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(player.Car.playerCarHit);
        Assert.True(flash.Enabled);
        Assert.False(body.ActiveSelf);

        // Hidden and shown every 0.15 real seconds for the blink time, then shown for good.
        Runtime.Tick(0.15f);
        Assert.True(body.ActiveSelf);
        Runtime.Tick(0.15f);
        Assert.False(body.ActiveSelf);
        // With the two ticks before, this makes 1.5 real seconds, past the blink time of 1.2, so
        // the body must have been left visible.
        for (var i = 0; i < 8; i++) Runtime.Tick(0.15f);
        Assert.False(flash.Enabled);
        Assert.True(body.ActiveSelf);
        Runtime.Tick(0.15f);
        Assert.True(body.ActiveSelf);
    }

    /// <summary>
    /// Tests the condition before each tick and once more after the last, so a condition met by the
    /// final tick still counts.
    /// </summary>
    private static bool DriveUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.02f)
        {
            if (done()) return true;
            Runtime.Tick(0.02f);
        }
        return done();
    }
}
