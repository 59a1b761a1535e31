/*
 * Handles the menu's button clicks and runs the timed sequences behind some of them. Handlers that
 * switch full-screen canvases go through EnablePanel, which turns the other panels off; popups and
 * plain objects such as the mode selection are not among those panels and are switched one by one.
 * Play covers the menu with the loading object, asks for an interstitial and then reveals the mode
 * selection. Starting a run asks for another one, counts a percentage up and loads the gameplay
 * scene.
 */
using System.Collections;

namespace NitroLanes.Game;

/// <summary>The menu's button handlers and the two loading sequences they start.</summary>
public sealed partial class MainMenuManager
{
    public const int GameplayBuildIndex = 3;
    public const float GameplayLoadingSeconds = 6f;

    public void _Play()
    {
        SendEvent(AnalyticsEvents.Play);
        Effect(SoundNames.ForwardButton);
        SetActive(loading, true);
        SetActive(content, false);
        StartCoroutine(ModeLoading());
    }

    public void _Garage()
    {
        Effect(SoundNames.ForwardButton);
        EnablePanel(carselection);
    }

    /// <summary>The shop popup, on top of whatever is shown (a purchase short of money opens it too).</summary>
    public void _FreeCash()
    {
        Effect(SoundNames.ForwardButton);
        if (shop is not null) shop.Enabled = true;
    }

    public void _CloseFreeCash()
    {
        Effect(SoundNames.BackButton);
        // Only the shop's own canvas goes off, so the panel beneath it stays as it was.
        if (shop is not null) shop.Enabled = false;
    }

    public void _FreeCoin()
    {
        Effect(SoundNames.ForwardButton);
        SetActive(freeCoins, true);
    }

    public void _CloseFreeCoin()
    {
        Effect(SoundNames.BackButton);
        SetActive(freeCoins, false);
    }

    public void _MoreGames() => LinkOpener.Open(moreGamesLink);

    public void _PrivacyPolicy() => LinkOpener.Open(privacyPolicyLink);

    public void _RateUs() => LinkOpener.Open(StorePage(Application.Identifier));

    public void jeepad() => LinkOpener.Open(StorePage(jeepadPackage));

    /// <summary>The store's details page of a package; the identifier is escaped, so it cannot change the address.</summary>
    public string StorePage(string package) =>
        storePageLink.Replace("{0}", Uri.EscapeDataString(package ?? ""), StringComparison.Ordinal);

    public void _Quit()
    {
        Effect(SoundNames.ForwardButton);
        EnablePanel(quit);
    }

    public void _No()
    {
        HideBottomLeftBanner();
        Effect(SoundNames.BackButton);
        EnablePanel(mainmenu);
    }

    public void _Yes() => Application.Quit();

    public void _Options()
    {
        Effect(SoundNames.ForwardButton);
        EnablePanel(options);
    }

    public void _CloseOptions()
    {
        Effect(SoundNames.BackButton);
        EnablePanel(mainmenu);
    }

    public void _CloseModeSelection()
    {
        Effect(SoundNames.BackButton);
        EnablePanel(mainmenu);
        // EnablePanel does not reach this object, so it has to be hidden separately.
        SetActive(modeselection, false);
    }

    public void _CloseCarSelection()
    {
        Effect(SoundNames.BackButton);
        // Hands the saved car index back to the garage before the main panel, which shows the car,
        // returns.
        GetComponent<CarSelection>()?.SelectCar(SaveKeys.SelectedCarIndex.Get());
        EnablePanel(mainmenu);
    }

    public void _LevelSelection()
    {
        Effect(SoundNames.ForwardButton);
        EnablePanel(levelselection);
        _levelSelection?.AnimateScroll();
    }

    public void _CloseLevelSelection()
    {
        Effect(SoundNames.BackButton);
        // No panel is enabled here: the mode selection takes over, and the main panel stays off
        // until that is closed.
        if (levelselection is not null) levelselection.Enabled = false;
        SetActive(modeselection, true);
    }

    public void _levlback()
    {
        Effect(SoundNames.BackButton);
        SetActive(levlpanl, false);
        SetActive(modeselection, true);
    }

    /// <summary>
    /// ModeSelection stores the traffic direction before it calls this.
    /// </summary>
    public void _Loading()
    {
        SendEvent(AnalyticsEvents.Loading);
        StartCoroutine(GameplayLoading(GameplayLoadingSeconds));
    }

    public void _mode()
    {
        SetActive(loading, true);
        StartCoroutine(InterstitialPause());
    }

    /// <summary>
    /// Holds the loading object for three seconds in total, one before the ad request and two after
    /// it, whether or not an ad shows.
    /// </summary>
    private IEnumerator ModeLoading()
    {
        yield return _beforeAd;
        ShowInterstitial();
        yield return _afterAd;
        SetActive(modeselection, true);
        SetActive(loading, false);
    }

    /// <summary>
    /// Same waits as ModeLoading, but it opens nothing afterwards: whatever lay beneath the loading
    /// object shows again.
    /// </summary>
    private IEnumerator InterstitialPause()
    {
        yield return _beforeAd;
        ShowInterstitial();
        yield return _afterAd;
        SetActive(loading, false);
    }

    private IEnumerator GameplayLoading(float seconds)
    {
        Effect(SoundNames.Loading);
        SetActive(loading, true);
        // This pause comes on top of the counted seconds, so a six-second count loads the scene
        // after roughly 7.5 seconds.
        yield return _beforeLoadingAd;
        ShowInterstitial();
        var t = 0f;
        while (true)
        {
            // The same loop as the loading screen's: the test first, the load on the step after t reached the end.
            if (!(t < seconds))
            {
                SceneManager.LoadScene(GameplayBuildIndex);
                yield break;
            }
            t += Time.DeltaTime;
            // The test above keeps a zero duration from reaching this division. Three of six
            // seconds give 0.5 and a label of 49; an overshooting last step is clamped to 1 and
            // gives 98.
            lerpAmount = Mathf.Clamp01(t / seconds);
            if (percentageText is not null) percentageText.Value = CachedLabels.Percent((int)(lerpAmount * LoadingManager.Multiplier));
            yield return null;
        }
    }
}
