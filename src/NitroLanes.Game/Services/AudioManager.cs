namespace NitroLanes.Game;

/// <summary>
/// The game's one sound service: six lists of named clips and six channels. Everyone else asks for sounds by
/// name; an unknown name does nothing. The first service created lives for the whole app, so music and volumes
/// carry over from the menus into the runs.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const float EngineVolumeCap = 0.8f;
    public const float AsphaltSkidVolumeCap = 0.25f;

    public static AudioManager? Instance;

    public List<Sound> musicSounds = new();
    public List<Sound> sfxSounds = new();
    public List<Sound> nosSounds = new();
    public List<Sound> brakeSounds = new();
    public List<Sound> engineSounds = new();
    public List<Sound> asphaltSkidSounds = new();

    public AudioSource? musicSource;
    public AudioSource? sfxSource;
    public AudioSource? nosSource;
    public AudioSource? brakeSource;
    public AudioSource? engineSource;
    public AudioSource? asphaltSkidSource;

    protected override void Awake()
    {
        // A scene that carries its own copy keeps the first one.
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Makes the clip the music channel's clip and starts it from the beginning, even when it was playing.</summary>
    public void PlayMusic(string name)
    {
        var clip = Find(musicSounds, name);
        if (clip is null || musicSource is null) return;
        musicSource.Clip = clip;
        musicSource.Play();
    }

    /// <summary>Plays the clip once over anything already sounding, so effects of one frame all sound.</summary>
    public void PlaySFX(string name)
    {
        var clip = Find(sfxSounds, name);
        if (clip is null || sfxSource is null) return;
        sfxSource.PlayOneShot(clip);
    }

    public void PlayNosSound(string name) => PlayLoop(nosSource, Find(nosSounds, name));

    public void PlayBrakeSound(string name) => PlayLoop(brakeSource, Find(brakeSounds, name));

    /// <summary>The engine loop never sounds louder than 0.8, whatever the effects volume.</summary>
    public void PlayEngineSound(string name)
    {
        var clip = Find(engineSounds, name);
        if (clip is null || engineSource is null) return;
        if (engineSource.Volume >= EngineVolumeCap) engineSource.Volume = EngineVolumeCap;
        PlayLoop(engineSource, clip);
    }

    /// <summary>The skid loop never sounds louder than 0.25.</summary>
    public void PlayAsphaltSkidSound(string name)
    {
        var clip = Find(asphaltSkidSounds, name);
        if (clip is null || asphaltSkidSource is null) return;
        if (asphaltSkidSource.Volume >= AsphaltSkidVolumeCap) asphaltSkidSource.Volume = AsphaltSkidVolumeCap;
        PlayLoop(asphaltSkidSource, clip);
    }

    public void MusicVolume(float volume)
    {
        if (musicSource is not null) musicSource.Volume = volume;
    }

    /// <summary>One effects volume for every channel but the music.</summary>
    public void SFXVolume(float volume)
    {
        if (sfxSource is not null) sfxSource.Volume = volume;
        if (engineSource is not null) engineSource.Volume = volume;
        if (nosSource is not null) nosSource.Volume = volume;
        if (brakeSource is not null) brakeSource.Volume = volume;
        if (asphaltSkidSource is not null) asphaltSkidSource.Volume = volume;
    }

    /// <summary>
    /// Loops are requested every frame for as long as they should sound: a request for the clip already playing
    /// keeps it going instead of restarting it.
    /// </summary>
    private static void PlayLoop(AudioSource? source, AudioClip? clip)
    {
        if (clip is null || source is null) return;
        if (source.Clip != clip) source.Clip = clip;
        if (!source.IsPlaying) source.Play();
    }

    /// <summary>Exact, case-sensitive lookup from the start of the list; the first match wins.</summary>
    private static AudioClip? Find(List<Sound> sounds, string name)
    {
        for (var i = 0; i < sounds.Count; i++)
        {
            var s = sounds[i];
            if (s is not null && string.Equals(s.name, name, StringComparison.Ordinal)) return s.clip;
        }
        return null;
    }
}
