using System.Globalization;
using System.Text.RegularExpressions;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The stored graphics level as the window draws a run with it: how far it reaches and how much it draws.</summary>
public class GraphicsLevelWindowTests
{
    [DisplayFact]
    public void The_stored_level_sets_the_reach_of_the_picture_and_low_draws_fewer_world_triangles_than_high()
    {
        var low = Run(0);
        Assert.Contains("quality level 0 (Low, render scale 0.70)", low.Output);
        Assert.Contains("benchmark: reach draw distance 450, fading from 248, details x0.60, light far meshes from x0.60", low.Output);

        var high = Run(2);
        Assert.Contains("quality level 2 (High, render scale 1.00)", high.Output);
        Assert.Contains("benchmark: reach draw distance 1000, fading from 650, details x1.00, light far meshes from x1.00", high.Output);

        // The far scenery reaches 180 units at low and 300 at high: the low level leaves out what lies past its reach.
        Assert.True(low.Layer9 < high.Layer9, $"far scenery triangles: low {low.Layer9}, high {high.Layer9}");
    }

    private sealed record Figures(string Output, int Layer9);

    private static Figures Run(int level)
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "640x360", "--benchmark", "3"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"), $$"""{ "format": 1, "int": { "GraphicsState": {{level}} } }""");
        });
        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(120)) == 0, app.Describe());
        var output = app.StandardOutput;
        var far = Regex.Match(output, @"triangles by layer, mean of \d+ frames:.* 9: (\d+)");
        Assert.True(far.Success, app.Describe());
        return new Figures(output, int.Parse(far.Groups[1].Value, CultureInfo.InvariantCulture));
    }
}
