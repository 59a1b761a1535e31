namespace NitroLanes.Game;

/// <summary>
/// Every outside link of the menus goes through here: only http and https addresses leave the game, handed to
/// the system's opener as one argument (never through a shell). When the link cannot be opened the player is
/// told, through <see cref="Failed"/>, instead of a silent nothing.
/// </summary>
public static class LinkOpener
{
    public const string FailedText = "The link could not be opened.";

    /// <summary>Raised with the address when it was refused or no opener took it; the menu shows a notice.</summary>
    public static event Action<string>? Failed;

    public static bool Open(string? link)
    {
        if (!string.IsNullOrEmpty(link) && Application.TryOpenURL(link)) return true;
        Failed?.Invoke(link ?? "");
        return false;
    }

    /// <summary>Online in the platform's sense: any connection counts, only "not reachable" is offline.</summary>
    public static bool IsOnline => Application.InternetReachability != NetworkReachability.NotReachable;

    internal static void ClearListeners() => Failed = null;
}
