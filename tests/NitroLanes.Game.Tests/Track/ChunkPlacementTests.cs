/*
 * Checks how ChunkPlacement lines up its list of chunks along z: the first stays put as the anchor
 * and the later ones are set from it within one frame, so the tag and the list must be filled in
 * before the tick.
 */
namespace NitroLanes.Game.Tests;

public sealed class ChunkPlacementTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachChunkIsButtedOnByItsOwnLength()
    {
        var a = ChunkFixture.Chunk("A", 5f, length: 50f);
        var b = ChunkFixture.Chunk("B", 0f, length: 30f);
        var c = ChunkFixture.Chunk("C", 0f, length: 80f);
        var placement = new GameObject("Placement").AddComponent<ChunkPlacement>();
        placement._tag = RoadSpawner.EnvironmentTag;
        placement.roads.AddRange(new[] { a, b, c });

        Runtime.Tick(0.02f);

        Assert.Equal(5f, a.Transform.Position.Z);
        // B adds its own 30 less a 0.01 overlap, not A's 50; C adds its own 79.99 to B's 34.99,
        // giving 114.98.
        Assert.Equal(5f + 29.99f, b.Transform.Position.Z, 3);
        Assert.Equal(5f + 29.99f + 79.99f, c.Transform.Position.Z, 3);
    }

    [Fact]
    public void WithOneChunkNothingMoves()
    {
        var a = ChunkFixture.Chunk("A", 7f);
        var placement = new GameObject("Placement").AddComponent<ChunkPlacement>();
        placement._tag = RoadSpawner.EnvironmentTag;
        placement.roads.Add(a);
        Runtime.Tick(0.02f);
        Assert.Equal(7f, a.Transform.Position.Z);
    }
}
