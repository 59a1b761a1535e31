/*
 * Ticks a UTM strip by hand and checks which tile is active after a given stretch of unscaled
 * time. Tiles are told apart by their place in utmAds, and the strip is switched off and on to
 * show that it restarts.
 */
namespace NitroLanes.Game.Tests;

public sealed class UTMTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        Time.TimeScale = 1f;
        _world.Dispose();
    }

    /// <summary>
    /// Gives the first active tile, or -1 if none is.
    /// </summary>
    private static int Shown(UTM strip) => strip.utmAds.FindIndex(t => t.ActiveSelf);

    private static void RunReal(float seconds)
    {
        // The small margin absorbs float drift from adding 0.1f, which could otherwise cause one
        // tick too many.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f) Runtime.Tick(0.1f);
    }

    [Fact]
    public void ThreeTilesTakeTurnsEveryFiveRealSecondsEvenWithTheGameStopped()
    {
        Time.TimeScale = 0f;
        var obj = new GameObject("Strip");
        // Kept inactive until its tiles are listed.
        obj.SetActive(false);
        var strip = obj.AddComponent<UTM>();
        for (var i = 0; i < 3; i++) strip.utmAds.Add(new GameObject($"Tile {i}"));
        obj.SetActive(true);
        Runtime.Tick(0.1f);
        Assert.Equal(0, Shown(strip));
        // Running totals are 4.9 s, 5.3 s, 10.3 s and 15.3 s, each just beside a five-second turn.
        RunReal(4.8f);
        Assert.Equal(0, Shown(strip));
        RunReal(0.4f);
        Assert.Equal(1, Shown(strip));
        RunReal(5f);
        Assert.Equal(2, Shown(strip));
        RunReal(5f);
        Assert.Equal(0, Shown(strip));
        Assert.Single(strip.utmAds, t => t.ActiveSelf);

        // Shown again, the strip starts over from the first tile.
        RunReal(5f);
        // By now tile 1 would be showing, so seeing tile 0 means a restart.
        obj.SetActive(false);
        obj.SetActive(true);
        Runtime.Tick(0.1f);
        Assert.Equal(0, Shown(strip));
    }

    [Fact]
    public void AnEmptyStripShowsNothingAndSchedulesNothing()
    {
        var strip = new GameObject("Strip").AddComponent<UTM>();
        RunReal(6f);
        Assert.Equal(-1, strip.index);
    }
}
