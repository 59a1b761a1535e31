using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The executable's answers that need no window.</summary>
public class CommandLineTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromSeconds(20);

    [Fact]
    public void An_unknown_option_prints_the_problem_and_the_usage_and_exits_with_2()
    {
        using var app = AppProcess.Start(["--bogus"]);

        Assert.Equal(2, app.WaitForExit(Quick));
        Assert.Contains("Unknown option: --bogus", app.StandardError);
        Assert.Contains("Usage: NitroLanes", app.StandardError);
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_with_0()
    {
        using var app = AppProcess.Start(["--help"]);

        Assert.Equal(0, app.WaitForExit(Quick));
        Assert.Contains("--screenshot FILE", app.StandardOutput);
        Assert.Contains("--data-dir DIR", app.StandardOutput);
    }

    [Fact]
    public void Without_a_display_it_says_so_and_exits_with_1_instead_of_crashing()
    {
        using var app = AppProcess.Start(["--demo"], withoutDisplay: true);

        Assert.Equal(1, app.WaitForExit(Quick));
        Assert.Contains("needs a graphical display", app.StandardError);
    }

    [Fact]
    public void A_scene_outside_the_table_is_refused_before_any_window_opens()
    {
        using var app = AppProcess.Start(["--scene", "99"], withoutDisplay: true);

        Assert.Equal(2, app.WaitForExit(Quick));
        Assert.Contains("there is no scene 99", app.StandardError);
    }
}
