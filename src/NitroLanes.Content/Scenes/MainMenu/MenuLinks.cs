namespace NitroLanes.Content;

/// <summary>Every outside address the menus open, in one place (only http and https ever leave the game).</summary>
public static class MenuLinks
{
    public const string MoreGames = "https://nitrolanes.example.com/games";
    public const string PrivacyPolicy = "https://nitrolanes.example.com/privacy";
    /// <summary>A store's details page; "{0}" is the package identifier.</summary>
    public const string StorePage = "https://play.google.com/store/apps/details?id={0}";
    public const string JeepPackage = "com.nitrolanes.offroad";

    public static readonly (string Title, string Line, string Icon, string Link)[] PromoTiles =
    [
        ("HARBOUR DRIFT", "Slide through the docks", "flag", "https://nitrolanes.example.com/harbour-drift"),
        ("SKY TAXI", "Fares above the city", "star", "https://nitrolanes.example.com/sky-taxi"),
        ("ROCK RUNNER", "Off-road in the canyon", "trophy", "https://nitrolanes.example.com/rock-runner"),
    ];
}
