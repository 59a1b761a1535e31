/*
 * Checks how command-line arguments turn into a HostOptions value and how bad ones are refused.
 * Good lines go through HostOptions.Parse and the result's properties are compared; bad ones must
 * throw HostOptionsException with a message that holds a given fragment. The display test hands
 * DisplayProbe.HasDisplay a lookup function in place of the real environment. Theories that take a
 * whole command line split it on spaces, so no argument in them can itself contain a space.
 */
using NitroLanes.Desktop.Hosting;

namespace NitroLanes.Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Every_option_is_read_with_its_value()
    {
        var o = HostOptions.Parse(["--data-dir", "/tmp/nl", "--memory-mb", "1024", "--screenshot", "/tmp/s.png",
            "--screenshot-after", "1.5", "--benchmark", "3", "--window", "800x600", "--no-msaa", "--scene", "2", "--no-ads"]);

        Assert.Equal("/tmp/nl", o.DataDir);
        Assert.Equal(1024, o.MemoryMb);
        Assert.Equal("/tmp/s.png", o.ScreenshotFile);
        Assert.Equal(1.5, o.ScreenshotAfterSeconds);
        Assert.Equal(3.0, o.BenchmarkSeconds);
        Assert.Equal((800, 600), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.NoMsaa);
        Assert.True(o.NoAds);
        Assert.Equal(2, o.SceneIndex);
        // Neither option is on the line above. --demo could not be added to it, since it is
        // refused together with --scene.
        Assert.False(o.Demo);
        Assert.False(o.Help);
    }

    [Fact]
    public void Relative_paths_become_absolute_so_the_working_folder_does_not_matter()
    {
        var o = HostOptions.Parse(["--data-dir", "saves", "--demo", "--demo-report", "r.txt"]);

        // The expected path is worked out in the same process, so the test holds from whatever
        // folder it is run in. --demo is on the line because --demo-report is refused without it.
        Assert.Equal(Path.GetFullPath("saves"), o.DataDir);
        Assert.Equal(Path.GetFullPath("r.txt"), o.DemoReportFile);
    }

    /// <summary>
    /// The first case gets scene 4 from the race level alone; the second names the same scene and
    /// is accepted. Any disagreement, such as --scene 3, is refused further down.
    /// </summary>
    [Theory]
    [InlineData("--race-level 7")]
    [InlineData("--race-level 7 --scene 4")]
    public void A_race_level_starts_the_race_scene_with_that_race(string commandLine)
    {
        var o = HostOptions.Parse(commandLine.Split(' '));

        Assert.Equal(7, o.RaceLevel);
        Assert.Equal(4, o.SceneIndex);
    }

    [Theory]
    [InlineData("--memory-mb=512", "--memory-mb", "512")]
    [InlineData("--scene=3", "--scene", "3")]
    [InlineData("--benchmark=2.5", "--benchmark", "2.5")]
    public void Name_equals_value_means_the_same_as_name_space_value(string joined, string name, string value)
    {
        var a = HostOptions.Parse([joined]);
        var b = HostOptions.Parse([name, value]);

        // One option is given per case, so the other two values compare the unset state of both
        // forms.
        Assert.Equal((b.MemoryMb, b.SceneIndex, b.BenchmarkSeconds), (a.MemoryMb, a.SceneIndex, a.BenchmarkSeconds));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("--benchmark-mode traffic-rush", 2)]
    [InlineData("--benchmark-mode time-trial", 0)]
    [InlineData("--benchmark-mode=FREE-RIDE", 3)]
    public void The_benchmark_drives_traffic_rush_unless_told_another_mode(string extra, int mode)
    {
        // Splitting an empty string would otherwise give one empty argument; with the entry
        // removed, the first case parses just --benchmark 5 and shows the default mode.
        var o = HostOptions.Parse(["--benchmark", "5", .. extra.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        Assert.Equal(mode, o.BenchmarkMode);
        Assert.False(o.BenchmarkComparePlain);
    }

    /// <summary>
    /// Several cases sit just outside a limit: 0 for memory and benchmark seconds, -1 for the
    /// scene, 10 for the race level. "--scene -1" also shows that a value starting with a dash is
    /// still read as the value, as the message is about its range.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unknown option: --bogus")]
    [InlineData("stray", "Unexpected argument: stray")]
    [InlineData("--memory-mb", "needs a value")]
    [InlineData("--memory-mb abc", "whole number")]
    [InlineData("--memory-mb 0", "above 0")]
    [InlineData("--scene -1", "0 or more")]
    [InlineData("--benchmark 0", "above 0")]
    [InlineData("--screenshot-after 2", "needs --screenshot")]
    [InlineData("--demo-report r.txt", "needs --demo")]
    [InlineData("--demo --scene 1", "cannot be used together")]
    [InlineData("--window 10x10", "WIDTHxHEIGHT")]
    [InlineData("--race-level 10", "from 0 to 9")]
    [InlineData("--race-level 2 --scene 3", "goes with neither")]
    [InlineData("--race-level 2 --demo", "goes with neither")]
    [InlineData("--demo=yes", "takes no value")]
    [InlineData("--benchmark-mode traffic-rush", "need --benchmark SECONDS")]
    [InlineData("--benchmark 5 --benchmark-mode race", "traffic-rush, time-trial or free-ride")]
    [InlineData("--benchmark 5 --benchmark-mode free-ride --demo", "cannot be used together")]
    [InlineData("--benchmark-compare-plain", "need --benchmark SECONDS")]
    [InlineData("--benchmark 5 --benchmark-compare-plain --benchmark-compare-no-ui", "cannot be used together")]
    [InlineData("--benchmark-compare-full-detail", "need --benchmark SECONDS")]
    [InlineData("--benchmark 5 --benchmark-compare-full-detail --benchmark-compare-no-ui", "cannot be used together")]
    public void A_bad_command_line_is_refused_with_a_message_naming_the_problem(string commandLine, string expected)
    {
        var e = Assert.Throws<HostOptionsException>(() => HostOptions.Parse(commandLine.Split(' ')));

        Assert.Contains(expected, e.Message);
    }

    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("", "", false)]
    [InlineData(null, null, false)]
    public void A_display_is_either_an_X_display_or_a_Wayland_one(string? x, string? wayland, bool expected)
    {
        // A null stands for a variable that is not set. An empty string counts the same, and
        // either variable alone is enough.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = x, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayProbe.HasDisplay(name => env.GetValueOrDefault(name)));
    }
}
