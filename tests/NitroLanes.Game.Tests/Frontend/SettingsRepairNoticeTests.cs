/*
 * Writes a save file by hand, opens PlayerPrefs on it and loads the main menu twice, reading the
 * notice after each load. The file has to exist before Open, because that is where it is read and
 * mended.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The menu tells the player once that damaged settings were mended, and says nothing of a sound save.</summary>
public sealed class SettingsRepairNoticeTests
{
    /// <summary>
    /// 99999999999 is beyond the int range, so one value is repaired; the second text breaks off
    /// mid-object, so the whole save is reset; the third is sound.
    /// </summary>
    [Theory]
    [InlineData("{ \"format\": 1, \"int\": { \"Currency\": 1200, \"coins\": 99999999999 } }", "Some saved settings were damaged and have been repaired.")]
    [InlineData("{ \"format\": 1, \"int\": { \"Currency\": ", "Saved settings could not be read and were reset.")]
    [InlineData("{ \"format\": 1, \"int\": { \"Currency\": 1200 } }", null)]
    public void TheMenuShowsTheNoticeOnceAfterAStartThatMendedTheSave(string file, string? notice)
    {
        using var world = new FreshWorld();
        File.WriteAllText(Path.Combine(world.Folder, PlayerPrefs.FileName), file);
        PlayerPrefs.Open(world.Folder);
        GameScenes.Register();

        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(1f / 60f);
        Assert.Equal(notice, Shown());

        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(1f / 60f);
        Assert.Null(Shown());
    }

    /// <summary>
    /// Gives null when the notice object is absent, so null stands for no notice.
    /// </summary>
    private static string? Shown() => GameObject.Find("Main Menu Canvas/Settings Repaired")?.GetComponent<Text>()?.Value;
}
