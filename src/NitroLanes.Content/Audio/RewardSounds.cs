namespace NitroLanes.Content;

/// <summary>The bright sounds of getting something: pickups, checkpoints, coin rewards.</summary>
internal static class RewardSounds
{
    /// <summary>The classic two-note coin: a quick B5 jumping to a ringing E6.</summary>
    public static AudioClip CoinPickup()
    {
        var s = new float[AudioFormat.Frames(0.45)];
        ToneWriter.AddGlide(s, 0, 0.075, 987.8, 987.8, 0.45f, 0.002, 0.06, 0.3f, 0.12f);
        ToneWriter.AddBell(s, 0.07, 1318.5, 0.55f, 0.11);
        ToneWriter.AddGlide(s, 0.07, 0.37, 1318.5, 1318.5, 0.25f, 0.002, 0.09, 0.0f, 0.15f);
        return ClipFinisher.Effect("CoinPickup", s);
    }

    /// <summary>A sparkling rising arpeggio with a shimmer over it.</summary>
    public static AudioClip StarPickup()
    {
        var s = new float[AudioFormat.Frames(0.8)];
        double[] notes = { 81, 85, 88, 93 }; // A5 C#6 E6 A6
        for (var i = 0; i < notes.Length; i++)
            ToneWriter.AddBell(s, i * 0.05, AudioFormat.MidiToHz(notes[i]), i == 3 ? 0.4f : 0.3f, i == 3 ? 0.2 : 0.09);
        var noise = new NoiseSource(51);
        for (var k = 0; k < 9; k++)
        {
            var start = 0.12 + k * 0.045;
            var f = 3000 + 3000 * noise.NextUnit();
            ToneWriter.AddGlide(s, start, 0.12, f, f, 0.05f + 0.03f * noise.NextUnit(), 0.002, 0.03);
        }
        return ClipFinisher.Effect("StarPickup", s);
    }

    /// <summary>A rushing upward whoosh with a rising tone: the tank fills.</summary>
    public static AudioClip NOSPickup()
    {
        var length = 0.62;
        var s = new float[AudioFormat.Frames(length)];
        float Shape(double t) => Envelopes.Rise(t, 0.18) * (1f - Envelopes.Rise(t - 0.3, length - 0.3));
        NoiseWriter.AddSweep(s, 0, length, 61, 350, 5000, 2.2, 0.9f, Shape);
        var phase = 0.0;
        var lp = new OnePoleFilter(2500);
        for (var i = 0; i < s.Length; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var f = 220.0 * Math.Pow(4.0, Math.Min(1.0, t / 0.45));
            phase += f / AudioFormat.SampleRate;
            s[i] += 0.22f * Shape(t) * lp.LowPass(Oscillators.Saw(phase, f / AudioFormat.SampleRate));
        }
        ToneWriter.AddBell(s, 0.36, 1760, 0.22f, 0.08);
        return ClipFinisher.Effect("NOSPickup", s);
    }

    /// <summary>A cascade of coin pings climbing a pentatonic scale: a reward was multiplied.</summary>
    public static AudioClip CoinReceived()
    {
        var s = new float[AudioFormat.Frames(1.2)];
        double[] notes = { 76, 79, 81, 84, 86, 88, 91 }; // E6 G6 A6 C7 D7 E7 G7
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.07;
            ToneWriter.AddBell(s, start, AudioFormat.MidiToHz(notes[i]), 0.26f, i == notes.Length - 1 ? 0.3 : 0.1);
            NoiseWriter.AddSweep(s, start, 0.02, (uint)(70 + i), 5200, 4800, 2.0, 0.08f, t => Envelopes.AttackDecay(t, 0.0008, 0.004));
        }
        ToneWriter.AddBell(s, 0.49, AudioFormat.MidiToHz(84), 0.2f, 0.35);
        return ClipFinisher.Effect("CoinReceived", s);
    }

    /// <summary>A clear two-bell "ding-ding" a fifth apart.</summary>
    public static AudioClip Checkpoint()
    {
        var s = new float[AudioFormat.Frames(0.95)];
        ToneWriter.AddBell(s, 0, AudioFormat.MidiToHz(79), 0.4f, 0.16); // G5
        ToneWriter.AddBell(s, 0.12, AudioFormat.MidiToHz(86), 0.45f, 0.26); // D6
        ToneWriter.AddGlide(s, 0.12, 0.8, AudioFormat.MidiToHz(74), AudioFormat.MidiToHz(74), 0.12f, 0.01, 0.25); // D5 body
        return ClipFinisher.Effect("Checkpoint", s);
    }
}
