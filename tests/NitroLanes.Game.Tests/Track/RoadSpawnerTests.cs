/*
 * Exercises RoadSpawner's queue, where index 0 is the back chunk and the last entry is the front.
 * SpawnRoad measures the front chunk through a tagged descendant found by GetChildObject, then
 * moves the back chunk beyond it and to the end of the list. The tests call both methods directly,
 * with no frames run, and cover the queues that must be left alone.
 */
namespace NitroLanes.Game.Tests;

public sealed class RoadSpawnerTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Chunks are queued in argument order, so pass them back to front.
    /// </summary>
    private static RoadSpawner Spawner(params GameObject[] chunks)
    {
        var spawner = new GameObject("Road").AddComponent<RoadSpawner>();
        spawner.roads.AddRange(chunks);
        return spawner;
    }

    [Fact]
    public void TheBackChunkMovesInFrontOfTheFrontOneLessTheSeamOverlap()
    {
        var a = ChunkFixture.Chunk("A", 0f);
        var b = ChunkFixture.Chunk("B", 100f);
        var c = ChunkFixture.Chunk("C", 200f);
        var spawner = Spawner(a, b, c);

        spawner.SpawnRoad();

        Assert.Equal(new[] { b, c, a }, spawner.roads);
        // C's z of 200 plus its length of 100, less the 0.01 overlap.
        Assert.Equal(299.99f, a.Transform.Position.Z, 3);
        Assert.Equal(99.99f, spawner.roadLength, 3);
        // The chunk that moves loses its static flag; the ones that stay keep theirs.
        Assert.False(a.IsStatic);
        Assert.True(b.IsStatic);
    }

    [Fact]
    public void TheLengthIsTheFrontChunksAndXAndYAreReset()
    {
        var a = ChunkFixture.Chunk("A", 0f, length: 40f);
        var b = ChunkFixture.Chunk("B", 40f, length: 60f);
        // Set off the centre line on purpose, to show that the move clears x and y as well as
        // changing z.
        a.Transform.Position = new Vector3(3f, 1f, 0f);
        var spawner = Spawner(a, b);

        spawner.SpawnRoad();

        Assert.Equal(0f, a.Transform.Position.X);
        Assert.Equal(0f, a.Transform.Position.Y);
        // B is in front, so its 60 counts and not A's own 40: 40 + 60 - 0.01.
        Assert.Equal(99.99f, a.Transform.Position.Z, 3);
        spawner.SpawnRoad();
        // Now A is in front, and its 40 less the overlap is added to its new z, giving 139.98.
        Assert.Equal(99.99f + 39.99f, b.Transform.Position.Z, 3);
    }

    [Fact]
    public void AMeshTwoLevelsDownIsStillFound()
    {
        var a = ChunkFixture.Chunk("A", 0f, depth: 3);
        var b = ChunkFixture.Chunk("B", 100f, depth: 3);
        var spawner = Spawner(a, b);
        spawner.SpawnRoad();
        Assert.Equal(199.99f, a.Transform.Position.Z, 3);
    }

    [Fact]
    public void AQueueItCannotExtendKeepsEveryChunk()
    {
        var lone = ChunkFixture.Chunk("Lone", 0f);
        var single = Spawner(lone);
        single.SpawnRoad();
        Assert.Equal(new[] { lone }, single.roads);

        var a = ChunkFixture.Chunk("A", 0f);
        // Without the environment tag the front chunk has no length to go by, so neither the order
        // nor A's position may change.
        var unmeasured = ChunkFixture.Chunk("B", 100f, tag: "Untagged");
        var spawner = Spawner(a, unmeasured);
        spawner.SpawnRoad();
        Assert.Equal(new[] { a, unmeasured }, spawner.roads);
        Assert.Equal(0f, a.Transform.Position.Z);
    }

    [Fact]
    public void TheSearchIsDepthFirstInChildOrderAndAChildBeatsItsDescendants()
    {
        var root = new GameObject("Root");
        var first = Child(root, "First", "Untagged");
        var deep = Child(Child(first, "Middle", "Untagged"), "Deep", "Environment");
        var second = Child(root, "Second", "Environment");
        var belowSecond = Child(second, "Below Second", "Environment");
        // The queue can stay empty, because the search works only on the object passed in.
        var spawner = Spawner();

        // The first child's whole subtree is searched before its later sibling.
        Assert.Same(deep, spawner.GetChildObject(root, "Environment"));
        // A matching child wins over a matching descendant of its own.
        var other = new GameObject("Other");
        // Moving First out to a sibling of Root takes Deep with it, which leaves Second as the
        // first match under Root.
        other.Transform.SetParent(root.Transform.Parent, false);
        first.Transform.SetParent(other.Transform, false);
        Assert.Same(second, spawner.GetChildObject(root, "Environment"));
        // The starting object is not a candidate itself: Second carries the tag, yet its child is
        // returned.
        Assert.Same(belowSecond, spawner.GetChildObject(second, "Environment"));
        Assert.Null(spawner.GetChildObject(root, "Respawn"));
        // Exact, case-sensitive comparison.
        Assert.Null(spawner.GetChildObject(root, "environment"));
    }

    private static GameObject Child(GameObject parent, string name, string tag)
    {
        var obj = new GameObject(name) { Tag = tag };
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }
}
