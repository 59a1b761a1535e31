/*
 * Mixes one bass note per call into a stereo loop buffer, with the same value on both channels.
 * The note envelope, not lengthFrames, sets how many samples are written, from a start position
 * wrapped into the loop.
 */
using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>The bass: a round sine-based tone, or a filtered saw whose filter opens on each note for drive.</summary>
internal static class BassSynth
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddRound(StereoLoopBuffer bus, long frame, int lengthFrames, int note, float level)
    {
        var f = AudioFormat.MidiToHz(note);
        var env = new NoteEnvelope(lengthFrames, 0.008, 0.35, 0.65f, 0.08);
        var p1 = new Phasor(f);
        var p2 = new Phasor(2 * f);
        var p3 = new Phasor(3 * f);
        var frames = env.TotalFrames;
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            // The weights add up to 1.36, so level scales the mix rather than capping its peak.
            var v = level * env.Next() * (p1.Next() + 0.28f * p2.Next() + 0.08f * p3.Next());
            bus.AddAt(ref at, v, v);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddDriven(StereoLoopBuffer bus, long frame, int lengthFrames, int note, float level)
    {
        var f = AudioFormat.MidiToHz(note);
        var step = f / AudioFormat.SampleRate;
        var env = new NoteEnvelope(lengthFrames, 0.003, 0.12, 0.7f, 0.03);
        var body = new Phasor(f);
        var frames = env.TotalFrames;
        var a = new OnePoleFilter(800);
        var b = new OnePoleFilter(800);
        var sweep = 1.0;
        // Shrinks sweep to 1/e in 60 ms (2646 samples), taking the cutoff from 1760 Hz to about
        // 812 on its way towards 260.
        var sweepStep = Math.Exp(-1.0 / (0.06 * AudioFormat.SampleRate));
        var phase = 0.0;
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            // Refreshes the cutoffs every eighth sample, including i = 0, so the initial 800 is
            // replaced before any filtering.
            if ((i & 7) == 0)
            {
                var cutoff = 260 + 1500 * sweep;
                a.SetCutoff(cutoff);
                b.SetCutoff(cutoff);
            }
            sweep *= sweepStep;
            var raw = 0.7f * Oscillators.Saw(phase, step) + 0.6f * body.Next();
            phase += step;
            // One subtraction is enough while step stays below 1, a pitch under the sample rate.
            if (phase >= 1.0) phase -= 1.0;
            var v = level * env.Next() * b.LowPass(a.LowPass(raw));
            bus.AddAt(ref at, v, v);
        }
    }
}
