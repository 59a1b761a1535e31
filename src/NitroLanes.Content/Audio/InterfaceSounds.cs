namespace NitroLanes.Content;

/// <summary>The menu's sounds: button clicks, the refusal, buying, paint, loading.</summary>
internal static class InterfaceSounds
{
    /// <summary>A soft rising "tock": forward, confirm.</summary>
    public static AudioClip ForwardButton()
    {
        var s = new float[AudioFormat.Frames(0.11)];
        ToneWriter.AddGlide(s, 0, 0.11, 640, 1180, 0.8f, 0.003, 0.028, 0.22f, 0.05f);
        NoiseWriter.AddSweep(s, 0, 0.012, 11, 3200, 2600, 2.0, 0.18f, t => Envelopes.AttackDecay(t, 0.001, 0.003));
        return ClipFinisher.Effect("ForwardButton", s);
    }

    /// <summary>The same click falling and a little rounder: back, close.</summary>
    public static AudioClip BackButton()
    {
        var s = new float[AudioFormat.Frames(0.11)];
        ToneWriter.AddGlide(s, 0, 0.11, 1050, 600, 0.8f, 0.003, 0.03, 0.12f, 0.08f);
        NoiseWriter.AddSweep(s, 0, 0.012, 12, 2400, 2000, 2.0, 0.12f, t => Envelopes.AttackDecay(t, 0.001, 0.003));
        return ClipFinisher.Effect("BackButton", s);
    }

    /// <summary>Two dull low "bup-bup", each sagging a little: not available.</summary>
    public static AudioClip NullButton()
    {
        var s = new float[AudioFormat.Frames(0.27)];
        for (var k = 0; k < 2; k++)
            ToneWriter.AddGlide(s, k * 0.12, 0.13, 240, 205, 0.7f, 0.004, 0.045, 0.45f, 0.25f, 0.12f);
        var lp = new OnePoleFilter(1400);
        for (var i = 0; i < s.Length; i++) s[i] = lp.LowPass(s[i]);
        return ClipFinisher.Effect("NullButton", s);
    }

    /// <summary>"Ka-ching": a short metallic strike and a quick rising chime.</summary>
    public static AudioClip Purchase()
    {
        var s = new float[AudioFormat.Frames(1.0)];
        NoiseWriter.AddSweep(s, 0, 0.06, 21, 4200, 3000, 1.5, 0.5f, t => Envelopes.AttackDecay(t, 0.001, 0.012));
        ToneWriter.AddBell(s, 0.0, 2637, 0.16f, 0.05);
        double[] notes = { 72, 76, 79, 84 }; // C6 E6 G6 C7
        for (var i = 0; i < notes.Length; i++)
            ToneWriter.AddBell(s, 0.05 + i * 0.065, AudioFormat.MidiToHz(notes[i]), i == 3 ? 0.38f : 0.3f, i == 3 ? 0.32 : 0.16);
        return ClipFinisher.Effect("Purchase", s);
    }

    /// <summary>An aerosol "pssht" with a slight rattle.</summary>
    public static AudioClip Spray()
    {
        var s = new float[AudioFormat.Frames(0.62)];
        NoiseWriter.AddHiss(s, 0, 0.62, 31, 3000, 0.5f, t =>
            Envelopes.Adsr(t, 0.46, 0.025, 0.08, 0.7f, 0.14) * (1f + 0.12f * MathF.Sin((float)(2 * Math.PI * 27 * t))));
        NoiseWriter.AddSweep(s, 0, 0.62, 32, 7000, 6200, 1.2, 0.35f, t => Envelopes.Adsr(t, 0.46, 0.03, 0.1, 0.6f, 0.14));
        // Take the glassy top off the hiss.
        var soften = new OnePoleFilter(10000);
        for (var i = 0; i < s.Length; i++) s[i] = soften.LowPass(s[i]);
        return ClipFinisher.Effect("Spray", s);
    }

    /// <summary>A soft rising swell under a gentle whoosh, as the next screen gets ready.</summary>
    public static AudioClip Loading()
    {
        var length = 1.1;
        var s = new float[AudioFormat.Frames(length)];
        double Swell(double t) => Math.Sin(Math.PI * Math.Min(1.0, t / length));
        var frames = s.Length;
        var phaseA = 0.0;
        var phaseB = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var f = 262.0 * Math.Pow(2.0, t / length);
            phaseA += f / AudioFormat.SampleRate;
            phaseB += f * 1.5 / AudioFormat.SampleRate;
            var env = (float)Math.Pow(Swell(t), 1.6);
            s[i] += env * (0.35f * Oscillators.Sine(phaseA) + 0.2f * Oscillators.Sine(phaseB) + 0.05f * Oscillators.Sine(phaseA * 4));
        }
        NoiseWriter.AddSweep(s, 0, length, 41, 500, 3500, 1.4, 0.45f, t => (float)Math.Pow(Swell(t), 2.0));
        return ClipFinisher.Effect("Loading", s);
    }
}
