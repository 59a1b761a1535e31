namespace NitroLanes.Desktop.Tests.Support;

/// <summary>A test that needs a display (the real window under a virtual screen); skipped, with the reason, without one.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay)
            Skip = "No display: DISPLAY and WAYLAND_DISPLAY are unset (run the tests under xvfb-run to include the window tests).";
    }

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
