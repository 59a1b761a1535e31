namespace NitroLanes.Game;

/// <summary>
/// The music and effects volumes as the sliders of the menu and of a run set them: passed to the sound service and
/// saved at once, and read back into the sliders when their screen opens.
/// </summary>
public static class SavedVolumes
{
    public static void SetMusic(float value)
    {
        if (Component.IsLive(AudioManager.Instance)) AudioManager.Instance.MusicVolume(value);
        SaveKeys.Music.Set(value);
    }

    public static void SetSfx(float value)
    {
        if (Component.IsLive(AudioManager.Instance)) AudioManager.Instance.SFXVolume(value);
        SaveKeys.SFX.Set(value);
    }

    /// <summary>Each slider there is shows its saved volume, and that volume is applied again.</summary>
    public static void Restore(Slider? musicSlider, Slider? sfxSlider)
    {
        if (musicSlider is not null)
        {
            musicSlider.Value = SaveKeys.Music.Get();
            SetMusic(musicSlider.Value);
        }
        if (sfxSlider is not null)
        {
            sfxSlider.Value = SaveKeys.SFX.Get();
            SetSfx(sfxSlider.Value);
        }
    }
}
