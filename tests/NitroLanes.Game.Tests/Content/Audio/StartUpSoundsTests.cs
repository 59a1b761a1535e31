/*
 * Checks that sounds reach the audio service, both through the real scenes and through a bare
 * AudioManager with a PendingSounds beside it. The constructor puts in a silent backend and an
 * analytics SDK without delay before it registers the scenes; the tests then step frames by hand
 * with Runtime.Tick.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class StartUpSoundsTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly SilentAudioBackend _backend = new();

    public StartUpSoundsTests()
    {
        AudioEngine.Backend = _backend;
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        GameScenes.Register();
    }

    public void Dispose()
    {
        // Waits first, so that no SDK work is still running while the SDK is reset and the world
        // is torn down.
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    [Fact]
    public void TheMenuPlaysItsMusicOnItsFirstFrameEvenWhenTheSplashIsLeftAtOnce()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        Runtime.Tick(1f / 60f);
        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(1f / 60f);

        var audio = AudioManager.Instance!;
        Assert.True(audio.musicSource!.IsPlaying);
        Assert.Equal("MainMenu", audio.musicSounds[0].name);
        Assert.Same(SoundBank.Get("MainMenu"), audio.musicSource.Clip);
        Assert.Equal(15, audio.sfxSounds.Count);
    }

    [Fact]
    public void SoundsStillInTheMakingReachTheServiceOnTheFirstFrameAfterTheyAreDone()
    {
        var obj = new GameObject("Audio Manager");
        var manager = obj.AddComponent<AudioManager>();
        obj.AddComponent<PendingSounds>();
        Assert.Empty(manager.musicSounds);

        // Warming alone changes nothing in the manager: the next tick lets PendingSounds fill the
        // lists and then remove itself.
        SoundBank.Warm();
        Runtime.Tick(1f / 60f);

        Assert.Equal(new[] { "MainMenu", "Gameplay" }, manager.musicSounds.Select(s => s.name));
        Assert.Equal("Exhaust", manager.engineSounds.Single().name);
        Assert.Null(obj.GetComponent<PendingSounds>());
    }
}
