namespace NitroLanes.Engine;

/// <summary>
/// A loaded full-screen ad. Shown, it becomes <see cref="AdsSdk.ShowingAd"/>, an overlay the host draws with a
/// countdown and a close button; <see cref="AdsSdk.CloseShowingAd"/> ends it. An ad shows once; after that load a
/// new one. A loaded ad expires after <see cref="AdsSdk.AdLifetimeSeconds"/>. Events are raised on the main thread.
/// </summary>
public abstract class FullScreenAd
{
    private Action<Reward>? _onReward;
    private double _shownAt;
    private double _loadedAt;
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
    /// <summary>What the ad shows.</summary>
    public HouseAd Creative { get; private set; } = HouseAds.All[0];

    /// <summary>A loaded ad that sat too long; it cannot be shown any more.</summary>
    public bool IsExpired
    {
        get => _expired || (!WasShown && AdsSdk.Clock - _loadedAt >= AdsSdk.AdLifetimeSeconds);
        internal set => _expired = value;
    }

    private bool _expired;

    public bool IsShowing => ReferenceEquals(AdsSdk.ShowingAd, this);
    public bool GrantsReward => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    /// <summary>Real seconds the player still has to watch before closing grants the reward (0 when it would).</summary>
    public float SecondsUntilReward =>
        GrantsReward && IsShowing ? SecondsLeftOf(AdsSdk.MinimumRewardViewSeconds) : 0f;

    /// <summary>
    /// Real seconds left on the overlay's countdown: the reward time for the rewarded formats, otherwise
    /// <see cref="AdsSdk.CountdownSeconds"/>. Esc closes the ad only once it reaches 0, so a key meant for the game
    /// (the pause key that brought the ad up) does not throw the ad away unseen.
    /// </summary>
    public float CountdownLeft =>
        !IsShowing ? 0f : GrantsReward ? SecondsUntilReward : SecondsLeftOf(AdsSdk.CountdownSeconds);

    /// <summary>Whether closing the overlay now grants the reward.</summary>
    public bool RewardGrantedOnClose => GrantsReward && IsShowing && SecondsUntilReward <= 0f;

    public event Action? OnAdFullScreenContentOpened;
    public event Action? OnAdFullScreenContentClosed;
    public event Action<AdError>? OnAdFullScreenContentFailed;
    public event Action? OnAdImpressionRecorded;
    public event Action<AdValue>? OnAdPaid;

    public bool CanShowAd() => !IsDestroyed && !WasShown && !IsExpired;

    internal void Served(HouseAd creative, double at)
    {
        Creative = creative;
        _loadedAt = at;
    }

    private float SecondsLeftOf(float total) => MathF.Max(0f, total - (float)(AdsSdk.Clock - _shownAt));

    /// <summary>Releases the ad. One on screen stays there until closed, and still grants its reward when watched.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (!IsShowing) _onReward = null;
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
        _shownAt = AdsSdk.Clock;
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
        if (_openedRaised || !WasShown) return;
        _openedRaised = true;
        OnAdFullScreenContentOpened?.Invoke();
        OnAdImpressionRecorded?.Invoke();
        OnAdPaid?.Invoke(new AdValue(1000, "USD"));
    }
}
