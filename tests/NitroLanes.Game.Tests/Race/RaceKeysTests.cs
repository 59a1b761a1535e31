/*
 * Runs a real race until the player is driving, pauses it and works the pause panel with key taps
 * alone. Each row checks first which button has the frame and then what pressing it does, so a
 * frame on the right button with the wrong action still fails.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The race's pause panel without a mouse: the frame starts on RESUME and the arrows reach the rest.</summary>
public sealed class RaceKeysTests
{
    [Theory]
    [InlineData(0, "Resume")]
    [InlineData(1, "Restart")]
    [InlineData(2, "Main Menu")]
    public void The_arrows_walk_the_race_pause_panel_and_Enter_presses_the_framed_button(int downs, string button)
    {
        using var race = new RaceRun(0);
        // Level 0 holds the car for 8.5 s, so the 10 s limit leaves room for the start.
        Assert.True(race.DriveUntil(() => race.Car.Enabled && Time.TimeScale > 0f, limit: 10f));
        race.Drive(1f);
        var paused = race.Race;
        race.Tap(Key.Escape);
        Assert.True(paused.pauspanl!.ActiveInHierarchy);
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        for (var i = 0; i < downs; i++) race.Tap(Key.Down);
        Assert.Equal(button, focus.Focused!.GameObject.Name);
        race.Tap(Key.Enter);
        switch (button)
        {
            case "Resume":
                Assert.False(paused.pauspanl.ActiveInHierarchy);
                Assert.Equal(1f, Time.TimeScale);
                break;
            case "Restart":
                race.Tick();
                // The scene number is the same before and after a restart, so the destroyed old
                // manager is what proves the reload.
                Assert.True(paused.IsDestroyed);
                Assert.Equal(GameScenes.Race, SceneManager.GetActiveScene().BuildIndex);
                break;
            default:
                Assert.True(race.DriveUntil(() => SceneManager.GetActiveScene().BuildIndex == GameScenes.MainMenu, limit: 10f));
                break;
        }
    }
}
