/*
 * Runs the real executable in benchmark mode and judges it from outside: the process must end by
 * itself with code 0 before its output and data folder are examined.
 */
using System.Text.RegularExpressions;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

public class BenchmarkRunTests
{
    [DisplayFact]
    public void The_benchmark_drives_a_traffic_rush_run_itself_prints_its_figures_and_leaves_the_saves_alone()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "640x360", "--benchmark", "1"]);

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(90)) == 0, app.Describe());
        var output = app.StandardOutput;
        Assert.Contains("benchmark: settings window 640x360", output);
        Assert.Contains("1 % low", output);
        Assert.Matches(@"benchmark: \d+\.\d bytes allocated per frame on the main thread, \d+\.\d in the whole process; collections gen0 \d+", output);
        // The autopilot drove: the run covered ground before the figures were printed.
        var run = Regex.Match(output, @"benchmark: run traffic-rush, seed 2024: (\d+\.\d\d) km");
        Assert.True(run.Success, app.Describe());
        // The pattern above only matches a dot as the decimal separator, so the parse is pinned to
        // the invariant culture. More than 0.05 km, that is 50 m, counts as having driven.
        Assert.True(double.Parse(run.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > 0.05, run.Value);
        Assert.False(File.Exists(Path.Combine(app.DataDir, PlayerPrefs.FileName)), "the benchmark wrote the player's save store");
    }
}
