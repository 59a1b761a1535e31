/*
 * Checks the in-memory track by sampling it at chosen times. Poses carry no time of their own:
 * their index times 0.1 s is their time, so the order of Add calls defines the drive. FourPoses
 * supplies a short track whose uneven steps and sign changes make a wrong segment or fraction
 * visible.
 */
namespace NitroLanes.Game.Tests;

public sealed class GhostTrackTests
{
    /// <summary>Poses at 0, 0.1, 0.2 and 0.3 s: x 0, 1, 3, 6 and a yaw of 0, 2, -2, 0 degrees.</summary>
    private static GhostTrack FourPoses()
    {
        var track = new GhostTrack(capacity: 8);
        track.Add(new Vector3(0f, 0f, 0f), Vector3.Zero);
        track.Add(new Vector3(1f, 0f, 10f), new Vector3(0f, 2f, 0f));
        track.Add(new Vector3(3f, 0f, 20f), new Vector3(0f, -2f, 0f));
        // The transform reads a lean to the left as 358°.
        track.Add(new Vector3(6f, 0f, 30f), new Vector3(0f, 0f, 358f));
        return track;
    }

    /// <summary>
    /// At 0.125 s the sample lies a quarter of the way from pose 1 to pose 2: X is 1 + 0.25 × 2 =
    /// 1.5 and yaw is 2 - 0.25 × 4 = 1. Times before zero give the first pose; times past 0.3 s
    /// give false.
    /// </summary>
    [Theory]
    [InlineData(-1f, true, 0f, 0f, 0f)]
    [InlineData(0f, true, 0f, 0f, 0f)]
    [InlineData(0.05f, true, 0.5f, 5f, 1f)]
    [InlineData(0.1f, true, 1f, 10f, 2f)]
    [InlineData(0.125f, true, 1.5f, 12.5f, 1f)]
    [InlineData(0.25f, true, 4.5f, 25f, -1f)]
    [InlineData(0.3f, true, 6f, 30f, 0f)]
    [InlineData(0.31f, false, 0f, 0f, 0f)]
    [InlineData(5f, false, 0f, 0f, 0f)]
    public void APoseBetweenSamplesIsInterpolatedAndTheDriveEndsAtTheLastOne(float seconds, bool on, float x, float z, float yaw)
    {
        var track = FourPoses();
        Assert.Equal(on, track.TrySample(seconds, out var position, out var angles));
        if (!on) return;
        Assert.Equal(x, position.X, 3);
        Assert.Equal(z, position.Z, 3);
        Assert.Equal(yaw, angles.Y, 3);
    }

    [Fact]
    public void ALeanEitherSideOfStraightIsKeptWithinHalfATurn()
    {
        var track = FourPoses();
        // 358° is kept as -2°, so halfway from 0° the sample gives -1°; blending the raw value
        // would swing through 179°.
        Assert.Equal(-2f, track.AnglesAt(3).Z, 3);
        Assert.True(track.TrySample(0.25f, out _, out var angles));
        Assert.Equal(-1f, angles.Z, 3);
        Assert.Equal(0.3f, track.Duration, 4);
    }

    [Fact]
    public void AFullBufferDropsFurtherPosesAndAnEmptyOneHasNoGhost()
    {
        var track = new GhostTrack(capacity: 3);
        Assert.False(track.TrySample(0f, out _, out _));
        for (var i = 0; i < 3; i++) Assert.True(track.Add(new Vector3(0f, 0f, i), Vector3.Zero));
        Assert.True(track.IsFull);
        // The rejected pose must leave the track untouched, with the last pose still at Z 2.
        Assert.False(track.Add(new Vector3(0f, 0f, 99f), Vector3.Zero));
        Assert.Equal(3, track.Count);
        Assert.Equal(2f, track.PositionAt(2).Z);
    }
}
