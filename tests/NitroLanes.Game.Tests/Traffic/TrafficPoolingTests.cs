/*
 * Tests how the pool fills itself from its catalogue and how it places, recycles and hides cars as
 * the camera and the run's flags change. Building a TrafficFixture ticks once, which fills the
 * pool with switched-off cars and leaves the run idle; GoLive and one more tick put cars on the
 * road. From there the tests move the camera by hand and tick, since a car's distance from the
 * camera decides when it is placed again. Lanes are dealt in turn from a cursor in the pool, so
 * expected lanes depend on how many spawns came before.
 */
namespace NitroLanes.Game.Tests;

public sealed class TrafficPoolingTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private static readonly float[] FourLanes = { -5.25f, -1.75f, 1.75f, 5.25f };

    /// <summary>
    /// A fixed seed makes the random spawn distances the same on each run of a test.
    /// </summary>
    public TrafficPoolingTests() => Random.InitState(11);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Half is rounded down: of three kinds only the first is doubled, and a lone kind keeps its
    /// own frequency of 4. Doubling replaces the frequency, so 5 becomes 2 and 1 becomes 2 as well.
    /// In the second half, 0 and -1 both give no copies.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 1, 3 }, new[] { 2, 1, 3 })]
    [InlineData(new[] { 4 }, new[] { 4 })]
    [InlineData(new[] { 5, 1, 3, 0 }, new[] { 2, 2, 3, 0 })]
    [InlineData(new[] { 1, 1, 2, -1 }, new[] { 2, 2, 2, 0 })]
    public void TheFirstHalfOfTheCatalogueComesTwiceTheRestAsTheSceneSays(int[] frequencies, int[] copies)
    {
        var kinds = new (float, int)[frequencies.Length];
        // Each kind gets its own speed, so the list of speeds shows both the number of copies and
        // their order.
        for (var i = 0; i < kinds.Length; i++) kinds[i] = (10f + i, frequencies[i]);
        var traffic = new TrafficFixture(FourLanes, kinds);

        var expected = new List<float>();
        for (var i = 0; i < copies.Length; i++)
            for (var k = 0; k < copies[i]; k++) expected.Add(10f + i);
        Assert.Equal(expected, traffic.Cars.ConvertAll(c => c.speed));
        Assert.All(traffic.Cars, c => Assert.False(c.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Looks at the cars before GoLive. A volume that already has its final size proves the setup
    /// ran while the car was switched off.
    /// </summary>
    [Fact]
    public void EveryCopySetsItselfUpWhenThePoolIsFilledNotOnTheFrameItFirstDrivesOut()
    {
        var traffic = new TrafficFixture(FourLanes, (10f, 2), (12f, 3));
        // The look-ahead volume of a 2 x 1.5 x 4.5 body, built while the car still waits in the pool.
        Assert.All(traffic.Cars, c =>
        {
            Assert.False(c.GameObject.ActiveSelf);
            Assert.Equal(new Vector3(3f, 1.5f, 18f), c.TriggerCollider!.Size);
        });
    }

    [Fact]
    public void NothingIsPlacedUntilTheRunIsLiveThenEveryCarGoesAheadInTheNextLaneInTurn()
    {
        var traffic = new TrafficFixture(FourLanes, (12f, 3), (10f, 3));
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 400f);
        for (var i = 0; i < 30; i++) Runtime.Tick(0.05f);
        Assert.All(traffic.Cars, c => Assert.False(c.GameObject.ActiveSelf));
        // The cursor is still before the first lane, so the idle frames used up no turn and the
        // first car gets lane 0.
        Assert.Equal(-1, traffic.Pool.LaneCursor);

        traffic.GoLive();
        Runtime.Tick(0.02f);
        for (var i = 0; i < traffic.Cars.Count; i++)
        {
            var car = traffic.Cars[i];
            Assert.True(car.GameObject.ActiveSelf);
            Assert.Equal(FourLanes[i % 4], car.Transform.Position.X);
        }
        // The two kinds give 2 + 3 = 5 cars in lanes 0, 1, 2, 3, 0, which leaves the cursor at 0;
        // the spawn below then takes lane 1.
        Assert.Equal((traffic.Cars.Count - 1) % 4, traffic.Pool.LaneCursor);

        // The next spawn of the scene takes the lane after the last one, whichever car it is.
        traffic.Pool.SpawnTrafficCar(traffic.Cars[0]);
        Assert.Equal(FourLanes[traffic.Cars.Count % 4], traffic.Cars[0].Transform.Position.X);
    }

    [Fact]
    public void ASpawnIsAWholeNumberOf100To299UnitsAheadOfTheCamera()
    {
        var traffic = new TrafficFixture(FourLanes, (0f, 1));
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 50f);
        var car = traffic.Cars[0];
        var seen = new HashSet<float>();
        // With 200 possible distances, 4000 spawns give about 20 of each, enough for both ends and
        // all values between to turn up.
        for (var i = 0; i < 4000; i++)
        {
            traffic.Pool.SpawnTrafficCar(car);
            var ahead = car.Transform.Position.Z - 50f;
            Assert.Equal(MathF.Round(ahead), ahead);
            seen.Add(ahead);
        }
        Assert.Equal(100f, seen.Min());
        Assert.Equal(299f, seen.Max());
        Assert.Equal(200, seen.Count);
    }

    /// <summary>
    /// With the camera at 1000 the limits are 985 and 1325, and a car exactly on either one stays.
    /// A car that is placed again lands 100 to 299 ahead, hence 1100 to 1299.
    /// </summary>
    [Theory]
    [InlineData(985f, false)]
    [InlineData(984.9f, true)]
    [InlineData(1325f, false)]
    [InlineData(1325.1f, true)]
    public void OnlyACarMoreThan15BehindOrMoreThan325AheadIsPlacedAgain(float carZ, bool placed)
    {
        // A speed of 0 keeps the car where the test puts it, so an untouched car can be compared
        // exactly.
        var traffic = new TrafficFixture(FourLanes, (0f, 1));
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 1000f);
        traffic.GoLive();
        Runtime.Tick(0.02f);
        var car = traffic.Cars[0];
        car.Transform.Position = new Vector3(car.Transform.Position.X, 0f, carZ);
        Runtime.Tick(0.02f);
        if (placed) Assert.InRange(car.Transform.Position.Z, 1100f, 1299f);
        else Assert.Equal(carZ, car.Transform.Position.Z);
    }

    [Fact]
    public void OneWayTrafficAllFacesAheadAlsoOnTheLeftHalf()
    {
        SaveKeys.ModeType.Set(0);
        // Four copies fill the four lanes, so the two on the left half are covered.
        var traffic = new TrafficFixture(FourLanes, (10f, 4));
        traffic.GoLive();
        Runtime.Tick(0.02f);
        Assert.All(traffic.Cars, c =>
        {
            Assert.False(c.oppositeLane);
            Assert.Equal(Quaternion.Identity, c.Transform.Rotation);
        });
    }

    [Fact]
    public void TwoWayTrafficOnTheLeftHalfAndOnXZeroComesTowardsThePlayer()
    {
        SaveKeys.ModeType.Set(1);
        var lanes = new[] { -3.5f, 0f, 3.5f };
        var traffic = new TrafficFixture(lanes, (10f, 3));
        traffic.GoLive();
        Runtime.Tick(0.02f);
        for (var i = 0; i < 3; i++)
        {
            var car = traffic.Cars[i];
            // The middle lane at 0 counts as oncoming: -3.5 and 0 come towards the player, and 3.5
            // drives with him.
            var oncoming = lanes[i] <= 0f;
            Assert.Equal(oncoming, car.oppositeLane);
            Assert.Equal(oncoming ? -1f : 1f, car.Transform.Forward.Z, 4);
        }
    }

    [Fact]
    public void AfterGameOverTheCarsDriveOnForTwoSecondsAndThenAllVanish()
    {
        var traffic = new TrafficFixture(FourLanes, (10f, 4));
        traffic.GoLive();
        // Out-wait the hide begun on the idle frame before the run went live, then let the camera bring them back.
        for (var i = 0; i < 45; i++) Runtime.Tick(0.05f);
        // The jump leaves the cars far more than 15 units behind the camera, so the next live
        // frame places them again.
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 1000f);
        Runtime.Tick(0.05f);
        Assert.All(traffic.Cars, c => Assert.True(c.GameObject.ActiveSelf));

        var z = traffic.Cars[0].Transform.Position.Z;
        traffic.Run.gameOver = true;
        // Forty ticks make exactly 2 seconds, in which the cars must still be out and have driven
        // 10 x 2 = 20 units; the next tick hides them.
        for (var i = 0; i < 40; i++) Runtime.Tick(0.05f);
        Assert.All(traffic.Cars, c => Assert.True(c.GameObject.ActiveSelf));
        Assert.Equal(z + 10f * 2f, traffic.Cars[0].Transform.Position.Z, 2);
        Runtime.Tick(0.05f);
        Assert.All(traffic.Cars, c => Assert.False(c.GameObject.ActiveSelf));
    }

    /// <summary>
    /// The idle times cover a single frame, a spell shorter than the 2-second delay, and one longer
    /// than it, after which the cars have already been hidden and must come back.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(1.5f)]
    [InlineData(3f)]
    public void AHideAskedForWhileTheRunWasIdleNeverEmptiesTheLiveRoad(float idleSeconds)
    {
        var traffic = new TrafficFixture(FourLanes, (10f, 4));
        traffic.GoLive();
        Runtime.Tick(0.05f);
        // A crash: the pool asks for a hide on every idle frame, each due 2 s later.
        traffic.Run.gameOver = true;
        for (var t = 0f; t < idleSeconds; t += 0.05f) Runtime.Tick(0.05f);

        // The revive: the camera has not passed the cars, yet the road is full from the first live frame on.
        traffic.Run.gameOver = false;
        var cameraZ = traffic.Camera.Transform.Position.Z;
        Runtime.Tick(0.05f);
        // Sixty frames make 3 seconds, longer than the 2-second delay of a hide asked for on the
        // last idle frame, so a leftover one would show here.
        for (var i = 0; i < 60; i++)
        {
            Assert.All(traffic.Cars, c => Assert.True(c.GameObject.ActiveSelf));
            Runtime.Tick(0.05f);
        }
        // The camera stands still, so cars only pull away from it. One just under 325 ahead can
        // gain another 10 x 0.05 = 0.5 in a frame before it is placed again, hence 325.5.
        Assert.All(traffic.Cars, c => Assert.InRange(c.Transform.Position.Z, cameraZ + 100f, cameraZ + 325.5f));
    }

    [Fact]
    public void ACarTakenOffTheRoadComesBackAheadInTheNextLaneOnTheNextFrame()
    {
        var traffic = new TrafficFixture(FourLanes, (10f, 3));
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 500f);
        traffic.GoLive();
        Runtime.Tick(0.02f);
        var car = traffic.Cars[1];
        var z = car.Transform.Position.Z;
        // As a traffic car does to another it touches.
        car.GameObject.SetActive(false);
        Runtime.Tick(0.02f);

        Assert.True(car.GameObject.ActiveSelf);
        Assert.NotEqual(z, car.Transform.Position.Z);
        Assert.InRange(car.Transform.Position.Z, 600f, 799f);
        // The three cars took lanes 0, 1 and 2 at the start, so the returning car gets lane 3 and
        // not its old one.
        Assert.Equal(FourLanes[3], car.Transform.Position.X);
        Assert.True(car.bodyCollider!.Enabled);
    }

    [Fact]
    public void WithARampTheRoadStartsWithAFewCarsInCatalogueOrderAndGainsOneEveryStretch()
    {
        var traffic = new TrafficFixture(FourLanes, (10f, 2), (12f, 4));
        traffic.Pool.ramp = new TrafficRamp { carsAtStart = 2, unitsPerExtraCar = 100f };
        traffic.Camera.Transform.Position = new Vector3(0f, 3f, 1000f);
        traffic.GoLive();
        Runtime.Tick(0.02f);
        // The first kind is doubled and the second comes four times, so the two cars allowed at
        // the start are the two of speed 10.
        Assert.Equal(new[] { true, true, false, false, false, false }, traffic.Cars.ConvertAll(c => c.GameObject.ActiveSelf));
        Assert.Equal(new[] { 10f, 10f, 12f, 12f, 12f, 12f }, traffic.Cars.ConvertAll(c => c.speed));

        var seen = new List<int>();
        // The camera advances 10 units per sample, so seen[i] is the count 10 x i units after the
        // start: seen[10] is at 100 units, where the third car is due, and seen[9] at 90, just
        // before it.
        for (var z = 1000f; z <= 1500f; z += 10f)
        {
            traffic.Camera.Transform.Position = new Vector3(0f, 3f, z);
            Runtime.Tick(0.02f);
            seen.Add(traffic.Cars.Count(c => c.GameObject.ActiveSelf));
        }
        // 2 cars up to 99 units in, 3 from 100, ... the whole pool of 6 from 400 on.
        Assert.Equal(new[] { 2, 3, 4, 5, 6, 6 }, new[] { seen[0], seen[10], seen[20], seen[30], seen[40], seen[50] });
        Assert.Equal(2, seen[9]);
        Assert.All(traffic.Cars, c => Assert.True(c.GameObject.ActiveSelf));
    }
}
