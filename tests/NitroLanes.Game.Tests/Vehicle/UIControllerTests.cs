/*
 * Checks a hold button whose value eases while a finger is down and after it lifts. The tests
 * create the button, tick once so it starts, then send press and release by hand and let time pass
 * in steps of 0.01 s.
 */
namespace NitroLanes.Game.Tests;

public sealed class UIControllerTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 5 per second, 0.10 s of pressing gives 0.5, and 0.04 s of release takes off 0.2, leaving
    /// 0.3. After 0.50 s the value is capped at 1, so 0.10 s of release gives 0.5, not 2.
    /// </summary>
    [Theory]
    // press seconds, then released seconds, expected input at the end
    [InlineData(0.10f, 0.00f, 0.5f)]
    [InlineData(0.10f, 0.04f, 0.3f)]
    [InlineData(0.10f, 0.10f, 0.0f)]
    [InlineData(0.20f, 0.00f, 1.0f)]
    [InlineData(0.50f, 0.00f, 1.0f)]
    [InlineData(0.50f, 0.10f, 0.5f)]
    [InlineData(0.50f, 0.40f, 0.0f)]
    [InlineData(0.00f, 0.30f, 0.0f)]
    public void RisesAndFallsAtFivePerSecondWithinZeroToOne(float pressed, float released, float expected)
    {
        var button = HoldButtons.Create("Hold", eases: true);
        Runtime.Tick(0.01f); // started

        button.OnPress();
        Advance(pressed);
        button.OnRelease();
        Advance(released);

        Assert.Equal(expected, button.input, 3);
    }

    [Fact]
    public void AtTimeScaleZeroTheValueHolds()
    {
        var button = HoldButtons.Create("Hold", eases: true);
        Runtime.Tick(0.01f);
        button.OnPress();
        Advance(0.1f);
        Time.TimeScale = 0f;
        Advance(0.3f);
        Assert.Equal(0.5f, button.input, 3);
        Assert.True(button.pressing);
    }

    [Fact]
    public void HidingTheButtonDropsTheFingerAndTheValue()
    {
        var button = HoldButtons.Create("Hold", eases: true);
        Runtime.Tick(0.01f);
        button.OnPress();
        Advance(0.3f);

        // No tick follows, so hiding itself must clear both.
        button.GameObject.SetActive(false);

        Assert.False(button.pressing);
        Assert.Equal(0f, button.input);
    }

    private static void Advance(float seconds)
    {
        const float step = 0.01f;
        // Rounded because the float quotient can land just under a whole number, and a bare cast
        // would then lose a step.
        for (var i = 0; i < (int)MathF.Round(seconds / step); i++) Runtime.Tick(step);
    }
}
