namespace NitroLanes.Game;

/// <summary>
/// Five interstitial slots kept loaded in the background; <see cref="showAdmobInterstitial"/> shows the first ready
/// one. Every show (or a show that found none ready) discards and reloads all five, spread over 2.5 s so the
/// requests do not all go out at once.
/// </summary>
public sealed partial class AdsManager
{
    public const int InterstitialSlots = 5;
    public const float InterstitialStagger = 0.5f;

    private static readonly string[] InterstitialLoads =
    {
        nameof(loadAdMobInterstital0), nameof(loadAdMobInterstital1), nameof(loadAdMobInterstital2),
        nameof(loadAdMobInterstital3), nameof(loadAdMobInterstital4),
    };

    private readonly InterstitialAd?[] _interstitials = new InterstitialAd?[InterstitialSlots];

    public InterstitialAd? interstitialAd0 => _interstitials[0];
    public InterstitialAd? interstitialAd1 => _interstitials[1];
    public InterstitialAd? interstitialAd2 => _interstitials[2];
    public InterstitialAd? interstitialAd3 => _interstitials[3];
    public InterstitialAd? interstitialAd4 => _interstitials[4];

    /// <summary>Shows one interstitial if any is ready; the caller never waits for it.</summary>
    public void showAdmobInterstitial()
    {
        if (IsGateClosed) return;
        for (var k = 0; k < InterstitialSlots; k++)
        {
            if (_interstitials[k] is not { } ad || !ad.CanShowAd()) continue;
            ad.Show();
            tryToLoadAllInterstitials();
            return;
        }
        tryToLoadAllInterstitials();
    }

    /// <summary>Schedules the loads of slots 0 to 4 after 0.5, 1, 1.5, 2 and 2.5 s of game time.</summary>
    public void tryToLoadAllInterstitials()
    {
        for (var k = 0; k < InterstitialSlots; k++) Invoke(InterstitialLoads[k], InterstitialStagger * (k + 1));
    }

    public void loadAdMobInterstital0() => LoadInterstitial(0);
    public void loadAdMobInterstital1() => LoadInterstitial(1);
    public void loadAdMobInterstital2() => LoadInterstitial(2);
    public void loadAdMobInterstital3() => LoadInterstitial(3);
    public void loadAdMobInterstital4() => LoadInterstitial(4);

    private void LoadInterstitial(int k)
    {
        if (IsGateClosed) return;
        // A scheduled load always discards whatever the slot holds, ready or not.
        if (_interstitials[k] is { } old)
        {
            old.Destroy();
            _interstitials[k] = null;
        }
        string id;
        if (ShowTestAds) id = TestAdUnits.Interstitial;
        else if (admobInterstitialIds.Length > k) id = admobInterstitialIds[k] ?? "";
        else return;
        InterstitialAd.Load(id, CreateAdRequest(), (ad, error) =>
        {
            // A failed load is silent and not retried: the slot stays empty until the next reload.
            if (ad is null || error is not null) return;
            if (_interstitials[k] is { } earlier && !ReferenceEquals(earlier, ad)) earlier.Destroy();
            _interstitials[k] = ad;
            RegisterInterEvents(k, ad);
        });
    }

    private void RegisterInterEvents(int k, InterstitialAd ad)
    {
        ad.OnAdImpressionRecorded += () => isAdAlreadyShowing = true;
        ad.OnAdFullScreenContentClosed += () =>
        {
            wentToBackground = false;
            LoadInterstitial(k);
            isAdAlreadyShowing = false;
        };
    }
}
