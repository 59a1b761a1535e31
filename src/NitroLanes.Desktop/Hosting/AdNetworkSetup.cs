namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// The ad network as the player set it up: turned off with --no-ads, and the consent answer kept in the data
/// folder so that the question comes on the first start only.
/// </summary>
internal static class AdNetworkSetup
{
    public static void Apply(bool noAds)
    {
        AdsSdk.TurnedOff = noAds;
        ConsentInformation.AnswerFile = Path.Combine(DataFolder.Path, ConsentInformation.FileName);
    }
}
