/*
 * Checks how the saved volumes and the sound service meet when the game services are created. Each
 * test has a fresh world, so the preferences start out empty.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class FirstStartVolumeTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFirstStartIsAudibleButAPlayersOwnSilenceIsKept()
    {
        Assert.False(PlayerPrefs.HasKey("Music"));
        GameServices.EnsureCreated();
        Assert.Equal(SaveKeys.FirstStartVolume, PlayerPrefs.GetFloat("Music"));
        Assert.Equal(SaveKeys.FirstStartVolume, PlayerPrefs.GetFloat("SFX"));

        // A stored 0 is a choice and not a gap: only a missing key gets the first-start volume,
        // even when the services are asked for again.
        PlayerPrefs.SetFloat("Music", 0f);
        GameServices.EnsureCreated();
        Assert.Equal(0f, PlayerPrefs.GetFloat("Music"));
    }

    [Theory]
    [InlineData(0f, 0.4f)]
    [InlineData(0.02f, 1f)]
    [InlineData(0.6f, 0f)]
    public void TheSoundServiceStartsAtTheSavedVolumesBeforeAnySceneSetsThem(float music, float effects)
    {
        PlayerPrefs.SetFloat("Music", music);
        PlayerPrefs.SetFloat("SFX", effects);

        GameServices.EnsureCreated();

        var sound = AudioManager.Instance!;
        Assert.Equal(music, sound.musicSource!.Volume);
        Assert.Equal(effects, sound.sfxSource!.Volume);
        // The nitro sound has a source of its own but follows the effects volume, not the music.
        Assert.Equal(effects, sound.nosSource!.Volume);
    }
}
