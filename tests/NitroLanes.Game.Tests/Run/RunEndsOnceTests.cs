/*
 * Covers endings that could overlap: two hits in one step, a skipped failure card, and a level
 * completed after it was failed. The first uses a traffic run, the others a challenge run brought
 * to its end by setting the car's distance or position. Afterwards the tests look at which panel
 * is active and click real buttons, so a card left lying over the result screen would show up as a
 * click that does nothing.
 */
namespace NitroLanes.Game.Tests;

/// <summary>A run ends once, and each end screen is the one the player's clicks reach.</summary>
public sealed class RunEndsOnceTests
{
    /// <summary>
    /// Looks a button up by object name within one panel, since different panels may use the same
    /// name. An unknown name yields null and fails at the click.
    /// </summary>
    private static Button ButtonOf(GameObject panel, string name) => panel.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == name)!;

    [Fact]
    public void TwoTrafficCarsMetInOnePhysicsStepEndTheRunOnce()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        // Traffic is switched off so that only the two cars placed below can touch the player.
        RunScene.Traffic.Enabled = false;
        // Four of five hits are spent up front, so the next one ends the run and a second in the
        // same step would be one too many.
        for (var i = 0; i < 4; i++) run.Run.UpdateHealth();
        Assert.Equal("HIT COUNT: 4/5", run.Run.hitCountText!.Value);

        // Two cars land on the player's car at once, one on each side of its nose.
        var car = run.Car.Transform.Position;
        var cars = RunScene.Traffic._trafficCars;
        for (var i = 0; i < 2; i++)
        {
            var t = cars[i];
            t.GameObject.SetActive(true);
            t.Transform.Position = car + new Vector3(i == 0 ? -0.8f : 0.8f, 0f, 2.5f);
        }
        run.Drive(0.05f);

        // HitCount stops at 5, not 6, and the game-over event is sent once although two cars made
        // contact.
        Assert.Equal(5f, run.Run.HitCount);
        Assert.Equal("HIT COUNT: 5/5", run.Run.hitCountText.Value);
        Assert.Equal(1, ChallengeRun.Count("TrafficRush_OnHit_GO"));
        Assert.True(run.Run.crashed!.ActiveSelf);
        // One crash sequence: one revive offer after five seconds, and nothing more.
        Assert.True(run.DriveUntil(() => run.Run.revive!.ActiveSelf, limit: 6f));
        Assert.Equal(1, ChallengeRun.Count("TrafficRush_OnHit_GO"));
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Main Menu")]
    public void AfterSkippingTheLevelFailedCardTheResultScreensButtonsTakeTheClicks(string button)
    {
        using var c = new ChallengeRun(12);
        c.Begin();
        // The car is frozen so that its distance stays at the value set next, which makes the
        // following tick fail the level.
        c.Freeze();
        c.Car.distance = 3f;
        c.Game.Tick();
        Assert.True(c.Failed);

        c.Game.Click(ButtonOf(c.Run.failpanl!, "Skip"));
        Assert.True(c.Run.gameover!.ActiveSelf);
        Assert.False(c.Run.failpanl!.ActiveSelf);

        // Clicked in its middle, as a player clicks: the result screen's own button answers.
        var before = c.Run;
        c.Game.Click(ButtonOf(c.Run.gameover!, button));
        c.Game.Tick();
        if (button == "Restart") Assert.NotSame(before, GameManager.Instance);
        else Assert.True(before.lodingpanl!.ActiveSelf);
    }

    [Fact]
    public void ALevelCompletedAfterAFailureOpensItsResultScreenWithoutTheCard()
    {
        using var c = new ChallengeRun(2);
        c.Begin();
        // Five direct hits fail the level first; the car is then carried over the finish line
        // while the failure is still playing out.
        for (var i = 0; i < 5; i++) c.Run.UpdateHealth();
        Assert.True(c.Failed);

        var finish = c.Rules.finishLine!.Transform.Position.Z;
        var p = c.Car.Transform.Position;
        // The car is put 1 unit before the line, stepped, then put 6 units past it and stepped
        // again, so the crossing happens between two steps.
        c.Car.Transform.Position = new Vector3(p.X, p.Y, finish - 1f);
        c.Game.Drive(0.05f);
        c.Car.Transform.Position = new Vector3(p.X, p.Y, finish + 6f);
        c.Game.Drive(0.05f);
        Assert.True(c.Completed);
        Assert.False(c.Run.failpanl!.ActiveSelf);
        Assert.True(c.Run.crashed!.ActiveSelf);

        // The crash sequence is still running, so the result screen gets up to six seconds to
        // open, and the failure card must stay closed when it does.
        Assert.True(c.Game.DriveUntil(() => c.Run.gameover!.ActiveSelf, limit: 6f));
        Assert.False(c.Run.failpanl.ActiveSelf);
        var next = ButtonOf(c.Run.gameover!, "Next");
        Assert.True(next.GameObject.ActiveSelf);
        var before = c.Run;
        c.Game.Click(next);
        c.Game.Tick();
        // A new controller after Next shows that the click reached the button and loaded a run.
        Assert.NotSame(before, GameManager.Instance);
    }
}
