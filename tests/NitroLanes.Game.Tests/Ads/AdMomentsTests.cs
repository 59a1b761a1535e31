/*
 * Triggers the game's own entry points, such as pausing, opening the menu or asking for free
 * coins, and watches the result in the simulated network's state on AdsSdk. AdsFixture supplies
 * the one AdsManager that those components reach. Network answers arrive only when frames run, so
 * a test calls AdsFixture.Answer between an action and a check that depends on a load.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The game's own ad moments now reach the ad service: the run's pause, the menu, the reward buttons.</summary>
public sealed class AdMomentsTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    private AdsManager Ads => _fixture.Ads;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The five interstitial slots load half a second apart, so 2.6 seconds is enough for the last
    /// one to be requested and answered.
    /// </summary>
    private void LoadInterstitials()
    {
        Ads.tryToLoadAllInterstitials();
        AdsFixture.Run(2.6f);
    }

    [Fact]
    public void PausingARunShowsAnInterstitialAndTheTopLeftBannerAndResumingHidesTheBanner()
    {
        LoadInterstitials();
        // Instance is static and may still hold a manager from an earlier test.
        GameManager.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var gameplay = new GameObject("Gameplay");
        var pause = new GameObject("Pause");
        run.gameplay = gameplay;
        run.pause = pause;
        Runtime.Tick(AdsFixture.Frame);

        run._Pause();
        Assert.Equal(AdFormat.Interstitial, AdsSdk.ShowingAd?.Format);
        AdsSdk.CloseShowingAd();
        AdsFixture.Answer();
        var banner = Assert.Single(AdsSdk.VisibleBanners);
        Assert.Equal(AdPosition.TopLeft, banner.Position);

        run._Resume();
        Assert.Empty(AdsSdk.VisibleBanners);
        // Resuming hides the banner but keeps it: the slot is still loaded although nothing is
        // visible.
        Assert.True(Ads.Banner(BannerSlotId.TopLeft).Loaded);
    }

    [Fact]
    public void TheReducedRunShowsTheTopRightBannerAtItsStartTheTopLeftOneWhenPausedAndHidesBothForTheMenu()
    {
        // The top-left banner is loaded before the run exists, so finding only the top-right one
        // afterwards shows that starting the run hid it.
        Ads.showAdMobBannerTopLeft();
        AdsFixture.Answer();
        GameManagernew.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManagernew>();
        AdsFixture.Answer();
        Assert.Equal(AdPosition.TopRight, Assert.Single(AdsSdk.VisibleBanners).Position);

        run._Pause();
        Assert.Equal(2, AdsSdk.VisibleBanners.Count);
        run._MainMenu();
        Assert.Empty(AdsSdk.VisibleBanners);
    }

    [Fact]
    public void TheMenuShowsTheTopRightBannerThenTheTopLeftOne()
    {
        MainMenuManager.Instance = null;
        new GameObject("Main Menu").AddComponent<MainMenuManager>();
        AdsFixture.Answer();

        Assert.Equal(new[] { "banner-a", "banner-b" }, AdsFixture.Requests(AdFormat.Banner));
        // The request list gives only the order; this ties the first id to the top-right slot.
        Assert.Equal("banner-a", Ads.Banner(BannerSlotId.TopRight).View!.AdUnitId);
        Assert.Equal(2, AdsSdk.VisibleBanners.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FreeCoinsAreGrantedAtOnceWhetherOrNotAnAdCouldShow(bool adReady)
    {
        // Either an interstitial is ready or every load fails. The coins must reach 1000 in both
        // cases, and only the first may put an ad on screen.
        if (adReady) LoadInterstitials();
        else AdsSdk.FailLoads = true;
        var rewards = new GameObject("Rewarded Ads").AddComponent<RewardedAds>();
        SaveKeys.coins.Set(0);

        rewards._FreeCoins();

        Assert.Equal(1000, SaveKeys.coins.Get());
        Assert.Equal(adReady, AdsSdk.ShowingAd is not null);
    }

    [Fact]
    public void ARewardedVideoClosedEarlyOrFailingGrantsNothing()
    {
        // Replaces the fixture's zero minimum. Closing after 4 of the 5 seconds leaves time to
        // run, so the reward callback must not fire.
        AdsSdk.MinimumRewardViewSeconds = 5f;
        Ads.LoadVideoAD();
        AdsFixture.Answer();
        var rewards = new List<Reward>();
        var video = Ads.videoAD!;
        video.Show(rewards.Add);
        AdsSdk.AdvanceClock(4f);
        Assert.True(video.SecondsUntilReward > 0f);
        AdsSdk.CloseShowingAd();

        // In the second case the load succeeds and the show itself fails. The same list collects
        // rewards from both attempts, so one empty check covers them.
        AdsSdk.FailShows = true;
        Ads.LoadVideoAD();
        AdsFixture.Answer();
        Ads.videoAD!.Show(rewards.Add);
        AdsFixture.Answer();
        Assert.Null(AdsSdk.ShowingAd);
        Assert.Empty(rewards);
    }
}
