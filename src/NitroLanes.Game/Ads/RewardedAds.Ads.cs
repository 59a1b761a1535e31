namespace NitroLanes.Game;

/// <summary>The reward buttons' interstitial; the grant never depends on it.</summary>
public sealed partial class RewardedAds
{
    partial void ShowInterstitial()
    {
        if (IsLive(AdsManager.instance)) AdsManager.instance.showAdmobInterstitial();
    }
}
