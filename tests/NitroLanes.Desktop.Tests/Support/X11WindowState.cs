using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// Minimises and restores a window as a window manager does: by setting its WM_STATE property to iconic or
/// normal, which the windowing library watches. The virtual screen has no window manager to do it (and xdotool's
/// windowminimize only asks one).
/// </summary>
public static unsafe partial class X11WindowState
{
    public const long Normal = 1;
    public const long Iconic = 3;
    private const int PropModeReplace = 0;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, nint data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    public static void Set(long window, long state)
    {
        var display = XOpenDisplay(null);
        if (display == 0) throw new InvalidOperationException("Cannot open the X display.");
        try
        {
            var wmState = XInternAtom(display, "WM_STATE", 0);
            // Format 32 data is an array of C longs: the state and the icon window (none).
            var data = stackalloc long[2] { state, 0 };
            XChangeProperty(display, (nuint)window, wmState, wmState, 32, PropModeReplace, (nint)data, 2);
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
