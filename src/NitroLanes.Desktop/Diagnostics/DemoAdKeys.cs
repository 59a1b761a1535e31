namespace NitroLanes.Desktop.Diagnostics;

/// <summary>B shows a banner at the bottom, I loads and shows an interstitial: the ad overlays on demand.</summary>
internal sealed class DemoAdKeys : Behaviour
{
    public const string BannerUnit = "demo-banner";
    public const string InterstitialUnit = "demo-interstitial";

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
    }
}
