namespace NitroLanes.Engine;

public sealed class RewardedAd : FullScreenAd
{
    private RewardedAd(string adUnitId) : base(adUnitId, AdFormat.Rewarded) { }

    public static void Load(string adUnitId, Action<RewardedAd?, AdError?> onLoaded) => Load(adUnitId, new AdRequest(), onLoaded);

    public static void Load(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded) =>
        AdsSdk.LoadFullScreen(AdFormat.Rewarded, adUnitId, request, static id => new RewardedAd(id), onLoaded);

    /// <summary>Shows the ad; <paramref name="onReward"/> runs when the player closes it after watching long enough.</summary>
    public void Show(Action<Reward> onReward) => ShowCore(onReward);
}
