using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The ad service and the consent step of the first scene, with the build's ad settings: the ad-unit ids of our own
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

    /// <summary>Creates the surviving ad service (unless one lives already) and the scene's consent step.</summary>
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
    }
}
