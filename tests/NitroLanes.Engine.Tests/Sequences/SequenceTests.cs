/*
 * Checks how coroutine waits, delayed calls and fixed steps follow the engine clock, and what ends
 * a sequence early. The constructor resets the engine and makes one Waiter, whose counters show
 * how many waits were completed. Time passes only through Runtime.Tick, mostly by way of Run, so
 * nothing here sleeps. The usual pattern is to stop just short of a deadline, check the counter,
 * go just past it and check again.
 */
namespace NitroLanes.Engine.Tests.Sequences;

public sealed class SequenceTests
{
    private readonly Waiter waiter;

    public SequenceTests()
    {
        Runtime.Reset();
        waiter = new GameObject("waiter").AddComponent<Waiter>();
    }

    private static void Run(float seconds, float frame = 1f / 60f)
    {
        // The small slack keeps rounding in the float sum from adding a tick when t lands a hair
        // below the target.
        for (var t = 0f; t < seconds - 1e-6f; t += frame) Runtime.Tick(frame);
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroWhileRealtimeWaitsRun()
    {
        Time.TimeScale = 0f;
        waiter.StartCoroutine(waiter.WaitScaled(1f));
        waiter.StartCoroutine(waiter.WaitReal(1f));
        Run(2f);
        Assert.Equal(0, waiter.ScaledDone);
        Assert.Equal(1, waiter.RealDone);
        // The level clock is scaled too, so two real seconds at scale zero leave it where the
        // reset put it.
        Assert.Equal(0f, Time.TimeSinceLevelLoad);

        Time.TimeScale = 1f;
        // The frozen seconds count for nothing: the wait still needs its full 1 s, which 0.9 s
        // misses and 1.1 s passes.
        Run(0.9f);
        Assert.Equal(0, waiter.ScaledDone);
        Run(0.2f);
        Assert.Equal(1, waiter.ScaledDone);
    }

    [Theory]
    [InlineData(0.5f, 1.0f, 0.5f)] // half speed: a 1 s wait takes 2 real seconds
    [InlineData(2f, 0.25f, 0.5f)]
    public void ScaledWaitFollowsTheTimeScale(float scale, float realSecondsTooEarly, float wait)
    {
        Time.TimeScale = scale;
        waiter.StartCoroutine(waiter.WaitScaled(wait));
        // The second argument is the real length of the wait, wait / scale: 0.5 / 0.5 = 1.0 and
        // 0.5 / 2 = 0.25. This runs 90% of it, and the next run goes to 110% plus 0.05 s, three
        // frames of slack.
        Run(realSecondsTooEarly * 0.9f);
        Assert.Equal(0, waiter.ScaledDone);
        Run(realSecondsTooEarly * 0.2f + 0.05f);
        Assert.Equal(1, waiter.ScaledDone);
    }

    [Fact]
    public void DeactivatingTheObjectEndsItsSequencesButDisablingTheBehaviourDoesNot()
    {
        waiter.StartCoroutine(waiter.Ticking());
        Run(0.35f);
        // 0.35 s holds three full waits of 0.1 s, and the 0.55 s reached below holds five, so the
        // disabled behaviour kept ticking.
        Assert.Equal(3, waiter.Ticks);

        waiter.Enabled = false;
        Run(0.2f);
        Assert.Equal(5, waiter.Ticks);

        waiter.Enabled = true;
        // The behaviour is enabled again first, so the end of the ticking can only come from the
        // object going inactive. Reactivating it does not restart the sequence.
        waiter.GameObject.SetActive(false);
        waiter.GameObject.SetActive(true);
        Run(0.5f);
        Assert.Equal(5, waiter.Ticks);
    }

    [Fact]
    public void StopCoroutineByNameStopsOnlyThatSequence()
    {
        waiter.StartCoroutine(nameof(Waiter.Ticking));
        waiter.StartCoroutine(waiter.WaitScaled(0.5f));
        Run(0.25f);
        waiter.StopCoroutine(nameof(Waiter.Ticking));
        Run(0.5f);
        // Both ticks fall in the 0.25 s before the stop, while the other sequence runs on to its
        // 0.5 s.
        Assert.Equal(2, waiter.Ticks);
        Assert.Equal(1, waiter.ScaledDone);
    }

    [Fact]
    public void StartByNameWithAnArgumentAndStopAll()
    {
        waiter.StartCoroutine(nameof(Waiter.WaitScaled), 0.2f);
        waiter.StartCoroutine(waiter.Ticking());
        Run(0.25f);
        Assert.Equal(1, waiter.ScaledDone);
        waiter.StopAllCoroutines();
        Run(0.5f);
        // Two ticks fit into the first 0.25 s; one more would mean that the sequence outlived the
        // stop.
        Assert.Equal(2, waiter.Ticks);
    }

    [Fact]
    public void DestroyingTheObjectEndsItsSequences()
    {
        waiter.StartCoroutine(waiter.Ticking());
        Run(0.15f);
        GameObject.Destroy(waiter.GameObject);
        Run(0.5f);
        Assert.Equal(1, waiter.Ticks);
    }

    [Fact]
    public void InvokeUsesScaledTimeAndCanBeCancelled()
    {
        waiter.Invoke(nameof(Waiter.Ping), 0.5f);
        Assert.True(waiter.IsInvoking(nameof(Waiter.Ping)));
        // Frozen right after the call is queued, so the whole delay is still to come when the
        // scale returns to 1.
        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(0, waiter.Invoked);
        Time.TimeScale = 1f;
        Run(0.55f);
        Assert.Equal(1, waiter.Invoked);
        Assert.False(waiter.IsInvoking(nameof(Waiter.Ping)));

        waiter.Invoke(nameof(Waiter.Ping), 0.2f);
        waiter.CancelInvoke(nameof(Waiter.Ping));
        Run(0.5f);
        Assert.Equal(1, waiter.Invoked);
    }

    [Fact]
    public void LongFramesAreCappedAndFixedStepsCarryTheRemainder()
    {
        var fixedCounter = new GameObject("fixed").AddComponent<FixedCounter>();
        // Leaves 0.001 s towards the next fixed step; the counter is then cleared, so the stall is
        // counted alone.
        Runtime.Tick(0.001f);
        fixedCounter.Steps = 0;
        Runtime.Tick(5f); // a stall counts as the longest frame
        Assert.Equal(1f / 3f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(Time.DeltaTime, Time.UnscaledDeltaTime);
        // With a step of 0.02 s, 0.001 + 0.3333 s gives 16 steps and leaves about 0.014 s. The
        // range allows one step more for rounding.
        Assert.InRange(fixedCounter.Steps, 16, 17);

        fixedCounter.Steps = 0;
        for (var i = 0; i < 10; i++) Runtime.Tick(0.015f);
        // 0.15 s alone would give 7 steps; with the remainder it is 0.164 s, which gives 8.
        Assert.Equal(8, fixedCounter.Steps); // 0.15 s plus the 0.014 s the long frame left over
        // The real-time clock takes the stall in full, unlike the capped frame time.
        Assert.True(Time.RealtimeSinceStartup > 5f);
    }

    [Fact]
    public void ASequenceStartedBetweenFramesResumesOnTheNextFrame()
    {
        Runtime.Tick(0.01f);
        waiter.StartCoroutine(waiter.Ticking());
        Time.TimeScale = 1f;
        var wait = new GameObject("frames").AddComponent<FrameWaiter>();
        wait.StartCoroutine(wait.CountFrames());
        Runtime.Tick(0.01f);
        // The start runs up to the first yield, and the very next tick resumes after it and counts
        // one.
        Assert.Equal(1, wait.Frames);
    }

    [Fact]
    public void ObjectsOfAResetWorldCountAsDestroyed()
    {
        var old = waiter;
        // The waiter is not destroyed by hand; the reset alone has to mark it.
        Runtime.Reset();
        Assert.True(old.IsDestroyed);
        Assert.False(Component.IsLive(old));
    }
}
