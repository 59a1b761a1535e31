namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Whether a graphical session exists. The windowing library crashes the process when it opens a window without
/// one, so the host asks before touching it.
/// </summary>
internal static class DisplayProbe
{
    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    public const string MissingMessage =
        "NitroLanes needs a graphical display, but neither DISPLAY nor WAYLAND_DISPLAY is set. "
        + "Run it from a desktop session (or under xvfb-run for a virtual screen).";
}
