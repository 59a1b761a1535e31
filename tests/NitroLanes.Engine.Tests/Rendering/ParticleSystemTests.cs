/*
 * Checks particle emission, lifetimes, stopping, time scale, simulation space, seeding and
 * allocation. MakeSystem authors a system while its object is inactive and then switches it on,
 * which starts play. Most tests then advance the runtime in fixed frames and compare particle
 * counts, while some call Emit for an exact number at once. Time and Random are static and shared
 * with the engine, so each test begins from a reset.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    public ParticleSystemTests() => Runtime.Reset();

    private static ParticleSystem MakeSystem(Action<ParticleSystem> author)
    {
        // Authored like a scene: inactive while its fields are set, then switched on (play on awake).
        var obj = new GameObject("fx");
        obj.SetActive(false);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.StartLifetime = 10f;
        ps.RandomSeed = 7;
        // Runs after the defaults above so a test can override them. The lifetime of 10 seconds
        // outlasts the short runs, so particles don't die while they are being counted.
        author(ps);
        obj.SetActive(true);
        return ps;
    }

    private static void Run(int frames, float dt)
    {
        for (var i = 0; i < frames; i++) Runtime.Tick(dt);
    }

    [Theory]
    [InlineData(8f, 8, 0.125f, 8)]
    [InlineData(20f, 4, 0.25f, 20)]
    [InlineData(10f, 10, 0.1f, 10)]
    [InlineData(3f, 2, 0.25f, 1)]   // 1.5 particles due: the half carries over
    public void EmitsAtItsRate(float rate, int frames, float dt, int expected)
    {
        // The count due is rate * frames * dt, with only whole particles emitted: 3 * 2 * 0.25 =
        // 1.5 gives 1.
        var ps = MakeSystem(p => p.EmissionRate = rate);
        Run(frames, dt);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void BurstParticlesDieAfterTheirLifetimeAndTheSystemStopsAfterItsCycle()
    {
        var ps = MakeSystem(p =>
        {
            p.Loop = false;
            p.Duration = 1f;
            p.EmissionRate = 0f;
            p.StartLifetime = 0.5f;
            p.Bursts = [new ParticleBurst(0f, 5)];
        });

        // The burst at time 0 fires in the very first frame. Steps of 0.125 are exact in binary,
        // so the times below carry no rounding.
        Run(1, 0.125f);
        Assert.Equal(5, ps.ParticleCount);
        Run(3, 0.125f);
        Assert.Equal(5, ps.ParticleCount);
        // The particles last through four frames, 0.5 seconds, and are gone after the fifth.
        Run(1, 0.125f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying);   // its one-second cycle is not over
        // This makes eight frames, exactly the one-second cycle, after which a system that doesn't
        // loop stops.
        Run(3, 0.125f);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void StopEndsEmissionAndLetsTheLiveParticlesDieOut()
    {
        var ps = MakeSystem(p => { p.EmissionRate = 8f; p.StartLifetime = 0.5f; });
        // One particle appears per frame and each lives four frames, so 4 of the 8 remain.
        Run(8, 0.125f);
        Assert.Equal(4, ps.ParticleCount);

        ps.Stop();
        // Emission ends at once, but the system stays alive until its last particle has died.
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsAlive);
        var counts = new List<int>();
        for (var i = 0; i < 4; i++) { Runtime.Tick(0.125f); counts.Add(ps.ParticleCount); }

        Assert.Equal(new[] { 3, 2, 1, 0 }, counts);
        Assert.False(ps.IsAlive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void AtTimeScaleZeroOnlyAnUnscaledSystemProgresses(bool unscaled, int expectedNew)
    {
        var ps = MakeSystem(p => { p.EmissionRate = 100f; p.UseUnscaledTime = unscaled; p.StartSpeed = 2f; });
        ps.Emit(3);
        // ToArray takes a copy, so the comparison below is with the old values and not with the
        // live buffer.
        var before = ps.Particles.ToArray();
        Time.TimeScale = 0f;

        Run(5, 0.1f);

        // Five frames of 0.1 seconds at a rate of 100 add 50 particles in unscaled time and none
        // in scaled time.
        Assert.Equal(3 + expectedNew, ps.ParticleCount);
        if (!unscaled) Assert.Equal(before, ps.Particles.ToArray());
    }

    [Fact]
    public void LocalParticlesRideWithTheTransformWhileWorldParticlesStayBehind()
    {
        // With no emission and no speed, only the transform can change where a particle is.
        var local = MakeSystem(p => { p.EmissionRate = 0f; p.StartSpeed = 0f; });
        var world = MakeSystem(p => { p.EmissionRate = 0f; p.StartSpeed = 0f; p.SimulationSpace = ParticleSimulationSpace.World; });
        local.Emit(1);
        world.Emit(1);
        var (l0, w0) = (local.Particles[0].Position, world.Particles[0].Position);

        local.Transform.Position += new Vector3(0f, 0f, 5f);
        world.Transform.Position += new Vector3(0f, 0f, 5f);
        Runtime.Tick(0.02f);

        // Position reads as a world position in both spaces, so the local particle shows the 5
        // units its transform moved.
        Assert.Equal(l0.Z + 5f, local.Particles[0].Position.Z, 4);
        Assert.Equal(w0.Z, world.Particles[0].Position.Z, 4);
    }

    [Fact]
    public void ItsRandomnessIsSeededAndLeavesTheGameRandomAlone()
    {
        Random.InitState(42);
        // These draws are the reference; drawing again from the same seed after particles were
        // emitted must give the same numbers.
        var expected = new[] { Random.Range(0, 1000), Random.Range(0, 1000) };

        Random.InitState(42);
        var a = MakeSystem(p => { p.Shape = ParticleShape.Sphere; p.RandomSeed = 3; });
        var b = MakeSystem(p => { p.Shape = ParticleShape.Sphere; p.RandomSeed = 3; });
        a.Emit(20);
        b.Emit(20);
        var drawn = new[] { Random.Range(0, 1000), Random.Range(0, 1000) };

        Assert.Equal(expected, drawn);
        Assert.Equal(a.Particles.ToArray(), b.Particles.ToArray());
    }

    [Fact]
    public void SimulatingAllocatesNothing()
    {
        var ps = MakeSystem(p => { p.EmissionRate = 200f; p.StartLifetime = 0.3f; p.GravityModifier = 1f; p.Bursts = [new ParticleBurst(0.5f, 10)]; });
        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        // Warm-up calls, so one-time allocations on first use fall before the measurement.
        for (var i = 0; i < 10; i++) { ps.CallLateUpdate(); trail.CallLateUpdate(); }
        Runtime.Tick(0.05f);

        // The counter covers this thread only, so tests running on other threads don't disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            ps.CallLateUpdate();
            // Moving a unit each pass gives the trail new ground to cover, so it is not measured
            // standing idle.
            trail.Transform.Position += Vector3.UnitZ;
            trail.CallLateUpdate();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
