namespace NitroLanes.Engine;

/// <summary>
/// One sound in flight: a source's own clip, or one of its one-shots. The host plays each voice it is told about
/// and, once per frame, matches its volume, pitch and pause to the values here. One-shot records are pooled: after
/// <see cref="IAudioBackend.VoiceStopped"/> the same object may come back as a new voice, with a new
/// <see cref="Serial"/>.
/// </summary>
public sealed class AudioVoice
{
    private static int _lastSerial;

    internal AudioVoice(AudioSource source, bool isOneShot)
    {
        Source = source;
        IsOneShot = isOneShot;
    }

    public AudioSource Source { get; internal set; }

    public AudioClip Clip { get; internal set; } = null!;

    /// <summary>A one-shot plays its clip once over the source's own clip; it never loops.</summary>
    public bool IsOneShot { get; }

    /// <summary>The one-shot's own volume factor (1 for the source's clip).</summary>
    public float VolumeScale { get; internal set; } = 1f;

    /// <summary>Changes every time the record starts a voice, so a host can tell a reused record from the old voice.</summary>
    public int Serial { get; private set; }

    /// <summary>Seconds into the clip (at pitch 1), as the model has advanced it.</summary>
    public float Time => (float)Position;

    /// <summary>Only the source's own clip loops, and only while the source says so.</summary>
    public bool Loop => !IsOneShot && Source.Loop;

    public float Pitch => Source.Pitch;

    /// <summary>The loudness to play at: source volume × one-shot scale × listener volume, or 0 when muted.</summary>
    public float Gain => Source.Mute ? 0f : Source.Volume * VolumeScale * AudioListener.Volume;

    /// <summary>Paused on its source (<see cref="AudioSource.Pause"/>).</summary>
    public bool IsPaused { get; internal set; }

    /// <summary>Held silent and still: paused on its source, or by the listener's global pause.</summary>
    public bool IsSuspended => IsPaused || (AudioListener.Pause && !Source.IgnoreListenerPause);

    /// <summary>Free for the host: its own handle for this voice (cleared whenever the voice starts).</summary>
    public object? HostData { get; set; }

    internal double Position;
    internal int StartFrame;
    internal bool Active;

    internal void Begin(AudioClip clip, float volumeScale)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        Position = 0;
        IsPaused = false;
        HostData = null;
        StartFrame = NitroLanes.Engine.Time.FrameCount;
        Serial = Interlocked.Increment(ref _lastSerial);
        Active = true;
    }

    /// <summary>Moves the position on by real seconds; false when a non-looping voice has run past its end.</summary>
    internal bool Advance(double seconds)
    {
        var length = (double)Clip.SampleFrames / Clip.Frequency;
        var pitch = Math.Abs((double)Source.Pitch);
        Position += seconds * pitch;
        if (Position < length) return true;
        if (!Loop || length <= 0) return false;
        Position %= length;
        return true;
    }

    public override string ToString() => $"{(IsOneShot ? "one-shot" : "voice")} {Clip?.Name} on {Source}";
}
