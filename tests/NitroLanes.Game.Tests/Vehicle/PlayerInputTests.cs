/*
 * Checks how the car's input component turns on-screen buttons and the keyboard axis into its
 * steering, NOS and brake values, and how the NOS reserve decides whether the NOS buttons are
 * shown. Each test writes button values straight into a car fixture, ticks so the component reads
 * them, and compares the results. Platform and held keys are global settings, so the tests that
 * change them also put them back.
 */
namespace NitroLanes.Game.Tests;

public sealed class PlayerInputTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Steering is right minus left, so 0.25 against 1 gives 0.75 and two full presses cancel out.
    /// The NOS and brake pairs are plain sums with no cap at 1: both brakes held give 2.
    /// </summary>
    [Theory]
    // left, right, nos, nos2, brake, brake2 → horizontal, nos, brake
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 0f, 0f, 2f)]
    [InlineData(1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0f, 0f, 0f, 0.5f, 0f, 0f)]
    [InlineData(0.25f, 1f, 0f, 0f, 0f, 0f, 0.75f, 0f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 2f, 0f)]
    [InlineData(0f, 0f, 0f, 0.4f, 0.5f, 0f, 0f, 0.4f, 0.5f)]
    public void SumsTheButtons(float left, float right, float nos, float nos2, float brake, float brake2,
        float horizontal, float nosInput, float brakeInput)
    {
        var car = new CarFixture();
        car.Left.input = left;
        car.Right.input = right;
        car.Nos.input = nos;
        car.Nos2.input = nos2;
        car.Brake.input = brake;
        car.Brake2.input = brake2;
        // Keep the NOS buttons shown but the reserve from burning: the sums are what is tested.
        Time.TimeScale = 0f;

        Runtime.Tick(0.02f);

        Assert.Equal(horizontal, car.Input.horizontalInput, 4);
        Assert.Equal(nosInput, car.Input.nosInput, 4);
        Assert.Equal(brakeInput, car.Input.brakeInput, 4);
    }

    [Fact]
    public void TheKeyboardAxisAddsToTheButtonsAndTheSumIsClamped()
    {
        var car = new CarFixture();
        car.Right.input = 1f;
        Input.SetKey(Key.D, true);
        // The key's axis may build up over several ticks, so 0.6 s pass before the check. Button
        // and key would add up to 2; the clamp leaves 1.
        for (var i = 0; i < 30; i++) Runtime.Tick(0.02f);
        Assert.Equal(1f, car.Input.horizontalInput);

        car.Right.input = 0f;
        car.Left.input = 1f;
        // The key is still held, so its axis stays at 1 and cancels the left button's -1 within
        // one tick.
        Runtime.Tick(0.02f);
        Assert.Equal(0f, car.Input.horizontalInput, 4);
        Input.SetKey(Key.D, false);
    }

    [Fact]
    public void OnAPhoneOnlyTheButtonsSteer()
    {
        DeviceInfo.OverridePlatform(RuntimePlatform.Android);
        try
        {
            var car = new CarFixture();
            car.Left.input = 0.5f;
            Input.SetKey(Key.D, true);
            for (var i = 0; i < 30; i++) Runtime.Tick(0.02f);
            // Had the held key counted, its axis would have pulled the sum above -0.5.
            Assert.Equal(-0.5f, car.Input.horizontalInput, 4);
        }
        finally
        {
            // In a finally block, so that a failed assert can't leave later tests on Android with
            // a key held down.
            Input.SetKey(Key.D, false);
            DeviceInfo.OverridePlatform(null);
        }
    }

    /// <summary>
    /// A missing button counts as 0 and must not silence its partner: the right and second brake
    /// buttons still come through.
    /// </summary>
    [Fact]
    public void EmptyButtonReferencesReadZero()
    {
        var car = new CarFixture();
        car.Input.left = null;
        car.Input.brake = null;
        car.Right.input = 0.5f;
        car.Brake2.input = 1f;
        Runtime.Tick(0.02f);
        Assert.Equal(0.5f, car.Input.horizontalInput, 4);
        Assert.Equal(1f, car.Input.brakeInput, 4);
        Assert.Equal(0f, car.Input.GetInput(null));
    }

    /// <summary>
    /// The comparison is strict: a reserve of exactly 5 hides both buttons, while 5.01 shows them.
    /// </summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(5.01f, true)]
    [InlineData(5f, false)]
    [InlineData(0f, false)]
    public void NosButtonsShowOnlyAboveFive(float reserve, bool shown)
    {
        var car = new CarFixture();
        Time.TimeScale = 0f; // nothing burns
        car.Car.nos = reserve;
        Runtime.Tick(0.02f);
        Assert.Equal(shown, car.Nos.GameObject.ActiveSelf);
        Assert.Equal(shown, car.Nos2.GameObject.ActiveSelf);
    }
}
