using NitroLanes.Engine.Tests.Sequences;

namespace NitroLanes.Engine.Tests.Core;

public sealed class PauseClockTests
{
    public PauseClockTests() => Runtime.Reset();

    [Fact]
    public void APauseMadeBeforeTheFixedStepsOfAFrameStopsThemAtOnceAndResumingCarriesOn()
    {
        var counter = new GameObject("fixed").AddComponent<FixedCounter>();
        Runtime.Tick(0.02f);
        Assert.Equal(1, counter.Steps);

        // A pause button pressed this frame (input and main-thread work run before the fixed steps).
        MainThread.Post(() => Time.TimeScale = 0f);
        Runtime.Tick(0.02f);
        Runtime.Tick(0.02f);
        Assert.Equal(1, counter.Steps);

        Time.TimeScale = 1f;
        Runtime.Tick(0.02f);
        // The frame that was cut short is not lost: its time runs once the game goes on.
        Assert.Equal(3, counter.Steps);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-1f)]
    public void ABrokenFrameTimeCountsAsNoTimeAndTheClocksGoOnAfterwards(float broken)
    {
        var counter = new GameObject("fixed").AddComponent<FixedCounter>();
        Runtime.Tick(0.5f);
        var real = Time.RealtimeSinceStartup;
        var game = Time.GameTime;
        var steps = counter.Steps;

        Runtime.Tick(broken);
        Assert.Equal(real, Time.RealtimeSinceStartup);
        Assert.Equal(game, Time.GameTime);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(steps, counter.Steps);

        Runtime.Tick(0.1f);
        Assert.Equal(real + 0.1f, Time.RealtimeSinceStartup, 4);
        Assert.Equal(0.1f, Time.DeltaTime, 4);
    }
}
