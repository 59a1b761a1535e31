using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real menu with an ad service that has its banners up (the menu shows two), analytics answering at once and
/// a save on disk, ready to be left alone until the demo run starts.
/// </summary>
internal sealed class AttractScene : IDisposable
{
    private readonly MenuScene _menu;

    public AttractScene(Action? seed = null)
    {
        AttractMode.Reset();
        _menu = new MenuScene(() =>
        {
            AdsSdk.LoadDelay = TimeSpan.Zero;
            AdsSdk.TurnedOff = false;
            var ads = new GameObject("Ads Manager").AddComponent<AdsManager>();
            ads.admobBannerIds = new string?[] { "banner-a" };
            ads.admobInterstitialIds = new string?[] { "inter-0", "inter-1", "inter-2", "inter-3", "inter-4" };
            ads.admobRewardedVideoID = "video";
            ads.admobRewardedInterstitialID = "rewarded-inter";
            ads.InitializeAdmob();
            SdkWorker.WaitUntilIdle();
            seed?.Invoke();
        });
        Settle();
    }

    public MenuScene Menu => _menu;

    public static int Scene => SceneManager.GetActiveScene().BuildIndex;

    public void Tick() => _menu.Tick();

    /// <summary>Frames of 1/60 s with every answer of the ad network and analytics delivered as it comes.</summary>
    public void Run(float seconds, Action? everyFrame = null)
    {
        var frames = (int)MathF.Round(seconds / MenuScene.Frame);
        for (var i = 0; i < frames; i++)
        {
            if (i % 30 == 0) SdkWorker.WaitUntilIdle();
            _menu.Tick();
            everyFrame?.Invoke();
        }
    }

    /// <summary>Leaves the menu alone until the demo run is driving (its countdown over).</summary>
    public void IdleIntoDemo()
    {
        Run(MenuIdleWatch.IdleLimit + 0.4f);
        Assert.True(AttractMode.Active);
        Run(7f);
        Assert.Equal(GameScenes.Gameplay, Scene);
        Assert.True(GameManager.Instance is { IsDestroyed: false, gameStarted: true });
    }

    public void Settle()
    {
        for (var i = 0; i < 4; i++)
        {
            SdkWorker.WaitUntilIdle();
            _menu.Tick();
        }
    }

    public void Dispose()
    {
        AttractMode.Reset();
        Time.TimeScale = 1f;
        _menu.Dispose();
        AdsSdk.Reset();
        AdsManager.instance = null;
    }
}
