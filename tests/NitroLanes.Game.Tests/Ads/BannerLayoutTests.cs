namespace NitroLanes.Game.Tests;

/// <summary>
/// The top-corner banners against the menu and run layouts: at the reference size, a short wide window, a tall
/// narrow one and the smallest window the host allows, no button or text that is shown sits under a banner, and the
/// controls that step down for the banners go back when they are hidden.
/// </summary>
public sealed class BannerLayoutTests
{
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1000, 420 }, { 640, 720 }, { 320, 200 } };

    public static TheoryData<int, int, string> MenuScreens
    {
        get
        {
            var data = new TheoryData<int, int, string>();
            foreach (var screen in new[] { "main", "garage", "options", "modes", "levels" })
            {
                data.Add(1280, 720, screen);
                data.Add(1000, 420, screen);
                data.Add(320, 200, screen);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void NoMenuControlOrFigureSitsUnderATopBanner(int width, int height, string screen)
    {
        using var menu = new MenuScene();
        Screen.ReportSize(width, height);
        Open(menu, screen);
        ShowTopBanners();
        menu.Tick();

        AssertNothingCovered($"{screen} at {width}x{height}", width, height);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoPartOfTheRunHudSitsUnderATopBannerInEitherView(int width, int height)
    {
        using var run = new GameplayRun(mode: 0);
        Screen.ReportSize(width, height);
        run.UntilLive();
        ShowTopBanners();
        foreach (var view in new[] { 0, 1 })
        {
            run.Camera.cameraSwitchCount = view;
            run.Drive(1f);
            AssertNothingCovered($"the run at {width}x{height}, view {view}", width, height);
        }

        // Paused, the banners stay and the pause menu is clear of them too.
        run.Run._Pause();
        run.Tick();
        Assert.True(run.Run.pause!.ActiveInHierarchy);
        AssertNothingCovered($"the pause menu at {width}x{height}", width, height);

        // Time up: the crash notice, the revive offer and the result screen.
        run.Run._Resume();
        run.Drive(4f);
        run.Run.OnTimeTrial();
        run.Drive(1f);
        Assert.True(run.Run.crashed!.ActiveInHierarchy);
        AssertNothingCovered($"the crash notice at {width}x{height}", width, height);
        run.Drive(5f);
        Assert.True(run.Run.revive!.ActiveInHierarchy);
        AssertNothingCovered($"the revive offer at {width}x{height}", width, height);
        run.Run._SkipButton();
        run.Drive(1f);
        Assert.True(run.Run.gameover!.ActiveInHierarchy);
        AssertNothingCovered($"the result screen at {width}x{height}", width, height);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ARaceKeepsItsHudAndPauseMenuClearOfTheBannerItStartsWith(int width, int height)
    {
        using var race = new RaceRun(level: 0);
        Screen.ReportSize(width, height);
        // The menu's top-right banner is still up when a race starts (the run hides the top-left one).
        ShowBanner(AdPosition.TopRight);
        Assert.True(race.DriveUntil(() => race.Run.gameplay!.ActiveInHierarchy, limit: 60f));
        race.Drive(1f);
        AssertNothingCovered($"the race at {width}x{height}", width, height);

        // Pausing brings the top-left banner up as well.
        ShowBanner(AdPosition.TopLeft);
        race.Run._Pause();
        race.Tick();
        AssertNothingCovered($"the race's pause menu at {width}x{height}", width, height);
    }

    [Fact]
    public void PauseAndCameraStepDownBelowTheBannerAndBackWhenItIsHidden()
    {
        using var run = new GameplayRun(mode: 3);
        Screen.ReportSize(1280, 720);
        run.UntilLive();
        var pause = HudRect("Pause Button");
        var camera = HudRect("Camera Button");
        Assert.Equal(24f, pause.Y, 1);

        var banner = ShowBanner(AdPosition.TopRight);
        run.Tick();
        // 50 px of banner and an 8 px gap; the two buttons stay in one row and the score in the middle stays put.
        Assert.Equal(58f, HudRect("Pause Button").Y, 1);
        Assert.Equal(58f, HudRect("Camera Button").Y, 1);
        Assert.Equal(camera.X, HudRect("Camera Button").X, 1);
        Assert.Equal(20f, HudRect("Score").Y, 1);
        Assert.Equal(24f, HudRect("Distance").Y, 1);

        banner.Hide();
        run.Tick();
        Assert.Equal(pause, HudRect("Pause Button"));
        Assert.Equal(camera, HudRect("Camera Button"));
    }

    [Fact]
    public void TheMenuTopBarMovesAsOneRowUnderTheBanners()
    {
        using var menu = new MenuScene();
        Screen.ReportSize(1280, 720);
        menu.Tick();
        var options = MenuRect("Main Menu Panel/Options");
        var coins = MenuRect("Main Menu Panel/Coins");
        Assert.Equal(20f, options.Y, 1);

        ShowTopBanners();
        menu.Tick();
        Assert.Equal(options.Y + 42f, MenuRect("Main Menu Panel/Options").Y, 1);
        Assert.Equal(coins.Y + 42f, MenuRect("Main Menu Panel/Coins").Y, 1);
        Assert.Equal(58f, MenuRect("Main Menu Panel/Profile Plate").Y, 1);
        // The title between the banners is not under either of them.
        Assert.Equal(18f, MenuRect("Main Menu Panel/Title").Y, 1);
    }

    private static void Open(MenuScene menu, string screen)
    {
        switch (screen)
        {
            case "garage": menu.Menu._Garage(); break;
            case "options": menu.Menu._Options(); break;
            case "modes": menu.Menu.modeselection!.SetActive(true); break;
            case "levels": menu.Menu._LevelSelection(); break;
        }
        menu.Run(0.5f);
    }

    private static void ShowTopBanners()
    {
        ShowBanner(AdPosition.TopLeft);
        ShowBanner(AdPosition.TopRight);
    }

    private static BannerView ShowBanner(AdPosition position)
    {
        AdsSdk.LoadDelay = TimeSpan.Zero;
        var banner = new BannerView("layout-banner", AdSize.Banner, position);
        banner.Load();
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(1f / 60f);
        Assert.True(banner.IsVisible);
        return banner;
    }

    private static void AssertNothingCovered(string where, int width, int height)
    {
        var banners = AdsSdk.VisibleBanners;
        Assert.NotEmpty(banners);
        var checkedAny = 0;
        foreach (var control in Shown())
        {
            var r = control.GameObject.GetComponent<RectTransform>()!.GetScreenRect();
            if (r.Width <= 0f || r.Height <= 0f) continue;
            checkedAny++;
            for (var i = 0; i < banners.Count; i++)
            {
                var slot = BannerPlacement.OnScreen(banners[i]);
                Assert.False(r.Overlaps(slot), $"{Path(control.Transform)} {r} is under the {banners[i].Position} banner {slot} in {where}");
            }
        }
        Assert.True(checkedAny > 0, where);
    }

    /// <summary>Every button and every text drawn now (active, and no canvas above it switched off).</summary>
    private static List<Component> Shown()
    {
        var shown = new List<Component>();
        foreach (var b in GameObject.FindObjectsOfType<Button>()) if (IsDrawn(b)) shown.Add(b);
        foreach (var t in GameObject.FindObjectsOfType<Text>()) if (IsDrawn(t) && t.Value.Length > 0) shown.Add(t);
        return shown;
    }

    private static bool IsDrawn(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy) return false;
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: false }) return false;
            if (t.GameObject.GetComponent<CanvasGroup>() is { Alpha: <= 0f }) return false;
        }
        return true;
    }

    private static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;

    private static Rect HudRect(string name) =>
        GameplayRun.Find("Run Canvas/Gameplay").Transform.Find(name)!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();

    private static Rect MenuRect(string path) => GameplayRun.Find(path).GetComponent<RectTransform>()!.GetScreenRect();
}
