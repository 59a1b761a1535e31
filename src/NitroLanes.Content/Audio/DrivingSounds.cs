namespace NitroLanes.Content;

/// <summary>The one-off sounds of driving: the start countdown, gear shifts, near misses and hits.</summary>
internal static class DrivingSounds
{
    /// <summary>
    /// "3, 2, 1, GO!": three beeps a second apart and a higher, longer one on the fourth second, timed to the
    /// countdown that starts with it.
    /// </summary>
    public static AudioClip RaceStart()
    {
        var s = new float[AudioFormat.Frames(3.85)];
        for (var i = 0; i < 3; i++) ToneWriter.AddBeep(s, i, 0.2, 587.3, 0.5f, 0.25f, 0.1f); // D5
        ToneWriter.AddBeep(s, 3.0, 0.7, 1174.7, 0.5f, 0.25f, 0.08f); // D6
        ToneWriter.AddBeep(s, 3.0, 0.7, 587.3, 0.18f);
        return ClipFinisher.Effect("RaceStart", s);
    }

    /// <summary>A short mechanical clunk with a click of the lever and a puff of air.</summary>
    public static AudioClip Gear()
    {
        var s = new float[AudioFormat.Frames(0.24)];
        ToneWriter.AddGlide(s, 0, 0.12, 150, 75, 0.7f, 0.002, 0.03, 0.3f);
        NoiseWriter.AddSweep(s, 0, 0.03, 81, 1800, 1400, 2.5, 0.45f, t => Envelopes.AttackDecay(t, 0.0007, 0.006));
        NoiseWriter.AddSweep(s, 0.045, 0.04, 82, 2600, 2400, 3.0, 0.22f, t => Envelopes.AttackDecay(t, 0.0007, 0.005));
        NoiseWriter.AddHiss(s, 0.07, 0.16, 83, 3000, 0.09f, t => Envelopes.AttackDecay(t, 0.02, 0.04));
        return ClipFinisher.Effect("Gear", s);
    }

    /// <summary>A car rushing past close by: a band of noise swelling and falling in pitch.</summary>
    public static AudioClip CloseCall()
    {
        var length = 0.55;
        var s = new float[AudioFormat.Frames(length)];
        float Pass(double t)
        {
            var x = (t - 0.2) / 0.11;
            return (float)Math.Exp(-x * x);
        }
        NoiseWriter.AddSweep(s, 0, length, 91, 2600, 500, 1.6, 1.0f, Pass);
        NoiseWriter.AddBurst(s, 0.05, 0.5, 92, 300, 0.5f, 0.12, 0.12);
        ToneWriter.AddGlide(s, 0.05, 0.45, 330, 230, 0.1f, 0.12, 0.12, 0.4f);
        return ClipFinisher.Effect("CloseCall", s);
    }

    /// <summary>A hit: a low thump, a burst of noise, the clank of metal and a gritty tail.</summary>
    public static AudioClip Hit0()
    {
        var s = new float[AudioFormat.Frames(0.85)];
        ToneWriter.AddGlide(s, 0, 0.4, 110, 42, 0.9f, 0.002, 0.12);
        NoiseWriter.AddBurst(s, 0, 0.5, 101, 3500, 1.1f, 0.001, 0.07);
        NoiseWriter.AddBurst(s, 0.01, 0.8, 102, 900, 0.9f, 0.01, 0.18);
        double[] clank = { 317, 589, 911, 1423, 2210 };
        float[] levels = { 0.16f, 0.13f, 0.1f, 0.07f, 0.05f };
        for (var i = 0; i < clank.Length; i++) ToneWriter.AddGlide(s, 0.004, 0.7, clank[i], clank[i] * 0.985, levels[i], 0.001, 0.09 + 0.04 * i);
        for (var i = 0; i < s.Length; i++) s[i] = MathF.Tanh(1.4f * s[i]);
        return ClipFinisher.Effect("Hit0", s);
    }
}
