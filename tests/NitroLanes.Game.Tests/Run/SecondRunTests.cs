/*
 * Drives the real gameplay scene out to the menu and checks what carries over. One test leaves a
 * paused, damaged run and starts another through the menu's buttons, expecting untouched counters
 * and audible sound. The other ends a run while the NOS burns and expects its loops to stop once
 * the menu is loaded. The run's controller and car are looked up afresh on each access, so after a
 * load the same expressions reach the new scene's objects.
 */
namespace NitroLanes.Game.Tests;

public sealed class SecondRunTests
{
    [Fact]
    public void AfterLeavingAPausedRunForTheMenuTheMenuIsHeardAndTheNextRunPlaysLikeTheFirst()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        // Leaves hits on the first run, so that a count carried over would show up in the zero
        // checks below.
        Assert.True(RunScene.RamUntil(run, () => run.Run.HitCount >= 2f));
        run.Tap(Key.Escape);
        run.Click(GameplayRun.Find("Run Canvas/Pause/Card/Main Menu").GetComponent<Button>()!);
        run.Drive(4f);

        Assert.Equal("MainMenu", SceneManager.GetActiveScene().Name);
        Assert.False(AudioListener.Pause);
        Assert.False(run.Backend.ListenerPaused);
        Assert.True(AudioManager.Instance!.musicSource!.IsPlaying);

        // Play, traffic rush, one-way: the menu's own way into the next run.
        run.Click(GameplayRun.Find("Main Menu Panel/Play Column/Play").GetComponent<Button>()!);
        run.Drive(3.5f);
        run.Click(GameplayRun.Find("Menu Overlays/Mode Selection/TRAFFIC RUSH/Card").GetComponent<Button>()!);
        run.Tick();
        run.Click(GameplayRun.Find("Menu Overlays/Mode Selection/Traffic Direction/Card/One-way").GetComponent<Button>()!);
        Assert.True(run.DriveUntil(() => SceneManager.GetActiveScene().BuildIndex == 3, limit: 10f));
        // Read before the countdown ends, so these are the values the scene opens with.
        Assert.False(run.Run.gameStarted);
        Assert.False(run.Run.gameOver);
        Assert.Equal(0f, run.Run.HitCount);
        Assert.Equal(0f, run.Car.distance);
        Assert.Equal(0, run.Car.closeCall);
        Assert.Equal(PlayerController.FullNos, run.Car.nos);

        run.UntilLive();
        Assert.Equal(5f, run.Run.HitLimit);
        Assert.True(RunScene.RamUntil(run, () => run.Run.HitCount >= 1f));
        // One hit out of five leaves 4/5 of the bar, which is 0.8.
        Assert.Equal(0.8f, run.Run.healthBarFillImage!.FillAmount, 4);
        Assert.Equal("HIT COUNT: 1/5", run.Run.hitCountText!.Value);
    }

    [Fact]
    public void TheCarsLoopsEndWithTheRunInsteadOfFollowingThePlayerIntoTheMenu()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        Input.SetKey(Key.W, true);
        run.Drive(0.5f);
        // No frame runs between this release and the game over, so the car is still burning NOS
        // when the run ends.
        Input.SetKey(Key.W, false);
        // Held across the scene change, because the checks in the menu read the channels of this
        // same service.
        var sound = AudioManager.Instance!;
        Assert.True(run.Car.useNOS);
        Assert.True(sound.nosSource!.IsPlaying);

        // A crash while the NOS burns freezes the car's effects, its loop included, until the scene is left.
        run.Run.OnGameOver(GameManager.Wrecked);
        run.Drive(1f);
        Assert.True(sound.nosSource.IsPlaying);
        run.Run._MainMenu();
        run.Drive(4f);

        Assert.Equal("MainMenu", SceneManager.GetActiveScene().Name);
        Assert.False(sound.nosSource.IsPlaying);
        Assert.False(sound.brakeSource!.IsPlaying);
        Assert.False(sound.asphaltSkidSource!.IsPlaying);
        Assert.False(sound.engineSource!.IsPlaying);
        Assert.True(sound.musicSource!.IsPlaying);
    }
}
