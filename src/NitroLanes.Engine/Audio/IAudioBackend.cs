namespace NitroLanes.Engine;

/// <summary>
/// What the host implements to make the audio model audible. Calls come on the main thread, inside the game's
/// own calls (start, stop, pause) or once per frame (<see cref="Sync"/>). The model decides when a voice ends;
/// the host only plays. A simple host can work from <see cref="Sync"/> alone: start what it has no handle for
/// (<see cref="AudioVoice.HostData"/> is null), apply gain, pitch and suspension, and drop handles in
/// <see cref="VoiceStopped"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>
    /// A voice began at the start of its clip: a source's own clip (loops while <see cref="AudioVoice.Loop"/>) or a
    /// one-shot mixed over whatever plays. Several may start in one frame, also of the same clip: each sounds.
    /// It may start suspended (<see cref="AudioVoice.IsSuspended"/>, e.g. during a global pause).
    /// </summary>
    void VoiceStarted(AudioVoice voice);

    /// <summary>A voice ended (stopped, ran out, its clip changed, its source left the world). Silence it now.</summary>
    void VoiceStopped(AudioVoice voice);

    /// <summary>The voice was paused or un-paused on its source; see <see cref="AudioVoice.IsPaused"/>.</summary>
    void VoicePauseChanged(AudioVoice voice);

    /// <summary>The voice jumped to another position (<see cref="AudioSource.Time"/> was set).</summary>
    void VoiceSeeked(AudioVoice voice);

    /// <summary><see cref="AudioListener.Pause"/> changed: hold or release every voice that does not ignore it.</summary>
    void ListenerPauseChanged(bool paused);

    /// <summary>
    /// Once per frame, after the model advanced: every live voice, to match volume (<see cref="AudioVoice.Gain"/>),
    /// pitch, looping and suspension, which the game may change on any frame. Do not keep the list.
    /// </summary>
    void Sync(IReadOnlyList<AudioVoice> voices);

    /// <summary>The world was reset: every voice has been reported stopped; drop per-frame records.</summary>
    void Reset();
}
