using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>Adds pitched notes into a mono buffer: chimes, blips and beeps for the effects.</summary>
internal static class ToneWriter
{
    // A small bell: mostly harmonic partials plus one slightly sharp one that gives the metallic shine.
    private static readonly double[] BellRatios = { 1.0, 2.0, 3.0, 4.17, 5.43 };
    private static readonly float[] BellLevels = { 1f, 0.42f, 0.2f, 0.11f, 0.05f };
    private static readonly double[] BellDecays = { 1.0, 0.6, 0.42, 0.3, 0.2 };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBell(float[] buffer, double start, double frequency, float level, double decay)
    {
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(decay * 6.0));
        for (var p = 0; p < BellRatios.Length; p++)
        {
            var f = frequency * BellRatios[p];
            if (f > AudioFormat.SampleRate * 0.45) continue;
            var step = f / AudioFormat.SampleRate;
            var partDecay = decay * BellDecays[p];
            for (var i = 0; i < frames; i++)
            {
                var t = (double)i / AudioFormat.SampleRate;
                buffer[first + i] += level * BellLevels[p] * Envelopes.AttackDecay(t, 0.002, partDecay) * Oscillators.Sine(step * i);
            }
        }
    }

    /// <summary>A note whose pitch glides exponentially from <paramref name="from"/> to <paramref name="to"/> Hz.</summary>
    /// <param name="harmonics">levels of the 2nd, 3rd… harmonics relative to the fundamental</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddGlide(float[] buffer, double start, double length, double from, double to, float level,
        double attack, double decay, params float[] harmonics)
    {
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(length));
        var phase = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var f = from * Math.Pow(to / from, Math.Min(1.0, t / length));
            phase += f / AudioFormat.SampleRate;
            var v = Oscillators.Sine(phase);
            for (var h = 0; h < harmonics.Length; h++) v += harmonics[h] * Oscillators.Sine(phase * (h + 2));
            buffer[first + i] += level * Envelopes.AttackDecay(t, attack, decay) * Envelopes.Tail(i, frames, 0.15) * v;
        }
    }

    /// <summary>A steady beep with a soft start and end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBeep(float[] buffer, double start, double length, double frequency, float level, params float[] harmonics)
    {
        var first = AudioFormat.Frames(start);
        var frames = Math.Min(buffer.Length - first, AudioFormat.Frames(length));
        var step = frequency / AudioFormat.SampleRate;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var env = Envelopes.Adsr(t, length - 0.04, 0.005, 0.08, 0.75f, 0.04);
            var v = Oscillators.Sine(step * i);
            for (var h = 0; h < harmonics.Length; h++) v += harmonics[h] * Oscillators.Sine(step * i * (h + 2));
            buffer[first + i] += level * env * v;
        }
    }
}
