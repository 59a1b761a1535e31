namespace NitroLanes.Engine;

/// <summary>
/// Where the game keeps the player's files (save store, analytics journal): the folder given with --data-dir,
/// else $XDG_DATA_HOME/&lt;app folder&gt;, else ~/.local/share/&lt;app folder&gt;. The host names the app's folder.
/// </summary>
public static class DataFolder
{
    private static string? _override;
    private static string? _appFolderName;

    /// <summary>
    /// The name of the app's own folder in the user's data directory; the host sets it at start, before anything
    /// reads <see cref="Path"/>. Null until then: the default folder cannot be told without it.
    /// </summary>
    public static string? AppFolderName
    {
        get => _appFolderName;
        set
        {
            if (value is not null && (string.IsNullOrWhiteSpace(value) || value is "." or ".." ||
                value.AsSpan().IndexOfAny(System.IO.Path.DirectorySeparatorChar, System.IO.Path.AltDirectorySeparatorChar) >= 0))
                throw new ArgumentException($"\"{value}\" is not a folder name.", nameof(value));
            _appFolderName = value;
        }
    }

    /// <summary>The folder in force now. It may not exist yet: writers create it when they first write.</summary>
    public static string Path => _override ?? Default;

    /// <summary>The folder without an override, from the environment.</summary>
    /// <exception cref="InvalidOperationException">The host has not named the app's folder.</exception>
    public static string Default
    {
        get
        {
            var name = _appFolderName ?? throw new InvalidOperationException(
                "The app's data folder has no name: the host sets DataFolder.AppFolderName at start.");
            // Relative XDG paths are invalid by the base-directory rules and are ignored.
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg))
                return System.IO.Path.Combine(xdg, name);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share", name);
        }
    }

    /// <summary>Uses <paramref name="path"/> instead of the default (the --data-dir option); null or blank clears it.</summary>
    /// <remarks>Set it before the save store is first used: an open store keeps the folder it was opened in.</remarks>
    public static void Override(string? path) =>
        _override = string.IsNullOrWhiteSpace(path) ? null : System.IO.Path.GetFullPath(path);
}
