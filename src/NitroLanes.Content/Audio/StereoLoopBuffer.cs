namespace NitroLanes.Content;

/// <summary>
/// A stereo mix bus that wraps round: whatever is written past the end lands at the start, so the tails of the
/// last bar's notes ring on into the first bar and the loop has no seam.
/// </summary>
internal sealed class StereoLoopBuffer
{
    public StereoLoopBuffer(int frames)
    {
        Frames = frames;
        Left = new float[frames];
        Right = new float[frames];
    }

    public int Frames { get; }
    public float[] Left { get; }
    public float[] Right { get; }

    /// <summary>Equal-power gains for a pan position in −1 (left) .. 1 (right).</summary>
    public static (float Left, float Right) PanGains(float pan)
    {
        var angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI * 0.25f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }

    public int Wrap(long frame)
    {
        var i = frame % Frames;
        return (int)(i < 0 ? i + Frames : i);
    }

    /// <summary>Adds at a running index and moves it on, wrapping at the end (for per-sample loops).</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public void AddAt(ref int index, float left, float right)
    {
        Left[index] += left;
        Right[index] += right;
        if (++index == Frames) index = 0;
    }

    public void Add(long frame, float left, float right)
    {
        var i = Wrap(frame);
        Left[i] += left;
        Right[i] += right;
    }

    /// <summary>Adds another bus, scaled.</summary>
    public void Mix(StereoLoopBuffer other, float gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            Left[i] += gain * other.Left[i];
            Right[i] += gain * other.Right[i];
        }
    }

    /// <summary>Left and right interleaved, as a clip stores them.</summary>
    public float[] Interleave()
    {
        var samples = new float[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            samples[2 * i] = Left[i];
            samples[2 * i + 1] = Right[i];
        }
        return samples;
    }
}
