namespace NitroLanes.Engine;

/// <summary>
/// Where the game keeps the player's files (save store, analytics journal): the folder given with --data-dir,
/// else $XDG_DATA_HOME/NitroLanes, else ~/.local/share/NitroLanes.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "NitroLanes";

    private static string? _override;

    /// <summary>The folder in force now. It may not exist yet: writers create it when they first write.</summary>
    public static string Path => _override ?? Default;

    /// <summary>The folder without an override, from the environment.</summary>
    public static string Default
    {
        get
        {
            // Relative XDG paths are invalid by the base-directory rules and are ignored.
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg))
                return System.IO.Path.Combine(xdg, AppFolderName);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share", AppFolderName);
        }
    }

    /// <summary>Uses <paramref name="path"/> instead of the default (the --data-dir option); null or blank clears it.</summary>
    /// <remarks>Set it before the save store is first used: an open store keeps the folder it was opened in.</remarks>
    public static void Override(string? path) =>
        _override = string.IsNullOrWhiteSpace(path) ? null : System.IO.Path.GetFullPath(path);
}
