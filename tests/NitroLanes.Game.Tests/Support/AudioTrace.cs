namespace NitroLanes.Game.Tests;

/// <summary>
/// An audio backend that remembers what a listener would have heard: every one-shot by name as it starts, and
/// on every frame the pitch each looping voice plays at. Silent otherwise.
/// </summary>
internal sealed class AudioTrace : IAudioBackend
{
    private readonly SilentAudioBackend _silent = new();

    public List<string> OneShotNames { get; } = new();

    /// <summary>One entry per frame while a voice of the clip sounds: the pitch it sounded at.</summary>
    public List<float> PitchOf(string clip) => _pitches.TryGetValue(clip, out var list) ? list : new List<float>();

    private readonly Dictionary<string, List<float>> _pitches = new(StringComparer.Ordinal);

    public int CountOf(string name) => OneShotNames.Count(n => n == name);

    public void VoiceStarted(AudioVoice voice)
    {
        if (voice.IsOneShot) OneShotNames.Add(voice.Clip.Name);
        _silent.VoiceStarted(voice);
    }

    public void VoiceStopped(AudioVoice voice) => _silent.VoiceStopped(voice);

    public void VoicePauseChanged(AudioVoice voice) { }

    public void VoiceSeeked(AudioVoice voice) { }

    public void ListenerPauseChanged(bool paused) { }

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.IsOneShot || v.IsSuspended) continue;
            if (!_pitches.TryGetValue(v.Clip.Name, out var list)) _pitches[v.Clip.Name] = list = new List<float>();
            list.Add(v.Pitch);
        }
    }

    public void Reset()
    {
        OneShotNames.Clear();
        _pitches.Clear();
    }
}
