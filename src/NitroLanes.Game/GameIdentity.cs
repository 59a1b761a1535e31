namespace NitroLanes.Game;

/// <summary>Who the game is to the outside world: its store identifier and the name of its folder for the player's files.</summary>
public static class GameIdentity
{
    public const string PackageIdentifier = "com.nitrolanes.game";
    public const string DataFolderName = "NitroLanes";

    /// <summary>Hands the identity to the runtime; a host calls it first, before the save store is used.</summary>
    public static void Apply()
    {
        Application.Identifier = PackageIdentifier;
        DataFolder.AppFolderName = DataFolderName;
    }
}
