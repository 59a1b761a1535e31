/*
 * Presses R in the pause menu, on the result screen and while driving. On the two stopped screens
 * it must reload the scene and begin a new countdown at distance zero; during play it must leave
 * the same run going.
 */
namespace NitroLanes.Game.Tests;

public sealed class QuickRestartTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("result")]
    public void RStartsTheRunOverFromThePauseMenuAndTheResultScreen(string panel)
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(1f);
        var oldRun = run.Run;
        if (panel == "pause") run.Tap(Key.Escape);
        else
        {
            // Opens the result screen directly instead of crashing first; the extra tick lets it
            // settle before R is pressed.
            oldRun._SkipButton();
            run.Tick();
            Assert.True(oldRun.gameover!.ActiveSelf);
        }

        run.Tap(Key.R);
        run.Tick();

        Assert.True(oldRun.IsDestroyed);
        Assert.NotSame(oldRun, run.Run);
        Assert.False(run.Run.gameStarted);
        Assert.True(run.Run.resumecounter!.ActiveSelf);
        Assert.Equal(0f, run.Car.distance);
        Assert.Equal(1f, Time.TimeScale);
        run.UntilLive();
    }

    [Fact]
    public void RWhileDrivingDoesNothing()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        var oldRun = run.Run;
        run.Tap(Key.R);
        run.Drive(0.5f);
        // The same controller instance means that no reload took place.
        Assert.Same(oldRun, run.Run);
        Assert.True(run.Run.gameplay!.ActiveSelf);
        Assert.True(run.Car.distance > 0f);
    }
}
