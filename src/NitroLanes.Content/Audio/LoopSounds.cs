using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// The car's looping sounds. Every periodic part repeats a whole number of times in the loop (tones, firing
/// pulses, wobbles), and the noise is filtered round the loop, so the loops join without a click at any pitch.
/// </summary>
internal static class LoopSounds
{
    private const double LoopSeconds = 2.0;
    private static readonly int LoopFrames = AudioFormat.Frames(LoopSeconds);

    /// <summary>The engine's idle-to-redline tone at pitch 1 (the game bends it from 0.25× to 1.5×).</summary>
    public const double ExhaustFiringHz = 120.0;

    /// <summary>
    /// The engine: firing pulses at 120 Hz, rich in harmonics with an exhaust resonance around 400 Hz, the
    /// half-order rumble of uneven cylinders, a breath of pulsed noise and a slow, slight unsteadiness.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Exhaust()
    {
        var frames = LoopFrames;
        var s = new float[frames];
        var random = new NoiseSource(201);
        const int harmonics = 24;
        var levels = new float[harmonics];
        var phases = new double[harmonics];
        for (var n = 1; n <= harmonics; n++)
        {
            var f = n * ExhaustFiringHz;
            var resonance = 1.0 + 1.4 * Math.Exp(-Math.Pow((f - 420.0) / 170.0, 2)) + 0.5 * Math.Exp(-Math.Pow((f - 1150.0) / 300.0, 2));
            levels[n - 1] = (float)(resonance / Math.Pow(n, 1.15));
            phases[n - 1] = random.NextUnit();
        }
        var pulsedNoise = LoopNoise.Band(frames, 202, _ => 650.0, 0.8);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            // Half a firing cycle in, so the loop point falls between pulses.
            var cycle = ExhaustFiringHz * t + 0.5;
            var v = 0f;
            for (var n = 1; n <= harmonics; n++) v += levels[n - 1] * Oscillators.Sine(n * cycle + phases[n - 1]);
            // Half orders: one cylinder a touch stronger than its partner.
            v += 0.32f * Oscillators.Sine(0.5 * cycle + 0.2) + 0.12f * Oscillators.Sine(1.5 * cycle + 0.7) + 0.06f * Oscillators.Sine(2.5 * cycle);
            var within = cycle - Math.Floor(cycle);
            var pulse = (float)Math.Exp(-Math.Pow((within - 0.12) / 0.1, 2));
            v *= 0.5f + 0.5f * pulse;
            v += 0.9f * pulse * pulsedNoise[i];
            v *= 1f + 0.03f * Oscillators.Sine(1.5 * t) + 0.02f * Oscillators.Sine(0.5 * t + 0.3);
            s[i] = v;
        }
        Saturate(s, 0.1f);
        return ClipFinisher.Loop("Exhaust", s, 1, AudioFormat.EnginePeak);
    }

    /// <summary>NOS: a jet-like roar with a turbine whine and a slow surge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip NitroLoop()
    {
        var frames = LoopFrames;
        var s = new float[frames];
        var roar = LoopNoise.Band(frames, 301, t => 900.0 + 250.0 * Math.Sin(2 * Math.PI * 0.5 * t), 1.1);
        var body = LoopNoise.Low(frames, 302, 1600);
        var air = LoopNoise.High(frames, 303, 5000);
        var rumble = LoopNoise.Low(frames, 304, 140);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            // 1650 Hz with a 4.5 Hz vibrato: both whole in two seconds, written as a closed form so the phase wraps.
            var whinePhase = 1650.0 * t + 12.0 / (2 * Math.PI * 4.5) * Math.Sin(2 * Math.PI * 4.5 * t);
            var whine = Oscillators.Sine(whinePhase) + 0.3f * Oscillators.Sine(2 * whinePhase);
            var surge = 0.88f + 0.12f * Oscillators.Sine(0.5 * t) + 0.05f * Oscillators.Sine(6.0 * t);
            s[i] = surge * (1.5f * roar[i] + 0.9f * body[i] + 0.25f * air[i] + 2.5f * rumble[i]) + 0.07f * whine;
        }
        return ClipFinisher.Loop("NitroLoop", s, 1, AudioFormat.EffectPeak);
    }

    /// <summary>Braking: tyre scrub with a light chatter and a soft squeal that wavers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static AudioClip Brake()
    {
        var frames = LoopFrames;
        var s = new float[frames];
        var scrub = LoopNoise.Band(frames, 401, t => 1100.0 + 150.0 * Math.Sin(2 * Math.PI * 1.5 * t), 0.9);
        var grit = LoopNoise.Low(frames, 402, 400);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / AudioFormat.SampleRate;
            var chatter = 0.85f + 0.15f * Oscillators.Sine(11.0 * t);
            var squealPhase = 2150.0 * t + 20.0 / (2 * Math.PI * 5.5) * Math.Sin(2 * Math.PI * 5.5 * t);
            var squeal = Oscillators.Sine(squealPhase) + 0.18f * Oscillators.Sine(2 * squealPhase);
            var swell = 0.75f + 0.25f * Oscillators.Sine(0.5 * t);
            s[i] = chatter * (1.2f * scrub[i] + 1.0f * grit[i]) + 0.1f * swell * squeal;
        }
        return ClipFinisher.Loop("Brake", s, 1, AudioFormat.EffectPeak);
    }

    // A gentle tanh drive that thickens the tone without hard edges; memoryless, so the seam stays clean.
    private static void Saturate(float[] s, float drive)
    {
        var peak = 0f;
        for (var i = 0; i < s.Length; i++) peak = MathF.Max(peak, MathF.Abs(s[i]));
        if (peak <= 0f) return;
        var k = (1f + 2f * drive) / peak;
        for (var i = 0; i < s.Length; i++) s[i] = MathF.Tanh(k * s[i]);
    }
}
