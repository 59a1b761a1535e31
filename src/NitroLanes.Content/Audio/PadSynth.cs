using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// A warm pad: per note two saws a few cents apart, one leaning left and one right, the chord softened by a
/// two-pole low-pass, with slow swells in and out so chord changes cross-fade.
/// </summary>
internal static class PadSynth
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddChord(StereoLoopBuffer bus, long frame, int lengthFrames, int[] notes, float level, double cutoffHz,
        double attack, double release)
    {
        var detune = Math.Pow(2.0, 7.0 / 1200.0);
        var count = notes.Length;
        var phaseA = new double[count];
        var phaseB = new double[count];
        var stepA = new double[count];
        var stepB = new double[count];
        for (var n = 0; n < count; n++)
        {
            var f = AudioFormat.MidiToHz(notes[n]);
            stepA[n] = f / detune / AudioFormat.SampleRate;
            stepB[n] = f * detune / AudioFormat.SampleRate;
            // Spread starting phases so the voices do not all hit their steps at once.
            phaseA[n] = (notes[n] * 0.137) % 1.0;
            phaseB[n] = (notes[n] * 0.291) % 1.0;
        }
        var attackFrames = AudioFormat.Frames(attack);
        var releaseFrames = AudioFormat.Frames(release);
        var frames = lengthFrames + releaseFrames;
        var held = lengthFrames >= attackFrames ? 1f : Envelopes.Rise(lengthFrames, attackFrames);
        var l1 = new OnePoleFilter(cutoffHz);
        var l2 = new OnePoleFilter(cutoffHz);
        var r1 = new OnePoleFilter(cutoffHz);
        var r2 = new OnePoleFilter(cutoffHz);
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            float env;
            if (i < lengthFrames) env = i < attackFrames ? Envelopes.Rise(i, attackFrames) : 1f;
            else env = held * (1f - Envelopes.Rise(i - lengthFrames, releaseFrames));
            float a = 0f, b = 0f;
            for (var n = 0; n < count; n++)
            {
                a += Oscillators.Saw(phaseA[n], stepA[n]);
                b += Oscillators.Saw(phaseB[n], stepB[n]);
                phaseA[n] += stepA[n];
                if (phaseA[n] >= 1.0) phaseA[n] -= 1.0;
                phaseB[n] += stepB[n];
                if (phaseB[n] >= 1.0) phaseB[n] -= 1.0;
            }
            var left = l2.LowPass(l1.LowPass(a + 0.55f * b));
            var right = r2.LowPass(r1.LowPass(b + 0.55f * a));
            bus.AddAt(ref at, level * env * left, level * env * right);
        }
    }
}
