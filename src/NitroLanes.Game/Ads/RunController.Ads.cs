namespace NitroLanes.Game;

/// <summary>The run's ad moments reach the ad service when there is one; without it a run simply shows no ads.</summary>
public abstract partial class RunController
{
    private static AdsManager? Ads => IsLive(AdsManager.instance) ? AdsManager.instance : null;

    private protected static void ShowInterstitial() => Ads?.showAdmobInterstitial();

    private protected static void ShowTopLeftBanner() => Ads?.showAdMobBannerTopLeft();

    private protected static void HideTopLeftBanner() => Ads?.hideAdmobTopLeftBanner();

    private protected static void ShowTopRightBanner() => Ads?.showAdMobBannerTopRight();

    private protected static void HideTopRightBanner() => Ads?.hideAdmobTopRightBanner();

    private protected static void HideBottomLeftBanner() => Ads?.hideAdmobBottomLeftBanner();
}
