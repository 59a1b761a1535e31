/*
 * Sends the application's pause signal to a gameplay scene, as happens when the player switches
 * away. In a live run it must open the pause menu and stop time, and the return signal must not
 * resume. During the countdown or in an already paused run it must change nothing.
 */
namespace NitroLanes.Game.Tests;

public sealed class FocusLossPauseTests
{
    [Fact]
    public void SwitchingAwayFromALiveRunOpensThePauseMenuAndComingBackLeavesItOpen()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();

        Runtime.SendApplicationPause(true);
        run.Tick();

        Assert.True(run.Run.pause!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        Runtime.SendApplicationPause(false);
        // The scene keeps ticking after the return, so a delayed resume would be caught too.
        run.Drive(0.5f);
        Assert.True(run.Run.pause!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void DuringTheCountdownOrWhilePausedFocusLossChangesNothing()
    {
        using var run = new GameplayRun(mode: 2);
        // One second in, the countdown is still running, so the run is not live and the signal
        // must be ignored.
        run.Drive(1f);
        Runtime.SendApplicationPause(true);
        run.Tick();
        Assert.False(run.Run.pause!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Runtime.SendApplicationPause(false);

        run.UntilLive();
        run.Tap(Key.Escape);
        Assert.True(run.Run.pause!.ActiveSelf);
        Runtime.SendApplicationPause(true);
        run.Tick();
        // Still one pause: the menu did not toggle shut.
        Assert.True(run.Run.pause!.ActiveSelf);
    }
}
