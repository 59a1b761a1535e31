namespace NitroLanes.Game.Tests;

/// <summary>
/// A fresh world with the ad network answering at once (from its worker, delivered in the next frame), no
/// countdowns, and one ad service set up as a build would set it: its own unit ids and app-open ads on.
/// </summary>
public sealed class AdsFixture : IDisposable
{
    public const float Frame = 0.05f;

    private readonly FreshWorld _world = new();

    public AdsFixture(int memoryMb = 4096, bool lowMemoryGate = true)
    {
        AdsSdk.LoadDelay = TimeSpan.Zero;
        AdsSdk.MinimumRewardViewSeconds = 0f;
        AdsSdk.CountdownSeconds = 0f;
        DeviceInfo.OverrideMemory(memoryMb);
        Ads = new GameObject("Ads Manager").AddComponent<AdsManager>();
        Ads.StopShowingAdsOnLowEndDevices = lowMemoryGate;
        Ads.showAppOpenAd = true;
        Ads.admobBannerIds = new string?[] { "banner-a", "banner-b" };
        Ads.admobInterstitialIds = new string?[] { "inter-0", "inter-1", "inter-2", "inter-3", "inter-4" };
        Ads.admobRewardedVideoID = "video";
        Ads.admobRewardedInterstitialID = "rewarded-inter";
        Ads.appOpenAdID = "app-open";
        Runtime.Tick(Frame);
    }

    public AdsManager Ads { get; }

    public string Folder => _world.Folder;

    /// <summary>Lets every answer in flight arrive, then runs the frame that delivers them.</summary>
    public static void Answer()
    {
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(Frame);
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(Frame);
    }

    /// <summary>Game time passes in frames of 0.05 s, each answered by the network.</summary>
    public static void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            Assert.True(SdkWorker.WaitUntilIdle());
            Runtime.Tick(Frame);
        }
        Answer();
    }

    /// <summary>The unit ids requested for <paramref name="format"/>, oldest first.</summary>
    public static List<string> Requests(AdFormat format)
    {
        var list = new List<string>();
        foreach (var (f, id) in AdsSdk.LoadRequests) if (f == format) list.Add(id);
        return list;
    }

    public void Dispose()
    {
        SdkWorker.WaitUntilIdle();
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
        AdsSdk.Reset();
    }
}
