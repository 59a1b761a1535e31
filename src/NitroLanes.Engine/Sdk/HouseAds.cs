namespace NitroLanes.Engine;

/// <summary>
/// The creatives the network serves. The network runs no campaigns of anyone else: every ad points at something
/// the player can do in the game. Ads take them in turn, so two ads in a row rarely look alike.
/// </summary>
public static class HouseAds
{
    private static readonly HouseAd[] Creatives =
    {
        new("TRAFFIC RUSH", "Weave through rush hour. One crash ends it all.", "PLAY NOW"),
        new("TIME TRIAL", "Beat every checkpoint before the clock runs out.", "RACE THE CLOCK"),
        new("THE GARAGE", "New cars and fresh paint are waiting for you.", "VISIT THE GARAGE"),
        new("CHALLENGES", "Fifteen levels, one objective each. How far can you get?", "TAKE THE CHALLENGE"),
        new("NITRO BOOST", "Fill the tank, hit NOS and leave the traffic behind.", "BOOST NOW"),
        new("FREE RIDE", "No clock, no rules: just you and the open road.", "CRUISE"),
    };

    private static int _next;

    public static IReadOnlyList<HouseAd> All => Creatives;

    /// <summary>The creative for the next ad served.</summary>
    internal static HouseAd Next()
    {
        var ad = Creatives[_next];
        _next = (_next + 1) % Creatives.Length;
        return ad;
    }

    internal static void Reset() => _next = 0;
}
