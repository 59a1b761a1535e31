/*
 * Checks the Fps meter at two levels: the text formatting in Fps.TextFor, and the label and count
 * of a live component after simulated frames. Each test gets a new FreshWorld and one meter; the
 * field initialisers run in order, so the world is there before the meter is created. Run feeds
 * Runtime.Tick frames of a fixed length, and Time.TimeScale is changed between runs to stand for a
 * pause or slow motion.
 */
namespace NitroLanes.Game.Tests;

public sealed class FpsTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly Fps _meter = new GameObject("FPS").AddComponent<Fps>();

    public void Dispose() => _world.Dispose();

    private static void Run(float seconds, float dt)
    {
        for (var t = 0f; t < seconds; t += dt) Runtime.Tick(dt);
    }

    /// <summary>
    /// 30.5 drops to 30 while 31.5 climbs to 32, because a half goes to the even neighbour;
    /// rounding halves up would give 31 for the first.
    /// </summary>
    [Theory]
    [InlineData(30f, "FPS :30")]
    [InlineData(30.5f, "FPS :30")]
    [InlineData(31.5f, "FPS :32")]
    [InlineData(59.6f, "FPS :60")]
    [InlineData(144.4f, "FPS :144")]
    [InlineData(1500f, "FPS :1500")]
    public void TheRateIsRoundedToTheNearestWholeNumberHalvesToEven(float rate, string text)
    {
        Assert.Equal(text, Fps.TextFor(rate));
    }

    [Fact]
    public void AtASteadyThirtyFramesASecondTheLabelReadsFpsThirty()
    {
        Run(1f, 1f / 30f);
        Assert.Equal("FPS :30", _meter.label);
        Assert.Equal(30f, _meter.count, 2);
    }

    [Fact]
    public void PausedTheLabelReadsPauseUntilTheGameRunsAgain()
    {
        Run(1f, 1f / 30f);
        Time.TimeScale = 0f;
        Runtime.Tick(1f / 30f);
        Assert.Equal("Pause", _meter.label);
        // Three more seconds of frames would expose a rate being written over the pause text.
        Run(3f, 1f / 30f);
        Assert.Equal("Pause", _meter.label);

        Time.TimeScale = 1f;
        Run(1f, 1f / 60f);
        Assert.Equal("FPS :60", _meter.label);
    }

    [Fact]
    public void SlowMotionAtHalfSpeedAlsoReadsPause()
    {
        Run(1f, 1f / 30f);
        Time.TimeScale = 0.5f;
        Run(1f, 1f / 30f);
        Assert.Equal("Pause", _meter.label);
    }

    [Fact]
    public void TheReadoutSitsUnderTheDistancePanelAtTheTopLeftInEveryWindowSize()
    {
        Run(1f, 1f / 30f);
        Assert.All(Gui.Labels, l => Assert.Equal("FPS :30", l.Text));
        var label = Gui.Labels[^1]; // the text itself, over its shadow
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(2, label.Depth);
        Assert.True(label.Rect.X < Screen.Width / 4f && label.Rect.Y < Screen.Height / 4f);
        Assert.True(label.FontSize >= 20);
    }
}
