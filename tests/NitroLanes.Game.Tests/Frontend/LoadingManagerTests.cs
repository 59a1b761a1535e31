/*
 * Steps a LoadingManager through hand-sized frames and checks the percentage text, lerpAmount and
 * the frame on which the next scene opens. The constructor installs a four-entry scene table whose
 * first entry builds the loader in code. Open stores the delay, requests that scene and ticks
 * once, since a requested scene is built only at the start of the next frame. Each test then calls
 * Runtime.Tick itself and reads the active BuildIndex to see whether the load has happened.
 */
namespace NitroLanes.Game.Tests;

public sealed class LoadingManagerTests : IDisposable
{
    private readonly FreshWorld _world = new();

    /// <summary>
    /// Carries the delay from Open to BuildLoadingScene, which the scene table calls without
    /// arguments, so it must be set before the scene is loaded.
    /// </summary>
    private float _delay;

    public LoadingManagerTests()
    {
        static void Empty() { }
        // The position in the table is the build index: 0 is the loader and 3 is gameplay, the
        // index the tests wait for.
        SceneManager.SetTable(new (string, Action)[] { ("loading", BuildLoadingScene), ("1", Empty), ("2", Empty), ("gameplay", Empty) });
    }

    public void Dispose() => _world.Dispose();

    private void BuildLoadingScene()
    {
        var obj = new GameObject("Loading");
        var text = obj.AddComponent<Text>();
        text.Value = "-";
        var loader = obj.AddComponent<LoadingManager>();
        loader.delay = _delay;
        loader.percentageText = text;
    }

    /// <summary>Opens the scene holding the loader in a frame of no time, so its first step adds nothing.</summary>
    private LoadingManager Open(float delay, out Text text)
    {
        _delay = delay;
        SceneManager.LoadScene(0);
        Runtime.Tick(0f);
        var obj = GameObject.Find("Loading")!;
        text = obj.GetComponent<Text>()!;
        return obj.GetComponent<LoadingManager>()!;
    }

    [Fact]
    public void CountsToAtMost98ThenLoadsOnTheFrameAfterTheDuration()
    {
        var loader = Open(1f, out var text);
        var shown = new List<string> { text.Value };
        var lerps = new List<float> { loader.lerpAmount };

        for (var frame = 1; frame <= 4; frame++)
        {
            Runtime.Tick(0.25f);
            shown.Add(text.Value);
            lerps.Add(loader.lerpAmount);
        }
        // The text is lerpAmount times 98 with the fraction dropped: 0.25 gives 24.5 and shows
        // 24%, 0.75 gives 73.5 and shows 73%.
        Assert.Equal(new[] { "0%", "24%", "49%", "73%", "98%" }, shown);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }, lerps);

        Runtime.Tick(0.25f); // t has reached the duration: this step loads
        Assert.Equal("98%", text.Value);
        Assert.NotEqual(3, SceneManager.GetActiveScene().BuildIndex);
        Runtime.Tick(0.25f); // and the load is applied at the start of the next frame
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
    }

    [Fact]
    public void SixSecondsAtThirtyFramesNeverShowsMoreThan98()
    {
        Open(6f, out var text);
        var updates = 0;
        var last = text.Value;
        // The cap of 400 steps ends the loop if the load never comes, and the count check below
        // then fails.
        while (SceneManager.GetActiveScene().BuildIndex != 3 && updates < 400)
        {
            Runtime.Tick(1f / 30f);
            if (SceneManager.GetActiveScene().BuildIndex == 3) break;
            Assert.NotEqual("99%", text.Value);
            Assert.NotEqual("100%", text.Value);
            last = text.Value;
            updates++;
        }
        Assert.Equal("98%", last);
        // Six seconds at 30 frames a second is 180 steps; the range leaves room for float rounding
        // in the sum and for the step that requests the load.
        Assert.InRange(updates, 179, 183);
    }

    [Fact]
    public void ZeroSecondsLoadsOnTheFirstStepWithoutTouchingTheText()
    {
        Open(0f, out var text);

        // The zero-time tick in Open has already met a duration of zero and requested the load, so
        // this tick only applies it. The text keeps the "-" it was built with.
        Runtime.Tick(0.016f);

        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal("-", text.Value);
    }

    [Fact]
    public void PausedTimeHoldsTheLoader()
    {
        Time.TimeScale = 0f;
        var loader = Open(1f, out var text);
        // Twenty ticks of 0.25 s are 5 s, five times the delay, yet at time scale 0 none of it
        // reaches the loader.
        for (var i = 0; i < 20; i++) Runtime.Tick(0.25f);

        Assert.Equal("0%", text.Value);
        Assert.Equal(0f, loader.lerpAmount);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
    }
}
