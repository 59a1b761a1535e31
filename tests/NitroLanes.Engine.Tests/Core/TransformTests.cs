namespace NitroLanes.Engine.Tests.Core;

public sealed class TransformTests
{
    public TransformTests() => Runtime.Reset();

    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]   // yaw right turns forward to +x
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]  // pitch down
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void ForwardFollowsTheLeftHandedEulerAngles(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(45f, 0f, 270f)]
    public void EulerAnglesRoundTripAndRollComesFirst(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        var back = t.EulerAngles;
        var again = Euler.FromEulerDegrees(back);
        Assert.True(VectorMath.Angle(t.Rotation, again) < 0.01f);

        // z (roll), then x (pitch), then y (yaw): the same as applying the three one at a time in that order.
        var stepwise = Euler.FromEulerDegrees(0, y, 0) * Euler.FromEulerDegrees(x, 0, 0) * Euler.FromEulerDegrees(0, 0, z);
        Assert.True(VectorMath.Angle(stepwise, t.Rotation) < 0.01f);
    }

    [Fact]
    public void ParentingKeepsWorldPlacementOrLocalPlacementOnRequest()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        var kept = new GameObject("kept").Transform;
        kept.Position = new Vector3(0, 0, 5);
        kept.SetParent(parent, true);
        Near(new Vector3(0, 0, 5), kept.Position);

        var local = new GameObject("local").Transform;
        local.LocalPosition = new Vector3(0, 0, 1);
        local.SetParent(parent, false);
        Near(new Vector3(12, 0, 0), local.Position); // forward of a yawed parent is +x, scaled by 2

        parent.Position = new Vector3(10, 0, 10);
        Near(new Vector3(12, 0, 10), local.Position);
        Assert.Same(local, parent.Find("local"));
        Assert.Equal(1, local.GetSiblingIndex());
        Near(new Vector3(0, 0, 1), local.InverseTransformPoint(local.Position) + new Vector3(0, 0, 1));
    }

    [Fact]
    public void DeactivatingAParentDeactivatesTheChildrenInTheHierarchy()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
    }
}
