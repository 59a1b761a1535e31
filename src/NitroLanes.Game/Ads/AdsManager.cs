namespace NitroLanes.Game;

/// <summary>
/// The only place that talks to the ad network: it starts the network once the consent step allows it, keeps
/// silent on machines with little memory (or when the player turned ads off), holds the ad-unit ids, and owns every
/// ad object (26 banner slots, 5 interstitial slots, a rewarded video, a rewarded interstitial, an app-open ad).
/// Nothing it offers reports failure: an ad that is not ready is skipped. It survives every scene load.
/// Network callbacks arrive on the main thread (the network's dispatcher hands them over) and only touch the
/// service's own fields and the network.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public const int LowMemoryThresholdMb = 2048;

    public static AdsManager? instance;

    public bool showAppOpenAd;
    public bool StopShowingAdsOnLowEndDevices;
    /// <summary>Banner unit ids, used in rotation; a null entry is an absent one.</summary>
    public string?[] admobBannerIds = Array.Empty<string?>();
    /// <summary>Entry k is the unit id of interstitial slot k.</summary>
    public string?[] admobInterstitialIds = Array.Empty<string?>();
    public string? admobRewardedInterstitialID;
    public string? admobRewardedVideoID;
    public string? appOpenAdID;
    /// <summary>Every load uses the network's published test unit of its format.</summary>
    public bool ShowTestAds;
    public int minRamSize;
    /// <summary>A full-screen ad (interstitial or rewarded) has recorded an impression and not closed yet.</summary>
    public bool isAdAlreadyShowing;
    public float deviceRam;
    /// <summary>The app has been paused since the last full-screen ad closed.</summary>
    public bool wentToBackground;
    /// <summary>Index of the next entry of <see cref="admobBannerIds"/> to use.</summary>
    public int bannerInc;
    public bool isShowingAppOpenAd;

    // The scene the service was made in: its start-up hands over to the scene after it.
    private int _homeScene;

    protected override void Awake()
    {
        // A second service destroys its own object; the first keeps every loaded ad. The rest still runs on it.
        if (IsLive(instance) && instance != this) Destroy(GameObject);
        else instance = this;
        _homeScene = SceneManager.GetActiveScene().BuildIndex;
        minRamSize = LowMemoryThresholdMb;
        deviceRam = DeviceInfo.SystemMemorySize;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>
    /// Closed: no ads at all, on a machine below the memory threshold (when that check is on), with ads turned off, or
    /// while the menu's demo run plays (nobody is watching it).
    /// </summary>
    public bool IsGateClosed =>
        AdsSdk.TurnedOff || AttractMode.Active || (StopShowingAdsOnLowEndDevices && deviceRam < minRamSize);

    /// <summary>Called by the consent step once ads may be requested.</summary>
    public void InitializeAdmob()
    {
        if (IsGateClosed)
        {
            // No ads in this run: the start-up goes on at once instead of waiting for the splash timer.
            LoadSceneAfter(_homeScene);
            return;
        }
        checkForAdIds();
        AdsSdk.Initialize(OnInitializationComp);
    }

    /// <summary>Fills missing ids with the network's published test ids of the same format.</summary>
    public void checkForAdIds()
    {
        // Only a present, empty first banner id is filled; later entries are left as they are.
        if (admobBannerIds.Length > 0 && admobBannerIds[0] is "") admobBannerIds[0] = TestAdUnits.Banner;
        for (var k = 0; k < admobInterstitialIds.Length; k++)
            if (string.IsNullOrEmpty(admobInterstitialIds[k])) admobInterstitialIds[k] = TestAdUnits.Interstitial;
        if (string.IsNullOrEmpty(admobRewardedInterstitialID)) admobRewardedInterstitialID = TestAdUnits.RewardedInterstitial;
        if (string.IsNullOrEmpty(admobRewardedVideoID)) admobRewardedVideoID = TestAdUnits.Rewarded;
        if (string.IsNullOrEmpty(appOpenAdID)) appOpenAdID = TestAdUnits.AppOpen;
    }

    private void OnInitializationComp()
    {
        if (IsDestroyed) return;
        Invoke(nameof(LoadVideoAD), 5f);
        tryToLoadAllInterstitials();
        Invoke(nameof(loadAdmobRewardedInterstitial), 6f);
        if (showAppOpenAd) LoadAppOpenAd();
    }

    /// <summary>Every load asks with a new, empty request: no keywords, extras or targeting.</summary>
    private static AdRequest CreateAdRequest() => new();

    /// <summary>
    /// The scene after <paramref name="startScene"/>, in the background (from the splash: the preloader), while
    /// <paramref name="startScene"/> is still the active one. Once the start-up has moved on by its own timer the
    /// hand-over is dropped: "the scene after the active one" would then be a run started unasked.
    /// </summary>
    internal static void LoadSceneAfter(int startScene)
    {
        var active = SceneManager.GetActiveScene().BuildIndex;
        // Made outside any scene (a tool or a test), there is no start-up to compare with.
        if (startScene >= 0 && active != startScene) return;
        SceneManager.LoadSceneAsync(active + 1);
    }
}
