/*
 * Plays the end of a race on the real scene without driving all of it. CloseToTheLine lets the
 * start sequence run, then moves the cars so that the player crosses within moments and a chosen
 * number of rivals are already past. From there the tests follow one sequence: crossing switches
 * the car off, slow motion begins, then the result appears with the place, the saved level and the
 * coins. The last tests leave that result, or the race itself, for the next race or the menu.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The finish on the real race scene: slow motion, the place taken, the level counted, the coins paid, the panels.</summary>
public sealed class RaceFinishTests
{
    /// <summary>Releases the race, puts the player just short of the line and the rivals <paramref name="rivalsAhead"/> of them past it.</summary>
    private static void CloseToTheLine(RaceRun race, int level, int rivalsAhead)
    {
        // Long enough for the rivals to be up to speed.
        race.Drive(RaceStart(level) + 6f);
        var finish = RaceLevels.All[level].FinishZ;
        // 12 short of the line at speed 30 is about 0.4 s away, well inside the 3 s limits used
        // below.
        race.Car.Transform.Position = new Vector3(1.75f, 0f, finish - 12f);
        race.Car.currentSpeed = 30f;
        for (var r = 0; r < race.Rivals.Count; r++)
        {
            var rival = race.Rivals[r].Transform;
            // Rivals numbered below rivalsAhead go past the line. The rest are put 300 behind it,
            // too far to cross in the short time before the result. X is kept so that each stays
            // on its own line.
            rival.Position = new Vector3(rival.Position.X, 0f, r < rivalsAhead ? finish + 30f : finish - 300f);
        }
    }

    /// <summary>
    /// Each time is 0.1 s after that level lets its rivals go, for example 13.6 for a release at
    /// 13.5.
    /// </summary>
    private static float RaceStart(int level) => level is 3 or 6 ? 13.6f : level == 5 ? 5.1f : 8.6f;

    /// <summary>
    /// The car is also disabled while held at the start, so this means a crossing only once the
    /// race has been released.
    /// </summary>
    private static bool Crossed(RaceRun race) => !race.Car.Enabled;

    [Theory]
    [InlineData(0, 0, "1st")]
    [InlineData(4, 1, "2nd")]
    [InlineData(8, 2, "3rd")]
    public void A_podium_finish_shows_the_podium_panel_with_the_place(int level, int ahead, string place)
    {
        using var race = new RaceRun(level);
        CloseToTheLine(race, level, ahead);
        Assert.True(race.DriveUntil(() => Crossed(race), limit: 3f));
        Assert.False(race.Race.ideal!.ActiveSelf);
        Assert.False(race.Run.gameplay!.ActiveSelf);
        Assert.True(race.Car.endcam!.ActiveSelf);
        Assert.True(race.Car.cars[0].ActiveSelf);

        // 0.45 s after the crossing time still runs normally, and at 0.55 s it is slowed, which
        // puts the change near 0.5 s.
        race.Drive(0.45f);
        Assert.Equal(1f, Time.TimeScale);
        race.Drive(0.1f);
        Assert.Equal(0.2f, Time.TimeScale);
        Assert.Equal(0, SaveKeys.coins.Get());
        // 0.8 s of game time in slow motion are four real seconds.
        race.Drive(3.9f);
        // 4.45 s have passed since the crossing, just under 0.5 + 4; the next 0.2 s goes beyond
        // it.
        Assert.False(race.ResultShown);
        race.Drive(0.2f);

        Assert.True(race.ResultShown);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(place, race.Race.playerposn!.Value);
        Assert.Equal(1, PlayerPrefs.GetInt("Level" + level));
        Assert.Equal(500, SaveKeys.coins.Get());
        Assert.True(race.Race.panels[3].ActiveSelf);
        for (var i = 0; i < 3; i++) Assert.False(race.Race.panels[i].ActiveSelf);
    }

    [Fact]
    public void Fourth_leaves_the_panels_but_still_counts_the_level_and_pays()
    {
        using var race = new RaceRun(1);
        // Starting from 250 shows that the 500 is added to the purse and does not replace it.
        SaveKeys.coins.Set(250);
        CloseToTheLine(race, 1, 3);
        Assert.True(race.DriveUntil(() => race.ResultShown, limit: 10f));
        Assert.Equal("4th", race.Race.playerposn!.Value);
        Assert.Equal(1, PlayerPrefs.GetInt("Level1"));
        Assert.Equal(750, SaveKeys.coins.Get());
        // This is the reverse of a podium finish, which hides the first three panels and shows
        // panels[3].
        for (var i = 0; i < 3; i++) Assert.True(race.Race.panels[i].ActiveSelf);
        Assert.False(race.Race.panels[3].ActiveSelf);
    }

    [Fact]
    public void A_rival_crossing_during_the_slow_motion_changes_the_result()
    {
        using var race = new RaceRun(0);
        CloseToTheLine(race, 0, 0);
        var close = race.Rivals[0].Transform;
        // The rival is 25 short and the player 12, so the player crosses first and ranks 1. The
        // rival keeps moving in slow motion and is ahead by the time the result is read, so the
        // place is settled at the end and not at the line.
        close.Position = new Vector3(close.Position.X, 0f, RaceLevels.All[0].FinishZ - 25f);
        Assert.True(race.DriveUntil(() => Crossed(race), limit: 3f));
        Assert.Equal(1, race.Ranking.A);
        Assert.True(race.DriveUntil(() => race.ResultShown, limit: 10f));
        Assert.Equal("2nd", race.Race.playerposn!.Value);
    }

    [Fact]
    public void Next_loads_the_next_race_and_after_the_last_one_the_main_menu()
    {
        using var race = new RaceRun(4);
        race.Race.next();
        // The scene change takes effect in the tick after next.
        race.Tick();
        Assert.Equal(5, mylevels.levlno);
        Assert.Equal(GameScenes.Race, SceneManager.GetActiveScene().BuildIndex);
        Assert.True(manager.instance!.levels[5].ActiveSelf);

        // Index 9 is the last race. The number still goes up to 10, but the main menu is loaded
        // because there is no such race.
        mylevels.levlno = 9;
        manager.instance.next();
        race.Tick();
        Assert.Equal(10, mylevels.levlno);
        Assert.Equal(GameScenes.MainMenu, SceneManager.GetActiveScene().BuildIndex);
    }

    [Fact]
    public void The_result_buttons_go_on_restart_and_leave()
    {
        using var race = new RaceRun(0);
        CloseToTheLine(race, 0, 0);
        Assert.True(race.DriveUntil(() => race.ResultShown, limit: 10f));
        var card = race.Run.gameover!.Transform.Find("Card")!;
        race.Click(card.Find("Next")!.GetComponent<Button>()!);
        race.Tick();
        Assert.Equal(1, mylevels.levlno);
        // The result stops time at 0, so the button has to set it running again for the new race.
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(race.ResultShown);
    }

    [Fact]
    public void Enter_on_the_result_goes_on_to_the_next_race()
    {
        using var race = new RaceRun(2);
        CloseToTheLine(race, 2, 0);
        Assert.True(race.DriveUntil(() => race.ResultShown, limit: 10f));
        // The key is down for a single tick, so one press moves on one race, from 2 to 3.
        Input.SetKey(Key.Enter, true);
        race.Tick();
        Input.SetKey(Key.Enter, false);
        race.Drive(0.1f);
        Assert.Equal(3, mylevels.levlno);
        Assert.True(manager.instance!.levels[3].ActiveSelf);
    }
}
