using Raylib_cs;

namespace NitroLanes.Desktop.Hosting;

/// <summary>The window's own shortcuts: they work everywhere, so the controls options never bind them to an action.</summary>
internal static class HostKeys
{
    public const KeyboardKey Fullscreen = KeyboardKey.F11;
    public const KeyboardKey Screenshot = KeyboardKey.F12;
    public const KeyboardKey FrameRate = KeyboardKey.F3;

    public static bool Reserved(Key key) => key is Key.F11 or Key.F12 or Key.F3;
}
