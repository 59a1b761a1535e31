/*
 * Checks which ad unit id each load ends up using. checkForAdIds fills gaps in the configured ids
 * with the TestAdUnits values, under different rules for banners and interstitials, and
 * ShowTestAds overrides the configured ids at load time. The first tests read the ids back from
 * the service, the others read what was requested from the network.
 */
namespace NitroLanes.Game.Tests;

public sealed class AdUnitIdTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Each row holds the ids before and after. Only an empty string in first place is replaced: a
    /// null there stays null, and an empty second entry stays empty whatever comes first.
    /// </summary>
    public static TheoryData<string?[], string?[]> BannerIds => new()
    {
        { new string?[] { "" }, new string?[] { TestAdUnits.Banner } },
        { new string?[] { null, "" }, new string?[] { null, "" } },
        { new string?[] { "", "" }, new string?[] { TestAdUnits.Banner, "" } },
        { new string?[] { "a", "" }, new string?[] { "a", "" } },
    };

    [Theory]
    [MemberData(nameof(BannerIds))]
    public void OnlyAnEmptyFirstBannerIdIsFilledWithTheTestUnit(string?[] before, string?[] after)
    {
        var ads = _fixture.Ads;
        ads.admobBannerIds = before;
        ads.checkForAdIds();
        Assert.Equal(after, ads.admobBannerIds);
    }

    [Fact]
    public void EmptyOrAbsentInterstitialAndSingleIdsAreFilledAndSetOnesKept()
    {
        var ads = _fixture.Ads;
        // Unlike the banners, every interstitial entry is examined and null counts as empty, so
        // the second and third are filled while "mine" is kept.
        ads.admobInterstitialIds = new string?[] { "mine", "", null };
        ads.admobRewardedVideoID = "";
        ads.admobRewardedInterstitialID = null;
        ads.appOpenAdID = "open";
        ads.checkForAdIds();

        Assert.Equal(new string?[] { "mine", TestAdUnits.Interstitial, TestAdUnits.Interstitial }, ads.admobInterstitialIds);
        Assert.Equal(TestAdUnits.Rewarded, ads.admobRewardedVideoID);
        Assert.Equal(TestAdUnits.RewardedInterstitial, ads.admobRewardedInterstitialID);
        Assert.Equal("open", ads.appOpenAdID);
    }

    /// <summary>
    /// Three ids serve slots 0 to 2 and the other two slots request nothing. With test ads on, the
    /// length of the array no longer matters and all five slots request the test unit.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "i0", "i1", "i2" })]
    [InlineData(true, new[] { TestAdUnits.Interstitial, TestAdUnits.Interstitial, TestAdUnits.Interstitial, TestAdUnits.Interstitial, TestAdUnits.Interstitial })]
    public void WithThreeInterstitialIdsSlotsThreeAndFourNeverLoadUnlessTestAdsAreOn(bool testAds, string[] requested)
    {
        var ads = _fixture.Ads;
        ads.ShowTestAds = testAds;
        ads.admobInterstitialIds = new string?[] { "i0", "i1", "i2" };
        ads.tryToLoadAllInterstitials();
        // Long enough for all five staggered slots, so a missing request means that it was never
        // made and not that it was still due.
        AdsFixture.Run(3f);

        Assert.Equal(requested, AdsFixture.Requests(AdFormat.Interstitial));
        Assert.Equal(testAds, ads.interstitialAd4 is not null);
        Assert.NotNull(ads.interstitialAd2);
    }

    [Fact]
    public void TestAdsUseThePublishedUnitOfEachFormat()
    {
        var ads = _fixture.Ads;
        ads.ShowTestAds = true;
        ads.showAdMobBannerTop();
        ads.LoadVideoAD();
        ads.loadAdmobRewardedInterstitial();
        ads.LoadAppOpenAd();
        AdsFixture.Answer();

        // The ids are written out here, so this check does not follow a change to the TestAdUnits
        // constants.
        Assert.Equal(new[] { "house-test/banner" }, AdsFixture.Requests(AdFormat.Banner));
        Assert.Equal(new[] { "house-test/rewarded" }, AdsFixture.Requests(AdFormat.Rewarded));
        Assert.Equal(new[] { "house-test/rewarded-interstitial" }, AdsFixture.Requests(AdFormat.RewardedInterstitial));
        Assert.Equal(new[] { "house-test/app-open" }, AdsFixture.Requests(AdFormat.AppOpen));
    }
}
