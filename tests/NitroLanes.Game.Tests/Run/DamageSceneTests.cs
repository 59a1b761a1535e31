/*
 * Drives the real gameplay scene into traffic and follows what hits do to the run. One test looks
 * at a single hit, two follow five hits in mode 2 through the crash notice and the revive offer,
 * either declined by waiting or accepted, and the last takes five hits in a challenge level.
 * RunScene.RamUntil causes the collisions until its condition holds. Some waits run on scaled game
 * time and others on real time, so the checks depend on which clock each stage uses.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class DamageSceneTests
{
    // The reason label's red, (255, 2, 8) fully opaque.
    private static readonly Color CrashRed = new(1f, 2f / 255f, 8f / 255f, 1f);

    private static GameObject Panel(GameplayRun run, Func<GameManager, GameObject?> pick) => pick(run.Run)!;

    [Fact]
    public void AHitSlowsTimeForExactlyTheSlowdownInRealSecondsCostsHealthAndMakesTheCarBlink()
    {
        // The memory override applies beyond this test, so it is set before the scene is built and
        // cleared in the finally block even when an assertion fails.
        DeviceInfo.OverrideMemory(4096);
        try
        {
            using var run = new GameplayRun(mode: 2);
            run.UntilLive();
            Assert.False(run.Run.healthBarHolder!.ActiveSelf);
            Assert.True(RunScene.RamUntil(run, () => run.Run.HitCount >= 1f));

            // The car that was hit is recognised by its switched-off body collider; the other
            // active traffic cars keep theirs enabled.
            var hit = RunScene.Traffic._trafficCars.Find(c => c.GameObject.ActiveSelf && c.bodyCollider is { Enabled: false })!;
            Assert.NotNull(hit);
            Assert.Equal(TrafficTuning.SlowdownFactor, Time.TimeScale);
            Assert.True(run.Car.playerCarHit);
            Assert.True(run.Run.healthBarHolder.ActiveSelf);
            // One hit out of five takes a fifth of the bar: 1 - 1/5 = 0.8.
            Assert.Equal(0.8f, run.Run.healthBarFillImage!.FillAmount, 4);
            Assert.Equal("HIT COUNT: 1/5", run.Run.hitCountText!.Value);
            Assert.Contains(GameObject.FindObjectsOfType<ParticleSystem>(), p => p.GameObject.Name.StartsWith("Crash Effect") && p.IsPlaying);

            // Counts frames until time is back to normal speed. The cap of 100 keeps a slowdown
            // that never ends from hanging the test, and the count below would then fail.
            var frames = 0;
            while (Time.TimeScale < 1f && frames < 100)
            {
                run.Tick();
                frames++;
            }
            // 0.6 real seconds of 1/60 s frames, whatever the time scale did meanwhile.
            Assert.Equal(36, frames);
            Assert.False(run.Car.playerCarHit);

            var body = hit.Transform.Find(TrafficTemplates.BodyName)!.GameObject;
            // The set gathers each state the body was seen in. Two entries mean it was both shown
            // and hidden, so it blinked.
            var seen = new HashSet<bool>();
            run.Drive(0.9f, () => seen.Add(body.ActiveSelf));
            Assert.Equal(2, seen.Count);
            // By 1.4 seconds after the slowdown the blinking must be over, with the body left
            // visible and not stuck in its hidden state.
            run.Drive(0.5f);
            Assert.True(body.ActiveSelf);
        }
        finally
        {
            DeviceInfo.ClearMemoryOverride();
        }
    }

    [Fact]
    public void FiveHitsWreckTheRunThenCrashNoticeReviveCountdownAndTheResultScreenWithTheRewardBanked()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        Assert.True(RunScene.RamUntil(run, () => run.Run.gameOver, limit: 90f));

        // The fifth hit ends the run at once. The body turns kinematic and its collider becomes a
        // trigger, so physics no longer pushes the wreck about.
        Assert.Equal(5f, run.Run.HitCount);
        Assert.Equal("HIT COUNT: 5/5", run.Run.hitCountText!.Value);
        Assert.Equal(0f, run.Run.healthBarFillImage!.FillAmount, 4);
        Assert.Equal("WRECKED!", run.Run.beforeReasonText!.Value);
        Assert.Equal(CrashRed, run.Run.beforeReasonText.Color);
        Assert.Equal("WRECKED!", run.Run.afterReasonText!.Value);
        Assert.True(run.Run._rigidbody!.IsKinematic);
        Assert.True(run.Run.bodyCollider!.IsTrigger);
        Assert.True(run.Run.crashed!.ActiveSelf);
        Assert.True(run.Run.brokenGlass!.ActiveInHierarchy);

        // The car stands still while the crash notice shows for five scaled seconds.
        var distance = run.Car.distance;
        // GameTime follows the time scale, so the notice is measured on the game's clock, with
        // 0.02 s of slack for the frame on which it ends.
        var crashAt = Time.GameTime;
        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 8f));
        Assert.InRange(Time.GameTime - crashAt, 5f - 0.02f, 5f + 0.02f);
        Assert.Equal(distance, run.Car.distance);
        Assert.False(run.Run.crashed.ActiveSelf);

        // The offer's label is sampled from inside the wait condition, which runs as the scene is
        // driven. A value is added only when it differs from the last, so many frames of the same
        // digit leave one entry.
        var label = run.Run.revive!.GetComponent<Revive>()!._text!;
        var shown = new List<string>();
        var offerAt = Time.GameTime;
        Assert.True(run.DriveUntil(() =>
        {
            if (shown.Count == 0 || shown[^1] != label.Value) shown.Add(label.Value);
            return run.Run.gameover!.ActiveSelf;
        }, limit: 6f));
        Assert.Equal(new[] { "3", "2", "1" }, shown);
        // The offer ends after four scaled seconds although only three digits are shown, so the
        // count of digits is not its length in seconds.
        Assert.InRange(Time.GameTime - offerAt, 4f - 0.02f, 4f + 0.04f);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(GameManager.HiddenFarClip, run.MainCamera.FarClipPlane);
        Assert.False(run.Run.revive.ActiveSelf);
        var car = run.Car;
        // The expected reward is worked out from the car's own counters through the same Reward
        // method. The total can then be compared exactly, however far the car happened to drive.
        var total = GameManager.Reward(car.distance, car.closeCall, car.highSpeed, car.collectedCoins,
            RunRewardTuning.PerKilometre, RunRewardTuning.PerCloseCall, RunRewardTuning.PerHighSpeedSecond, RunRewardTuning.PerCoin);
        Assert.Equal(total, run.Run.Total);
        Assert.Equal(total, SaveKeys.Currency.Get());
        Assert.Equal(total.ToString(), run.Run.go_TotalText!.Value);
        Assert.Equal((total * 3).ToString(), run.Run.go_TrippleRewardText!.Value);
        Assert.Equal(Math.Round(car.distance, 2, MidpointRounding.AwayFromZero).ToString("0.00"), run.Run.go_DistanceText!.Value);
        Assert.Equal(car.closeCall.ToString(), run.Run.go_CloseCallText!.Value);
        Assert.True(total > 0);

        // Time stays stopped; the skip button shows three real seconds on.
        Assert.False(run.Run.go_SkipButton!.ActiveSelf);
        // Driving 2.9 and then 0.15 seconds brackets the three-second mark. The time scale is 0
        // here, so a timer on the scaled clock would never show the button.
        run.Drive(2.9f);
        Assert.False(run.Run.go_SkipButton.ActiveSelf);
        run.Drive(0.15f);
        Assert.True(run.Run.go_SkipButton.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // The triple reward banks twice the total again, once.
        var triple = run.Run.gameover!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "Triple Reward")!;
        // The total is already banked, so the first click adds 2 * total to reach 3 * total. The
        // second click must add nothing; otherwise the balance would be 5 * total.
        run.Click(triple);
        run.Click(triple);
        Assert.Equal(3 * total, SaveKeys.Currency.Get());
        Assert.Equal((total * 3).ToString(), run.Run.go_FinalTotalText!.Value);
        Assert.False(run.Run.go_SkipButton.ActiveSelf);
    }

    [Fact]
    public void AcceptingTheReviveGivesAFullBarAndTheSameRunWithoutANewCountdown()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        Assert.True(RunScene.RamUntil(run, () => run.Run.gameOver, limit: 90f));
        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 8f));
        run.Drive(0.5f);
        var accept = run.Run.revive!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "Revive")!;
        // Distance and close calls are noted before accepting, to show later that the revive
        // carries them over while the hit count starts again from zero.
        var distance = run.Car.distance;
        var closeCalls = run.Car.closeCall;
        run.Click(accept);
        Assert.True(run.Run.lodingpanl!.ActiveSelf);
        // The label is kept so that the check below can show the offer's countdown has stopped.
        var label = run.Run.revive.GetComponent<Revive>()!._text!.Value;

        // The offer no longer runs out: 3.5 scaled seconds later the run goes on.
        run.Drive(3.4f);
        Assert.True(run.Run.revive.ActiveSelf);
        Assert.Equal(label, run.Run.revive.GetComponent<Revive>()!._text!.Value);
        Assert.False(run.Run.gameover!.ActiveSelf);
        run.Drive(0.15f);

        Assert.False(run.Run.gameOver);
        Assert.False(run.Run.lodingpanl.ActiveSelf);
        Assert.True(run.Run.gameplay!.ActiveSelf);
        Assert.False(run.Run.resumecounter!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0f, run.Run.HitCount);
        Assert.Equal(1f, run.Run.healthBarFillImage!.FillAmount);
        Assert.Equal("0/5", run.Run.hitCountText!.Value);
        // Undoes what the crash did to the body and the collider. Without it the revived car could
        // not take further hits, which the ramming at the end relies on.
        Assert.False(run.Run._rigidbody!.IsKinematic);
        Assert.False(run.Run.bodyCollider!.IsTrigger);
        Assert.Equal(0f, run.Car.Transform.LocalPosition.X);
        // The same run: its counters go on from where the crash left them (a few frames of driving since).
        Assert.InRange(run.Car.distance, distance, distance + 0.01f);
        Assert.Equal(closeCalls, run.Car.closeCall);

        run.Drive(1f);
        Assert.True(run.Car.distance > distance);
        Assert.True(RunScene.RamUntil(run, () => run.Run.HitCount >= 1f, limit: 40f));
        Assert.Equal("HIT COUNT: 1/5", run.Run.hitCountText.Value);
    }

    [Fact]
    public void FiveHitsInAChallengeLevelFailItWithoutTheCrashNoticeAndWithoutAReward()
    {
        // The long drive: its goal cannot be met before five hits have landed.
        using var run = new GameplayRun(mode: 1, setUp: () => SaveKeys.CurrentLevel.Set(13));
        run.Run.ok();
        run.UntilLive();
        // The flag is combined with |= so that it stays set once the notice has been seen, even
        // for a single frame in the middle of the drive.
        var crashSeen = false;
        Assert.True(RunScene.RamUntil(run, () =>
        {
            crashSeen |= run.Run.crashed!.ActiveSelf;
            return run.Run.failpanl!.ActiveSelf;
        }, limit: 90f));

        Assert.Equal("LEVEL FAILED!", run.Run.beforeReasonText!.Value);
        Assert.Equal(CrashRed, run.Run.beforeReasonText.Color);
        // A failed level does not set gameOver, which is why the wait above watches the fail panel
        // and not that flag.
        Assert.False(run.Run.gameOver);
        Assert.False(run.Run.IsLevelCompleted);
        // Six seconds is longer than the five-second crash notice, leaving time for a late one to
        // show.
        run.Drive(6f, () => crashSeen |= run.Run.crashed!.ActiveSelf);
        Assert.False(crashSeen);

        var skip = run.Run.failpanl!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "Skip")!;
        run.Click(skip);
        Assert.True(run.Run.gameover!.ActiveSelf);
        // The car has driven a distance by now, but a failed level pays nothing, neither into the
        // balance nor on the result screen.
        Assert.Equal(0, SaveKeys.Currency.Get());
        Assert.Equal("0", run.Run.go_TotalText!.Value);
    }
}
