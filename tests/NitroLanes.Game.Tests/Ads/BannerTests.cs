/*
 * Drives AdsManager's banner slots through showing, hiding, failing and showing again, and
 * compares three views of the result: the SDK's log of requests, its list of visible banners, and
 * each slot's Loaded and Showing flags. A show call puts its request in the log at once, but a new
 * load finishes only when AdsFixture.Answer runs, so a test decides what happens while a load is
 * still pending. xUnit builds a new instance for each test case, which gives each one its own
 * fixture and AdsManager.
 */
namespace NitroLanes.Game.Tests;

public sealed class BannerTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    private AdsManager Ads => _fixture.Ads;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Each row holds the ids, the units expected from three shows, and the index left afterwards.
    /// With A and null, the shows use index 0, 1 and 0 again: A, the test unit, A, leaving 1. A
    /// null entry thus still takes its turn, while an empty array leaves the index at 0.
    /// </summary>
    public static TheoryData<string?[], string[], int> Rotations => new()
    {
        { new string?[] { "A", "B" }, new[] { "A", "B", "A" }, 1 },
        { new string?[] { "A", "", "C" }, new[] { "A", TestAdUnits.Banner, "C" }, 0 },
        { new string?[] { "A", null }, new[] { "A", TestAdUnits.Banner, "A" }, 1 },
        { new string?[0], new[] { TestAdUnits.Banner, TestAdUnits.Banner, TestAdUnits.Banner }, 0 },
    };

    [Theory]
    [MemberData(nameof(Rotations))]
    public void BannerIdsAreUsedInRotationWhateverTheSlot(string?[] ids, string[] requested, int nextIndex)
    {
        Ads.admobBannerIds = ids;
        Ads.showAdMobBannerTopLeft();
        Ads.showAdMobBannerTopRight();
        Ads.showAdmobSmartBannerBottom();

        Assert.Equal(requested, AdsFixture.Requests(AdFormat.Banner));
        Assert.Equal(nextIndex, Ads.bannerInc);
    }

    [Fact]
    public void ShowHideAndShowAgainReusesTheOneLoadedBanner()
    {
        Ads.showAdMobBannerTopLeft();
        AdsFixture.Answer();
        var slot = Ads.Banner(BannerSlotId.TopLeft);
        var banner = Assert.Single(AdsSdk.VisibleBanners);
        Assert.Same(slot.View, banner);
        Assert.True(slot.Loaded && slot.Showing);

        Ads.hideAdmobTopLeftBanner();
        Assert.Empty(AdsSdk.VisibleBanners);
        Assert.True(slot.Loaded);
        Assert.False(slot.Showing);

        Ads.showAdMobBannerTopLeft();
        // No answer is awaited here: a loaded slot puts its existing view back on screen, and the
        // single logged request confirms that nothing new was loaded.
        Assert.Same(banner, Assert.Single(AdsSdk.VisibleBanners));
        Assert.True(slot.Showing);
        Assert.Single(AdsFixture.Requests(AdFormat.Banner));
    }

    [Fact]
    public void ASecondShowBeforeTheFirstAnswerReplacesThePendingRequest()
    {
        Ads.showAdMobBannerTopLeft();
        // Taken before the second show, because that call puts a new view in the slot.
        var first = Ads.Banner(BannerSlotId.TopLeft).View!;
        Ads.showAdMobBannerTopLeft();
        var second = Ads.Banner(BannerSlotId.TopLeft).View!;
        AdsFixture.Answer();

        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        // The dropped request stays in the log and has used up its id, so the replacement takes
        // the next one in the rotation.
        Assert.Equal(new[] { "banner-a", "banner-b" }, AdsFixture.Requests(AdFormat.Banner));
        Assert.Same(second, Assert.Single(AdsSdk.VisibleBanners));
        Assert.True(Ads.Banner(BannerSlotId.TopLeft).Loaded);
    }

    [Fact]
    public void AFailedLoadClearsBothFlagsAndTheNextShowAsksAgain()
    {
        AdsSdk.NoFill = true;
        Ads.showAdmobSmartBannerBottom();
        AdsFixture.Answer();
        var slot = Ads.Banner(BannerSlotId.SmartBottom);
        Assert.False(slot.Loaded || slot.Showing);
        Assert.Empty(AdsSdk.VisibleBanners);

        AdsSdk.NoFill = false;
        Ads.showAdmobSmartBannerBottom();
        AdsFixture.Answer();
        Assert.True(slot.Loaded && slot.Showing);
        Assert.Equal(2, AdsFixture.Requests(AdFormat.Banner).Count);
    }

    [Fact]
    public void HidingTheTopClearsItsFiveSlotsAndHidingAllClearsEverySlot()
    {
        Ads.showAdMobBannerTop();
        Ads.showAdMobRectangleBannerTop();
        Ads.showAdmobAdpativeBannerTop();
        Ads.showAdmobAdpativeBannerTopCustomWidth();
        Ads.showAdmobSmartBannerTop();
        Ads.showAdMobBannerBottomLeft();
        Ads.showAdMobRectangleBannerCenter();
        AdsFixture.Answer();
        // Five top slots plus bottom left and centre make 7; hiding the top must leave exactly the
        // last two.
        Assert.Equal(7, AdsSdk.VisibleBanners.Count);

        Ads.hideAdmobTopBanner();
        Assert.Equal(2, AdsSdk.VisibleBanners.Count);
        Assert.False(Ads.Banner(BannerSlotId.SmartTop).Showing);
        Assert.True(Ads.Banner(BannerSlotId.BottomLeft).Showing);

        Ads.hideAllAdmobBanners();
        Assert.Empty(AdsSdk.VisibleBanners);
        foreach (var slot in Ads.BannerSlots) Assert.False(slot.Showing);
    }
}
