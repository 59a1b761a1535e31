namespace NitroLanes.Game;

/// <summary>The reduced run's ad moments reach the ad service when there is one; without it the run shows no ads.</summary>
public sealed partial class GameManagernew
{
    private static AdsManager? Ads => IsLive(AdsManager.instance) ? AdsManager.instance : null;

    partial void ShowInterstitial() => Ads?.showAdmobInterstitial();

    partial void ShowTopLeftBanner() => Ads?.showAdMobBannerTopLeft();

    partial void HideTopLeftBanner() => Ads?.hideAdmobTopLeftBanner();

    partial void ShowTopRightBanner() => Ads?.showAdMobBannerTopRight();

    partial void HideTopRightBanner() => Ads?.hideAdmobTopRightBanner();

    partial void HideBottomLeftBanner() => Ads?.hideAdmobBottomLeftBanner();
}
