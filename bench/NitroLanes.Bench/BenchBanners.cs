using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>The ad service with the menu's two banners loaded and on screen, as a run started from the menu has them.</summary>
public static class BenchBanners
{
    public static void Show()
    {
        AdsSdk.Reset();
        AdsSdk.LoadDelay = TimeSpan.Zero;
        var ads = new GameObject("Ads Manager").AddComponent<AdsManager>();
        ads.admobBannerIds = new string?[] { "bench-banner" };
        ads.showAdMobBannerTopRight();
        ads.showAdMobBannerTopLeft();
        SdkWorker.WaitUntilIdle();
        Runtime.Tick(1f / 60f);
        if (AdsSdk.VisibleBanners.Count != 2) throw new InvalidOperationException("The banners did not load.");
    }
}
