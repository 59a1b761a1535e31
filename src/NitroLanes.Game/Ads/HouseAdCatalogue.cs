namespace NitroLanes.Game;

/// <summary>
/// What the game's ads show: its own modes, the garage and nitro, never anyone else's products, and what the
/// consent question says about them.
/// </summary>
public static class HouseAdCatalogue
{
    public static readonly HouseAd[] Creatives =
    {
        new("TRAFFIC RUSH", "Weave through rush hour. One crash ends it all.", "PLAY NOW"),
        new("TIME TRIAL", "Beat every checkpoint before the clock runs out.", "RACE THE CLOCK"),
        new("THE GARAGE", "New cars and fresh paint are waiting for you.", "VISIT THE GARAGE"),
        new("CHALLENGES", "Fifteen levels, one objective each. How far can you get?", "TAKE THE CHALLENGE"),
        new("NITRO BOOST", "Fill the tank, hit NOS and leave the traffic behind.", "BOOST NOW"),
        new("FREE RIDE", "No clock, no rules: just you and the open road.", "CRUISE"),
    };

    public static readonly ConsentFormText Consent = new(
        "Ads in NitroLanes",
        "NitroLanes shows ads for its own modes, cars and garage between runs. They come from the game itself: " +
        "nothing about you leaves this computer. May we tailor them to how you play?",
        "CONSENT",
        "DO NOT CONSENT");

    /// <summary>Hands the ad network the game's creatives and consent texts.</summary>
    public static void Apply()
    {
        HouseAds.Serve(Creatives);
        ConsentForm.Text = Consent;
    }
}
