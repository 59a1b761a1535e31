/*
 * Drives the options screen through a scripted menu scene, then reads back both the stored
 * preference and the text on screen, so a change that updates only one of them fails. Saved values
 * go in through the seed callback, which hands each scene its starting state. The last two tests
 * follow the same settings to where they take effect: the background volume and the run camera's
 * field of view.
 */
namespace NitroLanes.Game.Tests;

public sealed class ViewSoundOptionsTests
{
    /// <summary>
    /// The offset runs from -10 to +15. The stored 40 shows the order: it is first brought down to
    /// 15, then stepped to 10; stepping first would give 35 and end at 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, "+5°")]
    [InlineData(10, 1, 15, "+15°")]
    [InlineData(15, 1, 15, "+15°")]
    [InlineData(-5, -1, -10, "-10°")]
    [InlineData(-10, -1, -10, "-10°")]
    [InlineData(5, -1, 0, "0°")]
    [InlineData(40, -1, 10, "+10°")]
    public void TheFieldOfViewStepsByFiveAndStopsAtItsEnds(int stored, int direction, int expected, string shown)
    {
        using var menu = new MenuScene(seed: () => SaveKeys.FovOffset.Set(stored));
        var options = GameObject.FindObjectOfType<ViewSoundOptions>(includeInactive: true)!;

        if (direction > 0) options._FovUp();
        else options._FovDown();

        Assert.Equal(expected, PlayerPrefs.GetInt("FovOffset"));
        Assert.Equal(shown, options.fovValue!.Value);
    }

    [Fact]
    public void MuteInBackgroundStartsOnForAnOlderSaveAndTogglesOff()
    {
        using var menu = new MenuScene();
        var options = GameObject.FindObjectOfType<ViewSoundOptions>(includeInactive: true)!;
        menu.Menu._Options();
        menu.Tick();
        Assert.Equal("ON", options.muteValue!.Value);
        // Showing ON must not write the preference: an absent key reads as muted, and only the
        // toggle stores a value.
        Assert.False(PlayerPrefs.HasKey("MuteInBackground"));

        options._ToggleMute();

        Assert.Equal(0, PlayerPrefs.GetInt("MuteInBackground"));
        Assert.Equal("OFF", options.muteValue.Value);
        Assert.False(options.muteMark!.ActiveSelf);
    }

    /// <summary>
    /// A null leaves the key unset, which must behave like a stored 1: silent in the background,
    /// full volume in front.
    /// </summary>
    [Theory]
    [InlineData(true, null, 0f)]
    [InlineData(true, 1, 0f)]
    [InlineData(true, 0, 1f)]
    [InlineData(false, null, 1f)]
    [InlineData(false, 1, 1f)]
    public void TheGameIsSilentInTheBackgroundUnlessThePlayerSaidOtherwise(bool inBackground, int? stored, float volume)
    {
        using var menu = new MenuScene(seed: () =>
        {
            if (stored is { } value) PlayerPrefs.SetInt("MuteInBackground", value);
        });
        Assert.Equal(volume, BackgroundMute.VolumeFor(inBackground));
    }

    [Theory]
    [InlineData(0, 55f)]
    [InlineData(10, 65f)]
    [InlineData(-10, 45f)]
    public void TheRunCameraWidensByTheChosenOffset(int offset, float fieldOfView)
    {
        using var run = new GameplayRun(mode: 3, setUp: () => SaveKeys.FovOffset.Set(offset));
        run.UntilLive();
        run.Drive(4f);
        Assert.Equal(fieldOfView, run.MainCamera.FieldOfView, 0.5f);
    }
}
