namespace NitroLanes.Game;

/// <summary>
/// The app-open ad: shown when the player comes back to the game (on the desktop: the window regains focus), if
/// one is loaded and no other full-screen ad of the game is involved. Banners on screen are hidden while it shows.
/// </summary>
public sealed partial class AdsManager
{
    /// <summary>Game seconds after a resume before the app-open check runs.</summary>
    public const float AppOpenCheckDelay = 0.15f;

    public AppOpenAd? thisAppOpenAd;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            wentToBackground = true;
            return;
        }
        // Two resumes close together give one check, after the last of them.
        CancelInvoke(nameof(DelayInAppOpen));
        Invoke(nameof(DelayInAppOpen), AppOpenCheckDelay);
    }

    /// <summary>
    /// The resume check. A full-screen ad closing meanwhile clears <see cref="wentToBackground"/>: the pause was the
    /// ad's own, and an app-open ad must not follow it.
    /// </summary>
    public void DelayInAppOpen()
    {
        if (wentToBackground && showAppOpenAd && !isAdAlreadyShowing) ShowAdmobAppOpenAd();
    }

    public void LoadAppOpenAd()
    {
        if (IsGateClosed) return;
        thisAppOpenAd?.Destroy();
        thisAppOpenAd = null;
        AppOpenAd.Load(ShowTestAds ? TestAdUnits.AppOpen : appOpenAdID ?? "", CreateAdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Warning($"The app-open ad did not load: {error?.ToString() ?? "no ad"}");
                return;
            }
            thisAppOpenAd = ad;
            ad.OnAdImpressionRecorded += () => isShowingAppOpenAd = true;
            ad.OnAdFullScreenContentClosed += () =>
            {
                wentToBackground = false;
                thisAppOpenAd = null;
                isShowingAppOpenAd = false;
                LoadAppOpenAd();
                ShowBannersForAppOpenAd();
            };
            ad.OnAdFullScreenContentFailed += _ =>
            {
                // Dropped without a new load; the next resume that passes the check starts one.
                thisAppOpenAd = null;
                isShowingAppOpenAd = false;
                ShowBannersForAppOpenAd();
            };
        });
    }

    public void ShowAdmobAppOpenAd()
    {
        if (IsGateClosed) return;
        // An unusable ad is replaced by a new load; nothing shows on this call then.
        if (thisAppOpenAd is null || !thisAppOpenAd.CanShowAd()) LoadAppOpenAd();
        if (thisAppOpenAd is { } ad && ad.CanShowAd() && !isShowingAppOpenAd)
        {
            ad.Show();
            HideBannersForAppOpenAd();
        }
    }

    /// <summary>Hides every banner meant to be on screen; the flags stay, so the same banners come back afterwards.</summary>
    public void HideBannersForAppOpenAd()
    {
        if (IsGateClosed) return;
        for (var i = 0; i < _banners.Length; i++)
            if (_banners[i] is { View: { } view, Showing: true }) view.Hide();
    }

    public void ShowBannersForAppOpenAd()
    {
        if (IsGateClosed) return;
        for (var i = 0; i < _banners.Length; i++)
            if (_banners[i] is { View: { } view, Showing: true }) view.Show();
    }
}
