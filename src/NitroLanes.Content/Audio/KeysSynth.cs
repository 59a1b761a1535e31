using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// Plucked and struck tones for arpeggios: a soft electric-piano bell, and a bright, short saw pluck.
/// </summary>
internal static class KeysSynth
{
    /// <summary>An electric-piano-like note: harmonic partials that die away faster the higher they are, and a tine.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddBell(StereoLoopBuffer bus, long frame, int note, float level, float pan, double decay)
    {
        var f = AudioFormat.MidiToHz(note);
        var frames = AudioFormat.Frames(decay * 3.0);
        var fadeFrom = (int)(frames * 0.7);
        var (gl, gr) = StereoLoopBuffer.PanGains(pan);
        var p1 = new Phasor(f);
        var p2 = new Phasor(2 * f);
        var p3 = new Phasor(3 * f);
        var p7 = new Phasor(7 * f);
        double e1 = 1, e2 = 1, e3 = 1, e7 = 1;
        var k1 = Math.Exp(-1.0 / (decay * AudioFormat.SampleRate));
        var k2 = Math.Exp(-1.0 / (decay * 0.45 * AudioFormat.SampleRate));
        var k3 = Math.Exp(-1.0 / (decay * 0.25 * AudioFormat.SampleRate));
        var k7 = Math.Exp(-1.0 / (0.025 * AudioFormat.SampleRate));
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            var v = (float)e1 * p1.Next() + 0.32f * (float)e2 * p2.Next() + 0.1f * (float)e3 * p3.Next() + 0.06f * (float)e7 * p7.Next();
            e1 *= k1; e2 *= k2; e3 *= k3; e7 *= k7;
            // Soft onset, and a fade over the last stretch so the cut-off tail never clicks.
            v *= level;
            if (i < 130) v *= Envelopes.Rise(i, 130);
            if (i > fadeFrom) v *= 1f - Envelopes.Rise(i - fadeFrom, frames - fadeFrom);
            bus.AddAt(ref at, v * gl, v * gr);
        }
    }

    /// <summary>A short, bright saw pluck through a closing low-pass: the driving arpeggio.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPluck(StereoLoopBuffer bus, long frame, int note, float level, float pan, double brightness)
    {
        var f = AudioFormat.MidiToHz(note);
        var step = f / AudioFormat.SampleRate;
        var frames = AudioFormat.Frames(0.3);
        var (gl, gr) = StereoLoopBuffer.PanGains(pan);
        var a = new OnePoleFilter(4000);
        var b = new OnePoleFilter(4000);
        var amp = 1.0;
        var ampStep = Math.Exp(-1.0 / (0.075 * AudioFormat.SampleRate));
        var sweep = 1.0;
        var sweepStep = Math.Exp(-1.0 / (0.05 * AudioFormat.SampleRate));
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            if ((i & 7) == 0)
            {
                var cutoff = f * 1.5 + brightness * 3500 * sweep;
                a.SetCutoff(cutoff);
                b.SetCutoff(cutoff);
            }
            sweep *= sweepStep;
            var raw = Oscillators.Saw(step * i, step) + 0.5f * Oscillators.Square(step * i * 2.0, step * 2.0);
            var v = level * (float)amp * Envelopes.Rise(i, 90) * Envelopes.Tail(i, frames) * b.LowPass(a.LowPass(raw));
            amp *= ampStep;
            bus.AddAt(ref at, v * gl, v * gr);
        }
    }
}
