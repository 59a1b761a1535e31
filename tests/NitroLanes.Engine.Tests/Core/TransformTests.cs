/*
 * Checks the maths and state behind Transform: Euler angles, parenting, active flags, scale and
 * world positions. Each test builds a small hierarchy, sets one side of a conversion and reads the
 * other. Rotations are compared by the angle between them and points by their distance, because
 * float results are not exact and different Euler triples can describe one rotation.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class TransformTests
{
    public TransformTests() => Runtime.Reset();

    private static void Near(Vector3 expected, Vector3 actual)
    {
        // Allows an error just under 0.0001 units, since the results pass through float
        // arithmetic.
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
        // The angles read back needn't equal those that were set; they must only rebuild the same
        // rotation.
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
        // With true the world position stays, so the local one has to be worked out from the
        // parent's shift, turn and scale.
        kept.SetParent(parent, true);
        Near(new Vector3(0, 0, 5), kept.Position);

        var local = new GameObject("local").Transform;
        local.LocalPosition = new Vector3(0, 0, 1);
        // With false the local (0, 0, 1) stays, so the child jumps in the world: scaled to 2,
        // turned onto +x and added to x = 10, it lands at 12.
        local.SetParent(parent, false);
        Near(new Vector3(12, 0, 0), local.Position); // forward of a yawed parent is +x, scaled by 2

        parent.Position = new Vector3(10, 0, 10);
        Near(new Vector3(12, 0, 10), local.Position);
        Assert.Same(local, parent.Find("local"));
        // Indexes follow the order of attachment: "kept" is 0 and "local" is 1.
        Assert.Equal(1, local.GetSiblingIndex());
        // The child's own position is its local origin, so the inverse gives zero and the sum is
        // (0, 0, 1).
        Near(new Vector3(0, 0, 1), local.InverseTransformPoint(local.Position) + new Vector3(0, 0, 1));
    }

    [Fact]
    public void DeactivatingAParentDeactivatesTheChildrenInTheHierarchy()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        // ActiveSelf is the object's own flag and stays true, while ActiveInHierarchy also depends
        // on the ancestors. That is why the child comes back without being switched on itself.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0f, 2f, 1f, 1f)]   // unrotated: the parent's scale on the same axes
    [InlineData(90f, 1f, 1f, 2f)]  // yawed a quarter turn: the parent's x stretch lies along the child's z
    [InlineData(180f, 2f, 1f, 1f)]
    public void LossyScaleFollowsTheChildsRotationUnderAStretchedParent(float childYaw, float x, float y, float z)
    {
        var parent = new GameObject("p").Transform;
        parent.LocalScale = new Vector3(2f, 1f, 1f);
        // The parent's own yaw must not matter: the stretch runs along its local x, and the
        // child's turn relative to the parent decides which child axis gets it.
        parent.EulerAngles = new Vector3(0f, 30f, 0f);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, false);
        child.LocalEulerAngles = new Vector3(0f, childYaw, 0f);
        child.LocalScale = new Vector3(1f, 3f, 1f);
        // The child's own y scale of 3 multiplies the expected y, so the 90 degree row expects (1,
        // 3, 2).
        Near(new Vector3(x, 3f * y, z), child.LossyScale);
    }

    [Fact]
    public void SettingTheWorldPositionUnderARotatedScaledParentLandsThere()
    {
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(1f, 2f, 3f);
        parent.EulerAngles = new Vector3(20f, 70f, -15f);
        parent.LocalScale = new Vector3(2f, 3f, 0.5f);
        var child = new GameObject("c").Transform;
        child.SetParent(parent, false);

        // The setter must undo the parent's position, rotation and uneven scale to find the local
        // position to store.
        child.Position = new Vector3(5f, -4f, 9f);
        Near(new Vector3(5f, -4f, 9f), child.Position);
        // Takes the stored local position back through the parent, a check that doesn't go through
        // the child's Position getter.
        Near(new Vector3(5f, -4f, 9f), parent.TransformPoint(child.LocalPosition));
    }

    /// <summary>
    /// At a pitch of 90 degrees yaw and roll turn about the same axis, so many triples fit one
    /// rotation. The rows lie at that limit or just short of it, for both signs.
    /// </summary>
    [Theory]
    [InlineData(89.8f, 30f, 300f)]
    [InlineData(89.99f, 200f, 40f)]
    [InlineData(90f, 10f, 25f)]
    [InlineData(-89.8f, 45f, 60f)]
    [InlineData(-90f, 300f, 10f)]
    [InlineData(89.5f, 0f, 0f)]
    public void EulerAnglesNearStraightUpOrDownStillDescribeTheRotation(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        var back = t.EulerAngles;
        Assert.True(VectorMath.Angle(t.Rotation, Euler.FromEulerDegrees(back)) < 0.01f, $"{back}");
        // Both ends of the range are allowed. A negative pitch must come back as an equivalent
        // within it, as -89.8 does when read as 270.2.
        Assert.InRange(back.X, 0f, 360f);
        Assert.InRange(back.Y, 0f, 360f);
        Assert.InRange(back.Z, 0f, 360f);
    }
}
