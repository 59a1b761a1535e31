using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// Asks a window to close the way a window manager's close button does: a WM_DELETE_WINDOW client message.
/// (xdotool's windowclose destroys the window instead, which makes Xlib end the app with an error.)
/// </summary>
public static unsafe partial class X11WindowClose
{
    private const int ClientMessage = 33;
    private const int XEventSize = 192;

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, nint xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    public static void RequestClose(long window)
    {
        var display = XOpenDisplay(null);
        if (display == 0) throw new InvalidOperationException("Cannot open the X display.");
        var buffer = Marshal.AllocHGlobal(XEventSize);
        try
        {
            new Span<byte>((void*)buffer, XEventSize).Clear();
            // XClientMessageEvent on 64-bit: type, serial, send_event, display, window, message_type, format, data.l[5].
            Marshal.WriteInt32(buffer, 0, ClientMessage);
            Marshal.WriteInt32(buffer, 16, 1);
            Marshal.WriteIntPtr(buffer, 24, display);
            Marshal.WriteInt64(buffer, 32, window);
            Marshal.WriteInt64(buffer, 40, (long)XInternAtom(display, "WM_PROTOCOLS", 0));
            Marshal.WriteInt32(buffer, 48, 32);
            Marshal.WriteInt64(buffer, 56, (long)XInternAtom(display, "WM_DELETE_WINDOW", 0));
            XSendEvent(display, (nuint)window, 0, 0, buffer);
            XFlush(display);
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
            XCloseDisplay(display);
        }
    }
}
