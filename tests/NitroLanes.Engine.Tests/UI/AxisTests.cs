namespace NitroLanes.Engine.Tests.UI;

public sealed class AxisTests
{
    public AxisTests() => Runtime.Reset();

    private static void Frame(string held, float dt = 0.1f)
    {
        Input.SetKey(Key.A, held.Contains('A'));
        Input.SetKey(Key.D, held.Contains('D'));
        Input.SetKey(Key.Right, held.Contains('>'));
        Runtime.Tick(dt);
    }

    // Keys held during each 0.1 s frame (A, D, > for the right arrow) and the "Horizontal" value after it.
    private static readonly (string Held, float Value)[] Script =
    {
        ("D", 0.3f), ("D", 0.6f), ("D", 0.9f), ("D", 1f), ("D", 1f), // sensitivity 3 per second up to full
        ("", 0.7f), ("", 0.4f), ("", 0.1f), ("", 0f), ("", 0f),      // gravity 3 per second back to rest
        ("D", 0.3f), ("D", 0.6f),
        ("A", -0.3f),                                                 // reversing snaps to 0 first
        ("A", -0.6f),
        ("AD", -0.3f),                                                // both held: back towards rest
        (">", 0.3f),                                                  // the arrow is the same axis
    };

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // the axis runs on real time: it still answers while the game is paused
    public void TheHorizontalAxisIsSmoothedLikeAKeyboardAxis(float timeScale)
    {
        Time.TimeScale = timeScale;
        for (var i = 0; i < Script.Length; i++)
        {
            Frame(Script[i].Held);
            Assert.True(MathF.Abs(Script[i].Value - Input.GetAxis("Horizontal")) < 1e-4f,
                $"frame {i} ({Script[i].Held}): expected {Script[i].Value}, got {Input.GetAxis("Horizontal")}");
        }
    }

    [Theory]
    [InlineData("D", 10, 0.5f, 1f, 1f)]     // full right plus half a stick: clamped
    [InlineData("", 1, -0.4f, -0.4f, -0.4f)] // the stick is not smoothed
    [InlineData("D", 1, -0.8f, -0.5f, 0.2f)] // 0.3 from the keys, raw 1 from the keys
    [InlineData("A", 10, -1f, -1f, -1f)]
    [InlineData("", 1, 3f, 1f, 1f)]          // an out-of-range pad value is clamped as well
    public void AGamepadValueAddsIntoTheAxisAndTheSumIsClamped(string held, int frames, float pad, float axis, float raw)
    {
        Input.SetGamepadAxis("Horizontal", pad);
        for (var i = 0; i < frames; i++) Frame(held);

        Assert.Equal(axis, Input.GetAxis("Horizontal"), 4);
        Assert.Equal(raw, Input.GetAxisRaw("Horizontal"), 4);
    }

    [Theory]
    [InlineData(Key.L, 1f)]
    [InlineData(Key.J, -1f)]
    [InlineData(Key.K, -1f)]
    [InlineData(Key.D, 0f)] // the first keys no longer move it
    [InlineData(Key.A, 0f)]
    public void TheAxisKeysCanBeReplacedAndAResetBringsBackTheFirstOnes(Key key, float raw)
    {
        Input.SetAxisKeys("Horizontal", [Key.L], [Key.J, Key.K]);
        Input.SetKey(key, true);
        Runtime.Tick(0.1f);
        Assert.Equal(raw, Input.GetAxisRaw("Horizontal"));

        Runtime.Reset();
        Input.SetKey(Key.D, true);
        Runtime.Tick(0.1f);
        Assert.Equal(1f, Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void KeyEdgesLastOneFrameAndATapBetweenFramesIsNotLost()
    {
        Input.SetKey(Key.P, true);
        Runtime.Tick(0.02f);
        Assert.True(Input.GetKeyDown(Key.P) && Input.GetKey(Key.P));
        Runtime.Tick(0.02f);
        Assert.False(Input.GetKeyDown(Key.P));
        Assert.True(Input.GetKey(Key.P));

        Input.SetKey(Key.P, false);
        Input.SetKey(Key.C, true);
        Input.SetKey(Key.C, false); // tapped within one frame
        Runtime.Tick(0.02f);
        Assert.True(Input.GetKeyUp(Key.P));
        Assert.True(Input.GetKeyDown(Key.C) && Input.GetKeyUp(Key.C));
        Assert.False(Input.GetKey(Key.C));
    }
}
