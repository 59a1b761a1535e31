namespace NitroLanes.Game;

/// <summary>The run's ad moments reach the ad service when there is one; without it a run simply shows no ads.</summary>
public sealed partial class GameManager
{
    partial void ShowInterstitial()
    {
        if (IsLive(AdsManager.instance)) AdsManager.instance.showAdmobInterstitial();
    }

    partial void ShowTopLeftBanner()
    {
        if (IsLive(AdsManager.instance)) AdsManager.instance.showAdMobBannerTopLeft();
    }

    partial void HideTopLeftBanner()
    {
        if (IsLive(AdsManager.instance)) AdsManager.instance.hideAdmobTopLeftBanner();
    }
}
