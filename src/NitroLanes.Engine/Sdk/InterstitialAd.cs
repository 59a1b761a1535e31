/*
 * Hands out interstitial ads through a callback from AdsSdk.LoadFullScreen, and leaves showing,
 * expiry and closing to the base class.
 */
namespace NitroLanes.Engine;

public sealed class InterstitialAd : FullScreenAd
{
    private InterstitialAd(string adUnitId) : base(adUnitId, AdFormat.Interstitial) { }

    public static void Load(string adUnitId, Action<InterstitialAd?, AdError?> onLoaded) => Load(adUnitId, new AdRequest(), onLoaded);

    public static void Load(string adUnitId, AdRequest request, Action<InterstitialAd?, AdError?> onLoaded) =>
        AdsSdk.LoadFullScreen(AdFormat.Interstitial, adUnitId, request, static id => new InterstitialAd(id), onLoaded);

    /// <summary>
    /// Passes no reward callback because GrantsReward is false for this format; a refused show
    /// raises OnAdFullScreenContentFailed rather than throwing.
    /// </summary>
    public void Show() => ShowCore(null);
}
