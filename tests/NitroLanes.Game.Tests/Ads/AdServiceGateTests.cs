/*
 * Checks when the ad service may work at all, and in what order it starts. The gate compares
 * device memory with minRamSize, and AdsSdk.TurnedOff blocks the network separately; in either
 * case the game must still move on to its next scene. The remaining tests cover the single
 * surviving service instance, the staggered loads after InitializeAdmob, and the delivery of
 * worker answers on the main thread. Time advances only through Runtime.Tick, so each check
 * depends on the frames run before it.
 */
namespace NitroLanes.Game.Tests;

public sealed class AdServiceGateTests
{
    /// <summary>
    /// The limit is inclusive: 2048 MB passes and 2047 does not. With the gate off, even 1024 MB
    /// shows ads.
    /// </summary>
    [Theory]
    [InlineData(2048, true, true)]
    [InlineData(2047, true, false)]
    [InlineData(1024, false, true)]
    [InlineData(8192, true, true)]
    public void AdsShowFromTwoGigabytesUpOrWhenTheMemoryCheckIsOff(int memoryMb, bool gate, bool showsAds)
    {
        using var fixture = new AdsFixture(memoryMb, gate);
        var ads = fixture.Ads;
        Assert.Equal(2048, ads.minRamSize);

        ads.showAdMobBannerTopLeft();
        ads.tryToLoadAllInterstitials();
        ads.LoadVideoAD();
        ads.LoadAppOpenAd();
        AdsFixture.Run(3f);

        Assert.Equal(showsAds ? 1 : 0, AdsSdk.VisibleBanners.Count);
        // Eight requests are one banner, five interstitials, one rewarded video and one app-open
        // ad.
        Assert.Equal(showsAds ? 8 : 0, AdsSdk.LoadRequests.Count);
        Assert.Equal(showsAds, ads.CheckIfAdmobRewardedVideoIsReady());
        ads.showAdmobInterstitial();
        Assert.Equal(showsAds, AdsSdk.ShowingAd is not null);
    }

    /// <summary>
    /// The first case is stopped by memory, with the network left on; the second has ample memory
    /// and the network turned off.
    /// </summary>
    [Theory]
    [InlineData(1024, false)]
    [InlineData(4096, true)]
    public void BelowTheGateOrWithAdsTurnedOffTheNextSceneLoadsAtOnceAndTheNetworkNeverStarts(int memoryMb, bool turnedOff)
    {
        var built = new List<int>();
        using var fixture = new AdsFixture(memoryMb);
        AdsSdk.TurnedOff = turnedOff;
        SceneManager.SetTable(new (string, Action)[] { ("First", () => built.Add(0)), ("Second", () => built.Add(1)) });
        SceneManager.LoadScene(0);
        Runtime.Tick(AdsFixture.Frame);

        fixture.Ads.InitializeAdmob();
        for (var i = 0; i < 10; i++) Runtime.Tick(AdsFixture.Frame);

        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        // Each scene was built exactly once, in order, so the move to the second did not repeat.
        Assert.Equal(new[] { 0, 1 }, built);
        // Lets a late worker answer arrive and be delivered first; otherwise the checks below
        // could pass merely because it was still pending.
        SdkWorker.WaitUntilIdle();
        Runtime.Tick(AdsFixture.Frame);
        Assert.False(AdsSdk.IsInitialized);
        Assert.Empty(AdsSdk.LoadRequests);
    }

    [Fact]
    public void ASecondServiceDestroysItselfAndTheFirstKeepsItsBanner()
    {
        using var fixture = new AdsFixture();
        fixture.Ads.showAdMobBannerTopRight();
        AdsFixture.Answer();
        // The duplicate must be gone after one frame without disturbing the static instance or the
        // banner already loaded.
        var second = new GameObject("Ads Manager").AddComponent<AdsManager>();
        Runtime.Tick(AdsFixture.Frame);

        Assert.True(second.IsDestroyed);
        Assert.Same(fixture.Ads, AdsManager.instance);
        Assert.True(fixture.Ads.Banner(BannerSlotId.TopRight).Loaded);
        Assert.Single(AdsSdk.VisibleBanners);
    }

    [Fact]
    public void InitialisingSchedulesTheLoadsOnTheGameClockAndTheNetworkAnswersOnTheMainThread()
    {
        using var fixture = new AdsFixture();
        var mainThread = Environment.CurrentManagedThreadId;
        fixture.Ads.InitializeAdmob();
        AdsFixture.Answer();
        Assert.True(AdsSdk.IsInitialized);
        Assert.Equal(new[] { "app-open" }, AdsFixture.Requests(AdFormat.AppOpen));

        // The interstitial loads are spread half a second apart.
        AdsFixture.Run(0.7f);
        // Run ends with Answer, which adds two frames of 0.05 s. About 0.9 s have therefore passed
        // since InitializeAdmob here, 2.9 s at the next interstitial check, 5.6 s at the rewarded
        // one and 6.7 s at the last.
        Assert.Equal(new[] { "inter-0" }, AdsFixture.Requests(AdFormat.Interstitial));
        AdsFixture.Run(1.9f);
        Assert.Equal(new[] { "inter-0", "inter-1", "inter-2", "inter-3", "inter-4" }, AdsFixture.Requests(AdFormat.Interstitial));
        Assert.Empty(AdsFixture.Requests(AdFormat.Rewarded));
        AdsFixture.Run(2.6f);
        Assert.Equal(new[] { "video" }, AdsFixture.Requests(AdFormat.Rewarded));
        Assert.Empty(AdsFixture.Requests(AdFormat.RewardedInterstitial));
        AdsFixture.Run(1f);
        Assert.Equal(new[] { "rewarded-inter" }, AdsFixture.Requests(AdFormat.RewardedInterstitial));

        // Banner answers come from the network's worker; the service sees them inside a frame on the main thread.
        fixture.Ads.showAdMobBannerTopLeft();
        var view = fixture.Ads.Banner(BannerSlotId.TopLeft).View!;
        // Stays 0 if OnLoaded never fires, so the final comparison also proves that the event was
        // raised.
        var thread = 0;
        view.OnLoaded += () => thread = Environment.CurrentManagedThreadId;
        Assert.True(SdkWorker.WaitUntilIdle());
        Assert.False(fixture.Ads.Banner(BannerSlotId.TopLeft).Loaded);
        Runtime.Tick(AdsFixture.Frame);
        Assert.True(fixture.Ads.Banner(BannerSlotId.TopLeft).Loaded);
        Assert.Equal(mainThread, thread);
    }

    [Fact]
    public void BelowTheMemoryGatePauseAndResumeOnlyMarkTheBackground()
    {
        using var low = new AdsFixture(memoryMb: 1024);
        // App-open ads are switched on, so the setting is not what keeps the ad away. The half
        // second below outlasts the 0.2 s wait after a resume.
        low.Ads.showAppOpenAd = true;
        Runtime.SendApplicationPause(true);
        Assert.True(low.Ads.wentToBackground);
        Runtime.SendApplicationPause(false);
        AdsFixture.Run(0.5f);
        Assert.Null(AdsSdk.ShowingAd);
        Assert.Empty(AdsSdk.LoadRequests);
    }
}
