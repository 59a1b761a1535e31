/*
 * Synthesises one melody note at a time and adds it to a loop bus. The two public methods only
 * choose the timbre; the shared Add picks envelope times, filter cutoff and waveform from that
 * flag, then advances two phases per frame by a step that the vibrato bends.
 */
using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>The tune's voice: a soft flute-like sine, or a bright square lead, both with a late vibrato.</summary>
internal static class LeadSynth
{
    public static void AddSoft(StereoLoopBuffer bus, long frame, int lengthFrames, int note, float level, float pan) =>
        Add(bus, frame, lengthFrames, note, level, pan, bright: false);

    public static void AddBright(StereoLoopBuffer bus, long frame, int lengthFrames, int note, float level, float pan) =>
        Add(bus, frame, lengthFrames, note, level, pan, bright: true);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(StereoLoopBuffer bus, long frame, int lengthFrames, int note, float level, float pan, bool bright)
    {
        var f = AudioFormat.MidiToHz(note);
        var env = new NoteEnvelope(lengthFrames, bright ? 0.01 : 0.045, 0.25, 0.8f, bright ? 0.08 : 0.18);
        var frames = env.TotalFrames;
        var (gl, gr) = StereoLoopBuffer.PanGains(pan);
        var filter = new OnePoleFilter(bright ? 3200 : 2000);
        var vibrato = new Phasor(5.2);
        var vibratoIn = AudioFormat.Frames(0.18);
        var vibratoRise = AudioFormat.Frames(0.25);
        var phase = 0.0;
        var second = 0.37; // a slightly sharp second oscillator for the bright lead's body
        var at = bus.Wrap(frame);
        for (var i = 0; i < frames; i++)
        {
            // Vibrato stays out for the first 0.18 s and is at full depth, 0.45 percent of the
            // pitch, after 0.43 s, so short notes stay almost straight.
            var depth = i < vibratoIn ? 0f : Envelopes.Rise(i - vibratoIn, vibratoRise);
            var step = f * (1.0 + 0.0045 * depth * vibrato.Next()) / AudioFormat.SampleRate;
            phase += step;
            // Dropping a whole cycle leaves the sines at two and three times the phase unbroken,
            // as they skip whole cycles too.
            if (phase >= 1.0) phase -= 1.0;
            // Running 0.3 percent sharp makes the pair beat slowly, about 1.3 times a second at
            // 440 Hz.
            second += step * 1.003;
            if (second >= 1.0) second -= 1.0;
            var raw = bright
                ? 0.6f * Oscillators.Square(phase, step) + 0.4f * Oscillators.Saw(second, step)
                : Oscillators.Sine(phase) + 0.22f * Oscillators.Sine(2 * phase) + 0.07f * Oscillators.Sine(3 * phase);
            var v = level * env.Next() * filter.LowPass(raw);
            bus.AddAt(ref at, v * gl, v * gr);
        }
    }
}
