using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The ad service and the consent steps of the first scene, with the build's ad settings: the ad-unit ids of our own
/// network (the published test units fill any left empty), app-open ads on, and no ads below 2 GB of memory.
/// </summary>
public static class AdService
{
    public static readonly string[] BannerIds = { "nitrolanes/banner-menu", "nitrolanes/banner-run" };
    public static readonly string[] InterstitialIds =
    {
        "nitrolanes/interstitial-0", "nitrolanes/interstitial-1", "nitrolanes/interstitial-2",
        "nitrolanes/interstitial-3", "nitrolanes/interstitial-4",
    };
    public const string RewardedVideoId = "nitrolanes/rewarded";
    public const string RewardedInterstitialId = "nitrolanes/rewarded-interstitial";
    public const string AppOpenId = "nitrolanes/app-open";
    /// <summary>The test device the consent check of the first scene applies its debug settings to.</summary>
    public const string ConsentTestDeviceId = "33BE2250B43518CCDA7DE426D04EE231";

    /// <summary>Creates the surviving ad service (unless one lives already) and the scene's consent steps.</summary>
    public static void Build()
    {
        HouseAdCatalogue.Apply();
        var ads = new GameObject("Ads Manager").AddComponent<AdsManager>();
        ads.showAppOpenAd = true;
        ads.StopShowingAdsOnLowEndDevices = true;
        ads.ShowTestAds = false;
        ads.admobBannerIds = (string?[])BannerIds.Clone();
        ads.admobInterstitialIds = (string?[])InterstitialIds.Clone();
        ads.admobRewardedVideoID = RewardedVideoId;
        ads.admobRewardedInterstitialID = RewardedInterstitialId;
        ads.appOpenAdID = AppOpenId;
        new GameObject("Ump Manager").AddComponent<UmpManager>();
        // The consent check as a player in the European Economic Area meets it: it shares the dialog the step above
        // opens on a first start, and keeps a fresh form ready once it is answered.
        var gdpr = new GameObject("GDPR").AddComponent<GDPRScript>();
        gdpr.testDeviceId = ConsentTestDeviceId;
    }
}
