/*
 * Checks the geometric queries on box colliders: world bounds under rotation and scale, overlap,
 * and raycasts filtered by layer, trigger flag and distance. Scenes are built with Fixture after a
 * reset, so a query meets only the boxes its own test made.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class ColliderQueryTests
{
    public ColliderQueryTests() => Runtime.Reset();

    [Fact]
    public void WorldBoundsEncloseTheTurnedScaledBoxAndACopyKeepsTheAuthoredShape()
    {
        var box = Fixture.Box("crate", new Vector3(10f, 0f, 0f), new Vector3(2f, 1f, 4f), trigger: true);
        // The offset follows the rotation too: one unit along local z becomes one along world x,
        // moving the world centre from 10 to 11.
        box.Center = new Vector3(0f, 0f, 1f);
        box.Transform.Rotation = Euler.FromEulerDegrees(0f, 90f, 0f);
        box.Transform.LocalScale = new Vector3(3f, 1f, 1f);

        // Scaled to (6, 1, 4) locally; the yaw turns local z onto world x, so the world box is (4, 1, 6).
        AssertNear(new Vector3(11f, 0f, 0f), box.Bounds.Center);
        AssertNear(new Vector3(4f, 1f, 6f), box.Bounds.Size);

        var copy = GameObject.Instantiate(box.GameObject).GetComponent<BoxCollider>()!;
        // The copy must carry the authored size (2, 1, 4), not the turned and scaled world size
        // (4, 1, 6).
        Assert.Equal(box.Size, copy.Size);
        Assert.Equal(box.Center, copy.Center);
        Assert.True(copy.IsTrigger);
        var found = new BoxCollider[4];
        // Original and copy lie on the same spot and both count, though they are triggers. The
        // array has room for four, so a surplus hit would show in the count.
        Assert.Equal(2, Engine.Physics.OverlapBox(new Vector3(11f, 0f, 0f), new Vector3(0.1f), found));
        Assert.Contains(copy, found);
    }

    /// <summary>
    /// Boxes are 1 deep, so the ray meets each half a unit before its centre: ghost at 2.5, zone at
    /// 4.5, wall at 9.5. Ghost is on layer 2, which the default mask leaves out. In the last row
    /// the reach of 2 ends before the nearest face.
    /// </summary>
    [Theory]
    [InlineData(Engine.Physics.DefaultRaycastLayers, true, float.PositiveInfinity, "zone", 4.5f)]
    [InlineData(Engine.Physics.DefaultRaycastLayers, false, float.PositiveInfinity, "wall", 9.5f)]
    [InlineData(Engine.Physics.AllLayers, false, float.PositiveInfinity, "ghost", 2.5f)]
    [InlineData(Engine.Physics.AllLayers, true, 2f, null, 0f)]
    public void ARayStopsAtTheNearestBoxItMayHit(int mask, bool hitTriggers, float maxDistance, string? expected, float distance)
    {
        Fixture.Box("wall", new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f));
        Fixture.Box("zone", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f), trigger: true);
        Fixture.Box("ghost", new Vector3(0f, 0f, 3f), new Vector3(4f, 4f, 1f)).GameObject.Layer = 2;

        var hit = Engine.Physics.Raycast(new Vector3(0.5f, 0f, 0f), Vector3.UnitZ, out var info, maxDistance, mask, hitTriggers);

        Assert.Equal(expected is not null, hit);
        // After a miss there is no hit to describe, so the details go unchecked.
        if (expected is null) return;
        Assert.Equal(expected, info.Collider.Name);
        Assert.Equal(distance, info.Distance, 4);
        AssertNear(new Vector3(0.5f, 0f, distance), info.Point);
        Assert.Equal(-Vector3.UnitZ, info.Normal);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
