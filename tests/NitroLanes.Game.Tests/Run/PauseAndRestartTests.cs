/*
 * Drives a live run into the pause menu and out of it again by key, mouse, restart and main menu.
 * Pausing changes global state (time scale, listener pause, camera range) as well as panels, so
 * the tests check that each way out puts that state back. The run's controllers belong to the
 * scene, so a restart must replace them, while the main menu is reached only after a delay.
 */
namespace NitroLanes.Game.Tests;

public sealed class PauseAndRestartTests
{
    [Fact]
    public void PauseStopsTimeAndSoundAndResumeBringsThemBack()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        var sound = AudioManager.Instance!;
        Assert.True(sound.musicSource!.IsPlaying);

        run.Tap(Key.Escape);

        Assert.Equal(0f, Time.TimeScale);
        Assert.True(AudioListener.Pause);
        Assert.True(run.Backend.ListenerPaused);
        Assert.True(run.Run.pause!.ActiveSelf);
        Assert.False(run.Run.gameplay!.ActiveSelf);
        // The far plane is pulled in to 1 while paused and must return to 1000 on resume, or the
        // road would stay cut off.
        Assert.Equal(1f, run.MainCamera.FarClipPlane);
        var z = run.Car.Transform.Position.Z;
        var score = run.Car.score;
        // Two seconds of frames pass with the time scale at 0, so neither position nor score may
        // move.
        run.Drive(2f);
        Assert.Equal(z, run.Car.Transform.Position.Z);
        Assert.Equal(score, run.Car.score);

        run.Tap(Key.P);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.False(run.Backend.ListenerPaused);
        Assert.True(run.Run.gameplay!.ActiveSelf);
        Assert.False(run.Run.pause!.ActiveSelf);
        Assert.Equal(1000f, run.MainCamera.FarClipPlane);
        run.Drive(0.5f);
        // More than 5 units in half a second means over 10 units per second: the car really drives
        // again and is not just creeping.
        Assert.True(run.Car.Transform.Position.Z > z + 5f);
    }

    [Fact]
    public void ThePauseAndResumeButtonsWorkWithTheMouse()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Click(GameplayRun.Find("Run Canvas/Gameplay/Pause Button").GetComponent<Button>()!);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(run.Run.pause!.ActiveSelf);
        run.Click(GameplayRun.Find("Run Canvas/Pause/Card/Resume").GetComponent<Button>()!);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Run.gameplay!.ActiveSelf);
    }

    [Fact]
    public void TheVolumeSlidersSetTheChannelsAndAreSaved()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Tap(Key.Escape);
        // Setting the slider's value must reach both the live channel and the save; the engine
        // source follows the effects slider.
        run.Run.musicSlider!.Value = 0.25f;
        run.Run.sfxSlider!.Value = 0.75f;
        var sound = AudioManager.Instance!;
        Assert.Equal(0.25f, sound.musicSource!.Volume, 4);
        Assert.Equal(0.75f, sound.engineSource!.Volume, 4);
        Assert.Equal(0.25f, SaveKeys.Music.Get(), 4);
        Assert.Equal(0.75f, SaveKeys.SFX.Get(), 4);
    }

    [Fact]
    public void RestartFromThePauseMenuReloadsTheSceneWithFreshControllers()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        // Kept before the restart, because run.Run and run.Car give the new scene's objects
        // afterwards.
        var oldRun = run.Run;
        var oldCar = run.Car;
        run.Tap(Key.Escape);

        run.Click(GameplayRun.Find("Run Canvas/Pause/Card/Restart").GetComponent<Button>()!);
        // One more frame after the click lets the reload finish before the old objects are
        // checked.
        run.Tick();

        Assert.True(oldRun.IsDestroyed);
        Assert.True(oldCar.IsDestroyed);
        Assert.NotSame(oldRun, run.Run);
        Assert.NotSame(oldCar, run.Car);
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
        Assert.False(run.Run.gameStarted);
        // The restart was pressed while paused, so time and sound must be released, or the new
        // countdown would stand still.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
        Assert.True(run.Run.resumecounter!.ActiveSelf);
        Assert.Equal(0f, run.Car.distance);
        // Going live once more proves that the reloaded scene is playable, not merely present.
        run.UntilLive();
    }

    [Fact]
    public void MainMenuLeavesAfterThreeAndAHalfSecondsBehindTheLoadingOverlay()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Tap(Key.Escape);
        run.Click(GameplayRun.Find("Run Canvas/Pause/Card/Main Menu").GetComponent<Button>()!);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Run.lodingpanl!.ActiveSelf);
        // 3.3 seconds is still short of the 3.5 second delay; another 0.4 makes 3.7, which is past
        // it.
        run.Drive(3.3f);
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
        run.Drive(0.4f);
        Assert.Equal("MainMenu", SceneManager.GetActiveScene().Name);
    }
}
