/*
 * Rams traffic in a live run and checks what a hit costs in two modes. In the time trial each hit
 * lowers the health bar until the fifth ends the run; in free ride the crash effect still plays
 * but nothing is counted. Both tests wait until the run is live before they start ramming.
 */
namespace NitroLanes.Game.Tests;

public sealed class HitLimitTests
{
    [Fact]
    public void FiveHitsInTheTimeTrialCountDownTheBarAndEndWithWreckedAfterItsEvent()
    {
        using var run = new GameplayRun(mode: 0);
        run.UntilLive();
        var labels = new List<string>();
        var fills = new List<float>();
        var hits = 0f;
        // The callback samples the HUD only when HitCount changes, so each hit adds one label and
        // one fill, and ramming stops once the run is over.
        Assert.True(RunScene.RamUntil(run, () =>
        {
            if (run.Run.HitCount != hits)
            {
                hits = run.Run.HitCount;
                labels.Add(run.Run.hitCountText!.Value);
                // Rounded so that float noise in the fill does not break the exact comparison:
                // after n of 5 hits it should read 1 - n/5.
                fills.Add(MathF.Round(run.Run.healthBarFillImage!.FillAmount, 4));
            }
            return run.Run.gameOver;
        }, limit: 90f));

        Assert.Equal(new[] { "HIT COUNT: 1/5", "HIT COUNT: 2/5", "HIT COUNT: 3/5", "HIT COUNT: 4/5", "HIT COUNT: 5/5" }, labels);
        Assert.Equal(new[] { 0.8f, 0.6f, 0.4f, 0.2f, 0f }, fills);
        Assert.Equal("WRECKED!", run.Run.beforeReasonText!.Value);
        // Recorded events are read only after the SDK worker has gone idle, otherwise the
        // game-over event might not be there yet.
        SdkWorker.WaitUntilIdle();
        Assert.Contains(AnalyticsSdk.RecordedEvents, e => e.Name == AnalyticsEvents.TimeTrial_OnHit_GO);
        Assert.False(AudioManager.Instance!.engineSource!.IsPlaying);
    }

    [Fact]
    public void InFreeRideATrafficHitShowsItsEffectButCostsNoHealthAndTimeUpIsIgnored()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var crash = false;
        Assert.True(RunScene.RamUntil(run, () =>
        {
            crash |= Array.Exists(GameObject.FindObjectsOfType<ParticleSystem>().ToArray(), p => p.GameObject.Name.StartsWith("Crash Effect"));
            return RunScene.Traffic._trafficCars.Exists(c => c.bodyCollider is { Enabled: false });
        }, limit: 40f));
        // The effect may appear just after the collider is switched off, so a tenth of a second
        // more is driven before the final check.
        run.Drive(0.1f);
        Assert.True(crash || Array.Exists(GameObject.FindObjectsOfType<ParticleSystem>().ToArray(), p => p.GameObject.Name.StartsWith("Crash Effect")));
        Assert.Equal(0f, run.Run.HitCount);
        Assert.False(run.Run.healthBarHolder!.ActiveSelf);

        // The time-up call is made directly, as this mode has no time limit to run out.
        run.Run.OnTimeTrial();
        run.Drive(0.2f);
        Assert.False(run.Run.gameOver);
    }
}
