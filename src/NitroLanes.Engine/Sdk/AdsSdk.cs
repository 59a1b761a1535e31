namespace NitroLanes.Engine;

/// <summary>
/// Our stand-in for the mobile ad network. Requests are answered after <see cref="LoadDelay"/> from a worker thread
/// and delivered on the main thread. The host draws <see cref="VisibleBanners"/> in their slots and
/// <see cref="ShowingAd"/> as an overlay whose close button calls <see cref="CloseShowingAd"/>.
/// Main thread only. Tests set the switches below after <see cref="Reset"/>.
/// </summary>
public static class AdsSdk
{
    public static readonly TimeSpan DefaultLoadDelay = TimeSpan.FromMilliseconds(500);
    public const float DefaultMinimumRewardViewSeconds = 5f;

    private static readonly List<BannerView> Visible = new(8);
    private static readonly List<FullScreenAd> Held = new(16);
    private static readonly List<(AdFormat Format, string AdUnitId)> Requests = new(64);
    private static int _generation;

    public static bool IsInitialized { get; private set; }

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
    /// <summary>The player is where consent is required (as with the EEA debug geography).</summary>
    public static bool ConsentRequired { get; set; }

    /// <summary>How long the network takes to answer a request (0 in tests).</summary>
    public static TimeSpan LoadDelay { get; set; } = DefaultLoadDelay;
    /// <summary>Real seconds a rewarded ad must be on screen before closing it grants the reward (0 in tests).</summary>
    public static float MinimumRewardViewSeconds { get; set; } = DefaultMinimumRewardViewSeconds;
    public static Reward OfferedReward { get; set; } = new("coins", 1);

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

    /// <summary>Back to a fresh SDK: switches at their defaults, nothing loaded or on screen, answers in flight dropped.</summary>
    public static void Reset()
    {
        _generation++;
        IsInitialized = false;
        FailLoads = NoFill = FailShows = InitializationHangs = false;
        FailConsentUpdate = FailConsentForm = ConsentRequired = false;
        LoadDelay = DefaultLoadDelay;
        MinimumRewardViewSeconds = DefaultMinimumRewardViewSeconds;
        OfferedReward = new Reward("coins", 1);
        ShowingAd = null;
        Visible.Clear();
        Held.Clear();
        Requests.Clear();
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
        // Destroyed while on screen: the overlay goes away without a closed event.
        if (ReferenceEquals(ShowingAd, ad)) ShowingAd = null;
        Held.Remove(ad);
    }
}
