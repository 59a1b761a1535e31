/*
 * Covers the full-screen ads of AdsManager: five interstitial slots, the rewarded video and the
 * rewarded interstitial. The tests check which loaded ad is shown and when its replacement is
 * requested. Some loads start only after a delay, so frames must run before the slots are full;
 * AdsFixture.Answer delivers the SDK's pending replies, and AdsSdk.CloseShowingAd plays the player
 * closing the ad. The isAdAlreadyShowing flag has to be set while an ad is open and cleared by the
 * close.
 */
namespace NitroLanes.Game.Tests;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    private AdsManager Ads => _fixture.Ads;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The five loads start one after another, and 2.6 seconds of frames are enough for the last of
    /// them to be requested and answered.
    /// </summary>
    private void LoadAllInterstitials()
    {
        Ads.tryToLoadAllInterstitials();
        AdsFixture.Run(2.6f);
    }

    [Fact]
    public void TheFirstReadySlotIsShownAndAllFiveAreDiscardedAndReloaded()
    {
        LoadAllInterstitials();
        // The ads are kept here because the reload puts new objects in the fields, and the old
        // ones must still be reachable to check that they were destroyed.
        var held = new[] { Ads.interstitialAd0!, Ads.interstitialAd1!, Ads.interstitialAd2!, Ads.interstitialAd3!, Ads.interstitialAd4! };

        Ads.showAdmobInterstitial();
        Assert.Same(held[0], AdsSdk.ShowingAd);
        AdsFixture.Answer();
        Assert.True(Ads.isAdAlreadyShowing);

        AdsFixture.Run(2.6f);
        // The four still-ready ones too: the staggered reload always discards what a slot holds.
        for (var k = 1; k < 5; k++) Assert.True(held[k].IsDestroyed);
        // Five requests from the first load and five from the reload that the show started.
        Assert.Equal(10, AdsFixture.Requests(AdFormat.Interstitial).Count);

        AdsSdk.CloseShowingAd();
        Assert.False(Ads.isAdAlreadyShowing);
        // Closing requests one more ad at once, for the first slot, without waiting for the
        // stagger.
        Assert.Equal(11, AdsFixture.Requests(AdFormat.Interstitial).Count);
        Assert.Equal("inter-0", AdsFixture.Requests(AdFormat.Interstitial)[^1]);
    }

    [Fact]
    public void WithTheFirstTwoSlotsEmptyTheThirdIsShown()
    {
        Ads.admobInterstitialIds = new string?[] { "", "", "inter-2" };
        LoadAllInterstitials();
        Assert.Null(Ads.interstitialAd0);
        Assert.Null(Ads.interstitialAd1);

        // The slots are tried in order, and those holding no ad are passed over.
        Ads.showAdmobInterstitial();
        Assert.Same(Ads.interstitialAd2, AdsSdk.ShowingAd);
    }

    [Fact]
    public void WithNoSlotReadyNothingShowsAndAllFiveLoadsAreScheduled()
    {
        Ads.showAdmobInterstitial();
        Assert.Null(AdsSdk.ShowingAd);
        Assert.Empty(AdsFixture.Requests(AdFormat.Interstitial));

        AdsFixture.Run(2.6f);
        Assert.Equal(5, AdsFixture.Requests(AdFormat.Interstitial).Count);
        // The earlier call only scheduled loads; this one finds the slots they filled.
        Ads.showAdmobInterstitial();
        Assert.NotNull(AdsSdk.ShowingAd);
    }

    [Fact]
    public void TheRewardedVideoIsReadyOnceLoadedAndAnExpiredOneStartsANewLoad()
    {
        Assert.False(Ads.CheckIfAdmobRewardedVideoIsReady());
        Ads.LoadVideoAD();
        AdsFixture.Answer();
        Assert.True(Ads.CheckIfAdmobRewardedVideoIsReady());
        Assert.True(Ads.CheckIfAdmobRewardVideoRewardInterIsLoaded());

        AdsSdk.AdvanceClock((float)AdsSdk.DefaultAdLifetimeSeconds);
        // The readiness check has a side effect: finding the video expired, it requests a new one
        // itself. That is why the log holds two requests after a single LoadVideoAD call.
        Assert.False(Ads.CheckIfAdmobRewardedVideoIsReady());
        Assert.Equal(2, AdsFixture.Requests(AdFormat.Rewarded).Count);
        AdsFixture.Answer();
        Assert.True(Ads.CheckIfAdmobRewardedVideoIsReady());
    }

    [Fact]
    public void WithNothingRewardedReadyAVideoLoadStartsNowAndARewardedInterstitialASecondLater()
    {
        Ads.ShowAdmobRewardVideoRewardInter();
        Assert.Single(AdsFixture.Requests(AdFormat.Rewarded));
        Assert.Empty(AdsFixture.Requests(AdFormat.RewardedInterstitial));
        AdsFixture.Run(0.8f); // and the answering frames: 0.9 s in all
        Assert.Empty(AdsFixture.Requests(AdFormat.RewardedInterstitial));
        // Brings the total from 0.9 to at least 1.1 seconds, past the one-second delay.
        AdsFixture.Run(0.2f);
        Assert.Single(AdsFixture.Requests(AdFormat.RewardedInterstitial));
        Assert.True(Ads.checkIfAdmobRewardedInterstitialIsLoaded());
    }

    [Fact]
    public void ARewardedVideoClosedShowsOnceAndIsReplacedByANewLoad()
    {
        Ads.LoadVideoAD();
        AdsFixture.Answer();
        var video = Ads.videoAD!;
        Ads.ShowAdmobRewardedVideoAd();
        Assert.Same(video, AdsSdk.ShowingAd);
        AdsFixture.Answer();
        Assert.True(Ads.isAdAlreadyShowing);

        AdsSdk.CloseShowingAd();
        Assert.False(Ads.isAdAlreadyShowing);
        AdsFixture.Answer();
        // The closed ad is not used again: the slot now holds a different one, loaded without
        // another LoadVideoAD call.
        Assert.NotSame(video, Ads.videoAD);
        Assert.True(Ads.CheckIfAdmobRewardedVideoIsReady());
    }
}
