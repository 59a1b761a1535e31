namespace NitroLanes.Game.Tests;

public sealed class RunChartSceneTests
{
    [Fact]
    public void TheResultScreenChartsTheRunJustDriven()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        Input.SetKey(Key.W, true);
        run.Drive(1.5f);
        Input.SetKey(Key.W, false);
        run.Drive(3f);
        run.Run.UpdateHealth();
        run.Drive(1f);
        // The hit that ends the run is charted too, though the run stops on it.
        for (var i = 0; i < 4; i++) run.Run.UpdateHealth();
        Assert.True(run.Run.gameOver);
        Assert.True(run.DriveUntil(() => run.Run.gameover!.ActiveSelf, limit: 12f));

        var view = GameplayRun.Find("Run Canvas/Game Over/Run Chart").GetComponent<RunChartView>()!;
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.Equal(run.Run.go_DistanceText!.Value + " KM", view.distanceText!.Value);
        Assert.Equal("HITS 5", view.hitsText!.Value);
        Assert.Equal("CLOSE CALLS " + run.Car.closeCall, view.closeCallsText!.Value);
        Assert.StartsWith("TOP ", view.topSpeedText!.Value);
        Assert.Matches(@"^NOS [1-9]\d*\.\d S$", view.nosText!.Value);

        // The bars stand in the chart; the first ones, where NOS burned, are cyan, and the hits are marked.
        var heights = view.speedBars.Select(b => b.GetComponent<RectTransform>()!.SizeDelta.Y).ToArray();
        Assert.All(heights, h => Assert.InRange(h, 0f, 140f));
        Assert.True(heights.Max() > 100f);
        Assert.Contains(view.speedBars, b => b.Color == view.nosColor);
        Assert.InRange(view.hitMarks.Count(m => m.GameObject.ActiveSelf), 1, 2);
    }
}
