using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The handlers behind every button that offers a reward for watching an ad. Each one asks for an interstitial
/// and grants its reward at once, whether or not an ad was shown; the revive waits for the ad to have had its turn.
/// </summary>
public sealed partial class RewardedAds : Behaviour
{
    public const float ReviveAdDelay = 1.5f;
    public const float ReviveGrantDelay = 2f;

    private readonly WaitForSeconds _beforeAd = new(ReviveAdDelay);
    private readonly WaitForSeconds _afterAd = new(ReviveGrantDelay);

    public void _FreeCoins() => GrantCoins(1000);
    public void _FreeXCoins() => GrantCoins(2000);
    public void _FreeXCoins1() => GrantCoins(3000);
    public void _FreeXCoins2() => GrantCoins(4000);

    // The unlocks and the tripled run reward are granted by their own controllers, bound to the same buttons.
    public void _UnlockCar() => ShowInterstitial();
    public void _ModeUnlock() => ShowInterstitial();
    public void _2xReward() => ShowInterstitial();

    /// <summary>Stops the revive offer from running out, shows the loading overlay, then an ad, then revives.</summary>
    public void _Revive()
    {
        var countdown = GameObject.FindObjectOfType<Revive>();
        countdown?.StopCoroutine(Revive.TimerName);
        var run = GameManager.Instance;
        if (IsLive(run) && run.lodingpanl is { } overlay && !overlay.IsDestroyed) overlay.SetActive(true);
        StartCoroutine(load());
    }

    private IEnumerator load()
    {
        yield return _beforeAd;
        ShowInterstitial();
        yield return _afterAd;
        var run = GameManager.Instance;
        if (!IsLive(run)) yield break;
        if (run.lodingpanl is { } overlay && !overlay.IsDestroyed) overlay.SetActive(false);
        run.OnRevive();
    }

    private void GrantCoins(int amount)
    {
        ShowInterstitial();
        SaveKeys.coins.Add(amount);
    }

    // The ad service answers this once it exists; until then no ad shows and the grant still happens.
    partial void ShowInterstitial();
}
