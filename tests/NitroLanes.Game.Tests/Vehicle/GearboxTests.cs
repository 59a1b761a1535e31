/*
 * Checks when the gearbox shifts, what it sounds like and how revs follow the speed. Each gear
 * covers a fifth of the car's top speed, and a fixed step moves at most one gear, only when the
 * speed is strictly outside the band. Tests set gear and speed by hand or let the car accelerate,
 * then advance it with CarFixture.Step. Those that count sounds call ListenIn before they build
 * the car.
 */
namespace NitroLanes.Game.Tests;

public sealed class GearboxTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        // The override is static and would otherwise carry over into later tests.
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
    }

    private readonly AudioTrace _heard = new();

    /// <summary>The "Gear" sounds started since the last call.</summary>
    private int NewGearSounds()
    {
        // The trace only keeps a running total, so the new sounds are the total less those already
        // reported: 3 heard with 2 seen gives 1.
        var n = _heard.CountOf("Gear") - _gearSoundsSeen;
        _gearSoundsSeen += n;
        return n;
    }

    private int _gearSoundsSeen;

    private void ListenIn()
    {
        SoundServiceFixture.Create("Audio Manager");
        // Set after the sound service is created, so the trace is the backend in use when the car
        // starts shifting.
        AudioEngine.Backend = _heard;
    }

    [Fact]
    public void AcceleratingFromStandstillToTopSpeedShiftsUpFourTimesJustPastEachFifthWithOneGearSoundAndBurstEach()
    {
        // Fixes the reported memory so the outcome does not depend on the machine running the
        // test.
        DeviceInfo.OverrideMemory(4096);
        ListenIn();
        var car = new CarFixture(bodies: 1, acceleration: 6f);
        var burst = new GameObject("Gear Burst").AddComponent<ParticleSystem>();
        // Short and not looping, so a burst seen playing belongs to the current shift; the next
        // one is about 50 steps away.
        burst.Loop = false;
        burst.Duration = 0.05f;
        car.Bodies[0].gearVFX.Add(burst);

        var shifts = new List<(int Gear, float Ratio, int Sounds, bool Burst)>();
        for (var i = 0; i < 400; i++)
        {
            var gearBefore = car.Car.m_GearNum;
            // Read before the step because the gearbox decides on this speed, before the frame
            // adds its acceleration.
            var ratioSeenByTheStep = car.Car.currentSpeed / car.Car.maxSpeed;
            CarFixture.Step();
            if (car.Car.m_GearNum != gearBefore) shifts.Add((car.Car.m_GearNum, ratioSeenByTheStep, NewGearSounds(), burst.IsPlaying));
            else Assert.Equal(0, NewGearSounds());
        }

        Assert.Equal(30f, car.Car.currentSpeed);
        Assert.Equal(new[] { 1, 2, 3, 4 }, shifts.Select(s => s.Gear));
        var fifths = new[] { 0.2f, 0.4f, 0.6f, 0.8f };
        for (var i = 0; i < 4; i++)
        {
            Assert.InRange(shifts[i].Ratio, fifths[i] + 1e-6f, fifths[i] + 0.0041f); // one step of 0.12 units/s past the line
            Assert.Equal(1, shifts[i].Sounds);
            Assert.True(shifts[i].Burst);
        }
    }

    [Fact]
    public void DroppingFromTopGearToTheFloorWalksDownOneGearPerFixedStepUntilTheSpeedIsInsideTheGearsBand()
    {
        ListenIn();
        var car = new CarFixture(bodies: 1, minSpeed: 6f, acceleration: 6f);
        car.Car.m_GearNum = 4;
        car.Car.currentSpeed = 30f;
        car.Brake.input = 1f;
        CarFixture.Step(); // the brake flag is taken up on this frame
        car.Car.currentSpeed = 6f; // a fifth of the top speed: braked to the floor

        var gears = new List<int>();
        var sounds = 0;
        for (var i = 0; i < 6; i++)
        {
            CarFixture.Step();
            Assert.Equal(6f, car.Car.currentSpeed);
            gears.Add(car.Car.m_GearNum);
            sounds += NewGearSounds();
        }

        // A ratio of 0.2 is the bottom of gear 1, which keeps it: the gears go 4, 3, 2, 1 with
        // three sounds, then rest.
        Assert.Equal(new[] { 3, 2, 1, 1, 1, 1 }, gears);
        Assert.Equal(3, sounds);
    }

    [Theory]
    [InlineData(1, 16f, 1)] // r = 0.4 exactly: neither up nor down
    [InlineData(1, 16.01f, 2)]
    [InlineData(1, 8f, 1)] // r = 0.2 exactly: the bottom of gear 1 keeps it
    [InlineData(1, 7.99f, 0)]
    [InlineData(0, 8f, 0)]
    [InlineData(3, 32f, 3)]
    [InlineData(4, 50f, 4)] // NOS past the top speed: the top gear holds
    [InlineData(0, 0f, 0)]
    public void AShiftNeedsTheSpeedStrictlyPastTheGearsBand(int gear, float speed, int expected)
    {
        var car = new CarFixture(bodies: 1, minSpeed: 0f, acceleration: 0f);
        // Set after the fixture, whose set-up works out its own top speeds. At 40 each gear is 8
        // units wide, so gear 1 spans 8 to 16.
        car.Car.maxSpeed = 40f;
        car.Car.maxNOSSpeed = 50f;
        car.Car.m_GearNum = gear;
        car.Car.currentSpeed = speed;
        CarFixture.Step();
        Assert.Equal(expected, car.Car.m_GearNum);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.36f)]
    [InlineData(2, 0.64f)]
    [InlineData(3, 0.84f)]
    [InlineData(4, 0.96f)]
    public void EachGearsRevsStartHigherThanTheLast(int gear, float revsAtTheBottom)
    {
        var car = new CarFixture(bodies: 1, minSpeed: 0f, acceleration: 0f);
        car.Car.m_GearNum = gear;
        // Places the speed at the bottom of the gear, where revs are 1 - (1 - gear / 5)²: gear 2
        // gives 1 - 0.36 = 0.64.
        car.Car.currentSpeed = car.Car.maxSpeed * gear / 5f;
        CarFixture.Step();
        Assert.Equal(revsAtTheBottom, car.Car.Revs, 4);
    }

    [Fact]
    public void RevsClimbTowardsTheTopOfTheGearAsTheGearFactorEasesIn()
    {
        var car = new CarFixture(bodies: 1, minSpeed: 0f, acceleration: 0f);
        car.Car.currentSpeed = 6f - 0.001f; // just under the top of gear 0
        var last = -1f;
        for (var i = 0; i < 50; i++)
        {
            CarFixture.Step();
            // The speed is constant, so the rise comes only from the gear factor easing towards
            // its target.
            Assert.True(car.Car.Revs > last);
            last = car.Car.Revs;
        }
        Assert.Equal(0, car.Car.m_GearNum);
        Assert.InRange(last, 0.98f, 1f);
    }
}
