using System.Diagnostics;

namespace NitroLanes.Desktop.Audio;

/// <summary>
/// Plays the runtime's voices through the library. Looping voices get a stream (seamless loops); every other voice
/// an alias of its clip's sound, so one-shots of one clip overlap. Volume, pitch and suspension are matched once a
/// frame in <see cref="Sync"/>. Without an audio device it logs that once and does nothing at all.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const string SilentMessage = "Audio device not available; running silent.";

    private readonly Dictionary<int, ClipAudio> _clips = new();
    private readonly List<VoiceHandle> _freeHandles = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _disposed;

    public bool Enabled { get; }
    /// <summary>Voices started on the device since start-up (for the self-test report).</summary>
    public int VoicesPlayed { get; private set; }

    /// <summary>Opens the audio device; the window must exist already.</summary>
    public RaylibAudioBackend()
    {
        Rl.InitAudioDevice();
        Enabled = Rl.IsAudioDeviceReady();
        if (!Enabled) Log.Warning(SilentMessage);
    }

    public void VoiceStarted(AudioVoice voice)
    {
        if (!Enabled) return;
        Release(voice);
        var clip = ClipFor(voice.Clip);
        if (clip is null) return;
        var handle = _freeHandles.Count > 0 ? Pop() : new VoiceHandle();
        handle.Clip = clip;
        handle.Serial = voice.Serial;
        handle.Gain = -1f;
        handle.Pitch = -1f;
        handle.Looping = voice.Loop;
        handle.Suspended = voice.IsSuspended;
        handle.ResumedAt = double.NaN;
        if (voice.Loop)
        {
            handle.IsStream = true;
            handle.Alias = -1;
            handle.Stream = clip.RentStream();
            handle.Stream.Looping = true;
            Apply(voice, handle);
            Rl.PlayMusicStream(handle.Stream);
            if (handle.Suspended) Rl.PauseMusicStream(handle.Stream);
        }
        else
        {
            handle.IsStream = false;
            handle.Alias = clip.RentAlias(voice.Serial, _clock.ElapsedTicks);
            Apply(voice, handle);
            var sound = clip.Alias(handle.Alias);
            Rl.PlaySound(sound);
            if (handle.Suspended) Rl.PauseSound(sound);
        }
        voice.HostData = handle;
        VoicesPlayed++;
    }

    public void VoiceStopped(AudioVoice voice)
    {
        if (!Enabled) return;
        Release(voice);
    }

    public void VoicePauseChanged(AudioVoice voice) => ApplySuspension(voice);

    public void VoiceSeeked(AudioVoice voice)
    {
        if (!Enabled || voice.HostData is not VoiceHandle handle) return;
        // Sounds cannot seek; a stream can (a loop resumed mid-way).
        if (handle.IsStream) Rl.SeekMusicStream(handle.Stream, voice.Time);
    }

    public void ListenerPauseChanged(bool paused)
    {
        // Suspension is matched per voice in Sync; nothing is kept here that a pause could lose.
    }

    public void Sync(IReadOnlyList<AudioVoice> voices)
    {
        if (!Enabled) return;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.HostData is not VoiceHandle handle || handle.Serial != voice.Serial)
            {
                VoiceStarted(voice);
                if (voice.HostData is not VoiceHandle started) continue;
                handle = started;
            }
            Apply(voice, handle);
            ApplySuspension(voice);
            if (handle.IsStream)
            {
                if (handle.Looping != voice.Loop)
                {
                    // The source stopped (or started) looping: the stream plays out to its end, or wraps.
                    handle.Looping = voice.Loop;
                    handle.Stream.Looping = voice.Loop;
                }
                Rl.UpdateMusicStream(handle.Stream);
            }
            else if (voice.Loop && !handle.Suspended && handle.Clip.Owns(handle.Alias, handle.Serial)
                     && !Rl.IsSoundPlaying(handle.Clip.Alias(handle.Alias)))
            {
                // Looping switched on after a plain start: restart at the end.
                Rl.PlaySound(handle.Clip.Alias(handle.Alias));
            }
        }
    }

    public void Reset()
    {
        // Every voice was reported stopped before this; the clips stay loaded for the next world.
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    private void Apply(AudioVoice voice, VoiceHandle handle)
    {
        var fade = 1f;
        if (!double.IsNaN(handle.ResumedAt))
        {
            fade = ResumeFade.Factor(handle.ResumedAt, Now);
            if (fade >= 1f) handle.ResumedAt = double.NaN;
        }
        var gain = Math.Clamp(voice.Gain, 0f, 1f) * fade;
        var pitch = MathF.Max(0.01f, MathF.Abs(voice.Pitch));
        if (gain == handle.Gain && pitch == handle.Pitch) return;
        if (handle.IsStream)
        {
            if (gain != handle.Gain) Rl.SetMusicVolume(handle.Stream, gain);
            if (pitch != handle.Pitch) Rl.SetMusicPitch(handle.Stream, pitch);
        }
        else if (handle.Clip.Owns(handle.Alias, handle.Serial))
        {
            var sound = handle.Clip.Alias(handle.Alias);
            if (gain != handle.Gain) Rl.SetSoundVolume(sound, gain);
            if (pitch != handle.Pitch) Rl.SetSoundPitch(sound, pitch);
        }
        handle.Gain = gain;
        handle.Pitch = pitch;
    }

    private void ApplySuspension(AudioVoice voice)
    {
        if (!Enabled || voice.HostData is not VoiceHandle handle) return;
        var suspended = voice.IsSuspended;
        if (suspended == handle.Suspended) return;
        handle.Suspended = suspended;
        if (!suspended)
        {
            // Back from silence: the level starts at nothing and rises in the next frames (see Apply).
            handle.ResumedAt = Now;
            Apply(voice, handle);
        }
        if (handle.IsStream)
        {
            if (suspended) Rl.PauseMusicStream(handle.Stream); else Rl.ResumeMusicStream(handle.Stream);
        }
        else if (handle.Clip.Owns(handle.Alias, handle.Serial))
        {
            var sound = handle.Clip.Alias(handle.Alias);
            if (suspended) Rl.PauseSound(sound); else Rl.ResumeSound(sound);
        }
    }

    private void Release(AudioVoice voice)
    {
        if (voice.HostData is not VoiceHandle handle) return;
        voice.HostData = null;
        if (handle.IsStream) handle.Clip.ReturnStream(handle.Stream);
        else handle.Clip.ReturnAlias(handle.Alias, handle.Serial);
        handle.Clip = null!;
        handle.Serial = 0;
        _freeHandles.Add(handle);
    }

    private VoiceHandle Pop()
    {
        var h = _freeHandles[^1];
        _freeHandles.RemoveAt(_freeHandles.Count - 1);
        return h;
    }

    private ClipAudio? ClipFor(AudioClip clip)
    {
        if (_clips.TryGetValue(clip.Id, out var audio)) return audio;
        if (clip.SampleFrames == 0) return null;
        audio = new ClipAudio(clip);
        _clips.Add(clip.Id, audio);
        return audio;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!Enabled) return;
        foreach (var clip in _clips.Values) clip.Dispose();
        _clips.Clear();
        Rl.CloseAudioDevice();
    }
}
