/*
 * Checks the effects attached to a car body, the turning of a wheel and the shadow on the road,
 * using small hand-made objects instead of a full run. The effect tests get their body from one
 * helper, which fixes the reported memory, builds and attaches, then ticks once; they call the
 * effect methods directly and read the resulting flags. Memory is what separates the two kinds of
 * machine: 2048 keeps the costlier effects off and 4096 allows them. The wheel and shadow tests
 * set up their own objects and advance them in fixed steps of 0.02 s.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class PlayerFxTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        // The memory override is static and would outlast the test. xUnit disposes the instance
        // after each test case, even a failed one, so the next case starts without it.
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
    }

    private static PlayerFx Body(int memory)
    {
        // The override comes first so that it already holds while the effects are built and
        // attached. The tests pass 2048 or 4096, which fall on either side of the limit; the limit
        // itself is not pinned here.
        DeviceInfo.OverrideMemory(memory);
        var kit = new EffectKit();
        var car = new CarFixture(bodies: 0, acceleration: 0f);
        var fx = CarBodyFactory.Build(CarModelBuilder.Build(CarCatalogue.Cars[0]), 0, car.Root.Transform, new CarMaterials());
        VehicleEffects.Attach(fx, CarCatalogue.Cars[0], car.Car, kit);
        Runtime.Tick(0.02f);
        return fx;
    }

    [Fact]
    public void FiveIdleSparksAllFireAtTheContactAndASecondContactWhileTheyPlayShowsNone()
    {
        var fx = Body(4096);
        Assert.Equal(5, fx.contactSparkeList.Count);
        Assert.Equal(PlayerFx.ContactParticlesName, fx.allContactParticles!.Name);
        Assert.Same(fx.Transform, fx.allContactParticles.Transform.Parent);
        Assert.All(fx.contactSparkeList, s =>
        {
            Assert.False(s.EmissionEnabled);
            Assert.Same(fx.allContactParticles.Transform, s.Transform.Parent);
        });

        var first = new Vector3(8f, 0.7f, 30f);
        fx.CollisionParticles(first);
        Assert.All(fx.contactSparkeList, s =>
        {
            Assert.True(s.IsPlaying);
            Assert.True(s.EmissionEnabled);
            Assert.Equal(first, s.Transform.Position);
        });
        Runtime.Tick(0.02f);
        // Only one step has passed, so the sparks are still playing and this contact must be
        // ignored. The unchanged position proves it: a restarted spark would sit at x = -8.
        fx.CollisionParticles(new Vector3(-8f, 0.7f, 31f));
        Assert.All(fx.contactSparkeList, s => Assert.Equal(first, s.Transform.Position));

        // Once the bursts have died out the pool fires again.
        for (var i = 0; i < 40; i++) Runtime.Tick(0.02f);
        // With the earlier tick, 41 steps of 0.02 s make 0.82 s since the first contact. A burst
        // lengthened beyond that would still be playing, and this contact would be ignored.
        var second = new Vector3(-8f, 0.7f, 40f);
        fx.CollisionParticles(second);
        Assert.All(fx.contactSparkeList, s => Assert.Equal(second, s.Transform.Position));
    }

    [Fact]
    public void OnASmallMachineLightsWorkButTrailsFlamesGlowBurstsAndSparksStayOff()
    {
        var fx = Body(2048);
        // Each effect is requested by its own call, so one that stays off was held back and not
        // merely left unrequested.
        fx.EnableBrakeLights();
        fx.EnableSkidmarks();
        fx.EnableLeftSkidmark();
        fx.EnableAllNosParticles();
        fx.PlayGearVFX();
        fx.CollisionParticles(Vector3.Zero);
        Assert.All(fx.brakeLights, l => Assert.True(l.ActiveSelf));
        Assert.All(fx.skidmarks, t => Assert.False(t.Emitting));
        Assert.All(fx.flames, f => Assert.False(f.ActiveSelf));
        Assert.All(fx.nosBodies, f => Assert.False(f.ActiveSelf));
        Assert.False(fx.goldenParticleEffect!.ActiveSelf);
        Assert.All(fx.gearVFX, g => Assert.False(g.IsPlaying));
        Assert.All(fx.contactSparkeList, s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void OnABigMachineEveryEffectSwitchesAndTheFlamesAloneLeaveTheGoldenGlitterOff()
    {
        var fx = Body(4096);
        // Flames and NOS bodies switch together, the golden glitter separately: this call must
        // leave the glitter off, and the next one adds it.
        fx.EnableFlamesOnly();
        Assert.All(fx.flames, f => Assert.True(f.ActiveSelf));
        Assert.All(fx.nosBodies, f => Assert.True(f.ActiveSelf));
        Assert.False(fx.goldenParticleEffect!.ActiveSelf);
        fx.EnableAllNosParticles();
        Assert.True(fx.goldenParticleEffect.ActiveSelf);
        fx.DisableAllNosParticles();
        Assert.False(fx.goldenParticleEffect.ActiveSelf);
        Assert.All(fx.flames, f => Assert.False(f.ActiveSelf));

        // Index 1 is the right trail, so index 0 must stay off when only the right one is enabled.
        fx.EnableRightSkidmark();
        Assert.False(fx.skidmarks[0].Emitting);
        Assert.True(fx.skidmarks[1].Emitting);
        fx.DisableSkidmarks();
        Assert.All(fx.skidmarks, t => Assert.False(t.Emitting));
        fx.PlayGearVFX();
        Assert.All(fx.gearVFX, g => Assert.True(g.IsPlaying));
    }

    /// <summary>
    /// 10 / 0.5 gives 20 rad/s, or 1145.92 degrees a second. The expected 17188.73 is 15 times
    /// that, so the test pins this factor too.
    /// </summary>
    [Fact]
    public void AWheelOfRadiusHalfAUnitAtTenUnitsASecondTurns17188DegreesASecond()
    {
        var car = new CarFixture(bodies: 1);
        var wheel = new GameObject("Wheel");
        var spin = wheel.AddComponent<PlayerWheelsRotation>();
        spin.playerRef = car.Car;
        spin.wheelRadius = 0.5f;
        Runtime.Tick(0.02f);
        car.Car.acceleration = 0f;
        car.Car.currentSpeed = 10f;
        // Read after the first tick, so that only the one step at speed 10 enters the comparison.
        var before = wheel.Transform.LocalRotation;
        Runtime.Tick(0.02f);
        // One fixed step: 17188.73 × 0.02 = 343.77 degrees about the wheel's own x axis.
        var turn = Quaternion.Inverse(before) * wheel.Transform.LocalRotation;
        var expected = Euler.FromEulerDegrees(343.7747f, 0f, 0f);
        // A quaternion and its negation are the same rotation, hence the absolute value. The limit
        // allows an error of about half a degree. Whole turns can't be told apart: 343.77 and
        // -16.23 degrees both pass.
        Assert.True(MathF.Abs(Quaternion.Dot(turn, expected)) > 0.99999f);
    }

    [Fact]
    public void AWheelWithoutARadiusStaysAsPlacedInsteadOfTurningIntoNaN()
    {
        var car = new CarFixture(bodies: 1);
        var wheel = new GameObject("Wheel");
        // The radius keeps its default. Dividing by a zero radius would give infinity, whose sine
        // is NaN, and NaN equals nothing, so the identity check would fail.
        wheel.AddComponent<PlayerWheelsRotation>().playerRef = car.Car;
        Runtime.Tick(0.02f);
        car.Car.currentSpeed = 10f;
        Runtime.Tick(0.02f);
        Assert.Equal(Quaternion.Identity, wheel.Transform.LocalRotation);
    }

    [Fact]
    public void TheShadowStaysAtOneHeightOnTheRoadAndTurnsWithTheHeadingOnly()
    {
        var kit = new EffectKit();
        var car = new GameObject("Car");
        var shadow = VehicleEffects.AttachShadow(car, new Vector2(2f, 4.5f), kit);
        Runtime.Tick(0.02f);
        car.Transform.Position = new Vector3(3f, 0.4f, 50f);
        // Height and all three angles are non-zero, so whatever the shadow wrongly inherits shows
        // up.
        car.Transform.EulerAngles = new Vector3(2f, 3f, 1.5f);
        Runtime.Tick(0.02f);
        Assert.Equal(0.03f, shadow.Transform.Position.Y, 3);
        var e = shadow.Transform.EulerAngles;
        Assert.Equal(3f, e.Y, 2);
        // A tiny negative angle may read as 359.99. The remainder folds it to -0.01, so it counts
        // as near 0.
        Assert.Equal(0f, MathF.Abs(MathF.IEEERemainder(e.X, 360f)), 2);
        Assert.Equal(0f, MathF.Abs(MathF.IEEERemainder(e.Z, 360f)), 2);
    }
}
