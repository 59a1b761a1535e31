/*
 * Follows the demo run that starts when the main menu is left alone: when it begins, what ends it,
 * how it restarts after a crash, and that it leaves no trace in saves, ads or analytics.
 * AttractScene supplies the menu and the frames: IdleIntoDemo brings a test to a running demo, Run
 * can call an action as it goes, and Settle lets the return to the menu finish. Input is static,
 * so a test holds it for a tick and then releases it. The outcome is read from AttractMode, the
 * active scene and GameManager.Instance, which changes with each restart.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class AttractModeTests
{
    [Fact]
    public void HalfAMinuteAloneOnTheMenuStartsTheDemoRunAndNotBefore()
    {
        using var scene = new AttractScene();
        // A key pressed for one frame: from its release the menu is alone.
        Input.SetKey(Key.Space, true);
        scene.Tick();
        Input.ReleaseAll();
        scene.Run(29.9f);
        Assert.False(AttractMode.Active);
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);

        // Due at 30 s; a quarter second later the demo starts.
        scene.Run(0.2f);
        // At 30.1 seconds the limit has passed but the extra quarter second has not; at 30.3 both
        // have.
        Assert.False(AttractMode.Active);
        scene.Run(0.2f);
        Assert.True(AttractMode.Active);
        // Long enough for the gameplay scene to load and the run to get going.
        scene.Run(7f);
        Assert.Equal(GameScenes.Gameplay, AttractScene.Scene);
        Assert.Equal(GameModes.TrafficRush, GameModes.Current);
        var run = GameManager.Instance!;
        Assert.True(run.gameStarted);
        // The autopilot drives: the car is on its way and no key is held for it.
        Assert.True(PlayerController.instance!.distance > 0.05f);
        Assert.False(Input.AnyKey);
        // Only the demo's caption is drawn: the HUD and the run's panels are hidden.
        var shown = new List<string>();
        // Inactive canvases are included, so a canvas left enabled on an inactive object would
        // fail the check too.
        foreach (var canvas in GameObject.FindObjectsOfType<Canvas>(includeInactive: true))
            if (canvas.Enabled) shown.Add(canvas.GameObject.Name);
        Assert.Equal(["Demo Caption"], shown);
        Assert.Equal("DEMO  -  PRESS ANY KEY TO PLAY", MenuScene.Find("Demo Line").GetComponent<Text>()!.Value);
    }

    [Fact]
    public void AMenuWithAPanelOpenDoesNotStartIt()
    {
        using var scene = new AttractScene();
        scene.Menu.Menu._Options();
        // Well past the 30 seconds that start the demo from the bare menu; the open options panel
        // has to prevent it.
        scene.Run(40f);
        Assert.False(AttractMode.Active);
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
    }

    /// <summary>
    /// One value for each route by which input reaches the game: held keys, the pointer queue,
    /// gamepad state, virtual buttons and typed characters.
    /// </summary>
    public enum Touch { Key, MouseMove, Click, GamepadButton, Trigger, Typing }

    [Theory]
    [InlineData(Touch.Key)]
    [InlineData(Touch.MouseMove)]
    [InlineData(Touch.Click)]
    [InlineData(Touch.GamepadButton)]
    [InlineData(Touch.Trigger)]
    [InlineData(Touch.Typing)]
    public void AnyInputEndsItAndTheMenuIsBack(Touch touch)
    {
        using var scene = new AttractScene();
        scene.IdleIntoDemo();

        switch (touch)
        {
            case Touch.Key: Input.SetKey(Key.Space, true); break;
            case Touch.MouseMove: PointerInput.Queue(PointerEventKind.Move, new Vector2(300f, 300f)); break;
            case Touch.Click: PointerInput.QueueClick(new Vector2(640f, 360f)); break;
            case Touch.GamepadButton:
                // A gamepad button arrives as a key together with a pad marked as used.
                Input.SetKey(Key.Enter, true);
                Input.SetGamepadState(connected: true, used: true);
                break;
            case Touch.Trigger:
                // A trigger sets no key, only a named virtual button, so watching keys alone would
                // miss it.
                Input.SetVirtualButton("RightTrigger", true);
                Input.SetGamepadState(connected: true, used: true);
                break;
            case Touch.Typing: Input.QueueCharacter('x'); break;
        }
        scene.Tick();
        Input.ReleaseAll();
        scene.Settle();

        Assert.False(AttractMode.Active);
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(scene.Menu.Menu.mainmenu!.Enabled);
        // The menu is idle from zero again, not straight back into the demo.
        scene.Run(20f);
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
    }

    [Fact]
    public void APadLyingStillDoesNotEndIt()
    {
        using var scene = new AttractScene();
        scene.IdleIntoDemo();
        // Plugged in, the stick inside its dead zone: the host reports it as not used.
        scene.Run(5f, () => Input.SetGamepadState(connected: true, used: false));
        // A connected pad does not count as input by itself; the pad cases that end the demo also
        // report it as used.
        Assert.True(AttractMode.Active);
        Assert.Equal(GameScenes.Gameplay, AttractScene.Scene);
    }

    [Fact]
    public void ACrashStartsAFreshDemoRunAndTheClockRunsAgainAfterwards()
    {
        using var scene = new AttractScene();
        scene.IdleIntoDemo();
        var first = GameManager.Instance!;
        // Five calls use up the car's health and end the run, as the next assertion confirms.
        for (var i = 0; i < 5; i++) first.UpdateHealth();
        Assert.True(first.gameOver);
        scene.Run(3f);
        Assert.True(AttractMode.Active);
        Assert.Equal(1, AttractMode.Restarts);
        // The restart replaces the controller, so code that holds on to the old Instance would be
        // looking at the dead run.
        Assert.NotSame(first, GameManager.Instance);
        Assert.False(GameManager.Instance!.gameOver);

        // The result screen's stopped clock, then the player comes back.
        Time.TimeScale = 0f;
        // Scaled time stands still here, so leaving the demo must not depend on it, and the way
        // out has to set the time scale back to 1 itself.
        PointerInput.Queue(PointerEventKind.Move, new Vector2(10f, 10f));
        scene.Tick();
        scene.Settle();
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void AWholeDemoRunWithCrashesSavesSendsAndShowsNothing()
    {
        // The seeded mode differs from the TrafficRush the demo drives, and the tutorial flag is
        // one the demo writes, so a leak from the demo into the real save would show.
        using var scene = new AttractScene(() =>
        {
            SaveKeys.coins.Set(777);
            SaveKeys.CurrentMode.Set(GameModes.TimeTrial);
            SaveKeys.ModeType.Set(1);
            SaveKeys.Tutorial.Set(0);
        });
        PlayerPrefs.Save();
        var fileBefore = scene.Menu.SavedFileText();
        // Banners and analytics must be working beforehand, or finding none of either during the
        // demo would prove nothing.
        Assert.NotEmpty(AdsSdk.VisibleBanners);
        Assert.True(AnalyticsManager.Instance!.firebaseInitialized);
        var eventsBefore = AnalyticsSdk.RecordedEvents.Count;

        // Runs past the limit and the extra quarter second before any watching starts, so the
        // menu's own banners are not counted.
        scene.Run(MenuIdleWatch.IdleLimit + 0.4f);
        var adsSeen = 0;
        void Watch()
        {
            // Counts during the run and not just at its end, so an ad that appears and goes again
            // is still caught.
            if (AdsSdk.VisibleBanners.Count > 0 || AdsSdk.ShowingAd is not null) adsSeen++;
        }
        scene.Run(8f, Watch);
        for (var crash = 0; crash < 3; crash++)
        {
            // Each round wrecks the current run and leaves ten seconds for the restart; three
            // rounds give the three restarts checked below.
            for (var i = 0; i < 5; i++) GameManager.Instance!.UpdateHealth();
            scene.Run(10f, Watch);
        }
        // Whatever asks for an ad or sends an event meanwhile gets nothing: the run's own pause asks for both.
        var live = GameManager.Instance!;
        live._Pause();
        Watch();
        scene.Tick();
        live._Resume();
        scene.Run(60f, Watch);
        Assert.Equal(3, AttractMode.Restarts);
        Assert.True(AttractMode.Active);
        // The runs did write (the tutorial flag, the mode, what the car picked up), into the scratch store only.
        Assert.Equal(GameModes.TrafficRush, SaveKeys.CurrentMode.Get());
        // The saved file is unchanged even though SaveKeys now returns the demo's mode: reads come
        // from the scratch store while the demo is active.
        Assert.Equal(fileBefore, scene.Menu.SavedFileText());
        Assert.Equal(0, adsSeen);
        Assert.Equal(eventsBefore, AnalyticsSdk.RecordedEvents.Count);
        Input.SetKey(Key.A, true);
        scene.Tick();
        Input.ReleaseAll();
        scene.Settle();
        // Forces a write after the demo is over. Any demo value left in the live store would reach
        // the file here and break the comparison.
        PlayerPrefs.Save();
        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
        Assert.Equal(fileBefore, scene.Menu.SavedFileText());
        Assert.Equal(777, SaveKeys.coins.Get());
        // The same key gave TrafficRush during the demo; back on the menu it gives the player's
        // own value again.
        Assert.Equal(GameModes.TimeTrial, SaveKeys.CurrentMode.Get());
        Assert.Equal(1, SaveKeys.ModeType.Get());
        Assert.Equal(0, SaveKeys.Tutorial.Get());
        Assert.False(File.Exists(Path.Combine(scene.Menu.Folder, "ghost.bin")));
        Assert.Equal(eventsBefore, AnalyticsSdk.RecordedEvents.Count);
        // The menu has its banners again, and analytics hears the menu again.
        Assert.NotEmpty(AdsSdk.VisibleBanners);
        Assert.True(AnalyticsSdk.CollectionEnabled);
    }

    [Fact]
    public void TheMenuComesBackWithTheFocusWhereItWas()
    {
        using var scene = new AttractScene();
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        var first = focus.Focused!.GameObject.Name;
        Input.SetKey(Key.Down, true);
        scene.Tick();
        Input.ReleaseAll();
        scene.Tick();
        var moved = focus.Focused!.GameObject.Name;
        // The focus must have left its starting place, or a menu that simply opens with its
        // default focus would pass the test.
        Assert.NotEqual(first, moved);

        scene.IdleIntoDemo();
        Input.SetKey(Key.Escape, true);
        scene.Tick();
        Input.ReleaseAll();
        scene.Settle();

        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
        var back = GameObject.FindObjectOfType<MenuFocus>()!;
        // The menu is built anew on return, so the focus has to be carried over the scene change;
        // the button is compared by name because the old object is not the one on screen.
        Assert.NotSame(focus, back);
        Assert.Equal(moved, back.Focused!.GameObject.Name);
        Assert.Same(scene.Menu.Menu.mainmenu!.GetComponent<FocusScope>(), back.Scope);
    }

    [Fact]
    public void TheClickThatEndsItDoesNotAlsoPressWhatIsUnderItOnTheMenu()
    {
        using var scene = new AttractScene();
        // Measured while the menu exists, since the demo replaces its scene.
        var play = MenuScene.Find("Play").GetComponent<RectTransform>()!.GetScreenRect().Center;
        scene.IdleIntoDemo();

        // The press ends the demo and the release follows two frames later, so the click is split
        // across the return to the menu. The closed mode selection below shows that this release
        // did not count as a press of Play.
        PointerInput.Queue(PointerEventKind.Down, play);
        scene.Tick();
        scene.Tick();
        PointerInput.Queue(PointerEventKind.Up, play);
        scene.Settle();

        Assert.Equal(GameScenes.MainMenu, AttractScene.Scene);
        Assert.True(scene.Menu.Menu.mainmenu!.Enabled);
        Assert.False(scene.Menu.Menu.modeselection!.ActiveInHierarchy);
    }
}
