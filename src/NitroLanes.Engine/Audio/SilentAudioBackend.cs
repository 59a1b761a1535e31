namespace NitroLanes.Engine;

/// <summary>
/// Plays nothing but keeps what a real player would know: the voices sounding now, the one-shots of the latest
/// frame that had any, whether the listener is paused. The default backend, used headless and without a sound
/// device; its lists are bounded and reused, so a long silent session allocates nothing.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<AudioVoice> _playing = new(64);
    private readonly List<OneShotRecord> _oneShots = new(32);
    private int _oneShotFrame = -1;

    /// <summary>The voices started and not yet stopped.</summary>
    public IReadOnlyList<AudioVoice> Playing => _playing;

    /// <summary>One-shots started in <see cref="OneShotFrame"/>, in order.</summary>
    public IReadOnlyList<OneShotRecord> OneShots => _oneShots;

    /// <summary>The frame (<see cref="Time.FrameCount"/>) the one-shots belong to; older ones are dropped.</summary>
    public int OneShotFrame => _oneShotFrame;

    public bool ListenerPaused { get; private set; }

    /// <summary>Voices started since the last reset (a running count for tests).</summary>
    public int StartedCount { get; private set; }

    public int StoppedCount { get; private set; }

    /// <summary>True while a voice of this clip sounds (started, not stopped, not suspended).</summary>
    public bool IsSounding(AudioClip clip)
    {
        for (var i = 0; i < _playing.Count; i++)
            if (_playing[i].Clip == clip && !_playing[i].IsSuspended) return true;
        return false;
    }

    public void VoiceStarted(AudioVoice voice)
    {
        _playing.Add(voice);
        StartedCount++;
        if (!voice.IsOneShot) return;
        var frame = Time.FrameCount;
        if (frame != _oneShotFrame)
        {
            _oneShots.Clear();
            _oneShotFrame = frame;
        }
        _oneShots.Add(new OneShotRecord(voice.Source, voice.Clip, voice.Gain, voice.Pitch, frame));
    }

    public void VoiceStopped(AudioVoice voice)
    {
        _playing.Remove(voice);
        StoppedCount++;
    }

    public void VoicePauseChanged(AudioVoice voice) { }

    public void VoiceSeeked(AudioVoice voice) { }

    public void ListenerPauseChanged(bool paused) => ListenerPaused = paused;

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        // A frame without one-shots leaves none listed.
        if (_oneShotFrame != Time.FrameCount) _oneShots.Clear();
    }

    public void Reset()
    {
        _playing.Clear();
        _oneShots.Clear();
        _oneShotFrame = -1;
        ListenerPaused = false;
        StartedCount = 0;
        StoppedCount = 0;
    }
}
