using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Whether a graphical session exists and answers. The windowing library crashes the process (a segmentation fault
/// with nothing printed) when it opens a window without one, or when DISPLAY names an X server that is not there,
/// so the host asks before touching it: it connects to the display itself and lets go at once.
/// </summary>
internal static partial class DisplayProbe
{
    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    public const string MissingMessage =
        "NitroLanes needs a graphical display, but neither DISPLAY nor WAYLAND_DISPLAY is set. "
        + "Run it from a desktop session (or under xvfb-run for a virtual screen).";

    /// <summary>The message for a display that cannot be used, or null when the game can open its window there.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (!HasDisplay(environment)) return MissingMessage;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display) || !OperatingSystem.IsLinux()) return null;
        try
        {
            var connection = Connect(display);
            if (connection == 0)
                return $"NitroLanes could not connect to the display \"{display}\" named by DISPLAY: no X server answers there "
                    + "(or it refused the connection). Check DISPLAY, or run under xvfb-run for a virtual screen.";
            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"NitroLanes needs the X11 client library (libX11.so.6) to open its window on \"{display}\": {e.Message}";
        }
    }

    /// <summary>
    /// A busy X server can turn a connection away for a moment (its listen queue full while many clients connect),
    /// so a refusal is asked again a few times, about 1.5 s in all, before the display counts as gone.
    /// </summary>
    private static nint Connect(string display)
    {
        var pause = 100;
        for (var attempt = 0; ; attempt++)
        {
            var connection = XOpenDisplay(display);
            if (connection != 0 || attempt == RetryCount) return connection;
            Thread.Sleep(pause);
            pause *= 2;
        }
    }

    private const int RetryCount = 4;

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int XCloseDisplay(nint display);
}
