namespace NitroLanes.Game.Tests;

/// <summary>
/// The pause menu and the result screen at each text size: the card grows about its centre as far as it fits the
/// window, and everything on it stays inside the window (the result card also between the bests and the chart).
/// </summary>
public sealed class CardTextSizeTests : IDisposable
{
    public void Dispose() => Text.SizeScale = 1f;

    // The pause card is 560 units square; a short window stops its growth with 8 units free above and below.
    [Theory]
    [InlineData(0, 1280, 720, 1f, 1f)]
    [InlineData(1, 1280, 720, 1f, 1.2f)]
    [InlineData(2, 1280, 720, 1f, 1.257f)]
    [InlineData(0, 1000, 420, 0.675f, 1f)]
    [InlineData(1, 1000, 420, 0.675f, 1.083f)]
    [InlineData(2, 1000, 420, 0.675f, 1.083f)]
    public void ThePauseCardGrowsAsFarAsItFits(int step, int width, int height, float pixels, float scale)
    {
        using var run = new GameplayRun(mode: GameModes.TrafficRush, setUp: () => PlayerPrefs.SetInt("TextSize", step));
        Screen.ReportSize(width, height);
        run.UntilLive();
        run.Tap(Key.Escape);
        run.Tick();

        var card = GameplayRun.Find("Run Canvas/Pause/Card");
        Assert.True(card.ActiveInHierarchy);
        var rect = card.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(560f * pixels * scale, rect.Height, 0.6f);
        AllInside(card, rect, width, height);
    }

    // The result card (720 by 640 units) has the bests' card and the chart beside it, so it cannot grow at
    // 1280x720; at 1000x420 it is drawn smaller at every step until it fits between the top and bottom edges.
    [Theory]
    [InlineData(0, 1280, 720, 1f, 1f)]
    [InlineData(2, 1280, 720, 1f, 1.011f)]
    [InlineData(0, 1000, 420, 0.675f, 0.916f)]
    [InlineData(2, 1000, 420, 0.675f, 0.916f)]
    public void TheResultRowsFitTheWindowBetweenTheSidePanels(int step, int width, int height, float pixels, float scale)
    {
        using var run = new GameplayRun(mode: GameModes.TrafficRush, setUp: () => PlayerPrefs.SetInt("TextSize", step));
        Screen.ReportSize(width, height);
        run.UntilLive();
        run.Drive(1f);
        for (var i = 0; i < 5; i++) run.Run.UpdateHealth();
        Assert.True(run.DriveUntil(() => run.Run.gameover!.ActiveSelf, limit: 12f));
        run.Tick();

        var card = GameplayRun.Find("Run Canvas/Game Over/Card");
        var rect = card.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(640f * pixels * scale, rect.Height, 0.6f);
        AllInside(card, rect, width, height);
        foreach (var row in new[] { "DISTANCE", "CLOSE CALLS", "HIGH SPEED", "COINS", "TOTAL" })
            Assert.True(Inside(card.Transform.Find(row)!.GameObject.GetComponent<RectTransform>()!.GetScreenRect(), rect), $"{row} leaves the card");
        foreach (var side in new[] { "Run Canvas/Game Over/Run Chart/Card", "Run Canvas/Game Over/New Best/Card" })
            Assert.False(rect.Overlaps(GameplayRun.Find(side).GetComponent<RectTransform>()!.GetScreenRect()), $"the card covers {side} at {width}x{height}");
    }

    // A race's position box sits under the distance box and grows with it; its pause card grows as far as it fits.
    [Theory]
    [InlineData(0, 1280, 720, 1f, 1f, 1f)]
    [InlineData(2, 1280, 720, 1f, 1.4f, 1.4f)]
    [InlineData(2, 1000, 420, 0.675f, 1.4f, 1.443f)]
    public void ARacesPositionKeepsUnderTheDistanceAndItsPauseCardFits(int step, int width, int height, float pixels, float factor, float pauseScale)
    {
        using var race = new RaceRun(level: 0, setUp: () => PlayerPrefs.SetInt("TextSize", step));
        Screen.ReportSize(width, height);
        Assert.True(race.DriveUntil(() => race.Run.gameplay!.ActiveInHierarchy, limit: 60f));
        race.Drive(1f);

        var place = GameplayRun.Find("Run Canvas/Race Position").GetComponent<RectTransform>()!.GetScreenRect();
        var distance = GameplayRun.Find("Run Canvas/Gameplay/Distance").GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(110f * pixels * factor, place.Height, 0.6f);
        Assert.False(place.Overlaps(distance), $"{place} overlaps the distance {distance}");
        Assert.True(place.Y > distance.YMax);

        race.Race.pause();
        race.Tick();
        var card = race.Race.pauspanl!;
        Assert.True(card.ActiveInHierarchy);
        var rect = card.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(420f * pixels * Math.Min(factor, pauseScale), rect.Height, 0.6f);
        AllInside(card, rect, width, height);
    }

    private static void AllInside(GameObject card, Rect cardRect, int width, int height)
    {
        var window = new Rect(0f, 0f, width, height);
        Assert.True(Inside(cardRect, window), $"{cardRect} leaves the {width}x{height} window");
        var parts = new List<RectTransform>();
        card.GetComponentsInChildren(parts);
        foreach (var part in parts)
            Assert.True(Inside(part.GetScreenRect(), window), $"{part.GameObject.Name} {part.GetScreenRect()} leaves the {width}x{height} window");
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;
}
