/*
 * Checks the clock and state of playback: when a clip ends, how pitch, looping, pausing and
 * restarting affect its position, and what gain results. The usual pattern is to create a source
 * that plays on awake, spend one tick on its starting frame, then Run for a known time. The
 * source's own view is then compared with AudioEngine.Voices and the silent backend, which should
 * agree.
 */
using static NitroLanes.Engine.Tests.Audio.AudioFixture;

namespace NitroLanes.Engine.Tests.Audio;

public sealed class PlaybackTests
{
    /// <summary>
    /// Built anew for every test, so StartedCount begins at zero.
    /// </summary>
    private readonly SilentAudioBackend _backend = FreshWorld();

    /// <summary>
    /// Duration is the clip length over the size of the pitch, ignoring its sign: 1 s at pitch 0.25
    /// lasts 4 s, and -1 lasts as long as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    [InlineData(-1f, 1f)]
    [InlineData(0.25f, 4f)]
    public void ANonLoopingClipEndsAfterItsLengthOverThePitch(float pitch, float expectedSeconds)
    {
        var source = Source(Clip(1f));
        source.Pitch = pitch;
        Runtime.Tick(0.125f); // the frame it started in does not count

        // Stops one tick short, so the next tick must be the one that ends the clip: at pitch 2
        // that is three ticks, then a fourth.
        Run(expectedSeconds - 0.125f);
        Assert.True(source.IsPlaying);
        Assert.Single(_backend.Playing);

        Run(0.125f);
        Assert.False(source.IsPlaying);
        Assert.Empty(_backend.Playing);
        Assert.Empty(AudioEngine.Voices);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void RaisingThePitchHalfwayBringsTheEndForward()
    {
        var source = Source(Clip(1f));
        Runtime.Tick(0.125f);
        Run(0.5f);
        Assert.Equal(0.5f, source.Time, 4);

        source.Pitch = 2f;
        Run(0.125f);
        // 0.5 s at pitch 1 plus 0.125 s at pitch 2 gives 0.75; one more tick covers the last 0.25.
        Assert.Equal(0.75f, source.Time, 4);
        Run(0.125f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopingClipKeepsPlayingAndWrapsItsPosition()
    {
        var source = Source(Clip(1f), loop: true);
        source.Pitch = 1.5f;
        Runtime.Tick(0.125f);

        Run(10f); // 15 s of clip at pitch 1.5

        Assert.True(source.IsPlaying);
        // 15 s is a whole number of turns of the 1 s clip, so the position is back at 0; the next
        // 0.25 s adds 0.375.
        Assert.Equal(0f, source.Time, 3);
        Run(0.25f);
        Assert.Equal(0.375f, source.Time, 3);
        Assert.True(_backend.IsSounding(source.Clip!));
        // Wrapping carries on with the same voice and does not count as another start.
        Assert.Equal(1, _backend.StartedCount);
    }

    [Fact]
    public void PlaybackRunsOnRealTimeSoATimeScaleOfZeroDoesNotHoldIt()
    {
        var source = Source(Clip(1f));
        // Set before any tick, so the clip can end only if playback uses the unscaled step.
        Time.TimeScale = 0f;
        Runtime.Tick(0.125f);
        Run(1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheGlobalPauseFreezesPositionsAndTellsTheBackend()
    {
        var music = Source(Clip(4f, "music"), loop: true);
        var menu = Source(Clip(4f, "menu"), loop: true);
        menu.IgnoreListenerPause = true;
        Runtime.Tick(0.125f);
        Run(0.5f);

        AudioListener.Pause = true;
        Assert.True(_backend.ListenerPaused);
        Run(2f);

        // Music holds at 0.5 while menu, which ignores the pause, reaches 0.5 + 2 = 2.5. A held
        // source still reports IsPlaying; only IsSounding turns false.
        Assert.Equal(0.5f, music.Time, 4);
        Assert.True(music.IsPlaying);
        Assert.False(_backend.IsSounding(music.Clip!));
        Assert.Equal(2.5f, menu.Time, 4);
        Assert.True(_backend.IsSounding(menu.Clip!));

        AudioListener.Pause = false;
        Assert.False(_backend.ListenerPaused);
        Run(0.25f);
        Assert.Equal(0.75f, music.Time, 4);
    }

    [Fact]
    public void AOneShotStartedDuringTheGlobalPauseWaitsForItsEnd()
    {
        var source = Source(null);
        AudioListener.Pause = true;
        source.PlayOneShot(Clip(0.5f));
        // The starting frame passes during the pause, so afterwards the clip needs just its own
        // 0.5 s, with no extra tick.
        Run(3f);
        Assert.Single(AudioEngine.Voices);

        AudioListener.Pause = false;
        Run(0.5f);
        Assert.Empty(AudioEngine.Voices);
    }

    [Fact]
    public void StopEndsTheClipAndTheOneShotsOfThatSourceOnly()
    {
        var source = Source(Clip(2f), loop: true);
        var other = Source(null);
        source.PlayOneShot(Clip(1f));
        other.PlayOneShot(Clip(1f, "other"));
        Runtime.Tick(0.125f);
        Assert.Equal(3, _backend.Playing.Count);

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        var left = Assert.Single(_backend.Playing);
        Assert.Same(other, left.Source);
    }

    [Fact]
    public void PauseHoldsTheSourceAndUnPauseGoesOnFromThere()
    {
        var source = Source(Clip(1f));
        Runtime.Tick(0.125f);
        Run(0.25f);

        source.Pause();
        // Unlike the global pause, pausing a source makes IsPlaying false, yet its voice stays
        // listed as suspended.
        Assert.False(source.IsPlaying);
        Run(2f);
        Assert.Equal(0.25f, source.Time, 4);
        Assert.True(AudioEngine.Voices[0].IsSuspended);

        source.UnPause();
        Assert.True(source.IsPlaying);
        Run(0.75f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayRestartsFromTheBeginningAsANewVoice()
    {
        var source = Source(Clip(1f));
        Runtime.Tick(0.125f);
        Run(0.5f);
        var serial = AudioEngine.Voices[0].Serial;

        source.Play();

        Assert.Equal(0f, source.Time);
        Assert.NotEqual(serial, AudioEngine.Voices[0].Serial);
        // Play on a sounding source replaces its voice: two starts are counted but one is playing.
        // The new voice gets its own starting frame, so it ends after one tick plus a full second.
        Assert.Equal(2, _backend.StartedCount);
        Assert.Single(_backend.Playing);
        Runtime.Tick(0.125f);
        Run(0.875f);
        Assert.True(source.IsPlaying);
        Run(0.125f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ChangingTheClipStopsTheOldOne()
    {
        var source = Source(Clip(1f, "old"), loop: true);
        Runtime.Tick(0.125f);

        source.Clip = Clip(1f, "new");

        // Assigning a clip stops the old one without starting the new one; Play with no clip does
        // nothing and does not throw.
        Assert.False(source.IsPlaying);
        Assert.Empty(_backend.Playing);
        source.Clip = null;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void GainFollowsSourceVolumeMuteAndListenerVolume()
    {
        var source = Source(Clip(1f), loop: true);
        source.Volume = 0.5f;
        AudioListener.Volume = 0.5f;
        var voice = AudioEngine.Voices[0];
        // 0.5 * 0.5, already correct without a tick. Further down, a volume of 7 is clamped to 1,
        // and muting brings the gain to 0 while Volume stays as set.
        Assert.Equal(0.25f, voice.Gain, 5);

        source.Volume = 7f;
        Assert.Equal(1f, source.Volume);
        source.Mute = true;
        Assert.Equal(0f, voice.Gain);
    }
}
