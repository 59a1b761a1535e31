namespace NitroLanes.Engine.Tests.Physics;

public sealed class RelativeSweepTests
{
    public RelativeSweepTests() => Runtime.Reset();

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 3f)]
    public void AFastCarOvertakingASlowerOneAlongsideEntersAndLeavesItsVolumeOnceAtAnyFrameLength(float frame)
    {
        // A near-miss volume rides on a car doing 14 units/s; the player passes it at 30 in the next lane.
        var slow = Fixture.Body("slow", new Vector3(3.5f, 0f, 40f), kinematic: false, new Vector3(6f, 1.5f, 5f), trigger: true)
            .Moving(new Vector3(0f, 0f, 14f));
        var fast = Fixture.Body("fast", new Vector3(0f, 0f, 0f), kinematic: false, new Vector3(1.9f, 1.3f, 4.4f)).Moving(new Vector3(0f, 0f, 30f));
        Fixture.Frames((int)MathF.Round(8f / frame), frame);

        Assert.True(fast.Transform.Position.Z > slow.Transform.Position.Z + 10f);
        Assert.Equal(1, fast.Contacts().Enters);
        Assert.Equal(1, fast.Contacts().Exits);
    }

    [Fact]
    public void TwoCarsWhosePathsCrossWithinOneLongFrameStillTouch()
    {
        // Head-on in one lane, closing 20 units in a frame: their end boxes are apart, their paths met.
        var a = Fixture.Body("a", new Vector3(0f, 0f, 0f), kinematic: false, new Vector3(2f, 1.5f, 4f)).Moving(new Vector3(0f, 0f, 30f));
        var b = Fixture.Body("b", new Vector3(0f, 0f, 16f), kinematic: false, new Vector3(2f, 1.5f, 4f)).Moving(new Vector3(0f, 0f, -30f));
        Fixture.Frames(3, 1f / 3f);
        Assert.Equal(1, a.Contacts().Hits);
        Assert.Equal(1, b.Contacts().Hits);
    }
}
