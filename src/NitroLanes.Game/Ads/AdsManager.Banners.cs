namespace NitroLanes.Game;

/// <summary>
/// The banner family: 25 show operations and 7 hide operations over 26 slots. A slot keeps its banner once loaded:
/// showing it again only unhides it, and only a failed load makes the next show request a fresh one. Unit ids
/// are taken from <see cref="admobBannerIds"/> in rotation.
/// </summary>
public sealed partial class AdsManager
{
    private readonly BannerSlot[] _banners = BannerSlot.CreateAll();

    /// <summary>The slots, in declaration order.</summary>
    public IReadOnlyList<BannerSlot> BannerSlots => _banners;

    public BannerSlot Banner(BannerSlotId id) => _banners[(int)id];

    public void showAdMobBannerTop() => ShowBannerSlot(BannerSlotId.Top);
    public void showAdMobBannerBottom() => ShowBannerSlot(BannerSlotId.Bottom);
    public void showAdMobBannerTopLeft() => ShowBannerSlot(BannerSlotId.TopLeft);
    public void showAdMobBannerTopRight() => ShowBannerSlot(BannerSlotId.TopRight);
    public void showAdMobBannerBottomLeft() => ShowBannerSlot(BannerSlotId.BottomLeft);
    public void showAdMobBannerBottomRight() => ShowBannerSlot(BannerSlotId.BottomRight);
    public void showAdMobBannerCenter() => ShowBannerSlot(BannerSlotId.Center);
    public void showAdMobRectangleBannerTop() => ShowBannerSlot(BannerSlotId.RectangleTop);
    public void showAdMobRectangleBannerBottom() => ShowBannerSlot(BannerSlotId.RectangleBottom);
    public void showAdMobRectangleBannerTopLeft() => ShowBannerSlot(BannerSlotId.RectangleTopLeft);
    public void showAdMobRectangleBannerTopRight() => ShowBannerSlot(BannerSlotId.RectangleTopRight);
    public void showAdMobRectangleBannerBottomLeft() => ShowBannerSlot(BannerSlotId.RectangleBottomLeft);
    public void showAdMobRectangleBannerBottomRight() => ShowBannerSlot(BannerSlotId.RectangleBottomRight);
    public void showAdMobRectangleBannerCenter() => ShowBannerSlot(BannerSlotId.RectangleCenter);
    public void showAdmobAdpativeBannerCenter() => ShowBannerSlot(BannerSlotId.FullAdaptiveCentre);
    public void showAdmobAdpativeBannerTop() => ShowBannerSlot(BannerSlotId.FullAdaptiveTop);
    public void showAdmobAdpativeBannerBottom() => ShowBannerSlot(BannerSlotId.FullAdaptiveBottom);
    public void showAdmobAdpativeBannerTopCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveTop);
    public void showAdmobAdpativeBannerTopLeftCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveTopLeft);
    public void showAdmobAdpativeBannerTopRightCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveTopRight);
    public void showAdmobAdpativeBannerBottomCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveBottom);
    public void showAdmobAdpativeBannerBottomLeftCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveBottomLeft);
    public void showAdmobAdpativeBannerBottomRightCustomWidth() => ShowBannerSlot(BannerSlotId.CustomWidthAdaptiveBottomRight);
    public void showAdmobSmartBannerTop() => ShowBannerSlot(BannerSlotId.SmartTop);
    public void showAdmobSmartBannerBottom() => ShowBannerSlot(BannerSlotId.SmartBottom);

    public void hideAdmobTopBanner() => HideBannerGroup(AdPosition.Top);
    public void hideAdmobBottomBanner() => HideBannerGroup(AdPosition.Bottom);
    public void hideAdmobTopLeftBanner() => HideBannerGroup(AdPosition.TopLeft);
    public void hideAdmobTopRightBanner() => HideBannerGroup(AdPosition.TopRight);
    public void hideAdmobBottomLeftBanner() => HideBannerGroup(AdPosition.BottomLeft);
    public void hideAdmobBottomRightBanner() => HideBannerGroup(AdPosition.BottomRight);
    public void hideAdmobCenterBanner() => HideBannerGroup(AdPosition.Center);

    public void hideAllAdmobBanners()
    {
        hideAdmobTopBanner();
        hideAdmobBottomBanner();
        hideAdmobBottomLeftBanner();
        hideAdmobBottomRightBanner();
        hideAdmobCenterBanner();
        hideAdmobTopLeftBanner();
        hideAdmobTopRightBanner();
    }

    private void ShowBannerSlot(BannerSlotId id)
    {
        if (IsGateClosed) return;
        var slot = _banners[(int)id];
        if (!slot.Loaded) slot.View = showAdmobBanner(slot.View, slot.Size, slot.Position);
        else if (slot.View is not null)
        {
            slot.View.Show();
            slot.Showing = true;
        }
    }

    /// <summary>Replaces <paramref name="view"/> with a new banner request; it appears by itself once loaded.</summary>
    private BannerView? showAdmobBanner(BannerView? view, AdSize size, AdPosition position)
    {
        if (IsGateClosed) return null;
        view?.Destroy();
        var banner = new BannerView(NextBannerId(), size, position);
        banner.Load(CreateAdRequest());
        ListenToAdEvents(banner);
        return banner;
    }

    private string NextBannerId()
    {
        if (ShowTestAds) return TestAdUnits.Banner;
        var i = bannerInc;
        var id = i < admobBannerIds.Length && !string.IsNullOrEmpty(admobBannerIds[i]) ? admobBannerIds[i]! : TestAdUnits.Banner;
        // The rotation moves on for every request, whichever id it ended up using.
        bannerInc = i + 1 >= admobBannerIds.Length ? 0 : i + 1;
        return id;
    }

    private void ListenToAdEvents(BannerView view)
    {
        view.OnLoaded += () => changeBannerBools(view, true);
        view.OnFailed += _ => changeBannerBools(view, false);
    }

    /// <summary>Records a load result on the slot that still holds <paramref name="view"/> (none, when a newer one replaced it).</summary>
    private void changeBannerBools(BannerView view, bool state)
    {
        for (var i = 0; i < _banners.Length; i++)
        {
            if (!ReferenceEquals(_banners[i].View, view)) continue;
            _banners[i].Loaded = state;
            _banners[i].Showing = state;
            return;
        }
    }

    private void HideBannerGroup(AdPosition position)
    {
        for (var i = 0; i < _banners.Length; i++)
        {
            var slot = _banners[i];
            if (slot.Position != position) continue;
            slot.View?.Hide();
            // Loaded stays as it is, so the next show unhides the same banner without a new request.
            slot.Showing = false;
        }
    }
}
