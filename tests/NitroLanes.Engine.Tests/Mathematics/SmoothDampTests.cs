/*
 * Checks the scalar and the vector SmoothDamp at two edges: a frame in which no time passes, and a
 * long run that must settle on its target from below.
 */
namespace NitroLanes.Engine.Tests.Mathematics;

public sealed class SmoothDampTests
{
    [Theory]
    [InlineData(5f, 5f)]  // settled exactly on the target
    [InlineData(4f, 5f)]
    [InlineData(0f, -3f)]
    public void APausedFrameLeavesTheFollowerWhereItIsAndItGoesOnAfterwards(float current, float target)
    {
        var velocity = 0f;
        var held = Mathf.SmoothDamp(current, target, ref velocity, 0.3f, 0f); // time scale 0: no time passed
        Assert.Equal(current, held);
        Assert.True(float.IsFinite(velocity), $"velocity {velocity}");

        var v = Vector3.Zero;
        var at = new Vector3(current);
        // The first step takes zero time and the next two take 1/60 s, so a NaN velocity left by a
        // division by zero would spread into the position and be caught.
        for (var i = 0; i < 3; i++) at = VectorMath.SmoothDamp(at, new Vector3(target), ref v, 0.3f, i == 0 ? 0f : 1f / 60f);
        Assert.True(float.IsFinite(at.X) && float.IsFinite(v.X), $"{at} moving at {v}");
    }

    [Fact]
    public void ItArrivesWithoutOvershootingAndStopsThere()
    {
        var velocity = 0f;
        var x = 0f;
        // 600 steps of 1/60 s make 10 s, fifty times the 0.2 s smoothing time. Overshoot is tested
        // at each step because the final value would hide it.
        for (var i = 0; i < 600; i++)
        {
            x = Mathf.SmoothDamp(x, 10f, ref velocity, 0.2f, 1f / 60f);
            Assert.True(x <= 10f, $"overshot to {x}");
        }
        Assert.Equal(10f, x, 3);
        Assert.Equal(0f, velocity, 3);
    }
}
