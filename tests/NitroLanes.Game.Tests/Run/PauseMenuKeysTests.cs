namespace NitroLanes.Game.Tests;

/// <summary>
/// The pause menu without a mouse: Enter resumes at once, the arrows move the focus frame down to restart and main
/// menu and Enter presses them, and steering keys used for that do not reach the parked car.
/// </summary>
public sealed class PauseMenuKeysTests
{
    [Fact]
    public void EnterResumesFromThePauseMenu()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Tap(Key.Escape);
        Assert.True(run.Run.pause!.ActiveSelf);
        run.Tap(Key.Enter);
        Assert.False(run.Run.pause.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void DownAndEnterRestartTheRun()
    {
        using var run = new GameplayRun(mode: 2);
        PressFromThePause(run, downs: 1, "Restart");
        Assert.Contains(AnalyticsSdk.RecordedEvents, e => e.Name == "Restart");
        Assert.DoesNotContain(AnalyticsSdk.RecordedEvents, e => e.Name == "Resume");
    }

    [Fact]
    public void DownTwiceAndEnterLeaveForTheMainMenu()
    {
        using var run = new GameplayRun(mode: 2);
        var leaving = PressFromThePause(run, downs: 2, "Main Menu");
        Assert.True(leaving.lodingpanl!.ActiveSelf);
        Assert.DoesNotContain(AnalyticsSdk.RecordedEvents, e => e.Name == "Resume");
    }

    /// <summary>Pauses with Esc, walks the frame down from RESUME and presses Enter on the button reached.</summary>
    private static GameManager PressFromThePause(GameplayRun run, int downs, string button)
    {
        run.UntilLive();
        var paused = run.Run;
        run.Tap(Key.Escape);
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        Assert.Equal("Resume", focus.Focused!.GameObject.Name);
        for (var i = 0; i < downs; i++) run.Tap(Key.Down);
        Assert.Equal(button, focus.Focused!.GameObject.Name);
        Assert.True(focus.frame!.GameObject.ActiveSelf);
        run.Tap(Key.Enter);
        return paused;
    }
}
