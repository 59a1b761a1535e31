/*
 * Ends two runs of different length in the real gameplay scene and checks that the New Best card
 * appears for the first and stays hidden for the second. The skip button ends each run, and one
 * more tick lets the result screen settle before it is read.
 */
namespace NitroLanes.Game.Tests;

public sealed class NewBestSceneTests
{
    [Fact]
    public void TheResultScreenShowsNewBestOnlyWhenTheRunBeatsTheLastOne()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(3f);
        run.Run._SkipButton();
        run.Tick();

        var badge = GameplayRun.Find("Run Canvas/Game Over/New Best").GetComponent<NewBestBadge>()!;
        var card = badge.card!;
        Assert.True(card.ActiveInHierarchy);
        Assert.Equal("NEW BEST!", card.Transform.Find("Title")!.GameObject.GetComponent<Text>()!.Value);
        Assert.StartsWith("DISTANCE  ", badge.lines[0].Value);
        Assert.EndsWith(" KM", badge.lines[0].Value);
        Assert.True(PlayerPrefs.HasKey("BestMode2Distance"));

        // A shorter second run beats nothing.
        run.Tap(Key.R);
        run.Tick();
        run.UntilLive();
        run.Drive(0.5f);
        run.Run._SkipButton();
        run.Tick();
        Assert.True(run.Run.gameover!.ActiveSelf);
        // The badge is looked up again rather than taken from the earlier variable, because the
        // restart came in between.
        Assert.False(GameplayRun.Find("Run Canvas/Game Over/New Best").GetComponent<NewBestBadge>()!.card!.ActiveInHierarchy);
    }
}
