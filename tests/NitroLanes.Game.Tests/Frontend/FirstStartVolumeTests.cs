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

        PlayerPrefs.SetFloat("Music", 0f);
        GameServices.EnsureCreated();
        Assert.Equal(0f, PlayerPrefs.GetFloat("Music"));
    }
}
