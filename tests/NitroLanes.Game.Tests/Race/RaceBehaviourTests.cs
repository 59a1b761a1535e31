/*
 * Exercises the race list and three small scene components on hand-built objects, without a full
 * race scene except where a pick loads one. Each test stores its save values or sets fields first
 * and then ticks, because the components take up their state as they start. The mylevels choice
 * and the time scale are static, so Dispose puts them back for the next test.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The race list's buttons and picking a race, and the race scene's small behaviours on small fixtures.</summary>
public sealed class RaceBehaviourTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        mylevels.mode5 = false;
        mylevels.levlno = 0;
        Time.TimeScale = 1f;
        _world.Dispose();
    }

    /// <summary>
    /// Builds buttons whose children stand in a fixed order, since they are reached by index: 0
    /// caption, 1 unfinished mark, 2 lock. The race scene is marked ready so that levels does not
    /// refuse a pick for that reason, and the loading panel starts hidden so that showing it can be
    /// seen.
    /// </summary>
    private static mylevels RaceList(int buttons)
    {
        var list = new GameObject("Race List").AddComponent<mylevels>();
        list.raceSceneReady = true;
        for (var i = 0; i < buttons; i++)
        {
            var button = new GameObject($"Level {i}");
            foreach (var name in new[] { "Caption", "Unfinished", "Lock" })
                new GameObject(name).Transform.SetParent(button.Transform, false);
            list.levlbtn.Add(button);
        }
        list.lodingpanl = new GameObject("Loading");
        list.lodingpanl.SetActive(false);
        return list;
    }

    private static bool Shown(mylevels list, int button, int child) => list.levlbtn[button].Transform.GetChild(child).GameObject.ActiveSelf;

    [Fact]
    public void A_finished_race_opens_the_next_button_and_marks_its_own()
    {
        // Saving level 3 removes the lock of button 4 and the unfinished mark of button 3. Button
        // 3 keeps its lock because level 2 is not saved, and button 5 is untouched.
        SaveKeys.Level.Set(3, 1);
        var list = RaceList(10);
        Runtime.Tick(0.02f);
        Assert.False(Shown(list, 4, 2));
        Assert.True(Shown(list, 4, 1));
        Assert.False(Shown(list, 3, 1));
        Assert.True(Shown(list, 3, 2));
        Assert.True(Shown(list, 5, 2));
        Assert.Same(list, mylevels.instance);
    }

    [Fact]
    public void The_last_race_finished_marks_only_its_own_button()
    {
        // Index 9 is the last of ten buttons, so there is no next lock to remove and the list must
        // not reach past its end.
        SaveKeys.Level.Set(9, 1);
        var list = RaceList(10);
        Runtime.Tick(0.02f);
        Assert.False(Shown(list, 9, 1));
        Assert.True(Shown(list, 9, 2));
        for (var i = 0; i < 9; i++)
        {
            Assert.True(Shown(list, i, 1));
            Assert.True(Shown(list, i, 2));
        }
    }

    [Fact]
    public void Picking_a_race_shows_the_loading_panel_and_loads_the_race_scene_four_seconds_on()
    {
        NitroLanes.Content.GameScenes.Register();
        var list = RaceList(10);
        Runtime.Tick(0.02f);
        // Race 6 is open: a locked race would be refused.
        list.levlbtn[6].Transform.GetChild(2).GameObject.SetActive(false);
        list.levels(6);
        Assert.Equal(6, mylevels.levlno);
        Assert.True(mylevels.mode5);
        Assert.True(list.lodingpanl!.ActiveSelf);
        // Stops just short of four seconds; the 0.3 s below carries it past the load.
        for (var t = 0f; t < 3.9f; t += 0.1f) Runtime.Tick(0.1f);
        Assert.NotNull(mylevels.instance);
        // The static instance may still hold a destroyed manager from an earlier race, so both
        // null and destroyed count as no race scene.
        Assert.False(manager.instance is { IsDestroyed: false });
        for (var t = 0f; t < 0.3f; t += 0.1f) Runtime.Tick(0.1f);
        Assert.Equal(4, SceneManager.GetActiveScene().BuildIndex);
        list.mode();
        Assert.Equal(1, SaveKeys.mode2.Get());
    }

    /// <summary>
    /// Both conditions have to hold. A refused pick leaves mode2 at 0 and the loading panel hidden,
    /// so a failed try does not look like a started race.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void Only_a_race_that_starts_loading_leaves_the_race_mark_in_the_store(bool open, bool sceneReady, int mark)
    {
        var list = RaceList(10);
        list.raceSceneReady = sceneReady;
        list.unavailableNotice = new GameObject("Notice");
        Runtime.Tick(0.02f);
        // Set after the first tick, in which the list works out its locks from the saved levels.
        list.levlbtn[3].Transform.GetChild(2).GameObject.SetActive(!open);
        list.levels(3);
        Assert.Equal(mark, SaveKeys.mode2.Get());
        Assert.Equal(mark == 1, list.lodingpanl!.ActiveSelf);
    }

    [Fact]
    public void Tyres_turn_with_game_time_while_enabled()
    {
        var car = new GameObject("Car");
        var tyre = new GameObject("Tyre");
        var turn = car.AddComponent<RotateTyres>();
        turn.speed = 90f;
        turn.Tyres = new[] { tyre };
        Runtime.Tick(0.25f);
        // 90 degrees a second for 0.25 s is 22.5. The same angle after the next two ticks shows
        // that neither stopped time nor a disabled component turns the tyre.
        Assert.Equal(22.5f, tyre.Transform.LocalEulerAngles.X, 2);
        Time.TimeScale = 0f;
        Runtime.Tick(0.25f);
        Assert.Equal(22.5f, tyre.Transform.LocalEulerAngles.X, 2);
        Time.TimeScale = 1f;
        turn.Enabled = false;
        Runtime.Tick(0.25f);
        Assert.Equal(22.5f, tyre.Transform.LocalEulerAngles.X, 2);
    }

    /// <summary>
    /// Only the exact value 1 picks manger and cam; 0 and 2 both leave maincam, carholder and
    /// gameply showing.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_race_set_up_follows_mode1(int mode1, bool alternate)
    {
        SaveKeys.mode1.Set(mode1);
        var set = new GameObject("Set").AddComponent<onmanger>();
        set.manger = new GameObject("Manger");
        set.cam = new GameObject("Cam");
        set.maincam = new GameObject("Main Cam");
        set.carholder = new GameObject("Car Holder");
        set.gameply = new GameObject("Gameplay");
        Runtime.Tick(0.02f);
        Assert.Equal(alternate, set.manger.ActiveSelf);
        Assert.Equal(alternate, set.cam.ActiveSelf);
        Assert.Equal(!alternate, set.maincam.ActiveSelf);
        Assert.Equal(!alternate, set.carholder.ActiveSelf);
        Assert.Equal(!alternate, set.gameply.ActiveSelf);
    }

    /// <summary>
    /// With fifteen descriptions, CurrentLevel 14 is still used although the temporary level is 3.
    /// 17 has no description, so TempCurrentLevel 6 is shown instead.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(14, 3, 14)]
    [InlineData(17, 6, 6)]
    public void The_level_description_is_the_effective_levels(int current, int temp, int shown)
    {
        SaveKeys.CurrentLevel.Set(current);
        SaveKeys.TempCurrentLevel.Set(temp);
        var obj = new GameObject("Description");
        // Held inactive so that the descriptions and the text are in place when the panel first
        // runs.
        obj.SetActive(false);
        var panel = obj.AddComponent<mangernew>();
        for (var i = 0; i < 15; i++) panel.descriptions.Add(new LevelData($"Level {i} text"));
        panel.descriptionText = new GameObject("Text").AddComponent<Text>();
        obj.SetActive(true);
        Runtime.Tick(0.02f);
        Assert.Equal(shown, panel.levelIndex);
        Assert.Equal($"Level {shown} text", panel.descriptionText.Value);
        Assert.Same(panel, mangernew.Instance);
    }
}
