namespace NitroLanes.Content;

/// <summary>
/// Single-cycle waveforms of a phase in 0..1. The saw and square are band-limited at their steps (poly-BLEP),
/// so high notes do not fold back into harsh aliases.
/// </summary>
internal static class Oscillators
{
    private const float TwoPi = MathF.PI * 2f;

    public static float Sine(double phase) => MathF.Sin(TwoPi * (float)(phase - Math.Floor(phase)));

    public static float Triangle(double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return p < 0.5f ? 4f * p - 1f : 3f - 4f * p;
    }

    /// <param name="step">phase increment per sample (frequency / sample rate)</param>
    public static float Saw(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        return (float)(2.0 * p - 1.0 - Blep(p, step));
    }

    public static float Square(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        var v = p < 0.5 ? 1.0 : -1.0;
        v += Blep(p, step);
        var q = p + 0.5;
        v -= Blep(q - Math.Floor(q), step);
        return (float)v;
    }

    // The polynomial correction that rounds off a unit step over one sample either side.
    private static double Blep(double p, double dt)
    {
        if (p < dt)
        {
            var t = p / dt;
            return t + t - t * t - 1.0;
        }
        if (p > 1.0 - dt)
        {
            var t = (p - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
