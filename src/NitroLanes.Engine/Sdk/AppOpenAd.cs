/*
 * Makes app-open ads obtainable only through Load, whose factory lambda AdsSdk.LoadFullScreen runs
 * after the load delay, and only when the request got no error.
 */
namespace NitroLanes.Engine;

public sealed class AppOpenAd : FullScreenAd
{
    private AppOpenAd(string adUnitId) : base(adUnitId, AdFormat.AppOpen) { }

    public static void Load(string adUnitId, Action<AppOpenAd?, AdError?> onLoaded) => Load(adUnitId, new AdRequest(), onLoaded);

    public static void Load(string adUnitId, AdRequest request, Action<AppOpenAd?, AdError?> onLoaded) =>
        AdsSdk.LoadFullScreen(AdFormat.AppOpen, adUnitId, request, static id => new AppOpenAd(id), onLoaded);

    public void Show() => ShowCore(null);
}
