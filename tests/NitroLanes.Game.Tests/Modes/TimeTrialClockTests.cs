namespace NitroLanes.Game.Tests;

/// <summary>The time trial's clock on a small fixture whose real-time clock the test sets frame by frame.</summary>
public sealed class TimeTrialClockTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly TimeTrial _clock;
    private readonly TimeManager _time;
    private readonly GameObject _warning = new("Warning");

    public TimeTrialClockTests()
    {
        TimeTrial.Instance = null;
        TimeManager.Instance = null;
        _warning.SetActive(false);
        // The clock first: each frame it takes the step the test left on the real-time clock.
        _clock = new GameObject("Clock").AddComponent<TimeTrial>();
        _clock.timeWarning = _warning;
        _time = new GameObject("Time Manager").AddComponent<TimeManager>();
        Step(0f);
    }

    public void Dispose() => _world.Dispose();

    private void Step(float seconds)
    {
        _time.deltaTime = seconds;
        Runtime.Tick(1f / 60f);
    }

    [Fact]
    public void AtExactlyFiveSecondsTheWarningWaitsAndTheFirstStepBelowShowsIt()
    {
        Step(55f);
        Assert.Equal(5f, _clock.GameplayTime);
        Assert.False(_warning.ActiveSelf);
        Step(0.001f);
        Assert.True(_warning.ActiveSelf);
        Assert.True(_clock.endingTimePlayed);
    }

    [Fact]
    public void ARaisedPauseCounterHoldsTheClock()
    {
        Step(10f);
        _time.pauseCounter = 1;
        Step(10f);
        Assert.Equal(50f, _clock.GameplayTime);
    }
}
