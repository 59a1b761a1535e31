using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The ad service from the splash scene on: it survives into the menu, which shows its two banners.</summary>
public sealed class AdSceneTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public AdSceneTests()
    {
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        AdsSdk.LoadDelay = TimeSpan.Zero;
        DeviceInfo.OverrideMemory(4096);
        GameScenes.Register();
    }

    public void Dispose()
    {
        SdkWorker.WaitUntilIdle();
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
        AdsSdk.Reset();
        AnalyticsSdk.Reset();
    }

    private static void RunFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            SdkWorker.WaitUntilIdle();
            Runtime.Tick(0.05f);
        }
    }

    [Fact]
    public void TheSplashHoldsTheServiceAndTheConsentStepAndTheMenuShowsItsBanners()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        RunFor(1f);
        var ads = AdsManager.instance;
        Assert.NotNull(ads);
        Assert.NotNull(GameObject.FindObjectOfType<UmpManager>());
        ConsentForm.OnScreen!.Answer(consents: true);

        RunFor(7f);
        Assert.Equal(GameScenes.MainMenu, SceneManager.GetActiveScene().BuildIndex);
        Assert.Same(ads, AdsManager.instance);
        Assert.True(AdsSdk.IsInitialized);
        Assert.True(ads.Banner(BannerSlotId.TopRight).Showing);
        Assert.True(ads.Banner(BannerSlotId.TopLeft).Showing);
        Assert.Equal(2, AdsSdk.VisibleBanners.Count);
        // House ads for the game itself, and the question says so.
        Assert.Contains(AdsSdk.VisibleBanners[0].Creative, HouseAdCatalogue.Creatives);
        Assert.StartsWith("NitroLanes shows ads for its own modes", ConsentForm.Text.Body);
        Assert.NotNull(ads.interstitialAd4);
    }

    [Fact]
    public void TheSplashsEeaConsentCheckSharesTheFirstStartsDialogAndKeepsAFreshFormOnceAnswered()
    {
        SceneManager.LoadScene(GameScenes.Splash);
        RunFor(1f);
        var gdpr = GameObject.FindObjectOfType<GDPRScript>();
        Assert.NotNull(gdpr);
        Assert.Equal(AdService.ConsentTestDeviceId, gdpr.testDeviceId);
        // One dialog for both steps; the check holds the form it showed.
        var dialog = ConsentForm.OnScreen;
        Assert.NotNull(dialog);
        Assert.Same(dialog, gdpr.ConsentFormLoaded);

        dialog.Answer(consents: true);
        RunFor(0.5f);
        Assert.Null(ConsentForm.OnScreen);
        Assert.True(AdsSdk.IsInitialized);
        // Answered, it loads a fresh form for a later change of mind, and shows nothing more.
        Assert.NotNull(gdpr.ConsentFormLoaded);
        Assert.NotSame(dialog, gdpr.ConsentFormLoaded);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
    }
}
