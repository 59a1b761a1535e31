/*
 * Saves one volume for music and one for effects, then opens a run with bare sliders and checks
 * after one frame that the sliders and the sound channels carry those values. The same steps run
 * for both controller types. The order matters: the saves come first, then the sound service, then
 * the controller.
 */
namespace NitroLanes.Game.Tests;

/// <summary>A run opens with its volume sliders at the saved volumes, and those volumes are heard.</summary>
public sealed class RunVolumeSliderTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        Time.TimeScale = 1f;
        // These statics outlive the test, and FreshWorld does not clear them.
        GameManager.Instance = null;
        GameManagernew.Instance = null;
        _world.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlidersShowTheSavedVolumesAndTheChannelsPlayAtThem(bool reduced)
    {
        SaveKeys.CurrentMode.Set(GameModes.TrafficRush);
        SaveKeys.Music.Set(0.3f);
        SaveKeys.SFX.Set(0.6f);
        var sound = SoundServiceFixture.Create("Audio Manager");
        GameManager.Instance = null;
        GameManagernew.Instance = null;
        var obj = new GameObject("Game Manager");
        // Kept inactive until both sliders are assigned, so that activation finds them in place.
        obj.SetActive(false);
        RunController run = reduced ? obj.AddComponent<GameManagernew>() : obj.AddComponent<GameManager>();
        run.musicSlider = new GameObject("Music").AddComponent<Slider>();
        run.sfxSlider = new GameObject("SFX").AddComponent<Slider>();
        obj.SetActive(true);
        Runtime.Tick(0.02f);

        Assert.Equal(0.3f, run.musicSlider.Value);
        Assert.Equal(0.6f, run.sfxSlider.Value);
        Assert.Equal(0.3f, sound.musicSource!.Volume);
        Assert.Equal(0.6f, sound.sfxSource!.Volume);
        // The engine channel is capped at 0.8; 0.6 lies below that, so it matches the effects
        // volume.
        Assert.Equal(0.6f, sound.engineSource!.Volume);
    }
}
