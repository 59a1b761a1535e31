namespace NitroLanes.Engine;

/// <summary>
/// Our own ad network, standing in for a mobile one: nothing is fetched from anywhere, every ad is a house ad for
/// the game itself (<see cref="HouseAds"/>). Requests are answered after <see cref="LoadDelay"/> from a worker
/// thread and delivered on the main thread. The host draws <see cref="VisibleBanners"/> in their slots,
/// <see cref="ShowingAd"/> as an overlay whose close button calls <see cref="CloseShowingAd"/>, and the consent
/// form (<see cref="ConsentForm.OnScreen"/>) as a dialog; it advances the network's own clock
/// (<see cref="AdvanceClock"/>), which keeps running while the game is held under a full-screen ad.
/// Main thread only. Tests set the switches below after <see cref="Reset"/>.
/// </summary>
public static class AdsSdk
{
    public static readonly TimeSpan DefaultLoadDelay = TimeSpan.FromMilliseconds(500);
    public const float DefaultMinimumRewardViewSeconds = 5f;
    public const float DefaultCountdownSeconds = 5f;
    /// <summary>A loaded full-screen ad is good for an hour, then it can no longer be shown.</summary>
    public const double DefaultAdLifetimeSeconds = 3600d;

    private static readonly List<BannerView> Visible = new(8);
    private static readonly List<FullScreenAd> Held = new(16);
    private static readonly List<(AdFormat Format, string AdUnitId)> Requests = new(64);
    private static int _generation;

    public static bool IsInitialized { get; private set; }

    /// <summary>The player runs the game without ads: the game keeps its ad service shut and nothing asks for consent.</summary>
    public static bool TurnedOff { get; set; }

    /// <summary>Every load fails with an internal error.</summary>
    public static bool FailLoads { get; set; }
    /// <summary>The network has run out of ads: every load fails with "no fill".</summary>
    public static bool NoFill { get; set; }
    /// <summary>Every full-screen show fails (the failed event instead of the overlay).</summary>
    public static bool FailShows { get; set; }
    /// <summary>Initialisation never calls back.</summary>
    public static bool InitializationHangs { get; set; }
    /// <summary>The consent update reports an error.</summary>
    public static bool FailConsentUpdate { get; set; }
    /// <summary>Loading or showing the consent form reports an error.</summary>
    public static bool FailConsentForm { get; set; }
    /// <summary>The player's consent is asked before ads are requested (until answered once). Off: as outside any consent regime.</summary>
    public static bool ConsentRequired { get; set; } = true;

    /// <summary>How long the network takes to answer a request (0 in tests).</summary>
    public static TimeSpan LoadDelay { get; set; } = DefaultLoadDelay;
    /// <summary>Real seconds a rewarded ad must be on screen before closing it grants the reward (0 in tests).</summary>
    public static float MinimumRewardViewSeconds { get; set; } = DefaultMinimumRewardViewSeconds;
    public static Reward OfferedReward { get; set; } = new("coins", 1);
    /// <summary>Seconds a full-screen ad counts down before Esc may close it (its close button works throughout).</summary>
    public static float CountdownSeconds { get; set; } = DefaultCountdownSeconds;
    /// <summary>Seconds of the network's clock a loaded full-screen ad stays showable.</summary>
    public static double AdLifetimeSeconds { get; set; } = DefaultAdLifetimeSeconds;

    /// <summary>The network's clock in real seconds, advanced by the host (or a test) through <see cref="AdvanceClock"/>.</summary>
    public static double Clock { get; private set; }

    /// <summary>A full-screen ad or the consent form covers the whole window: the game underneath is held.</summary>
    public static bool CoversScreen => ShowingAd is not null || ConsentForm.OnScreen is not null;

    /// <summary>The full-screen ad on screen, or null.</summary>
    public static FullScreenAd? ShowingAd { get; private set; }

    /// <summary>Banners loaded, not hidden and not destroyed, in the order they appeared.</summary>
    public static IReadOnlyList<BannerView> VisibleBanners => Visible;

    /// <summary>Every load requested since the last reset, oldest first.</summary>
    public static IReadOnlyList<(AdFormat Format, string AdUnitId)> LoadRequests => Requests;

    /// <summary>Starts the SDK; <paramref name="onComplete"/> runs on the main thread once it is ready.</summary>
    public static void Initialize(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (InitializationHangs) return;
        Deliver(LoadDelay, () =>
        {
            IsInitialized = true;
            onComplete();
        });
    }

    /// <summary>The overlay's close button. False when no full-screen ad is showing.</summary>
    public static bool CloseShowingAd()
    {
        var ad = ShowingAd;
        if (ad is null) return false;
        ad.Close();
        return true;
    }

    /// <summary>Every loaded full-screen ad that has not been shown expires (can no longer be shown).</summary>
    public static void ExpireLoadedAds()
    {
        for (var i = 0; i < Held.Count; i++)
            if (!Held[i].WasShown) Held[i].IsExpired = true;
    }

    /// <summary>Moves the network's clock on by <paramref name="realSeconds"/>: countdowns, watched time and ad lifetimes follow it.</summary>
    public static void AdvanceClock(float realSeconds)
    {
        if (realSeconds > 0f && float.IsFinite(realSeconds)) Clock += realSeconds;
    }

    /// <summary>Back to a fresh SDK: switches at their defaults, nothing loaded or on screen, answers in flight dropped.</summary>
    public static void Reset()
    {
        _generation++;
        IsInitialized = false;
        FailLoads = NoFill = FailShows = InitializationHangs = false;
        FailConsentUpdate = FailConsentForm = TurnedOff = false;
        ConsentRequired = true;
        LoadDelay = DefaultLoadDelay;
        MinimumRewardViewSeconds = DefaultMinimumRewardViewSeconds;
        CountdownSeconds = DefaultCountdownSeconds;
        AdLifetimeSeconds = DefaultAdLifetimeSeconds;
        OfferedReward = new Reward("coins", 1);
        Clock = 0d;
        ShowingAd = null;
        Visible.Clear();
        Held.Clear();
        Requests.Clear();
        HouseAds.Reset();
        ConsentInformation.Reset();
    }

    // ----- for the ad types -----

    /// <summary>Records a request and decides its outcome now, so a test's switches apply to the requests made under them.</summary>
    internal static AdError? BeginLoad(AdFormat format, string adUnitId)
    {
        Requests.Add((format, adUnitId));
        if (string.IsNullOrWhiteSpace(adUnitId)) return new AdError(AdError.InvalidRequest, "Invalid ad unit id.");
        if (FailLoads) return new AdError(AdError.InternalError, "Internal error.");
        if (NoFill) return new AdError(AdError.NoFill, "No fill.");
        return null;
    }

    internal static void LoadFullScreen<T>(AdFormat format, string adUnitId, AdRequest request,
        Func<string, T> create, Action<T?, AdError?> onLoaded) where T : FullScreenAd
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(onLoaded);
        var error = BeginLoad(format, adUnitId ?? "");
        Deliver(LoadDelay, () =>
        {
            if (error is not null) { onLoaded(null, error); return; }
            var ad = create(adUnitId!);
            ad.Served(HouseAds.Next(), Clock);
            Held.Add(ad);
            onLoaded(ad, null);
        });
    }

    /// <summary>Runs <paramref name="onMainThread"/> in a later Tick, unless the SDK was reset meanwhile.</summary>
    internal static void Deliver(TimeSpan delay, Action onMainThread)
    {
        var generation = _generation;
        SdkWorker.Answer(delay, () =>
        {
            if (generation == _generation) onMainThread();
        });
    }

    internal static void RefreshBanner(BannerView banner)
    {
        var index = Visible.IndexOf(banner);
        if (banner.IsVisible && index < 0) Visible.Add(banner);
        else if (!banner.IsVisible && index >= 0) Visible.RemoveAt(index);
    }

    internal static void BeginShowing(FullScreenAd ad) => ShowingAd = ad;

    internal static void EndShowing(FullScreenAd ad)
    {
        if (ReferenceEquals(ShowingAd, ad)) ShowingAd = null;
        Held.Remove(ad);
    }

    internal static void Forget(FullScreenAd ad)
    {
        // Destroyed while on screen, the ad stays there until the player closes it (and its closed event still
        // comes): pulling it away silently would leave the game believing an ad is still showing.
        if (ReferenceEquals(ShowingAd, ad)) return;
        Held.Remove(ad);
    }
}
