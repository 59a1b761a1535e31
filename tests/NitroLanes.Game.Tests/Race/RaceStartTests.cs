/*
 * Times the start sequences by driving the real scene to just before and just after each change.
 * The standard start frees everyone at 8.5 s, the short one at 5 s and the rolling one at 13.5 s,
 * while level 2 lets the player go at once. The pause tests then show that these waits run on game
 * time, which a pause stops and a restart begins again.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The three start sequences on the real race scene: who is held, and when the player and the rivals go.</summary>
public sealed class RaceStartTests
{
    /// <summary>
    /// Both the follower and the tyres must be on, so a false result means that at least one of
    /// them is still off.
    /// </summary>
    private static bool Released(WaypointFollower follower) => follower.Enabled && follower.GetComponent<RotateTyres>()!.Enabled;

    /// <summary>
    /// Looks up manager.instance on each read, so it follows the current scene and not one that has
    /// been replaced.
    /// </summary>
    private static bool PlayerTyresTurn => manager.instance!.player[0].GetComponent<RotateTyres>()!.Enabled;

    [Theory]
    [InlineData(0, 8.5f, 3)]
    [InlineData(1, 8.5f, 3)]
    [InlineData(4, 8.5f, 3)]
    [InlineData(9, 8.5f, 3)]
    [InlineData(5, 5f, 2)]
    [InlineData(3, 13.5f, 3)]
    [InlineData(6, 13.5f, 3)]
    public void The_rivals_go_at_the_levels_time(int level, float releaseAt, int rivals)
    {
        using var race = new RaceRun(level);
        Assert.Equal(rivals, race.Rivals.Count);
        // Stops 0.1 s before the release; the 0.2 s drive below ends 0.1 s after it, so the
        // release must fall between the two.
        race.Drive(releaseAt - 0.1f);
        for (var r = 0; r < rivals; r++) Assert.False(Released(race.Follower(r)));
        Assert.False(race.Run.gameplay!.ActiveSelf);
        Assert.False(race.Race.ideal!.ActiveSelf);
        // The level camera is still on just before the standard and short releases. In the rolling
        // start it has already gone off when the escort appears, so the 13 only separates 13.5
        // from the other times.
        Assert.True(race.Race.levlcam[level].ActiveSelf == (releaseAt < 13f));

        race.Drive(0.2f);
        for (var r = 0; r < rivals; r++) Assert.True(Released(race.Follower(r)));
        Assert.True(race.Car.Enabled);
        Assert.True(PlayerTyresTurn);
        Assert.True(race.Run.gameplay!.ActiveSelf);
        Assert.True(race.Race.ideal!.ActiveSelf);
        Assert.True(race.Race.coin[level].ActiveSelf);
        Assert.False(race.Race.levlcam[level].ActiveSelf);
    }

    [Fact]
    public void Each_level_starts_its_car_on_its_own_start_and_shows_its_own_look()
    {
        using var race = new RaceRun(7);
        Assert.True(race.Race.levels[7].ActiveSelf);
        for (var i = 0; i < manager.LevelCount; i++)
            if (i != 7) Assert.False(race.Race.levels[i].ActiveSelf);
        Assert.Equal(race.Race.startposition[7].Transform.Position, race.Car.Transform.Position);
        Assert.Equal(RaceLooks.All[7].Horizon, RenderSettings.FogColor);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(8, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    public void The_night_levels_light_the_cars_headlights(int level, bool lit)
    {
        using var race = new RaceRun(level);
        Assert.Equal(lit, race.Car.Transform.Find("Headlights")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_standard_and_short_starts_hold_the_player_until_the_rivals_go(int level)
    {
        using var race = new RaceRun(level);
        // 3 s is inside even the shortest hold of 5 s, and the car must not have moved at all.
        race.Drive(3f);
        Assert.False(race.Car.Enabled);
        Assert.Equal(race.Race.startposition[level].Transform.Position, race.Car.Transform.Position);
    }

    [Fact]
    public void Level_2_counts_down_and_lets_the_player_drive_from_the_start()
    {
        using var race = new RaceRun(2);
        Assert.True(race.Car.Enabled);
        Assert.True(PlayerTyresTurn);
        Assert.False(race.Race.levlcam[2].ActiveSelf);
        Assert.True(race.Run.resumecounter!.ActiveSelf);
        // The count is read before any time is driven, so 3 has to be showing from the first
        // moment.
        Assert.Equal("3", race.Run.resumecounterText!.Value);
        race.Drive(2f);
        Assert.True(race.Car.Transform.Position.Z > 1f);
        // After 2 s the player is moving but the first rival is still held: the early go is for
        // the player alone.
        Assert.False(race.Follower(0).Enabled);
    }

    [Fact]
    public void The_rolling_start_creeps_up_stops_brings_the_escort_then_races_at_forty()
    {
        using var race = new RaceRun(3);
        Assert.True(race.Car.Enabled);
        Assert.Equal(13f, race.Car.maxSpeed);
        Assert.Equal(2f, race.Car.acceleration);
        // The drives add up to 9.9 s creeping, 10.1 s stopped, 12.8 s without the escort, 13.0 s
        // with it and 13.5 s released. Changing one step shifts the checks after it.
        race.Drive(9.9f);
        Assert.True(race.Car.Transform.Position.Z > 40f);
        race.Drive(0.2f);
        Assert.False(race.Car.Enabled);
        Assert.False(PlayerTyresTurn);
        var stoppedAt = race.Car.Transform.Position;
        race.Drive(2.7f);
        Assert.Equal(stoppedAt, race.Car.Transform.Position);
        Assert.False(race.Race.vehicle!.ActiveSelf);
        race.Drive(0.2f);
        Assert.True(race.Race.vehicle!.ActiveSelf);
        Assert.True(race.Race.vehicle1!.ActiveSelf);
        Assert.False(race.Race.levlcam[3].ActiveSelf);
        Assert.False(race.Car.Enabled);
        race.Drive(0.5f);
        Assert.True(race.Car.Enabled);
        // The creeping limits of 13 and 2 must be replaced on release, or the player would race at
        // the slow speed.
        Assert.Equal(40f, race.Car.maxSpeed);
        Assert.Equal(10f, race.Car.acceleration);
    }

    [Fact]
    public void A_pause_during_the_intro_holds_the_start_until_restart()
    {
        using var race = new RaceRun(0);
        race.Drive(4f);
        Input.SetKey(Key.Escape, true);
        race.Tick();
        Input.SetKey(Key.Escape, false);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(race.Race.pauspanl!.ActiveInHierarchy);
        // 20 s is far longer than the 8.5 s start, so a wait on real time would have released the
        // cars.
        race.Drive(20f);
        Assert.False(race.Follower(0).Enabled);
        Assert.False(race.Car.Enabled);

        var before = race.Race;
        race.Click(race.Race.pauspanl.Transform.Find("Restart")!.GetComponent<Button>()!);
        race.Tick();
        Assert.NotSame(before, manager.instance);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(race.Race.pauspanl!.ActiveInHierarchy);
        Assert.False(AudioListener.Pause);
        // The wait starts again from zero after a restart; the 4 s spent before the pause do not
        // count.
        race.Drive(8.6f);
        Assert.True(race.Follower(0).Enabled);
    }

    [Fact]
    public void Resuming_a_paused_intro_runs_the_rest_of_the_wait()
    {
        using var race = new RaceRun(0);
        race.Drive(4f);
        race.Race.pause();
        race.Drive(10f);
        race.Click(race.Race.pauspanl!.Transform.Find("Resume")!.GetComponent<Button>()!);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(race.Run.gameplay!.ActiveSelf);
        // 4 s before the pause and 4.3 s after it make 8.3 s, still short of 8.5; the next 0.4 s
        // reaches 8.7. The 10 s spent paused add nothing.
        race.Drive(4.3f);
        Assert.False(race.Follower(0).Enabled);
        race.Drive(0.4f);
        Assert.True(race.Follower(0).Enabled);
    }
}
