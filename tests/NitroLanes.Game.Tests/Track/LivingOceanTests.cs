/*
 * Checks that LivingOcean scrolls its texture by real time, at 0.1 a second on both axes, even
 * with the game clock stopped. The offset is sampled on either side of 50 paused frames.
 */
namespace NitroLanes.Game.Tests;

public sealed class LivingOceanTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSeaKeepsScrollingOnTheRealClockWhileTheGameIsPausedAndOnlyItsOwnMaterialMoves()
    {
        var shared = new Material("Water");
        var sea = new GameObject("Sea");
        var renderer = sea.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = shared;
        var ocean = sea.AddComponent<LivingOcean>();
        Runtime.Tick(0.02f);

        Time.TimeScale = 0f;
        var before = renderer.Material.MainTextureOffset;
        var t0 = Time.RealtimeSinceStartup;
        for (var i = 0; i < 50; i++) Runtime.Tick(0.02f);
        var after = renderer.Material.MainTextureOffset;

        var t = Time.RealtimeSinceStartup;
        // The offset is the total real time times 0.1, not a sum begun at the pause.
        Assert.Equal(t * 0.1f, after.X, 4);
        Assert.Equal(t * 0.1f, after.Y, 4);
        Assert.Equal(0.1f, (after.X - before.X) / (t - t0), 3);
        // Writing to the shared material would move every surface that uses it.
        Assert.Equal(Vector2.Zero, shared.MainTextureOffset);
        Assert.Same(renderer, ocean.meshRenderer);
    }
}
