namespace NitroLanes.Game;

/// <summary>
/// One rewarded video and one rewarded interstitial, with readiness checks and shows. The reward callbacks do
/// nothing: the game's rewards come from its reward buttons, not from these formats.
/// </summary>
public sealed partial class AdsManager
{
    private static readonly Action<Reward> NoReward = static _ => { };

    public RewardedAd? videoAD;
    public RewardedInterstitialAd? rewardedInterstitialAD;

    public void LoadVideoAD()
    {
        if (IsGateClosed) return;
        videoAD?.Destroy();
        videoAD = null;
        RewardedAd.Load(ShowTestAds ? TestAdUnits.Rewarded : admobRewardedVideoID ?? "", CreateAdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null) return;
            videoAD = ad;
            RegisterRewardedVideoEventHandlers(ad);
        });
    }

    private void RegisterRewardedVideoEventHandlers(RewardedAd ad)
    {
        ad.OnAdImpressionRecorded += () => isAdAlreadyShowing = true;
        ad.OnAdFullScreenContentClosed += () =>
        {
            wentToBackground = false;
            isAdAlreadyShowing = false;
            LoadVideoAD();
        };
    }

    /// <summary>True when a video can be shown now; a held video that can no longer be shown starts a new load.</summary>
    public bool CheckIfAdmobRewardedVideoIsReady()
    {
        if (IsGateClosed) return false;
        if (videoAD is null) return false;
        if (videoAD.CanShowAd()) return true;
        LoadVideoAD();
        return false;
    }

    public void ShowAdmobRewardedVideoAd()
    {
        if (IsGateClosed) return;
        if (videoAD is null || !videoAD.CanShowAd()) LoadVideoAD();
        else videoAD.Show(NoReward);
    }

    public void loadAdmobRewardedInterstitial()
    {
        if (IsGateClosed) return;
        rewardedInterstitialAD?.Destroy();
        rewardedInterstitialAD = null;
        var id = ShowTestAds ? TestAdUnits.RewardedInterstitial : admobRewardedInterstitialID ?? "";
        RewardedInterstitialAd.Load(id, CreateAdRequest(), (ad, error) =>
        {
            if (ad is null || error is not null) return;
            rewardedInterstitialAD = ad;
            RegisterRewardedInterEventHandlers(ad);
        });
    }

    private void RegisterRewardedInterEventHandlers(RewardedInterstitialAd ad)
    {
        ad.OnAdImpressionRecorded += () => isAdAlreadyShowing = true;
        ad.OnAdFullScreenContentClosed += () =>
        {
            wentToBackground = false;
            isAdAlreadyShowing = false;
            loadAdmobRewardedInterstitial();
        };
    }

    /// <summary>True exactly when a rewarded interstitial is held and can be shown; starts no load.</summary>
    public bool checkIfAdmobRewardedInterstitialIsLoaded() =>
        !IsGateClosed && rewardedInterstitialAD is { } ad && ad.CanShowAd();

    public void ShowAdmobRewardedInterstitial()
    {
        if (IsGateClosed) return;
        if (!checkIfAdmobRewardedInterstitialIsLoaded()) loadAdmobRewardedInterstitial();
        else rewardedInterstitialAD!.Show(NoReward);
    }

    /// <summary>The rewarded video when ready, else the rewarded interstitial.</summary>
    public bool CheckIfAdmobRewardVideoRewardInterIsLoaded()
    {
        if (IsGateClosed) return false;
        return CheckIfAdmobRewardedVideoIsReady() || checkIfAdmobRewardedInterstitialIsLoaded();
    }

    public void ShowAdmobRewardVideoRewardInter()
    {
        if (IsGateClosed) return;
        if (CheckIfAdmobRewardedVideoIsReady()) ShowAdmobRewardedVideoAd();
        else if (checkIfAdmobRewardedInterstitialIsLoaded())
        {
            rewardedInterstitialAD!.Show(NoReward);
            LoadVideoAD();
        }
        else
        {
            LoadVideoAD();
            Invoke(nameof(loadAdmobRewardedInterstitial), 1f);
        }
    }
}
