namespace NitroLanes.Engine;

/// <summary>What the consent dialog says: set by the app, since only it knows what its ads are.</summary>
public sealed record ConsentFormText(string Title, string Body, string ConsentLabel, string DeclineLabel)
{
    public static ConsentFormText Plain { get; } = new(
        "Ads in this app",
        "This app shows ads. May they be tailored to how you use it?",
        "CONSENT",
        "DO NOT CONSENT");
}
