namespace NitroLanes.Engine;

/// <summary>
/// A playback channel on a scene object: its own clip (played, paused, looped, restarted) plus any number of
/// one-shots mixed over it. Playback runs on real time, so a time scale of 0 does not stop sound; the listener's
/// global pause does. A disabled or inactive source plays nothing and stops what it played when it goes.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const float MinPitch = -3f;
    public const float MaxPitch = 3f;

    [SerializeField] private AudioClip? _clip;
    [SerializeField] private float _volume = 1f;
    [SerializeField] private float _pitch = 1f;
    [SerializeField] private bool _loop;
    [SerializeField] private bool _playOnAwake = true;
    [SerializeField] private bool _mute;
    [SerializeField] private bool _ignoreListenerPause;

    private readonly AudioVoice _main;

    public AudioSource() => _main = new AudioVoice(this, isOneShot: false);

    /// <summary>The source's own clip. Changing it stops what the source plays of the old one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            if (_main.Active) AudioEngine.Stop(_main);
        }
    }

    /// <summary>0..1; applies at once to the clip and the one-shots in flight.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed factor (−3..3); a clip at pitch 2 sounds an octave up and ends in half the time.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (float.IsNaN(value)) return;
            _pitch = Math.Clamp(value, MinPitch, MaxPitch);
        }
    }

    public bool Loop
    {
        get => _loop;
        set => _loop = value;
    }

    /// <summary>Start the clip whenever the source becomes enabled and active.</summary>
    public bool PlayOnAwake
    {
        get => _playOnAwake;
        set => _playOnAwake = value;
    }

    /// <summary>Silences the source while keeping it running.</summary>
    public bool Mute
    {
        get => _mute;
        set => _mute = value;
    }

    /// <summary>Keeps playing through <see cref="AudioListener.Pause"/> (menu sounds over a paused game).</summary>
    public bool IgnoreListenerPause
    {
        get => _ignoreListenerPause;
        set => _ignoreListenerPause = value;
    }

    /// <summary>True while the source's own clip plays (not while paused); one-shots do not count.</summary>
    public bool IsPlaying => _main.Active && !_main.IsPaused;

    /// <summary>Seconds into the source's own clip; 0 when it is not playing. Setting it seeks a playing clip.</summary>
    public float Time
    {
        get => _main.Active ? (float)_main.Position : 0f;
        set
        {
            if (!_main.Active || float.IsNaN(value)) return;
            var length = (double)_main.Clip.SampleFrames / _main.Clip.Frequency;
            _main.Position = Math.Clamp(value, 0d, Math.Max(0d, length - 1d / _main.Clip.Frequency));
            AudioEngine.Seeked(_main);
        }
    }

    /// <summary>Starts the clip from the beginning, also when it was already playing or paused.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled) return;
        if (_main.Active) AudioEngine.Stop(_main);
        AudioEngine.Start(_main, _clip, 1f);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop() => AudioEngine.StopVoicesOf(this, includeMain: true);

    /// <summary>Holds the clip and the one-shots where they are; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause() => AudioEngine.SetPausedOf(this, true);

    public void UnPause() => AudioEngine.SetPausedOf(this, false);

    /// <summary>
    /// Plays a clip once over whatever the source plays, at the source's volume × <paramref name="volumeScale"/>
    /// and its pitch. Every call sounds, however many come in one frame.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled) return;
        var scale = float.IsNaN(volumeScale) || volumeScale < 0f ? 0f : volumeScale;
        AudioEngine.Start(AudioEngine.RentOneShot(this), clip, scale);
    }

    protected override void OnEnable()
    {
        if (_playOnAwake && _clip is not null) Play();
    }

    protected override void OnDisable() => Stop();

    internal override void OnAttached() => AudioEngine.Register(this);

    internal override void OnRemoved() => AudioEngine.Unregister(this);
}
