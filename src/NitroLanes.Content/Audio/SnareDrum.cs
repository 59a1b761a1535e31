using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>A snare: a short tonal knock under a band of noise (the wires).</summary>
internal static class SnareDrum
{
    /// <param name="crispness">0 a soft brushed rim; 1 a bright, cracking snare with a clap layer</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(StereoLoopBuffer bus, long frame, float level, float crispness, uint seed)
    {
        var frames = AudioFormat.Frames(0.3);
        var noise = new NoiseSource(seed);
        var band = new StateVariableFilter(1800 + 2200 * crispness, 0.9);
        var toneStep = (180.0 + 40.0 * crispness) / AudioFormat.SampleRate;
        var noiseAmp = 1.0;
        var noiseDecay = Math.Exp(-1.0 / ((0.09 - 0.02 * crispness) * AudioFormat.SampleRate));
        var toneAmp = 1.0;
        var toneDecay = Math.Exp(-1.0 / (0.045 * AudioFormat.SampleRate));
        var (gl, gr) = StereoLoopBuffer.PanGains(0.05f);
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            // Three quick hand claps ahead of the main crack give it width.
            var clap = crispness * (Envelopes.AttackDecay(t, 0.0008, 0.006) + Envelopes.AttackDecay(t - 0.009, 0.0008, 0.006)
                + Envelopes.AttackDecay(t - 0.018, 0.0008, 0.05));
            var wires = band.BandPass(noise.Next()) * (float)noiseAmp * 1.6f + clap * band.BandPass(noise.Next());
            var knock = (float)toneAmp * Oscillators.Sine(toneStep * i) * (0.7f - 0.3f * crispness);
            noiseAmp *= noiseDecay;
            toneAmp *= toneDecay;
            var v = level * Envelopes.Rise(t, 0.001) * Envelopes.Tail(i, frames) * (wires + knock);
            bus.AddAt(ref at, v * gl, v * gr);
        }
    }
}
