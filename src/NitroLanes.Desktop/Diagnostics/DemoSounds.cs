namespace NitroLanes.Desktop.Diagnostics;

/// <summary>Two made-up sounds for the self-test: a short chime (one-shots) and a soft hum (a loop).</summary>
internal static class DemoSounds
{
    private const int Rate = 44100;

    public static AudioClip Chime()
    {
        var frames = Rate * 3 / 20;
        var samples = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)Rate;
            var envelope = MathF.Exp(-t * 28f);
            samples[i] = 0.6f * envelope * (MathF.Sin(2f * MathF.PI * 880f * t) + 0.4f * MathF.Sin(2f * MathF.PI * 1320f * t));
        }
        return new AudioClip("demo-chime", samples, 1, Rate);
    }

    /// <summary>A whole number of periods long, so the loop joins without a click.</summary>
    public static AudioClip Hum()
    {
        const float frequency = 110f;
        var frames = (int)(Rate / frequency) * 50;
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var phase = 2f * MathF.PI * i * 50f / frames;
            var s = 0.25f * MathF.Sin(phase) + 0.08f * MathF.Sin(2f * phase);
            samples[i * 2] = s;
            samples[i * 2 + 1] = s;
        }
        return new AudioClip("demo-hum", samples, 2, Rate);
    }
}
