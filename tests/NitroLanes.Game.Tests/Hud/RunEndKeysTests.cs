namespace NitroLanes.Game.Tests;

/// <summary>
/// The end of a run without a mouse: the revive offer and the result screen take the arrows and Enter, so every
/// button on them (not only the one Enter used to press) can be reached from the keyboard or a gamepad.
/// </summary>
public sealed class RunEndKeysTests
{
    [Fact]
    public void OnTheReviveOfferTheFrameStartsOnReviveAndDownThenEnterDeclinesIt()
    {
        using var run = new GameplayRun(mode: 2);
        ToTheReviveOffer(run);
        var focus = Focus();
        Assert.Equal("Revive", focus.Focused!.GameObject.Name);
        run.Tap(Key.Down);
        Assert.Equal("Skip", focus.Focused!.GameObject.Name);
        run.Tap(Key.Enter);
        Assert.True(run.Run.gameover!.ActiveSelf);
        Assert.False(run.Run.revive!.ActiveSelf);
    }

    [Fact]
    public void OnTheResultScreenEnterRestartsAndTheArrowsReachKeepAndTheTripleReward()
    {
        using var run = new GameplayRun(mode: 2);
        ToTheResultScreen(run);
        // KEEP ×1 shows three real seconds after the result screen.
        run.Drive(3.2f);
        var focus = Focus();
        Assert.Equal("Restart", focus.Focused!.GameObject.Name);
        var reached = new List<string>();
        foreach (var key in new[] { Key.Up, Key.Up, Key.Right, Key.Down, Key.Down, Key.Right, Key.Left })
        {
            run.Tap(key);
            reached.Add(focus.Focused!.GameObject.Name);
        }
        Assert.Contains("Skip", reached);
        Assert.Contains("Triple Reward", reached);
        Assert.Contains("Main Menu", reached);

        // Back down to RESTART and up once: KEEP ×1 sits right above it.
        for (var i = 0; i < 3; i++) run.Tap(Key.Down);
        run.Tap(Key.Left);
        Assert.Equal("Restart", focus.Focused!.GameObject.Name);
        run.Tap(Key.Up);
        Assert.Equal("Skip", focus.Focused!.GameObject.Name);
        run.Tap(Key.Enter);
        // Kept as it is: the offer to triple it is gone.
        Assert.False(run.Run.gameover!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "Triple Reward")!.Interactable);
    }

    [Fact]
    public void EnterStillRestartsFromTheResultScreenAtOnce()
    {
        using var run = new GameplayRun(mode: 2);
        ToTheResultScreen(run);
        var ended = run.Run;
        run.Tap(Key.Enter);
        run.Tick();
        Assert.True(ended.IsDestroyed);
        Assert.Contains(AnalyticsSdk.RecordedEvents, e => e.Name == "Restart");
    }

    private static void ToTheReviveOffer(GameplayRun run)
    {
        run.UntilLive();
        for (var i = 0; i < 5; i++) run.Run.UpdateHealth();
        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 8f));
        run.Tick();
    }

    /// <summary>Declines the revive offer by keyboard: down to NO THANKS, Enter.</summary>
    private static void ToTheResultScreen(GameplayRun run)
    {
        ToTheReviveOffer(run);
        run.Tap(Key.Down);
        run.Tap(Key.Enter);
        Assert.True(run.Run.gameover!.ActiveSelf);
        run.Tick();
    }

    private static MenuFocus Focus() => GameObject.FindObjectOfType<MenuFocus>()!;
}
