using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>The finishing steps every clip goes through: DC removal, edge fades, soft limiting, peak level.</summary>
internal static class SignalTools
{
    /// <summary>A 20 Hz high-pass over a one-off sound: takes out any offset the envelopes left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveDcOneOff(float[] samples)
    {
        var filter = new OnePoleFilter(20.0);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.HighPass(samples[i]);
    }

    /// <summary>Subtracts the mean of each channel; keeps a loop seamless, where a filter would not.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void RemoveMean(float[] samples, int channels)
    {
        for (var c = 0; c < channels; c++)
        {
            double sum = 0;
            for (var i = c; i < samples.Length; i += channels) sum += samples[i];
            var mean = (float)(sum / (samples.Length / channels));
            for (var i = c; i < samples.Length; i += channels) samples[i] -= mean;
        }
    }

    /// <summary>
    /// Takes out what offset is left after the fades by subtracting a scaled bell-shaped window, which is 0 at both
    /// ends: the mean becomes exactly 0 and the silent first and last samples stay silent.
    /// </summary>
    public static void RemoveMeanKeepingEdges(float[] samples)
    {
        var n = samples.Length;
        if (n < 3) return;
        double sum = 0, weight = 0;
        for (var i = 0; i < n; i++)
        {
            sum += samples[i];
            weight += Window(i, n);
        }
        var c = sum / weight;
        for (var i = 0; i < n; i++) samples[i] -= (float)(c * Window(i, n));
    }

    private static double Window(int i, int n)
    {
        var s = Math.Sin(Math.PI * i / (n - 1));
        return s * s;
    }

    /// <summary>Raised-cosine fades at both ends of a one-off sound, down to exact silence.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FadeEdges(float[] samples, double fadeIn, double fadeOut)
    {
        var inFrames = Math.Min(samples.Length, AudioFormat.Frames(fadeIn));
        var outFrames = Math.Min(samples.Length, AudioFormat.Frames(fadeOut));
        for (var i = 0; i < inFrames; i++) samples[i] *= Envelopes.Rise(i, inFrames);
        for (var i = 0; i < outFrames; i++) samples[samples.Length - 1 - i] *= Envelopes.Rise(i, outFrames);
    }

    /// <summary>Rounds off peaks above <paramref name="knee"/> (a memoryless curve, so loops stay seamless).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void SoftLimit(float[] samples, float knee)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var a = MathF.Abs(x);
            if (a <= knee) continue;
            var over = (a - knee) / (1f - knee);
            var shaped = knee + (1f - knee) * MathF.Tanh(over);
            samples[i] = MathF.CopySign(shaped, x);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void NormalizePeak(float[] samples, float peak)
    {
        var max = 0f;
        for (var i = 0; i < samples.Length; i++) max = MathF.Max(max, MathF.Abs(samples[i]));
        if (max <= 0f) return;
        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }
}
