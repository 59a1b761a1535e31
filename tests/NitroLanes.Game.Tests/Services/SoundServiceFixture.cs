/*
 * Builds an AudioManager by hand for tests that need sound without files or a device. Constructing
 * the fixture installs a silent backend and then creates the service; the static Create builds
 * only the service and leaves the current backend in place.
 */
namespace NitroLanes.Game.Tests;

/// <summary>A sound service wired as a scene would wire it, with tiny silent clips, on the silent backend.</summary>
public sealed class SoundServiceFixture
{
    public SoundServiceFixture()
    {
        Backend = new SilentAudioBackend();
        // Installed before the service exists, so that whatever the service plays reaches this
        // backend.
        AudioEngine.Backend = Backend;
        Manager = Create("Audio Manager");
    }

    public SilentAudioBackend Backend { get; }
    public AudioManager Manager { get; }

    /// <summary>
    /// 4410 zero samples at 44100 Hz in one channel last 0.1 s.
    /// </summary>
    public static AudioClip Clip(string name) => new(name, new float[4410], 1, 44100);

    public static AudioManager Create(string name)
    {
        var obj = new GameObject(name);
        // Inactive until the lists and channels are filled, so the service does not wake half
        // wired.
        obj.SetActive(false);
        var m = obj.AddComponent<AudioManager>();
        m.musicSounds.Add(new Sound("MainMenu", Clip("MainMenu")));
        m.musicSounds.Add(new Sound("Gameplay", Clip("Gameplay")));
        m.sfxSounds.Add(new Sound("Hit0", Clip("Hit0")));
        m.sfxSounds.Add(new Sound("CloseCall", Clip("CloseCall")));
        m.sfxSounds.Add(new Sound("Gear", Clip("Gear")));
        m.nosSounds.Add(new Sound("NitroLoop", Clip("NitroLoop")));
        m.brakeSounds.Add(new Sound("Brake", Clip("Brake")));
        m.engineSounds.Add(new Sound("Exhaust", Clip("Exhaust")));
        m.musicSource = Channel(obj, true);
        // The effects channel alone does not loop; the skid channel loops too but is given no
        // clips.
        m.sfxSource = Channel(obj, false);
        m.nosSource = Channel(obj, true);
        m.brakeSource = Channel(obj, true);
        m.engineSource = Channel(obj, true);
        m.asphaltSkidSource = Channel(obj, true);
        obj.SetActive(true);
        return m;
    }

    /// <summary>A playback channel on a child of <paramref name="owner"/>, silent until asked.</summary>
    public static AudioSource Channel(GameObject owner, bool loop)
    {
        var child = new GameObject("Channel");
        child.Transform.SetParent(owner.Transform, false);
        var source = child.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        return source;
    }
}
