/*
 * Builds one object that exercises toggles, flags, sounds, particles and timers, warms it up, then
 * measures the managed bytes allocated over further frames.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class FrameAllocationTests
{
    public FrameAllocationTests() => Runtime.Reset();

    [Fact]
    public void AFrameThatTogglesObjectsAndFlagsAndPlaysSoundsAllocatesNothingOnceWarm()
    {
        var clip = new AudioClip("blip", new float[4410], 1, 44100);
        var obj = new GameObject("churn");
        var churner = obj.AddComponent<Churner>();
        var child = new GameObject("child");
        child.Transform.SetParent(obj.Transform);
        var childCounter = child.AddComponent<Counter>();
        child.AddComponent<Counter>();
        churner.Child = child;
        churner.Flagged = obj.AddComponent<Counter>();
        churner.Source = obj.AddComponent<AudioSource>();
        churner.Source.Clip = clip;
        churner.Source.Loop = true;
        churner.Clip = clip;
        obj.AddComponent<ParticleSystem>().EmissionRate = 100f;

        // Five simulated seconds run first, so one-time allocations fall outside the 600 measured
        // frames.
        for (var i = 0; i < 300; i++) Runtime.Tick(1f / 60f);
        // Counts this thread only, and is read again before the asserts, which may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++) Runtime.Tick(1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(1 + 450, childCounter.Enables); // once when made, then every other frame
        // 900 frames are 15 s, or 150 calls at 0.1 s; one may be lost to rounding.
        Assert.True(churner.Ticks >= 149, $"{churner.Ticks} repeating calls");
    }
}
