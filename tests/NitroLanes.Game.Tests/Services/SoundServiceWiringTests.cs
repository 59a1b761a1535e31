/*
 * Checks that AudioManagerSounds fills a service's lists from SoundBank and that requests by name
 * then play those very clips. The constructor wires the service on a silent backend, assigning the
 * sounds before the object is activated. Unlike the fixture's service, this one has only the
 * effects, engine and music channels.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SoundServiceWiringTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly SilentAudioBackend _backend = new();
    private readonly AudioManager _manager;

    public SoundServiceWiringTests()
    {
        AudioEngine.Backend = _backend;
        var obj = new GameObject("Audio Manager");
        obj.SetActive(false);
        _manager = obj.AddComponent<AudioManager>();
        _manager.sfxSource = SoundServiceFixture.Channel(obj, loop: false);
        _manager.engineSource = SoundServiceFixture.Channel(obj, loop: true);
        _manager.musicSource = SoundServiceFixture.Channel(obj, loop: true);
        // Runs while the object is inactive, so the lists are full by the time the service wakes.
        AudioManagerSounds.Assign(_manager);
        obj.SetActive(true);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachListHoldsTheBankClipsOfItsChannelOnly()
    {
        // Compares order as well as content, so the list must follow the bank's own order.
        Assert.Equal(SoundBank.MusicNames, _manager.musicSounds.Select(s => s.name));
        Assert.Equal(SoundBank.EffectNames, _manager.sfxSounds.Select(s => s.name));
        Assert.Equal(new[] { "NitroLoop" }, _manager.nosSounds.Select(s => s.name));
        Assert.Equal(new[] { "Brake" }, _manager.brakeSounds.Select(s => s.name));
        Assert.Equal(new[] { "Exhaust" }, _manager.engineSounds.Select(s => s.name));
        Assert.Empty(_manager.asphaltSkidSounds);
        // Checks for the same instance, so a copy of the bank's clip would fail.
        Assert.All(_manager.sfxSounds, s => Assert.Same(SoundBank.Get(s.name), s.clip));
    }

    [Fact]
    public void RequestsByNamePlayTheSynthesizedClips()
    {
        Runtime.Tick(0.016f);
        _manager.PlaySFX("CoinPickup");
        _manager.PlaySFX("CoinPickup");
        _manager.PlayEngineSound("Exhaust");
        _manager.PlayMusic("Gameplay");

        // Repeating a name in one frame gives a second voice instead of being merged.
        Assert.Equal(2, _backend.OneShots.Count);
        Assert.All(_backend.OneShots, r => Assert.Same(SoundBank.Get("CoinPickup"), r.Clip));
        Assert.True(_backend.IsSounding(SoundBank.Get("Exhaust")));
        Assert.True(_manager.musicSource!.IsPlaying);

        // The loops keep going well past their length; the coin chimes are over.
        for (var i = 0; i < 200; i++) Runtime.Tick(0.05f);
        Assert.True(_manager.engineSource!.IsPlaying);
        Assert.True(_manager.musicSource.IsPlaying);
        // After 200 frames of 0.05 s, ten seconds in all, the engine and music voices remain.
        Assert.Equal(2, _backend.Playing.Count);
    }
}
