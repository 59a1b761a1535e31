/*
 * Checks the main menu's manager in a live MenuScene: what it restores from the save, which panel
 * and camera each button leaves active, and how keys move through it. A test may pass an action
 * that seeds SaveKeys, and the menu then starts from those values. Buttons are pressed by calling
 * the manager's methods, or by Tap when the key path itself is under test. DistanceText and
 * RenderFactor are static and are checked without a scene.
 */
using System.Globalization;

namespace NitroLanes.Game.Tests;

public sealed class MainMenuManagerTests
{
    [Fact]
    public void TheMenuRestoresBothVolumesStoresThemBackPlaysItsMusicAndShowsTheLifetimeDistance()
    {
        using var menu = new MenuScene(() =>
        {
            SaveKeys.Music.Set(0.3f);
            SaveKeys.SFX.Set(0.65f);
            SaveKeys.TotalDistance.Set(12.345f);
        });

        var sound = AudioManager.Instance!;
        Assert.Equal(0.3f, sound.musicSource!.Volume, 4);
        Assert.Equal(0.65f, sound.sfxSource!.Volume, 4);
        Assert.Equal(0.3f, menu.Menu.musicSlider!.Value, 4);
        Assert.Equal(0.65f, SaveKeys.SFX.Get(), 4);
        Assert.True(sound.musicSource.IsPlaying);
        Assert.Equal("MainMenu", sound.musicSource.Clip!.Name);
        // The float nearest to 12.345 lies slightly above it, so two decimals give 12.35.
        Assert.Equal("12.35 KM", menu.Menu.totalDistanceText!.Value);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(30, Application.TargetFrameRate);
    }

    [Theory]
    [InlineData(0f, "0.00 KM")]
    [InlineData(12.345f, "12.35 KM")]
    [InlineData(1234.5f, "1234.50 KM")]
    public void TheDistanceReadsTheSameUnderEveryCulture(float km, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        // A German-style culture (comma decimals, dot groups), made by hand: the test host has no culture data.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        german.NumberFormat.NumberDecimalSeparator = ",";
        german.NumberFormat.NumberGroupSeparator = ".";
        // The current culture belongs to the thread, so it is put back in the finally block even
        // when the check fails; otherwise later tests on this thread would format with commas.
        CultureInfo.CurrentCulture = german;
        try { Assert.Equal(shown, MainMenuManager.DistanceText(km)); }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    public void AfterTheFirstRunTheTutorialHintGoesAndTheCurrencyShows(int tutorial, bool hintShown, bool currencyShown)
    {
        using var menu = new MenuScene(() => SaveKeys.Tutorial.Set(tutorial));
        Assert.Equal(hintShown, menu.Menu.tutorials[0].ActiveSelf);
        // The currency plate starts shown in the scene; a finished tutorial only makes sure of it.
        Assert.True(menu.Menu.currency!.ActiveSelf || !currencyShown);
    }

    [Theory]
    [InlineData(2048, 6f, 0.9f)]
    [InlineData(1536, 6f, 0.8f)]
    [InlineData(1536, 10f, 0.9f)]
    [InlineData(3072, 6f, 1f)]
    [InlineData(4096, 10f, 1f)]
    public void APhoneRendersAtAShareOfItsScreenByMemoryAndSize(int memoryMb, float inches, float share)
    {
        // At 6 inches, 1536 MB gives 0.8 and 2048 MB gives 0.9; at 1536 MB, going to 10 inches
        // also gives 0.9. From 3072 MB up the cases expect the full size. The comparison has no
        // tolerance, so the result must be exactly these floats.
        Assert.Equal(share, MainMenuManager.RenderFactor(memoryMb, inches));
    }

    [Fact]
    public void TheMainPanelShowsTheCarLayerAndTurnsTheFloorWhileTheGarageUsesItsOwnCamera()
    {
        using var menu = new MenuScene();
        var m = menu.Menu;
        // A culling mask holds one bit per layer, so the layer's index is turned into its bit
        // before it is compared.
        var player = 1 << LayerMask.NameToLayer("Player");

        m._Garage();
        // Only the Player bit is examined; the camera's other layers may be set or not.
        Assert.Equal(0, m.MainCamera!.CullingMask & player);
        Assert.False(m.rotateAround!.Enabled);
        Assert.True(m.CarCamera!.ActiveSelf);
        Assert.True(m.carselection!.Enabled);
        Assert.False(m.mainmenu!.Enabled);

        m._CloseCarSelection();
        Assert.Equal(player, m.MainCamera.CullingMask & player);
        Assert.True(m.rotateAround.Enabled);
        Assert.False(m.CarCamera.ActiveSelf);
        Canvas?[] panels = [m.mainmenu, m.options, m.shop, m.levelselection, m.carselection, m.quit];
        // Exactly one of the six canvases may be enabled, so a panel left open behind another
        // fails here.
        Assert.Single(panels, p => p!.Enabled);
    }

    [Fact]
    public void PlayHidesThePlayColumnAndShowsTheModesAfterTheAdPause()
    {
        using var menu = new MenuScene();
        menu.Menu._Play();
        Assert.True(menu.Sent("Play"));
        Assert.False(menu.Menu.content!.ActiveSelf);
        Assert.True(menu.Menu.loading!.ActiveSelf);
        // The two runs bracket a wait of about three seconds: still hidden after 2.9 s, shown by
        // 3.1 s.
        menu.Run(2.9f);
        Assert.False(menu.Menu.modeselection!.ActiveSelf);
        menu.Run(0.2f);
        Assert.True(menu.Menu.modeselection.ActiveSelf);
        Assert.False(menu.Menu.loading.ActiveSelf);
    }

    [Fact]
    public void EscOnTheMainMenuAsksToQuitAndEscAgainSaysNo()
    {
        using var menu = new MenuScene();
        Tap(menu, Key.Escape);
        Assert.True(menu.Menu.quit!.Enabled);
        Assert.False(menu.Menu.mainmenu!.Enabled);
        Tap(menu, Key.Escape);
        Assert.True(menu.Menu.mainmenu.Enabled);
        // The second Esc closes the question and must not count as a yes.
        Assert.False(Runtime.QuitRequested);
    }

    [Fact]
    public void TheArrowsMoveTheFocusAndEnterPressesIt()
    {
        using var menu = new MenuScene();
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        menu.Tick();
        Assert.Equal("Play", focus.Focused!.GameObject.Name);
        Assert.True(focus.frame!.GameObject.ActiveSelf);
        Tap(menu, Key.Down);
        Assert.Equal("Garage", focus.Focused!.GameObject.Name);
        // Enter acts on whatever has the focus, here Garage, so it must open the same canvas as
        // calling _Garage directly.
        Tap(menu, Key.Enter);
        Assert.True(menu.Menu.carselection!.Enabled);
        // Esc in the garage is its back control.
        Tap(menu, Key.Escape);
        Assert.True(menu.Menu.mainmenu!.Enabled);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another. Without the released frame, a
    /// second Tap of the same key would look like one long hold and not a new press.
    /// </summary>
    internal static void Tap(MenuScene menu, Key key)
    {
        Input.SetKey(key, true);
        menu.Tick();
        Input.SetKey(key, false);
        menu.Tick();
    }
}
