/*
 * Covers small movement and layout helpers: ping-pong offsets, anchor set-up, bounds checks,
 * orbiting and ignored collisions. Static helpers are called directly, while components are put on
 * objects in a FreshWorld and driven by enabling them or by Runtime.Tick. The world is disposed
 * after each test.
 */
namespace NitroLanes.Game.Tests;

public sealed class MotionHelperTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With speed 1 and length 10, 15 seconds cover 15 units: 10 out and 5 back, which leaves an
    /// offset of 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(5f, 5f)]
    [InlineData(10f, 10f)]
    [InlineData(15f, 5f)]
    [InlineData(20f, 0f)]
    public void PingPongRunsOutToTheEndAndBack(float seconds, float x)
    {
        Assert.Equal(x, 0f + PingPongMovement.Offset(seconds, 1f, 10f), 3);
    }

    [Fact]
    public void SetAnchorsLaysThePanelOutAroundItsCentrePoint()
    {
        var obj = new GameObject("Panel");
        // The panel stays inactive while X is set, so the component wakes with 0.25 already in
        // place.
        obj.SetActive(false);
        var rt = obj.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(300f, 40f);
        rt.AnchoredPosition = new Vector2(12f, 7f);
        var anchors = obj.AddComponent<SetAnchors>();
        anchors.X = 0.25f;
        obj.SetActive(true);
        Assert.Equal(Vector2.Zero, rt.AnchorMin);
        // A centre of 0.25 gives anchors from 0 to 0.5, twice X; size and position must drop to
        // zero so the anchors alone define the panel.
        Assert.Equal(new Vector2(0.5f, 1f), rt.AnchorMax);
        Assert.Equal(Vector2.Zero, rt.SizeDelta);
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(10f, false)]
    public void ContainBoundsTestsThePointOfTheTargetNearestTheObject(float x, bool contained)
    {
        var t = new GameObject("Probe").Transform;
        t.Position = new Vector3(x, 0f, 0f);
        var bounds = new Bounds(Vector3.Zero, new Vector3(4f, 4f, 4f));
        var target = new Bounds(new Vector3(x, 0f, 0f), new Vector3(1f, 1f, 1f));
        Assert.Equal(contained, t.ContainBounds(bounds, target));
    }

    [Fact]
    public void RotateAroundOrbitsFiveDegreesPerSecondOfGameTime()
    {
        var centre = new GameObject("Centre");
        var orbiter = new GameObject("Camera");
        orbiter.Transform.Position = new Vector3(0f, 2f, 10f);
        orbiter.AddComponent<RotateAround>().target = centre;
        // 18 frames of 0.1 s make 1.8 s, and at 5 degrees per second that is 9 degrees. The
        // orbiter starts straight along +Z, so Atan2(X, Z) begins at 0; the sign is dropped,
        // leaving the direction of the orbit open.
        for (var i = 0; i < 18; i++) Runtime.Tick(0.1f);
        var p = orbiter.Transform.Position;
        var angle = MathF.Atan2(p.X, p.Z) * 180f / MathF.PI;
        Assert.Equal(9f, MathF.Abs(angle), 1);
        Assert.Equal(2f, p.Y, 4);
        Assert.Equal(10f, new Vector2(p.X, p.Z).Length(), 3);
    }

    [Fact]
    public void IgnoreCollisionsLetsTheListedCollidersPassThrough()
    {
        var own = new GameObject("Own").AddComponent<BoxCollider>();
        var other = new GameObject("Other").AddComponent<BoxCollider>();
        var third = new GameObject("Third").AddComponent<BoxCollider>();
        own.GameObject.AddComponent<IgnoreCollisions>().ignoreCollisionWith = [other];
        // The component gets a frame to register its pairs before they are queried.
        Runtime.Tick(0.02f);
        Assert.True(Physics.GetIgnoreCollision(own, other));
        Assert.False(Physics.GetIgnoreCollision(own, third));
    }
}
