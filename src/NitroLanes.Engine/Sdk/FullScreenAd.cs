namespace NitroLanes.Engine;

/// <summary>
/// A loaded full-screen ad. Shown, it becomes <see cref="AdsSdk.ShowingAd"/>, an overlay the host draws with a
/// close button; <see cref="AdsSdk.CloseShowingAd"/> ends it. An ad shows once; after that load a new one.
/// Events are raised on the main thread.
/// </summary>
public abstract class FullScreenAd
{
    private Action<Reward>? _onReward;
    private float _shownAt;
    private bool _openedRaised;

    private protected FullScreenAd(string adUnitId, AdFormat format)
    {
        AdUnitId = adUnitId;
        Format = format;
    }

    public string AdUnitId { get; }
    public AdFormat Format { get; }
    public bool IsDestroyed { get; private set; }
    public bool WasShown { get; private set; }
    /// <summary>A loaded ad that sat too long; it cannot be shown any more.</summary>
    public bool IsExpired { get; internal set; }
    public bool IsShowing => ReferenceEquals(AdsSdk.ShowingAd, this);
    public bool GrantsReward => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    /// <summary>Real seconds the player still has to watch before closing grants the reward (0 when it would).</summary>
    public float SecondsUntilReward =>
        GrantsReward && IsShowing ? MathF.Max(0f, AdsSdk.MinimumRewardViewSeconds - (Time.RealtimeSinceStartup - _shownAt)) : 0f;

    /// <summary>Whether closing the overlay now grants the reward.</summary>
    public bool RewardGrantedOnClose => GrantsReward && IsShowing && SecondsUntilReward <= 0f;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action<AdValue>? OnAdPaid;

    public bool CanShowAd() => !IsDestroyed && !WasShown && !IsExpired;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        _onReward = null;
        AdsSdk.Forget(this);
    }

    private protected void ShowCore(Action<Reward>? onReward)
    {
        var error = IsDestroyed || IsExpired ? new AdError(AdError.AdNotReady, "The ad is not ready to be shown.")
            : WasShown ? new AdError(AdError.AdAlreadyUsed, "The ad has already been shown.")
            : AdsSdk.ShowingAd is not null ? new AdError(AdError.AnotherAdShowing, "Another full-screen ad is showing.")
            : AdsSdk.FailShows ? new AdError(AdError.InternalError, "The ad failed to show.")
            : null;
        if (error is not null)
        {
            AdsSdk.Deliver(TimeSpan.Zero, () => OnAdFullScreenContentFailed?.Invoke(error));
            return;
        }

        WasShown = true;
        _onReward = onReward;
        _shownAt = Time.RealtimeSinceStartup;
        AdsSdk.BeginShowing(this);
        AdsSdk.Deliver(TimeSpan.Zero, RaiseOpened);
    }

    /// <summary>The overlay's close button: grants the reward when watched long enough, then raises closed.</summary>
    internal void Close()
    {
        // Closed never precedes the impression, even when the overlay closes within the frame it opened.
        RaiseOpened();
        var grant = RewardGrantedOnClose;
        var onReward = _onReward;
        _onReward = null;
        AdsSdk.EndShowing(this);
        if (grant) onReward?.Invoke(AdsSdk.OfferedReward);
        OnAdFullScreenContentClosed?.Invoke();
    }

    private void RaiseOpened()
    {
        if (_openedRaised || IsDestroyed) return;
        _openedRaised = true;
        OnAdFullScreenContentOpened?.Invoke();
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(new AdValue(1000, "USD"));
    }
}
