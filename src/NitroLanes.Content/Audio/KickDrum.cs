using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>A kick from a sine whose pitch drops fast, with a little click for definition.</summary>
internal static class KickDrum
{
    /// <param name="punch">0 a soft, round thud; 1 a tight, clicky club kick</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(StereoLoopBuffer bus, long frame, float level, float punch)
    {
        var frames = AudioFormat.Frames(0.42);
        var phase = 0.0;
        var amp = 1.0;
        var ampStep = Math.Exp(-1.0 / ((0.16 + 0.1 * (1 - punch)) * AudioFormat.SampleRate));
        var sweep = 1.0;
        var sweepStep = Math.Exp(-1.0 / (0.03 * AudioFormat.SampleRate));
        var click = new OnePoleFilter(3000);
        var noise = new NoiseSource(7);
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var f = 46.0 + (95.0 + 60.0 * punch) * sweep;
            phase += f / AudioFormat.SampleRate;
            sweep *= sweepStep;
            amp *= ampStep;
            var body = (float)amp * Oscillators.Sine(phase);
            var tick = i < 180 ? punch * 0.25f * click.LowPass(noise.Next()) * (1f - i / 180f) : 0f;
            var v = level * Envelopes.Rise(t, 0.0015) * Envelopes.Tail(i, frames) * (body + tick);
            bus.AddAt(ref at, v, v);
        }
    }
}
