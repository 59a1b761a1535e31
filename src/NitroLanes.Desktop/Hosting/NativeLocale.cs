using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Typed text beyond ASCII (é, ü, €) reaches the window only through an input method, which the windowing library
/// opens only under a UTF-8 character locale. Sessions started without one (a bare virtual screen, a service) get
/// the C.UTF-8 character locale, so text input works the same everywhere.
/// </summary>
internal static partial class NativeLocale
{
    private const int LcCtype = 0; // glibc

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string? locale);

    public static void EnsureUtf8CharacterLocale()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            var current = Marshal.PtrToStringUTF8(SetLocale(LcCtype, ""));
            if (current is not null && current.Contains("UTF-8", StringComparison.OrdinalIgnoreCase)) return;
            if (current is not null && current.Contains("utf8", StringComparison.OrdinalIgnoreCase)) return;
            if (SetLocale(LcCtype, "C.UTF-8") == 0) SetLocale(LcCtype, "C.utf8");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: leave the locale as it is.
        }
    }
}
