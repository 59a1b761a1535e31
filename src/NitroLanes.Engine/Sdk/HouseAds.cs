namespace NitroLanes.Engine;

/// <summary>
/// The creatives the network serves. It runs no campaigns of anyone else: the app hands it its own house ads
/// (<see cref="Serve"/>), each pointing at something the player can do in the app. Ads take them in turn, so two
/// ads in a row rarely look alike. Until the app hands some over, a plain one stands in.
/// </summary>
public static class HouseAds
{
    private static readonly HouseAd[] Plain = { new("ADVERTISEMENT", "An ad of this app.", "OK") };
    private static HouseAd[] _creatives = Plain;
    private static int _next;

    public static IReadOnlyList<HouseAd> All => _creatives;

    /// <summary>The app's own creatives; an empty list keeps the plain one.</summary>
    public static void Serve(IReadOnlyList<HouseAd> creatives)
    {
        ArgumentNullException.ThrowIfNull(creatives);
        var copy = new HouseAd[creatives.Count];
        for (var i = 0; i < copy.Length; i++) copy[i] = creatives[i];
        _creatives = copy.Length > 0 ? copy : Plain;
        _next = 0;
    }

    /// <summary>The creative for the next ad served.</summary>
    internal static HouseAd Next()
    {
        var ad = _creatives[_next % _creatives.Length];
        _next = (_next + 1) % _creatives.Length;
        return ad;
    }

    internal static void Reset() => _next = 0;
}
