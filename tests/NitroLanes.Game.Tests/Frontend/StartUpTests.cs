/*
 * Runs the start-up path from the splash through the preloader to the menu, and checks that the
 * audio and analytics services exist whichever scene opens first. The constructor puts in a silent
 * audio backend and an analytics SDK that answers without delay, then registers the real scenes.
 * RunFor moves game time in small frames, while SDK work runs on its own worker and has to be
 * waited for separately. Dispose lets that worker finish before the static state is reset.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly SilentAudioBackend _backend = new();

    public StartUpTests()
    {
        AudioEngine.Backend = _backend;
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        GameScenes.Register();
    }

    public void Dispose()
    {
        // Comes before Reset, so that work still queued cannot record into the state the next test
        // starts with.
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    private static void RunFor(float seconds, float frame = 1f / 60f)
    {
        // Ticks whole frames until the time is reached, so a run can pass the requested time by up
        // to a frame; 2.8 s is about 168 frames.
        for (var t = 0f; t < seconds; t += frame) Runtime.Tick(frame);
    }

    [Fact]
    public void SplashThenPreloaderThenTheMenuWithItsMusicInAboutSixSeconds()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        Runtime.Tick(1f / 60f);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
        var audio = AudioManager.Instance!;
        var analytics = AnalyticsManager.Instance!;
        Assert.NotNull(GameObject.FindObjectOfType<Splash>());

        // The splash must still be up at 2.8 s and gone by 3.2 s. The preloader is bracketed in
        // the same way, still up at 5.8 s and gone by 6.5 s.
        RunFor(2.8f);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
        RunFor(0.4f);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(SleepTimeout.NeverSleep, Screen.SleepTimeout);
        RunFor(2.6f);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        RunFor(0.7f);

        Assert.Equal(2, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().Name);
        // The services made in the splash scene are the ones still running.
        Assert.Same(audio, AudioManager.Instance);
        Assert.Same(analytics, AnalyticsManager.Instance);
        var music = audio.musicSource!;
        Assert.True(music.IsPlaying);
        Assert.Same(FindClip(audio.musicSounds, "MainMenu"), music.Clip);
        Assert.True(_backend.IsSounding(music.Clip!));

        // The worker finishes first, then one tick lets the game take up the result. The event is
        // polled for up to five seconds because it may be recorded later still.
        SdkWorker.WaitUntilIdle();
        Runtime.Tick(1f / 60f);
        Assert.True(analytics.firebaseInitialized);
        Assert.True(SpinWait.SpinUntil(() => HasEvent("Game_Started"), 5000));
    }

    [Fact]
    public void TheSplashIsNotSilentItsChimeSoundsAtThePlayersEffectsVolume()
    {
        PlayerPrefs.SetFloat("SFX", 0.8f);
        SceneManager.LoadScene(GameScenes.Splash);
        Runtime.Tick(1f / 60f);

        AudioVoice? chime = null;
        foreach (var voice in _backend.Playing)
            if (voice.Clip?.Name == "Startup Sting") chime = voice;
        Assert.NotNull(chime);
        // The gain of 0.4 is half the stored 0.8, so the player's volume scales the chime's own
        // level and does not replace it.
        Assert.Equal(0.4f, chime!.Gain, 3);
    }

    [Theory]
    [InlineData(GameScenes.Preloader)]
    [InlineData(GameScenes.MainMenu)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.Race)]
    public void SceneOpenedDirectlyHasTheServices(int buildIndex)
    {
        SceneManager.LoadScene(buildIndex);
        Runtime.Tick(1f / 60f);

        Assert.Equal(buildIndex, SceneManager.GetActiveScene().BuildIndex);
        Assert.True(Component.IsLive(AudioManager.Instance));
        Assert.True(Component.IsLive(AnalyticsManager.Instance));
        // One AudioManager only: opening a scene directly must create the services without
        // doubling them.
        Assert.Single(GameObject.FindObjectsOfType<AudioManager>());
    }

    [Fact]
    public void EverySoundNameHasAClipOnItsChannelsList()
    {
        GameServices.EnsureCreated();
        var audio = AudioManager.Instance!;

        AssertAll(audio.musicSounds, SoundNames.Music);
        AssertAll(audio.sfxSounds, SoundNames.Effects);
        AssertAll(audio.nosSounds, SoundNames.Nos);
        AssertAll(audio.brakeSounds, SoundNames.Brakes);
        AssertAll(audio.engineSounds, SoundNames.Engine);

        static void AssertAll(List<Sound> list, IReadOnlyList<string> names)
        {
            // The pattern fails for a missing name, a null clip and a clip with no samples alike;
            // the message names the culprit.
            foreach (var name in names) Assert.True(FindClip(list, name) is { SampleFrames: > 0 }, $"no clip for \"{name}\"");
        }
    }

    private static bool HasEvent(string name)
    {
        foreach (var e in AnalyticsSdk.RecordedEvents) if (e.Name == name) return true;
        return false;
    }

    private static AudioClip? FindClip(List<Sound> sounds, string name)
    {
        // The first entry with the name wins; the caller gets null when there is none.
        foreach (var s in sounds) if (s.name == name) return s.clip;
        return null;
    }
}
