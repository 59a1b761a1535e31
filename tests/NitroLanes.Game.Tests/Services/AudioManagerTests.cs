/*
 * Sends requests by name to a sound service on the silent backend and checks which voices start,
 * on which channel and how loudly. Effects overlap freely, loops ignore a repeated request while
 * they sound, and music starts over on each request. A second service arriving with a scene gives
 * way to the first, whose music plays on.
 */
namespace NitroLanes.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly FreshWorld _world = new();
    /// <summary>
    /// Must stay below the world field: initializers run in order, and the world's reset would
    /// otherwise come after the service was built.
    /// </summary>
    private readonly SoundServiceFixture _audio = new();

    public void Dispose() => _world.Dispose();

    private AudioManager Manager => _audio.Manager;

    [Theory]
    [InlineData("MainMenu")]      // a music clip
    [InlineData("Exhaust")]       // an engine clip
    [InlineData("hit0")]          // the right list, the wrong case
    [InlineData("NoSuchSound")]
    public void EffectNotInTheEffectsListPlaysNothing(string name)
    {
        // The lookup covers the effects list alone and is case-sensitive, and a miss is silent
        // rather than an error.
        Manager.PlaySFX(name);

        Assert.Empty(_audio.Backend.Playing);
        Assert.Empty(_audio.Backend.OneShots);
    }

    [Fact]
    public void EffectsOfOneFrameAllSound()
    {
        Runtime.Tick(0.016f);
        Manager.PlaySFX("Hit0");
        Manager.PlaySFX("CloseCall");
        Manager.PlaySFX("Hit0");

        var shots = _audio.Backend.OneShots;
        Assert.Equal(3, shots.Count);
        Assert.Equal(new[] { "Hit0", "CloseCall", "Hit0" }, new[] { shots[0].Clip.Name, shots[1].Clip.Name, shots[2].Clip.Name });
        // One source carries three voices at once, so a later shot does not cut off an earlier
        // one, even of the same clip.
        Assert.Equal(3, _audio.Backend.Playing.Count);
        Assert.All(shots, s => Assert.Same(Manager.sfxSource, s.Source));
    }

    /// <summary>
    /// The engine gets the smaller of the effects volume and 0.8: 1.0 becomes 0.8, while 0.5 stays
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.8f)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.0f, 0.0f)]
    public void EngineLoopIsCappedAtPointEight(float effectsVolume, float expectedEngineVolume)
    {
        Manager.SFXVolume(effectsVolume);

        Manager.PlayEngineSound("Exhaust");

        Assert.Equal(expectedEngineVolume, Manager.engineSource!.Volume);
        Assert.True(Manager.engineSource.IsPlaying);
        Assert.Equal("Exhaust", Manager.engineSource.Clip!.Name);
        // The cap is the engine's alone: every other effects channel keeps the volume it was given.
        Assert.Equal(effectsVolume, Manager.sfxSource!.Volume);
        Assert.Equal(effectsVolume, Manager.nosSource!.Volume);
    }

    [Fact]
    public void LoopRequestedEveryFrameKeepsPlayingWhileMusicRestarts()
    {
        for (var frame = 0; frame < 5; frame++)
        {
            Manager.PlayNosSound("NitroLoop");
            Manager.PlayBrakeSound("Brake");
            Runtime.Tick(0.02f);
        }
        // Ten requests over five frames start just two voices, one for each loop.
        Assert.Equal(2, _audio.Backend.StartedCount);
        Assert.True(Manager.nosSource!.IsPlaying);

        Manager.PlayMusic("MainMenu");
        Runtime.Tick(0.5f);
        Manager.PlayMusic("MainMenu");
        // Two loop starts plus two music starts make four.
        Assert.Equal(4, _audio.Backend.StartedCount); // the second request started it again
        Assert.Equal(0f, Manager.musicSource!.Time);
    }

    [Fact]
    public void SecondServiceDestroysItselfAndTheFirstKeepsPlaying()
    {
        var first = Manager;
        first.PlayMusic("MainMenu");
        // Loading this scene creates a second service while the first is still playing.
        SceneManager.SetTable(new (string, Action)[]
        {
            ("menu", () => SoundServiceFixture.Create("Audio Manager (menu copy)")),
        });

        SceneManager.LoadScene(0);
        Runtime.Tick(0.02f);
        Runtime.Tick(0.02f);

        Assert.Same(first, AudioManager.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Null(GameObject.Find("Audio Manager (menu copy)"));
        Assert.True(first.musicSource!.IsPlaying);
        Assert.Equal("MainMenu", first.musicSource.Clip!.Name);
    }
}
