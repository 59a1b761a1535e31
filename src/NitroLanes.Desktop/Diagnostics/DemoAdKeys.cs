namespace NitroLanes.Desktop.Diagnostics;

/// <summary>
/// B shows a banner at the bottom, I loads and shows an interstitial, R a rewarded video: the ad overlays on demand.
/// A rewarded video watched to the end counts in <see cref="Rewards"/>.
/// </summary>
internal sealed class DemoAdKeys : Behaviour
{
    public const string BannerUnit = "demo-banner";
    public const string InterstitialUnit = "demo-interstitial";
    public const string RewardedUnit = "demo-rewarded";

    public static int Rewards { get; private set; }

    private BannerView? _banner;

    protected override void Update()
    {
        if (InputField.Focused is not null) return;
        if (NitroLanes.Engine.Input.GetKeyDown(Key.B))
        {
            if (_banner is null)
            {
                _banner = new BannerView(BannerUnit, AdSize.Banner, AdPosition.Bottom);
                _banner.Load();
            }
            else
            {
                _banner.Destroy();
                _banner = null;
            }
        }
        if (NitroLanes.Engine.Input.GetKeyDown(Key.I) && AdsSdk.ShowingAd is null)
            InterstitialAd.Load(InterstitialUnit, static (ad, _) => ad?.Show());
        if (NitroLanes.Engine.Input.GetKeyDown(Key.R) && AdsSdk.ShowingAd is null)
            RewardedAd.Load(RewardedUnit, static (ad, _) => ad?.Show(static _ => Rewards++));
    }
}
