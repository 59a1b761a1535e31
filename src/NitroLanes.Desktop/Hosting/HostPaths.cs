namespace NitroLanes.Desktop.Hosting;

/// <summary>Where the host keeps its files.</summary>
internal static class HostPaths
{
    /// <summary>The user's data folder: --data-dir, else $XDG_DATA_HOME/NitroLanes, else ~/.local/share/NitroLanes.</summary>
    public static string DataFolder(HostOptions options)
    {
        if (options.DataDir is { } dir) return dir;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "NitroLanes");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "NitroLanes");
    }
}
