namespace NitroLanes.Content;

/// <summary>Amplitude shapes over time in seconds. Every rise is smooth, so no note starts with a click.</summary>
internal static class Envelopes
{
    /// <summary>A raised-cosine rise from 0 to 1 over <paramref name="length"/> seconds.</summary>
    public static float Rise(double t, double length)
    {
        if (t <= 0) return 0f;
        if (t >= length) return 1f;
        var x = (float)(t / length);
        return 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
    }

    /// <summary>A smooth attack, then an exponential decay with time constant <paramref name="decay"/>.</summary>
    public static float AttackDecay(double t, double attack, double decay)
    {
        if (t < 0) return 0f;
        if (t < attack) return Rise(t, attack);
        return (float)Math.Exp(-(t - attack) / decay);
    }

    /// <summary>
    /// Attack, decay to a sustain level, hold until <paramref name="gate"/> seconds, then release; the release
    /// starts from wherever the level is, so short notes end as smoothly as long ones.
    /// </summary>
    public static float Adsr(double t, double gate, double attack, double decay, float sustain, double release)
    {
        if (t < 0) return 0f;
        float Held(double u)
        {
            if (u < attack) return Rise(u, attack);
            return sustain + (1f - sustain) * (float)Math.Exp(-(u - attack) / decay);
        }
        if (t < gate) return Held(t);
        var r = t - gate;
        if (r >= release) return 0f;
        return Held(gate) * (1f - Rise(r, release));
    }

    /// <summary>
    /// 1 until the last <paramref name="fraction"/> of a note's <paramref name="frames"/>, then a raised-cosine
    /// fall to 0: whatever a decay has left when the note's buffer ends fades out instead of being cut.
    /// </summary>
    public static float Tail(int i, int frames, double fraction = 0.2)
    {
        var fadeFrames = Math.Max(1, (int)(frames * fraction));
        var left = frames - i;
        return left >= fadeFrames ? 1f : Rise(left, fadeFrames);
    }
}
