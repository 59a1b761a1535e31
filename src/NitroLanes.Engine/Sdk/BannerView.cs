namespace NitroLanes.Engine;

/// <summary>
/// A banner in one of seven screen slots. It appears by itself when its load succeeds, unless it was hidden;
/// the host draws every banner in <see cref="AdsSdk.VisibleBanners"/> with its house ad in its slot.
/// </summary>
public sealed class BannerView
{
    private int _loadTicket;

    public BannerView(string adUnitId, AdSize size, AdPosition position)
    {
        AdUnitId = adUnitId ?? "";
        Size = size;
        Position = position;
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool IsLoaded { get; private set; }
    public bool IsHidden { get; private set; }
    public bool IsDestroyed { get; private set; }
    public bool IsVisible => IsLoaded && !IsHidden && !IsDestroyed;
    /// <summary>What the banner shows once loaded.</summary>
    public HouseAd Creative { get; private set; } = HouseAds.All[0];

    public event Action? OnLoaded;
    public event Action<AdError>? OnFailed;

    /// <summary>Requests a banner; a newer request replaces the answer of one still pending.</summary>
    public void Load(AdRequest? request = null)
    {
        if (IsDestroyed) return;
        var ticket = ++_loadTicket;
        var error = AdsSdk.BeginLoad(AdFormat.Banner, AdUnitId);
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (ticket != _loadTicket || IsDestroyed) return;
            IsLoaded = error is null;
            if (error is null) Creative = HouseAds.Next();
            AdsSdk.RefreshBanner(this);
            if (error is null) OnLoaded?.Invoke();
            else OnFailed?.Invoke(error);
        });
    }

    public void Show()
    {
        if (IsDestroyed) return;
        IsHidden = false;
        AdsSdk.RefreshBanner(this);
    }

    public void Hide()
    {
        IsHidden = true;
        AdsSdk.RefreshBanner(this);
    }

    public void Destroy()
    {
        IsDestroyed = true;
        _loadTicket++;
        AdsSdk.RefreshBanner(this);
    }
}
