/*
 * Checks the app-open ad that may appear when the player returns to the game. A resume starts a
 * wait of 0.2 s in game time, after which the service shows a ready ad or, having none, starts a
 * load. A further resume restarts the wait, and an interstitial closing during it cancels the ad.
 * Tests step the clock by hand around that limit, using Away and Back for the two halves of an
 * application pause.
 */
namespace NitroLanes.Game.Tests;

public sealed class AppOpenAdTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    private AdsManager Ads => _fixture.Ads;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Leaves a ready app-open ad and one visible banner, so a test that then sees no ad cannot
    /// blame a missing load.
    /// </summary>
    private void LoadAppOpenWithABanner()
    {
        Ads.LoadAppOpenAd();
        Ads.showAdMobBannerTopRight();
        AdsFixture.Answer();
        Assert.NotNull(Ads.thisAppOpenAd);
        Assert.Single(AdsSdk.VisibleBanners);
    }

    private static void Away() => Runtime.SendApplicationPause(true);

    private static void Back() => Runtime.SendApplicationPause(false);

    [Fact]
    public void AfterAResumeTheAdShowsWithBannersHiddenAndTheyComeBackWhenItCloses()
    {
        LoadAppOpenWithABanner();
        var ad = Ads.thisAppOpenAd!;
        Away();
        Back();
        // Half of the wait: nothing may show yet. The next 0.1 s completes it.
        Runtime.Tick(0.1f);
        Assert.Null(AdsSdk.ShowingAd);
        Runtime.Tick(0.1f);
        Assert.Same(ad, AdsSdk.ShowingAd);
        Assert.Empty(AdsSdk.VisibleBanners);
        // The slot still counts as showing while the ad covers it, although no banner is visible;
        // the banner returns on close without a new call.
        Assert.True(Ads.Banner(BannerSlotId.TopRight).Showing);
        AdsFixture.Answer();
        Assert.True(Ads.isShowingAppOpenAd);

        AdsSdk.CloseShowingAd();
        Assert.False(Ads.isShowingAppOpenAd);
        Assert.False(Ads.wentToBackground);
        Assert.Single(AdsSdk.VisibleBanners);
        // One request came from the setup and the second from closing the ad, which loads its
        // replacement.
        Assert.Equal(2, AdsFixture.Requests(AdFormat.AppOpen).Count);
    }

    [Fact]
    public void TwoResumesCloseTogetherGiveOneCheckAfterTheLast()
    {
        LoadAppOpenWithABanner();
        Away();
        Back();
        Runtime.Tick(0.1f);
        // This resume comes 0.1 s into the first wait and restarts it. Nothing shows at 0.2 s,
        // when the first wait would have ended, and the ad appears at 0.3 s.
        Back();
        Runtime.Tick(0.1f);
        Assert.Null(AdsSdk.ShowingAd);
        Runtime.Tick(0.1f);
        Assert.NotNull(AdsSdk.ShowingAd);
    }

    [Fact]
    public void WithGameTimeStoppedTheCheckWaitsUntilItRunsAgain()
    {
        LoadAppOpenWithABanner();
        Time.TimeScale = 0f;
        Away();
        Back();
        // Twenty ticks of 0.1 s are ten times the wait, yet a time scale of 0 adds no game time.
        for (var i = 0; i < 20; i++) Runtime.Tick(0.1f);
        Assert.Null(AdsSdk.ShowingAd);
        Time.TimeScale = 1f;
        Runtime.Tick(0.2f);
        Assert.NotNull(AdsSdk.ShowingAd);
    }

    [Fact]
    public void AnInterstitialClosingRightAfterTheResumeMeansNoAppOpenAd()
    {
        LoadAppOpenWithABanner();
        Ads.tryToLoadAllInterstitials();
        AdsFixture.Run(2.6f);
        Ads.showAdmobInterstitial();
        AdsFixture.Answer();
        // The click that closes the ad also brings the window back.
        Away();
        Back();
        // Closes inside the 0.2 s wait. An app-open ad is loaded and ready, so its absence
        // afterwards comes from this close.
        AdsSdk.CloseShowingAd();
        Runtime.Tick(0.2f);
        Assert.Null(AdsSdk.ShowingAd);
        Assert.False(Ads.isShowingAppOpenAd);
    }

    [Fact]
    public void WithNoReadyAdAResumeStartsALoadAndShowsNothingUntilALaterResume()
    {
        // The first load is answered without an ad and counts as request one. The resume then
        // finds nothing to show and makes request two, whose ad has to wait for the next resume.
        AdsSdk.NoFill = true;
        Ads.LoadAppOpenAd();
        AdsFixture.Answer();
        AdsSdk.NoFill = false;
        Away();
        Back();
        Runtime.Tick(0.2f);
        AdsFixture.Answer();
        Assert.Null(AdsSdk.ShowingAd);
        Assert.Equal(2, AdsFixture.Requests(AdFormat.AppOpen).Count);

        Away();
        Back();
        Runtime.Tick(0.2f);
        Assert.NotNull(AdsSdk.ShowingAd);
    }
}
