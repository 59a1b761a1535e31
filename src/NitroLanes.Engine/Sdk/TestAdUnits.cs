namespace NitroLanes.Engine;

/// <summary>
/// The ad network's published test units, one per format. A load with one of these always gets a house ad, so a
/// build without ids of its own still shows every format.
/// </summary>
public static class TestAdUnits
{
    public const string Banner = "house-test/banner";
    public const string Interstitial = "house-test/interstitial";
    public const string Rewarded = "house-test/rewarded";
    public const string RewardedInterstitial = "house-test/rewarded-interstitial";
    public const string AppOpen = "house-test/app-open";

    public static string For(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.RewardedInterstitial => RewardedInterstitial,
        _ => AppOpen,
    };
}
