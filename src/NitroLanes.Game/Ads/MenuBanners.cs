namespace NitroLanes.Game;

/// <summary>The main menu's banners: the top-right one, then the top-left one, each time the menu opens.</summary>
public static class MenuBanners
{
    public static void OnMenuStart()
    {
        if (!Component.IsLive(AdsManager.instance)) return;
        AdsManager.instance.showAdMobBannerTopRight();
        AdsManager.instance.showAdMobBannerTopLeft();
    }
}
