/*
 * Exercises the ad SDK from request to close: loads, full-screen shows, rewards, banners, consent
 * and expiry. Requests are worked on by SdkWorker away from the main thread, and their callbacks
 * wait until a Runtime.Tick delivers them, which the Answer helper does in one step. Viewing time
 * and expiry follow a separate clock moved with AdsSdk.AdvanceClock. The SDK's settings are
 * static, so the constructor and Dispose both reset them around each test.
 */
namespace NitroLanes.Engine.Tests.Sdk;

public sealed class AdsSdkTests : IDisposable
{
    /// <summary>
    /// Taken while the test object is built, to compare with the thread on which callbacks arrive.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public AdsSdkTests()
    {
        Runtime.Reset();
        AdsSdk.Reset();
        AdsSdk.LoadDelay = TimeSpan.Zero;
        // With no minimum, closing a rewarded ad at once grants the reward; tests of the limit
        // raise it themselves.
        AdsSdk.MinimumRewardViewSeconds = 0f;
    }

    public void Dispose()
    {
        // Requests still in flight must finish before the reset, so that they don't run on into
        // the next test.
        SdkWorker.WaitUntilIdle();
        AdsSdk.Reset();
        // The served house ads are set apart from the SDK's own settings, so the list is emptied
        // here.
        HouseAds.Serve(Array.Empty<HouseAd>());
    }

    /// <summary>Lets every answer in flight arrive, then runs the frame that delivers them.</summary>
    private static void Answer()
    {
        // A worker that doesn't go idle fails the test here, not later as a missing callback.
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(0.016f);
    }

    private RewardedAd LoadRewarded()
    {
        RewardedAd? loaded = null;
        RewardedAd.Load("rewarded-unit", (ad, _) => loaded = ad);
        Answer();
        // IsType also rejects null, so a failed load stops the test at this point.
        return Assert.IsType<RewardedAd>(loaded);
    }

    [Fact]
    public void ALoadIsAnsweredOnTheMainThreadInALaterFrame()
    {
        // A list and not a single variable, so that a callback made twice would show.
        var calls = new List<(InterstitialAd? Ad, AdError? Error, int Thread)>();
        InterstitialAd.Load("inter-unit", (ad, error) => calls.Add((ad, error, Environment.CurrentManagedThreadId)));

        // The worker has finished, yet the callback must not have run: only the tick below may
        // deliver it.
        Assert.True(SdkWorker.WaitUntilIdle());
        Assert.Empty(calls);
        Runtime.Tick(0.016f);

        var call = Assert.Single(calls);
        Assert.Null(call.Error);
        Assert.Equal(_mainThread, call.Thread);
        Assert.Equal("inter-unit", call.Ad!.AdUnitId);
        Assert.True(call.Ad.CanShowAd());
        Assert.Equal(new[] { (AdFormat.Interstitial, "inter-unit") }, AdsSdk.LoadRequests);
    }

    [Theory]
    [InlineData("nofill", AdError.NoFill)]
    [InlineData("fail", AdError.InternalError)]
    [InlineData("emptyid", AdError.InvalidRequest)]
    public void LoadsFailWhenTheNetworkSaysSo(string how, int expectedCode)
    {
        // Each row switches on one cause of failure; the "emptyid" row leaves the network working
        // and sends an empty unit id instead.
        AdsSdk.NoFill = how == "nofill";
        AdsSdk.FailLoads = how == "fail";
        var unit = how == "emptyid" ? "" : "unit";
        AdError? appOpenError = null, bannerError = null;
        var appOpenCalled = false;
        var banner = new BannerView(unit, AdSize.Banner, AdPosition.TopLeft);
        banner.OnFailed += e => bannerError = e;
        banner.OnLoaded += () => Assert.Fail("loaded");

        // appOpenCalled turns true only if the callback ran and was given no ad.
        AppOpenAd.Load(unit, (ad, error) => { appOpenCalled = ad is null; appOpenError = error; });
        banner.Load();
        Answer();

        Assert.True(appOpenCalled);
        Assert.Equal(expectedCode, appOpenError!.Code);
        Assert.Equal(expectedCode, bannerError!.Code);
        Assert.Empty(AdsSdk.VisibleBanners);
    }

    /// <summary>
    /// Rows give the minimum view time, the time watched and whether the reward is due: with a
    /// minimum of 5, watching 6 earns it and watching 2 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(5f, 6f, true)]
    [InlineData(5f, 2f, false)]
    public void ClosingARewardedAdGrantsTheRewardOnlyAfterTheMinimumViewTime(float minimum, float watched, bool granted)
    {
        AdsSdk.MinimumRewardViewSeconds = minimum;
        var ad = LoadRewarded();
        var events = new List<string>();
        ad.OnAdImpressionRecorded += () => events.Add("impression");
        ad.OnAdFullScreenContentClosed += () => events.Add("closed");

        ad.Show(r => events.Add("reward " + r.Type));
        Assert.Same(ad, AdsSdk.ShowingAd);
        // Delivers the impression while the ad is still on screen; the next test closes without
        // this frame.
        Answer();
        AdsSdk.AdvanceClock(watched);
        Assert.Equal(granted, AdsSdk.ShowingAd!.RewardGrantedOnClose);
        Assert.True(AdsSdk.CloseShowingAd());

        // The reward comes before the close event, so a close handler can already rely on it.
        var expected = granted ? new[] { "impression", "reward coins", "closed" } : new[] { "impression", "closed" };
        Assert.Equal(expected, events);
        Assert.Null(AdsSdk.ShowingAd);
        Assert.False(ad.CanShowAd());
        // Nothing is showing any more, so a second close reports false and raises no further
        // event.
        Assert.False(AdsSdk.CloseShowingAd());
    }

    [Fact]
    public void TheImpressionComesBeforeTheCloseEvenWithinOneFrame()
    {
        var ad = LoadRewarded();
        var events = new List<string>();
        ad.OnAdImpressionRecorded += () => events.Add("impression");
        ad.OnAdFullScreenContentClosed += () => events.Add("closed");

        ad.Show(_ => events.Add("reward"));
        // Closed before any tick, so the impression may still be waiting; it must be raised ahead
        // of the reward and the close all the same.
        AdsSdk.CloseShowingAd();
        Answer();

        Assert.Equal(new[] { "impression", "reward", "closed" }, events);
    }

    [Fact]
    public void AnAdShowsOnceAndAnExpiredAdNotAtAll()
    {
        var first = LoadRewarded();
        var second = LoadRewarded();
        var failures = new List<int>();
        first.OnAdFullScreenContentFailed += e => failures.Add(e.Code);
        second.OnAdFullScreenContentFailed += e => failures.Add(e.Code);

        first.Show(_ => { });
        second.Show(_ => { }); // another ad is on screen
        AdsSdk.CloseShowingAd();
        first.Show(_ => { });  // already used
        // The second ad was refused earlier but not used up, so its next failure is AdNotReady and
        // not AdAlreadyUsed.
        AdsSdk.ExpireLoadedAds();
        Assert.False(second.CanShowAd());
        second.Show(_ => { });
        // Lets failure callbacks that may still be waiting arrive before the list is read.
        Answer();

        Assert.Equal(new[] { AdError.AnotherAdShowing, AdError.AdAlreadyUsed, AdError.AdNotReady }, failures);
        Assert.Null(AdsSdk.ShowingAd);
    }

    [Fact]
    public void ALoadedBannerAppearsInItsSlotUntilHiddenOrDestroyed()
    {
        var banner = new BannerView("banner-unit", AdSize.Banner, AdPosition.TopRight);
        var loaded = 0;
        banner.OnLoaded += () => loaded++;
        // No Show call is needed: a banner becomes visible once its load has been answered.
        banner.Load();
        Assert.Empty(AdsSdk.VisibleBanners);
        Answer();

        Assert.Equal(1, loaded);
        Assert.Same(banner, Assert.Single(AdsSdk.VisibleBanners));
        banner.Hide();
        Assert.Empty(AdsSdk.VisibleBanners);
        banner.Show();
        Assert.Single(AdsSdk.VisibleBanners);

        banner.Load(); // a pending request answered after Destroy changes nothing
        banner.Destroy();
        Answer();
        Assert.Equal(1, loaded);
        Assert.Empty(AdsSdk.VisibleBanners);
    }

    [Fact]
    public void ConsentUpdateThenFormLetsAdsBeRequestedAndAnErrorIsReported()
    {
        // Null means success in these callbacks, so both start as an error; otherwise a callback
        // that never ran would pass for a good answer.
        FormError? updateError = new(0, "not answered"), formError = new(0, "not answered");
        AdsSdk.ConsentRequired = true;
        ConsentInformation.Update(new ConsentRequestParameters(), e => updateError = e);
        Answer();
        Assert.Null(updateError);
        Assert.Equal(ConsentStatus.Required, ConsentInformation.ConsentStatus);
        // Knowing that consent is required isn't enough; ads stay barred until the player has
        // answered.
        Assert.False(ConsentInformation.CanRequestAds());

        ConsentForm.LoadAndShowIfRequired(e => formError = e);
        Answer();
        // The form waits on screen for the player's answer.
        Assert.NotNull(formError);
        Assert.False(ConsentInformation.CanRequestAds());
        // Refusing is an answer too: it completes the callback without a further tick and lets ads
        // be requested.
        ConsentForm.OnScreen!.Answer(consents: false);
        Assert.Null(formError);
        Assert.Null(ConsentForm.OnScreen);
        Assert.True(ConsentInformation.CanRequestAds());

        // updateError is null from the first update, so a value afterwards can only come from this
        // failed one.
        AdsSdk.FailConsentUpdate = true;
        ConsentInformation.Update(new ConsentRequestParameters(), e => updateError = e);
        Answer();
        Assert.NotNull(updateError);
    }

    [Fact]
    public void TwoShowsWhileTheFormIsUpShareOneDialogAndOneAnswer()
    {
        ConsentInformation.Update(new ConsentRequestParameters(), _ => { });
        Answer();
        FormError? first = new(0, "not answered"), second = new(0, "not answered");
        ConsentForm? loaded = null;
        // Load only hands over a form without putting it on screen, which leaves it free to be
        // shown while the other dialog is up.
        ConsentForm.Load((form, _) => loaded = form);
        ConsentForm.LoadAndShowIfRequired(e => first = e);
        Answer();
        var dialog = ConsentForm.OnScreen;
        Assert.NotNull(dialog);
        // The second show joins the open dialog instead of replacing it, and its callback waits
        // for the same answer.
        loaded!.Show(e => second = e);
        Answer();
        Assert.Same(dialog, ConsentForm.OnScreen);

        dialog.Answer(consents: true);
        Assert.Null(first);
        Assert.Null(second);
        Assert.Null(ConsentForm.OnScreen);
        Assert.Equal(ConsentStatus.Obtained, ConsentInformation.ConsentStatus);
    }

    [Fact]
    public void InitialisationCompletesOnTheMainThread()
    {
        var thread = 0;
        AdsSdk.Initialize(() => thread = Environment.CurrentManagedThreadId);
        // Initialisation isn't complete when the call returns; the flag turns true with the
        // delivered answer.
        Assert.False(AdsSdk.IsInitialized);
        Answer();

        Assert.True(AdsSdk.IsInitialized);
        Assert.Equal(_mainThread, thread);
    }

    /// <summary>
    /// The time left is the countdown less the time watched: 5 - 4.5 = 0.5, 5 - 5 = 0 and 5 - 2 =
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 5f, 4.5f, 0.5f)]
    [InlineData(AdFormat.Interstitial, 5f, 5f, 0f)]
    [InlineData(AdFormat.Rewarded, 5f, 2f, 3f)]
    public void TheOverlayCountsDownOnTheNetworksClockWhileTheGameIsHeld(AdFormat format, float countdown, float watched, float left)
    {
        // Both settings get the same value, so one expected figure serves either format.
        AdsSdk.CountdownSeconds = countdown;
        AdsSdk.MinimumRewardViewSeconds = countdown;
        FullScreenAd? ad = null;
        if (format == AdFormat.Rewarded) RewardedAd.Load("unit", (a, _) => ad = a);
        else InterstitialAd.Load("unit", (a, _) => ad = a);
        Answer();
        if (ad is RewardedAd rewarded) rewarded.Show(_ => { });
        else ((InterstitialAd)ad!).Show();

        // No game time passes under the overlay; the network's own clock does.
        Runtime.Tick(0f);
        AdsSdk.AdvanceClock(watched);
        Assert.Equal(left, ad!.CountdownLeft, 3);
    }

    [Fact]
    public void ALoadedAdExpiresAfterItsLifetimeAndEachAdIsAHouseAdOfItsOwn()
    {
        AdsSdk.AdLifetimeSeconds = 60d;
        HouseAds.Serve(new[] { new HouseAd("ONE", "The first.", "GO"), new HouseAd("TWO", "The second.", "GO") });
        var first = LoadRewarded();
        var second = LoadRewarded();
        AdsSdk.AdvanceClock(59f);
        Assert.True(first.CanShowAd());
        // 59 + 1 reaches the lifetime of 60 exactly, and an ad of that age already counts as
        // expired.
        AdsSdk.AdvanceClock(1f);
        Assert.False(first.CanShowAd());

        // With two house ads served, two loads in a row must not get the same one.
        Assert.NotEqual(first.Creative, second.Creative);
        Assert.Contains(first.Creative, HouseAds.All);
    }

    [Fact]
    public void EveryFormatHasATestUnitOfItsOwn()
    {
        // Walks the enum itself, so a format added later without a unit of its own fails here.
        var ids = Enum.GetValues<AdFormat>().Select(TestAdUnits.For).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Equal("house-test/interstitial", TestAdUnits.For(AdFormat.Interstitial));
    }

    [Fact]
    public void TheConsentAnswerIsKeptSoTheFormAsksOnlyOnce()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nl-consent-" + Guid.NewGuid().ToString("N"));
        try
        {
            var file = Path.Combine(folder, ConsentInformation.FileName);
            // Has to be set before Update, which takes the stored answer from this file.
            ConsentInformation.AnswerFile = file;
            ConsentInformation.Update(new ConsentRequestParameters(), _ => { });
            Answer();
            Assert.Equal(ConsentStatus.Required, ConsentInformation.ConsentStatus);
            ConsentForm.LoadAndShowIfRequired(_ => { });
            Answer();
            ConsentForm.OnScreen!.Answer(consents: true);

            // Stands for a restart of the game: the state in memory is gone, so the Obtained
            // status below can only come from the file.
            AdsSdk.Reset();
            AdsSdk.LoadDelay = TimeSpan.Zero;
            ConsentInformation.AnswerFile = file;
            ConsentInformation.Update(new ConsentRequestParameters(), _ => { });
            Answer();
            Assert.Equal(ConsentStatus.Obtained, ConsentInformation.ConsentStatus);
            Assert.True(ConsentInformation.PersonalisedAdsAllowed);
            ConsentForm.LoadAndShowIfRequired(_ => { });
            Answer();
            Assert.Null(ConsentForm.OnScreen);
        }
        finally
        {
            // The folder may not exist if the test failed before an answer was written.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
