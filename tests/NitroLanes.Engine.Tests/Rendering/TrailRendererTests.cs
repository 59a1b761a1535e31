/*
 * Checks how a moving trail collects and ages points, using a clock moved by hand through
 * Runtime.Tick. Zs reads the surviving points back oldest first, so a test can compare positions
 * directly.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class TrailRendererTests
{
    public TrailRendererTests() => Runtime.Reset();

    [Fact]
    public void RecordsWhileEmittingAndDropsPointsOlderThanItsTime()
    {
        var trail = new GameObject("skid").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.5f;

        // After frame 8 the points at z 5 to 8 have ages 0.375, 0.25, 0.125 and 0; the one at z 4
        // has reached 0.5 and is gone.
        for (var frame = 1; frame <= 8; frame++)
        {
            trail.Transform.Position = new Vector3(0f, 0f, frame);
            Runtime.Tick(0.125f);
        }

        // Points live half a second: the last four frames' positions remain, oldest first.
        Assert.Equal(4, trail.PointCount);
        Assert.Equal(new[] { 5f, 6f, 7f, 8f }, Zs(trail));
        Assert.Equal(0.375f, trail.GetPoint(0).Age, 4);
        Assert.Equal(trail.StartWidth, trail.WidthAt(trail.GetPoint(3).Age), 4);

        // With emitting off, z 9 is not recorded, but old points still age: z 5 reaches 0.5 in
        // this tick.
        trail.Emitting = false;
        trail.Transform.Position = new Vector3(0f, 0f, 9f);
        Runtime.Tick(0.125f);
        Assert.Equal(new[] { 6f, 7f, 8f }, Zs(trail));
        // Three more ticks bring z 8 to 0.5 too.
        for (var i = 0; i < 3; i++) Runtime.Tick(0.125f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void AStandingTrailKeepsOnePointAndClearForgetsIt()
    {
        var trail = new GameObject("skid").AddComponent<TrailRenderer>();
        trail.Time = 10f;
        for (var i = 0; i < 5; i++) Runtime.Tick(0.1f);
        Assert.Equal(1, trail.PointCount);

        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    private static float[] Zs(TrailRenderer trail)
    {
        var zs = new float[trail.PointCount];
        for (var i = 0; i < zs.Length; i++) zs[i] = trail.GetPoint(i).Position.Z;
        return zs;
    }
}
