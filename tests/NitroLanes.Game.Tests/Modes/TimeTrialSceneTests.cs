using System.Globalization;

namespace NitroLanes.Game.Tests;

/// <summary>The time trial's clock, warning and checkpoints on the real gameplay scene (and free ride's clock that ends nothing).</summary>
public sealed class TimeTrialSceneTests
{
    private static readonly Color Red = new(1f, 2f / 255f, 8f / 255f, 1f);

    private static TimeTrial Clock => TimeTrial.Instance!;

    /// <summary>
    /// No traffic, and the car stands still unless a test moves it: the clock alone decides how the run goes, and
    /// the car reaches the checkpoint only when it is driven through it.
    /// </summary>
    private static void Quiet(GameplayRun run)
    {
        RunScene.Traffic.Enabled = false;
        run.Car.Enabled = false;
    }

    /// <summary>Drives the car through the checkpoint: in on one frame, out a few frames later.</summary>
    private static void PassCheckpoint(GameplayRun run)
    {
        run.Car.Enabled = true;
        var checkpoint = Clock.checkpoint!.Transform.Position.Z;
        var p = run.Car.Transform.Position;
        run.Car.Transform.Position = new Vector3(p.X, p.Y, checkpoint - 1f);
        run.Drive(0.05f);
        run.Car.Transform.Position = new Vector3(p.X, p.Y, checkpoint + 6f);
        run.Drive(0.05f);
        run.Car.Enabled = false;
    }

    /// <summary>Runs frames until the clock has no more than <paramref name="seconds"/> left.</summary>
    private static void DownTo(GameplayRun run, float seconds) =>
        Assert.True(run.DriveUntil(() => Clock.GameplayTime <= seconds, limit: 70f));

    [Fact]
    public void TheClockStartsAtAMinuteAndEachCheckpointReplacesWhatIsLeftWithTheNextAllowance()
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        // The first frame took its step: 59.9 s reads 00:60, as the clock rounds its seconds.
        Assert.InRange(Clock.GameplayTime, 59.9f, 60f);
        Assert.Equal("00:60", Clock.timeText!.Value);
        Assert.True(Clock.checkpoint!.ActiveSelf);
        Assert.True(Clock.progressbar!.ActiveSelf);
        Assert.Equal(1000f, Clock.checkpoint.Transform.Position.Z, 3);
        Assert.Equal("Finish", Clock.checkpoint.Tag);
        run.UntilLive();

        DownTo(run, 12f);
        var body = run.Car.selectedCarIndex;
        PassCheckpoint(run);
        // 55 seconds, not 67; the body changed on the way in; the gantry stands a kilometre on.
        Assert.InRange(Clock.GameplayTime, 54.8f, 55f);
        Assert.Equal("00:55", Clock.timeText.Value);
        Assert.Equal(body + 1, run.Car.selectedCarIndex);
        // The change is shown: the new body dissolves in with the camera at the side, and the notice pops up.
        Assert.True(run.Camera.playerCarSwitching);
        Assert.Equal("CHECKPOINT", GameplayRun.Find("Run Canvas/Gameplay/Checkpoint Notice/Caption").GetComponent<Text>()!.Value);
        Assert.True(GameplayRun.Find("Run Canvas/Gameplay/Checkpoint Notice").ActiveSelf);
        Assert.Equal(2000f, Clock.checkpoint.Transform.Position.Z, 3);

        var granted = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            run.Drive(1f);
            PassCheckpoint(run);
            granted.Add(MathF.Round(Clock.GameplayTime + 0.1f));
        }
        Assert.Equal(new[] { 50f, 50f, 48f, 45f, 45f, 45f }, granted);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACheckpointCarSwitchAndItsDissolveAllocateNothing(int switchesBefore)
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        run.UntilLive();
        // The run's first switch too: the next body, its effects and the dissolve were all set up with the scene.
        for (var i = 0; i < switchesBefore; i++)
        {
            PassCheckpoint(run);
            run.Drive(3f);
        }

        var body = run.Car.selectedCarIndex;
        var before = GC.GetAllocatedBytesForCurrentThread();
        PassCheckpoint(run);
        var switching = run.Camera.playerCarSwitching;
        run.Drive(3f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(body + 1, run.Car.selectedCarIndex);
        Assert.True(switching);
        Assert.False(run.Camera.playerCarSwitching);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void TheWarningShowsOnTheFirstFrameBelowFiveSecondsOncePerAllowance()
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        run.UntilLive();
        Assert.True(run.DriveUntil(() => Clock.GameplayTime < 5.02f, limit: 70f));
        var warning = Clock.timeWarning!;
        while (Clock.GameplayTime >= 5f)
        {
            Assert.False(warning.ActiveSelf);
            run.Tick();
        }
        Assert.True(warning.ActiveSelf);
        Assert.Equal("00:05", Clock.timeText!.Value);

        // Once per allowance: put away, it stays away until a checkpoint grants new time.
        warning.SetActive(false);
        run.Drive(1f);
        Assert.False(warning.ActiveSelf);
        PassCheckpoint(run);
        Assert.False(warning.ActiveSelf);
        Assert.True(run.DriveUntil(() => warning.ActiveSelf, limit: 60f));
        Assert.InRange(Clock.GameplayTime, 4.9f, 5f);
    }

    [Fact]
    public void TheClockRunsOnRealTimeThroughSlowMotionAndThePauseMenuAndAHitchCountsATwelfth()
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        run.UntilLive();
        var before = Clock.GameplayTime;
        Time.TimeScale = 0.1f;
        run.Drive(1f);
        Assert.InRange(before - Clock.GameplayTime, 0.98f, 1.02f);
        Time.TimeScale = 1f;

        run.Run._Pause();
        before = Clock.GameplayTime;
        run.Drive(2f);
        Assert.InRange(before - Clock.GameplayTime, 1.98f, 2.02f);
        run.Run._Resume();

        before = Clock.GameplayTime;
        run.Tick(0.5f);
        Assert.Equal(1f / 12f, before - Clock.GameplayTime, 4);
    }

    [Fact]
    public void AtZeroTheTimeTrialEndsWithTimeIsUpAndARevivePutsAMinuteBackOnTheClock()
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        run.UntilLive();
        Assert.True(run.DriveUntil(() => run.Run.gameOver, limit: 70f));
        Assert.Equal("TIME IS UP!", run.Run.beforeReasonText!.Value);
        Assert.Equal(Red, run.Run.beforeReasonText.Color);
        Assert.Equal("00:00", Clock.timeText!.Value);
        Assert.False(Clock.timeWarning!.ActiveSelf);
        Assert.False(Clock.checkpoint!.ActiveSelf);
        Assert.False(Clock.progressbar!.ActiveSelf);
        Assert.Contains(AnalyticsSdk.RecordedEvents, e => e.Name == "TimeIsUp_GO");

        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 8f));
        var accept = run.Run.revive!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "Revive")!;
        run.Click(accept);
        Assert.True(run.DriveUntil(() => !run.Run.gameOver, limit: 6f));
        Assert.Equal("01:00", Clock.timeText.Value);
        Assert.True(Clock.checkpoint.ActiveSelf);
        Assert.True(Clock.progressbar.ActiveSelf);
    }

    [Fact]
    public void TimeRunningOutBehindThePauseMenuEndsTheRunOnResumeAndReachesTheReviveOffer()
    {
        using var run = new GameplayRun(mode: 0);
        Quiet(run);
        run.UntilLive();
        Assert.True(run.DriveUntil(() => Clock.GameplayTime < 1f, limit: 70f));
        run.Run._Pause();
        run.Drive(10f);
        // The clock ran out behind the pause menu, and the pause menu is still there to resume from.
        Assert.Equal("00:00", Clock.timeText!.Value);
        Assert.False(run.Run.gameOver);
        Assert.True(run.Run.pause!.ActiveSelf);
        run.Run._Resume();
        Assert.True(run.DriveUntil(() => run.Run.gameOver, limit: 1f));
        Assert.Equal("TIME IS UP!", run.Run.beforeReasonText!.Value);
        // The crash panel moves on to the revive offer, as after any time-up.
        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 8f));
    }

    [Fact]
    public void InFreeRideTheClockRunsOutAndTheRunGoesOn()
    {
        using var run = new GameplayRun(mode: 3);
        Quiet(run);
        run.UntilLive();
        Assert.True(run.DriveUntil(() => Clock.GameplayTime <= 0f, limit: 70f));
        run.Drive(1f);
        Assert.False(run.Run.gameOver);
        Assert.False(run.Run.crashed!.ActiveSelf);
        Assert.Equal("00:00", Clock.timeText!.Value);
        Assert.False(Clock.checkpoint!.ActiveSelf);
        Assert.False(Clock.progressbar!.ActiveSelf);
        Assert.False(Clock.timeWarning!.ActiveSelf);
        run.Car.Enabled = true;
        var distance = run.Car.distance;
        run.Drive(1f);
        Assert.True(run.Car.distance > distance);
        Assert.DoesNotContain(AnalyticsSdk.RecordedEvents, e => e.Name == "TimeIsUp_GO");
    }

    [Theory]
    [InlineData(65.4f, "01:05")]
    [InlineData(4.5f, "00:05")]
    [InlineData(59.7f, "00:60")]
    [InlineData(60f, "01:00")]
    [InlineData(0f, "00:00")]
    [InlineData(125f, "02:05")]
    public void TheClockReadsWholeMinutesAndRoundedSecondsWhateverTheMachinesNumberFormat(float seconds, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // A machine whose number format differs in every way a figure could show it.
            var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            odd.NumberFormat.NegativeSign = "~";
            odd.NumberFormat.NumberDecimalSeparator = ",";
            odd.NumberFormat.NumberGroupSeparator = ".";
            odd.NumberFormat.NumberGroupSizes = [1];
            CultureInfo.CurrentCulture = odd;
            Assert.Equal(shown, ModeLabels.ClockText(seconds));
            Assert.Equal("-1 sec", ModeLabels.TimerSeconds(-1.5f));
            Assert.Equal("-1000m", ModeLabels.MetresToGo(1000));
            Assert.Equal("12 /10", ModeLabels.CloseCallCount(12, 10));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
