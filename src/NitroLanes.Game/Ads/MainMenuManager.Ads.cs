namespace NitroLanes.Game;

/// <summary>The menu's ad moments (its banners, the interstitial before loading) reach the ad service when there is one.</summary>
public sealed partial class MainMenuManager
{
    private static AdsManager? Ads => IsLive(AdsManager.instance) ? AdsManager.instance : null;

    partial void ShowInterstitial() => Ads?.showAdmobInterstitial();

    partial void ShowTopRightBanner() => Ads?.showAdMobBannerTopRight();

    partial void ShowTopLeftBanner() => Ads?.showAdMobBannerTopLeft();

    partial void HideBottomLeftBanner() => Ads?.hideAdmobBottomLeftBanner();
}
