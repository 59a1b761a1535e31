namespace NitroLanes.Engine;

public sealed class RewardedInterstitialAd : FullScreenAd
{
    private RewardedInterstitialAd(string adUnitId) : base(adUnitId, AdFormat.RewardedInterstitial) { }

    public static void Load(string adUnitId, Action<RewardedInterstitialAd?, AdError?> onLoaded) => Load(adUnitId, new AdRequest(), onLoaded);

    public static void Load(string adUnitId, AdRequest request, Action<RewardedInterstitialAd?, AdError?> onLoaded) =>
        AdsSdk.LoadFullScreen(AdFormat.RewardedInterstitial, adUnitId, request, static id => new RewardedInterstitialAd(id), onLoaded);

    /// <summary>Shows the ad; <paramref name="onReward"/> runs when the player closes it after watching long enough.</summary>
    public void Show(Action<Reward> onReward) => ShowCore(onReward);
}
