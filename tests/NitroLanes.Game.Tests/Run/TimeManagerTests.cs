/*
 * Steps simulated frames through a TimeManager and reads back its frame length and running total.
 * A frame counts for at most a twelfth of a second, the global time scale has no effect, and a
 * raised pause counter stops the total.
 */
namespace NitroLanes.Game.Tests;

public sealed class TimeManagerTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly TimeManager _clock;

    public TimeManagerTests()
    {
        // FreshWorld does not clear this one, and a clock that finds another registered removes
        // itself.
        TimeManager.Instance = null;
        _clock = new GameObject("Time Manager").AddComponent<TimeManager>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheFirstStepMeasuresFromZeroAndIsCappedAtATwelfth()
    {
        Runtime.Tick(0.5f);
        Assert.Equal(1f / 12f, _clock.DeltaTime);
        Assert.Equal(0.083333336f, _clock.TotalTime);
    }

    [Theory]
    [InlineData(0.5f, 0.083333336f)]
    [InlineData(0.02f, 0.02f)]
    [InlineData(1f / 60f, 1f / 60f)]
    public void AFrameCountsItsRealLengthUpToATwelfth(float frame, float counted)
    {
        // Gets the first step, which measures from zero, out of the way before the total is noted.
        Runtime.Tick(0.02f);
        var before = _clock.TotalTime;
        Runtime.Tick(frame);
        Assert.Equal(counted, _clock.DeltaTime, 5);
        Assert.Equal(before + counted, _clock.TotalTime, 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    public void TheGlobalTimeScaleDoesNotChangeTheSteps(float scale)
    {
        Runtime.Tick(0.02f);
        Time.TimeScale = scale;
        var before = _clock.TotalTime;
        // Each 0.05 s frame is under the 0.0833 s cap, so ten of them add the full 0.5 s at either
        // scale.
        for (var i = 0; i < 10; i++) Runtime.Tick(0.05f);
        Assert.Equal(before + 0.5f, _clock.TotalTime, 4);
    }

    [Fact]
    public void ARaisedPauseCounterFreezesTheClockAndReadsZero()
    {
        Runtime.Tick(0.02f);
        Runtime.Tick(0.02f);
        _clock.pauseCounter = 1;
        var frozen = _clock.TotalTime;
        // Without the pause this frame would add 0.05 s.
        Runtime.Tick(0.05f);
        Assert.True(_clock.IsPaused);
        Assert.Equal(0f, _clock.DeltaTime);
        Assert.Equal(frozen, _clock.TotalTime);
    }

    [Fact]
    public void ASecondClockInTheSceneRemovesItselfAndTheFirstStays()
    {
        var second = new GameObject("Another").AddComponent<TimeManager>();
        Runtime.Tick(0.02f);
        Assert.True(second.IsDestroyed);
        Assert.Same(_clock, TimeManager.Instance);
    }
}
