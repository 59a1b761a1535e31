/*
 * Builds cymbal sounds from seeded noise and adds them to a loop bus frame by frame. Both methods
 * shape filtered noise with a per-frame exponential decay, a short rise and a closing fade; the
 * hat pans one signal, while the crash filters separate noise for each side.
 */
using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>Hats and shakers: high-passed noise with a short (closed) or longer (open) decay.</summary>
internal static class HiHat
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(StereoLoopBuffer bus, long frame, float level, double decay, float pan, uint seed)
    {
        // Six time constants take the decay down to about 0.25 percent, and Tail fades out the
        // rest. A decay of 0.02 gives 0.12 s.
        var frames = AudioFormat.Frames(decay * 6.0);
        var noise = new NoiseSource(seed);
        var high = new StateVariableFilter(7500, 0.8);
        var shine = new StateVariableFilter(10500, 2.0);
        var amp = 1.0;
        var step = Math.Exp(-1.0 / (decay * AudioFormat.SampleRate));
        var (gl, gr) = StereoLoopBuffer.PanGains(pan);
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            var x = noise.Next();
            // Rise only uses the ratio of its arguments, so frames work here as well as seconds.
            var v = level * (float)amp * Envelopes.Rise(i, 40) * Envelopes.Tail(i, frames) * (high.HighPass(x) + 0.5f * shine.BandPass(x));
            amp *= step;
            bus.AddAt(ref at, v * gl, v * gr);
        }
    }

    /// <summary>A crash cymbal: a long, bright wash that marks the top of a section.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddCrash(StereoLoopBuffer bus, long frame, float level, uint seed)
    {
        var frames = AudioFormat.Frames(2.4);
        var noiseL = new NoiseSource(seed);
        // A second seed makes the two sides differ, which spreads the crash across the stereo
        // field.
        var noiseR = new NoiseSource(seed + 1);
        var hl = new StateVariableFilter(5000, 0.7);
        var hr = new StateVariableFilter(5000, 0.7);
        var amp = 1.0;
        var step = Math.Exp(-1.0 / (0.55 * AudioFormat.SampleRate));
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            var a = level * (float)amp * Envelopes.Rise(i, 60) * Envelopes.Tail(i, frames);
            bus.AddAt(ref at, a * hl.HighPass(noiseL.Next()), a * hr.HighPass(noiseR.Next()));
            amp *= step;
        }
    }
}
