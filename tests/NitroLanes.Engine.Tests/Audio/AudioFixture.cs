namespace NitroLanes.Engine.Tests.Audio;

internal static class AudioFixture
{
    public const int Rate = 8000;

    /// <summary>A clip of exactly <paramref name="seconds"/> at a low rate (the model never reads the samples).</summary>
    public static AudioClip Clip(float seconds, string name = "clip", int channels = 1) =>
        new(name, new float[(int)MathF.Round(seconds * Rate) * channels], channels, Rate);

    public static AudioSource Source(AudioClip? clip, bool loop = false, bool playOnAwake = true, string name = "speaker")
    {
        // Configured while inactive, as a scene builder does, so play-on-awake sees the clip.
        var obj = new GameObject(name);
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Loop = loop;
        source.PlayOnAwake = playOnAwake;
        source.Clip = clip;
        obj.SetActive(true);
        return source;
    }

    /// <summary>A fresh world with a fresh silent backend the test can read.</summary>
    public static SilentAudioBackend FreshWorld()
    {
        Runtime.Reset();
        var backend = new SilentAudioBackend();
        AudioEngine.Backend = backend;
        return backend;
    }

    /// <summary>Ticks frames of 1/8 s (exact in binary) for the given seconds.</summary>
    public static void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.125f) Runtime.Tick(0.125f);
    }
}
