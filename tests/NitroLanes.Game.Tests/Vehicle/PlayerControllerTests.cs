/*
 * Checks the car's own rules on a bare CarFixture: top speeds, placing, acceleration, braking,
 * NOS, scoring and steering. Saved values such as the car index and mode must be set before the
 * fixture is built, because the car reads them when its root wakes. Speeds and reserves are set
 * afterwards, or set-up would overwrite them. A Step of 0.02 s runs the NOS step before the frame
 * step, and buttons are read in the frame step, so a press affects NOS one step later.
 */
namespace NitroLanes.Game.Tests;

public sealed class PlayerControllerTests : IDisposable
{
    private readonly FreshWorld _world = new();

    /// <summary>
    /// Seeds the shared generator so that random choices come out the same on each run.
    /// </summary>
    public PlayerControllerTests() => Random.InitState(7);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 30f, 40f)]
    [InlineData(1, 32.5f, 42.5f)]
    [InlineData(3, 37.5f, 47.5f)]
    [InlineData(4, 40f, 50f)]
    public void TopSpeedsAtSetUpFollowTheCarIndexAlone(int index, float max, float maxNos)
    {
        SaveKeys.SelectedCarIndex.Set(index);
        var car = new CarFixture(bodies: 5);
        // Each index adds 2.5 to both bases: index 3 gives 30 + 7.5 and 40 + 7.5.
        Assert.Equal(max, car.Car.maxSpeed, 4);
        Assert.Equal(maxNos, car.Car.maxNOSSpeed, 4);
        Assert.Equal(index, car.Car.selectedCarIndex);
        for (var i = 0; i < 5; i++) Assert.Equal(i == index, car.Bodies[i].GameObject.ActiveSelf);
        Assert.Same(car.Bodies[index].hoodPivot, car.Car.hoodPivot);
    }

    [Fact]
    public void ThreeCarChangesFromTheFirstOfThreeBodiesRaiseBothTopSpeedsBy345AndWrapToTheFirst()
    {
        var car = new CarFixture(bodies: 3);
        car.Car.NextCar();
        Assert.True(car.Bodies[1].GameObject.ActiveSelf);
        car.Car.NextCar();
        car.Car.NextCar();

        Assert.Equal(0, car.Car.selectedCarIndex);
        // Back on index 0, yet not back at 30: changes made during play add to the current top
        // speeds, where set-up works from the index alone.
        Assert.Equal(33.45f, car.Car.maxSpeed, 4);
        Assert.Equal(43.45f, car.Car.maxNOSSpeed, 4);
        Assert.True(car.Bodies[0].GameObject.ActiveSelf);
        Assert.False(car.Bodies[1].GameObject.ActiveSelf);
        Assert.False(car.Bodies[2].GameObject.ActiveSelf);
        Assert.Same(car.Bodies[0].hoodPivot, car.Car.hoodPivot);
    }

    [Fact]
    public void OutsideChallengesTheCarStartsOnASpawnPointWithTheDome145AheadAndBelow()
    {
        SaveKeys.CurrentMode.Set(2);
        var spawn = new Vector3(5.25f, 0f, 40f);
        var car = new CarFixture(spawns: spawn);
        Assert.Equal(spawn, car.Root.Transform.Position);
        // Only the spawn's Z counts for the dome: 40 + 145 = 185. The spawn's X of 5.25 is not
        // carried over.
        Assert.Equal(new Vector3(0f, -30f, 185f), car.Dome.Transform.Position);
        // Has to move with the car, or the jump to the spawn would count as distance driven.
        Assert.Equal(spawn, car.Car.previousPosition);
    }

    [Fact]
    public void ChallengeLevelsKeepTheCarAndTheDomeWhereTheSceneHasThem()
    {
        SaveKeys.CurrentMode.Set(1);
        var placed = new Vector3(-1.75f, 0f, 12f);
        // A spawn point far away is wired in to show that mode 1 ignores it.
        var car = new CarFixture(placed: placed, spawns: new Vector3(5.25f, 0f, 300f));
        Assert.Equal(placed, car.Root.Transform.Position);
        Assert.Equal(Vector3.Zero, car.Dome.Transform.Position);
        CarFixture.Step();
        // Starting at Z = 12 must not count as 12 units already driven.
        Assert.Equal(0f, car.Car.distance, 3);
    }

    [Fact]
    public void AcceleratesToTheTopSpeedAndStaysThere()
    {
        var car = new CarFixture(acceleration: 6f);
        CarFixture.Step(250); // 5 s
        Assert.Equal(30f, car.Car.currentSpeed, 3);
        // One more second at top speed makes 75 + 30 = 105 units, which distance holds in
        // thousands, about 0.105.
        CarFixture.Step(50);
        Assert.Equal(30f, car.Car.currentSpeed);
        // About 75 units while speeding up and 30 a second after, counted up to the last frame's move.
        Assert.InRange(car.Car.distance, 0.1040f, 0.1055f);
    }

    [Fact]
    public void BrakingFromBelowTheFloorLiftsTheCarToItOnTheFirstBrakingFrame()
    {
        var car = new CarFixture(minSpeed: 20f);
        car.Car.currentSpeed = 10f;
        car.Brake.input = 1f;
        CarFixture.Step(); // this frame sets the brake flag
        Assert.True(car.Car.useBrake);
        CarFixture.Step(); // the next frame brakes
        Assert.Equal(20f, car.Car.currentSpeed);
        // Holding the brake at the floor must not take the car below it.
        CarFixture.Step(10);
        Assert.Equal(20f, car.Car.currentSpeed);
    }

    [Fact]
    public void BrakingShedsTheTopSpeedEverySecondAndPutsOutTheNos()
    {
        var car = new CarFixture(minSpeed: 15f);
        car.Car.currentSpeed = 30f;
        car.Car.useNOS = true;
        car.Brake.input = 1f;
        CarFixture.Step(); // flag set, NOS out
        Assert.False(car.Car.useNOS);
        // Read after the flag frame, whose speed change is not braking, so only the ten braking
        // frames are measured.
        var before = car.Car.currentSpeed;
        CarFixture.Step(10); // 0.2 s of braking at 30 per second
        Assert.Equal(before - 6f, car.Car.currentSpeed, 3);
    }

    [Fact]
    public void LettingGoOfNosAboveTheTopSpeedDropsToItNextFrame()
    {
        var car = new CarFixture();
        car.Car.maxSpeed = 40f;
        car.Car.maxNOSSpeed = 50f;
        car.Car.currentSpeed = 48f;
        car.Car.nos = 3f; // too low to burn: the next NOS step clears the flag
        car.Car.useNOS = true;
        CarFixture.Step();
        Assert.False(car.Car.useNOS);
        // Both happen in one Step: the NOS step clears the flag, then the frame step cuts 48 down
        // to the top speed.
        Assert.Equal(40f, car.Car.currentSpeed);
    }

    [Fact]
    public void ATapOfNosLatchesAndBurnsTheFullReserveToJustUnderFiveInAbout38Seconds()
    {
        var car = new CarFixture();
        car.Nos.input = 1f;
        CarFixture.Step(); // the input reads the button
        CarFixture.Step(); // the next NOS step lights it
        Assert.True(car.Car.useNOS);
        // The button is let go at once, so the rest of the burn proves the latch.
        car.Nos.input = 0f;
        // Starts at 1 to count the step that lit the NOS. The loop's limit of 1000 stops a reserve
        // that never falls from hanging the test.
        var steps = 1;
        while (car.Car.nos >= 5f && steps < 1000)
        {
            Assert.True(car.Car.useNOS);
            CarFixture.Step();
            steps++;
        }
        // A step burns 0.5, so 190 steps take 100 to exactly 5, which still burns; one more makes
        // about 3.82 s.
        Assert.InRange(steps * 0.02f, 3.78f, 3.84f);
        Assert.InRange(car.Car.nos, 4f, 5f);
        CarFixture.Step();
        Assert.False(car.Car.useNOS);
        var left = car.Car.nos;
        CarFixture.Step(20);
        Assert.Equal(left, car.Car.nos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReserveOfExactlyFiveNeitherStartsNorStopsNos(bool burning)
    {
        var car = new CarFixture();
        car.Car.nos = 5f;
        car.Car.useNOS = burning;
        car.Nos.input = 1f;
        // At time scale 0 the frame still reads the button but no NOS step runs, so the reserve is
        // still exactly 5 when the real step comes.
        Time.TimeScale = 0f;
        Runtime.Tick(0.02f); // the input reads the button without a NOS step
        Time.TimeScale = 1f;
        CarFixture.Step();
        Assert.Equal(burning, car.Car.useNOS);
        // Already burning, it loses one step's 0.5; unlit, it stays at 5 although the button is
        // held.
        Assert.Equal(burning ? 4.5f : 5f, car.Car.nos, 4);
    }

    [Fact]
    public void RefillAndCoins()
    {
        var car = new CarFixture();
        car.Car.nos = 12f;
        car.Car.RefillNOS();
        car.Car.CollectCoins();
        car.Car.CollectCoins();
        Assert.Equal(100f, car.Car.nos);
        Assert.Equal(2, car.Car.collectedCoins);
    }

    [Theory]
    // speed, minSpeed: score and high-speed time count only strictly above their thresholds
    [InlineData(15f, 15f, false, false)]
    [InlineData(20f, 15f, true, false)]
    [InlineData(25f, 15f, true, false)]
    [InlineData(26f, 15f, true, true)]
    public void ScoreAndHighSpeedCountOnlyAboveTheirThresholds(float speed, float minSpeed, bool scores, bool fast)
    {
        var car = new CarFixture(minSpeed: minSpeed, acceleration: 0f);
        // Top speed equals the set speed and acceleration is 0, so the speed holds for the whole
        // second.
        car.Car.maxSpeed = speed;
        car.Car.currentSpeed = speed;
        CarFixture.Step(50);
        // Score is speed times seconds times 0.05, so 20 for 1 s gives 1. At 15 the speed only
        // equals the minimum and earns nothing.
        Assert.Equal(scores ? speed * 1f * 0.05f : 0f, car.Car.score, 3);
        // The high-speed threshold is 25 and excludes 25 itself; above it the value is simply the
        // seconds spent there.
        Assert.Equal(fast ? 1f : 0f, car.Car.highSpeed, 3);
    }

    [Fact]
    public void SteeringMovesAcrossAndTiltsTheBodyBrakesPitchItUpToTwoDegrees()
    {
        var car = new CarFixture(steerSpeed: 10f, acceleration: 0f);
        car.Right.input = 1f;
        CarFixture.Step(10);
        // Ten steps are 0.2 s, and 0.2 * 10 gives 2 units.
        Assert.Equal(2f, car.Root.Transform.Position.X, 3);
        var e = car.Root.Transform.EulerAngles;
        Assert.Equal(2.5f, e.Y, 2);
        Assert.Equal(1.5f, e.Z, 2);

        car.Right.input = 0f;
        car.Brake.input = 1f;
        // Both brake buttons are held so the pitch reaches its full 2 degrees in one step.
        car.Brake2.input = 1f;
        CarFixture.Step();
        Assert.Equal(2f, car.Root.Transform.EulerAngles.X, 2);
    }

    [Fact]
    public void NothingMovesAtTimeScaleZero()
    {
        var car = new CarFixture();
        Time.TimeScale = 0f;
        car.Right.input = 1f;
        car.Nos.input = 1f;
        // Frames still run here, with steering and NOS both held, so the car has input but no game
        // time to act on it.
        for (var i = 0; i < 30; i++) Runtime.Tick(0.02f);
        Assert.Equal(Vector3.Zero, car.Root.Transform.Position);
        Assert.Equal(0f, car.Car.currentSpeed);
        Assert.Equal(100f, car.Car.nos);
    }
}
