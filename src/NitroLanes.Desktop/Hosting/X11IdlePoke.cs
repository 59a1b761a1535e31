/*
 * Opens its X11 connection on the first poke and reuses it for later ones until Dispose closes it.
 */
using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Hosting;

/// <summary>X11: a display connection of our own, whose screensaver timer is reset on each poke.</summary>
internal sealed partial class X11IdlePoke : IIdlePoke
{
    private nint _display;
    private bool _failed;

    public void Poke()
    {
        if (_failed) return;
        try
        {
            // A null name makes Xlib take the display from DISPLAY.
            if (_display == 0) _display = XOpenDisplay(0);
            if (_display == 0)
            {
                // Stays set, so later pokes return at once and do not try the connection again.
                _failed = true;
                return;
            }
            XResetScreenSaver(_display);
            // Xlib only queues the reset; without the flush it could wait in the buffer.
            XFlush(_display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No libX11 (a Wayland-only system): nothing to reset here.
            _failed = true;
            Log.Info("No X11 screensaver to hold off.");
        }
    }

    /// <summary>
    /// A reset leaves no lasting state, so the server's timer simply runs on.
    /// </summary>
    public void Release() { }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        // Cleared so that a second Dispose does not close the connection twice.
        _display = 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
