using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>Adds shaped, filtered noise into a mono buffer: whooshes, hisses, crashes.</summary>
internal static class NoiseWriter
{
    /// <summary>
    /// Noise through a resonant band-pass whose centre glides exponentially from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/>, under an amplitude shape of time.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddSweep(float[] buffer, double start, double length, uint seed, double fromHz, double toHz,
        double q, float level, Func<double, float> shape)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(fromHz, q);
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(length));
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            if ((i & 15) == 0) filter.Set(fromHz * Math.Pow(toHz / fromHz, t / length), q);
            buffer[first + i] += level * shape(t) * Envelopes.Tail(i, frames, 0.1) * filter.BandPass(noise.Next());
        }
    }

    /// <summary>Noise low-passed at <paramref name="cutoffHz"/> (two poles), decaying from a soft start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBurst(float[] buffer, double start, double length, uint seed, double cutoffHz, float level,
        double attack, double decay)
    {
        var noise = new NoiseSource(seed);
        var a = new OnePoleFilter(cutoffHz);
        var b = new OnePoleFilter(cutoffHz);
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(length));
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            buffer[first + i] += level * Envelopes.AttackDecay(t, attack, decay) * Envelopes.Tail(i, frames, 0.15) * b.LowPass(a.LowPass(noise.Next()));
        }
    }

    /// <summary>Noise high-passed at <paramref name="cutoffHz"/>: hiss, spray, cymbal air.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddHiss(float[] buffer, double start, double length, uint seed, double cutoffHz, float level,
        Func<double, float> shape)
    {
        var noise = new NoiseSource(seed);
        var filter = new StateVariableFilter(cutoffHz, 0.7);
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(length));
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            buffer[first + i] += level * shape(t) * Envelopes.Tail(i, frames, 0.1) * filter.HighPass(noise.Next());
        }
    }
}
