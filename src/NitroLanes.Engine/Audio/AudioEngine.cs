namespace NitroLanes.Engine;

/// <summary>
/// The audio model's hub: the live sources, the voices in flight and the host's backend. The frame loop advances
/// every voice once per frame by real (unscaled) time, ends the clips that ran out and lets the backend sync.
/// Voices advance from the frame after the one they started in, so a sound started during a frame is heard whole.
/// </summary>
public static class AudioEngine
{
    private static readonly List<AudioSource> SourceList = new(32);
    private static readonly List<AudioVoice> VoiceList = new(64);
    private static readonly Stack<AudioVoice> OneShotPool = new(32);
    private static IAudioBackend _backend = new SilentAudioBackend();

    /// <summary>The host's player; a silent one that only keeps state until the host sets its own.</summary>
    public static IAudioBackend Backend
    {
        get => _backend;
        set
        {
            var next = value ?? new SilentAudioBackend();
            if (ReferenceEquals(next, _backend)) return;
            var previous = _backend;
            _backend = next;
            // Whatever already sounds moves over to the new player where it is.
            for (var i = 0; i < VoiceList.Count; i++)
            {
                var v = VoiceList[i];
                previous.VoiceStopped(v);
                v.HostData = null;
                next.VoiceStarted(v);
                if (v.Position > 0) next.VoiceSeeked(v);
            }
            if (AudioListener.Pause) next.ListenerPauseChanged(true);
        }
    }

    /// <summary>Every audio source in the world, in creation order (also disabled ones).</summary>
    public static IReadOnlyList<AudioSource> Sources => SourceList;

    /// <summary>Every voice in flight: sources' own clips and one-shots, in the order they started.</summary>
    public static IReadOnlyList<AudioVoice> Voices => VoiceList;

    /// <summary>Once per frame from the frame loop.</summary>
    internal static void Update(float unscaledDelta)
    {
        var frame = Time.FrameCount;
        var held = AudioListener.Pause;
        var seconds = unscaledDelta > 0f ? (double)unscaledDelta : 0d;
        for (var i = VoiceList.Count - 1; i >= 0; i--)
        {
            var v = VoiceList[i];
            if (v.StartFrame == frame || v.IsPaused) continue;
            if (held && !v.Source.IgnoreListenerPause) continue;
            if (!v.Advance(seconds)) StopAt(i);
        }
        _backend.Sync(VoiceList);
    }

    /// <summary>A world reset: every voice stops, the registry empties, the listener returns to its defaults.</summary>
    internal static void Reset()
    {
        for (var i = VoiceList.Count - 1; i >= 0; i--) StopAt(i);
        SourceList.Clear();
        AudioListener.Reset();
        _backend.Reset();
    }

    internal static void Register(AudioSource source) => SourceList.Add(source);

    internal static void Unregister(AudioSource source)
    {
        StopVoicesOf(source, includeMain: true);
        SourceList.Remove(source);
    }

    internal static void Start(AudioVoice voice, AudioClip clip, float volumeScale)
    {
        voice.Begin(clip, volumeScale);
        VoiceList.Add(voice);
        _backend.VoiceStarted(voice);
    }

    internal static AudioVoice RentOneShot(AudioSource source)
    {
        var voice = OneShotPool.Count > 0 ? OneShotPool.Pop() : new AudioVoice(source, isOneShot: true);
        voice.Source = source;
        return voice;
    }

    internal static void Stop(AudioVoice voice)
    {
        if (!voice.Active) return;
        var index = VoiceList.IndexOf(voice);
        if (index >= 0) StopAt(index);
    }

    internal static void StopVoicesOf(AudioSource source, bool includeMain)
    {
        for (var i = VoiceList.Count - 1; i >= 0; i--)
        {
            var v = VoiceList[i];
            if (v.Source == source && (includeMain || v.IsOneShot)) StopAt(i);
        }
    }

    internal static void SetPausedOf(AudioSource source, bool paused)
    {
        for (var i = 0; i < VoiceList.Count; i++)
        {
            var v = VoiceList[i];
            if (v.Source != source || v.IsPaused == paused) continue;
            v.IsPaused = paused;
            _backend.VoicePauseChanged(v);
        }
    }

    internal static void Seeked(AudioVoice voice) => _backend.VoiceSeeked(voice);

    private static void StopAt(int index)
    {
        var v = VoiceList[index];
        VoiceList.RemoveAt(index);
        v.Active = false;
        v.IsPaused = false;
        _backend.VoiceStopped(v);
        v.HostData = null;
        if (v.IsOneShot) OneShotPool.Push(v);
    }
}
