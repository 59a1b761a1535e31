namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// A window test that plays minutes of traffic, where how the run goes depends on the cars met: it runs when
/// NITROLANES_LONG_WINDOW_TESTS is set (and a display is there), so the everyday suite stays quick and steady.
/// </summary>
public sealed class LongDisplayFactAttribute : FactAttribute
{
    public LongDisplayFactAttribute()
    {
        if (!DisplayFactAttribute.HasDisplay)
            Skip = "No display: DISPLAY and WAYLAND_DISPLAY are unset (run the tests under xvfb-run to include the window tests).";
        else if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NITROLANES_LONG_WINDOW_TESTS")))
            Skip = "A long window test: set NITROLANES_LONG_WINDOW_TESTS=1 to run it.";
    }
}
