/*
 * Lets the demo run for a set time and end by itself, then examines what it left behind: a picture
 * in one test, printed frame times in the other. The picture is judged by counting colours on each
 * half, not against a stored image.
 */
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The window really draws: a screenshot of the self-test scene has its colours where they belong.</summary>
public class DemoScreenshotTests
{
    [DisplayFact]
    public void The_screenshot_shows_the_scene_with_red_plus_x_on_the_right_and_blue_minus_x_on_the_left()
    {
        using var app = AppProcess.StartDemo("--screenshot", "{dir}/shot.png", "--screenshot-after", "1.5");

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(25)) == 0, app.Describe());
        var image = PngImage.Load(Path.Combine(app.Folder, "shot.png"));
        Assert.Equal((1280, 720), (image.Width, image.Height));

        var colours = new HashSet<int>();
        int redRight = 0, redLeft = 0, blueRight = 0, blueLeft = 0;
        // Every second pixel both ways is a quarter of the frame, so 500 samples stand for about
        // 2000 pixels.
        for (var y = 0; y < image.Height; y += 2)
            for (var x = 0; x < image.Width; x += 2)
            {
                var (r, g, b, _) = image[x, y];
                // Keeping the top four bits of each channel merges near shades into one entry:
                // (200, 100, 50) and (205, 105, 55) both count as 12, 6, 3.
                colours.Add((r >> 4) << 8 | (g >> 4) << 4 | (b >> 4));
                var right = x >= image.Width / 2;
                if (r > 170 && g < 100 && b < 100) { if (right) redRight++; else redLeft++; }
                if (b > 170 && r < 100 && g < 140) { if (right) blueRight++; else blueLeft++; }
            }

        Assert.True(colours.Count >= 20, $"Only {colours.Count} distinct colours: the frame looks blank.");
        // The other half may hold a few stray matches: with 600 on the right, up to 59 on the left
        // still pass.
        Assert.True(redRight > 500 && redRight > 10 * redLeft, $"red pixels right {redRight}, left {redLeft}");
        Assert.True(blueLeft > 500 && blueLeft > 10 * blueRight, $"blue pixels left {blueLeft}, right {blueRight}");
    }

    [DisplayFact]
    public void The_benchmark_runs_uncapped_for_its_time_and_prints_frame_times()
    {
        using var app = AppProcess.StartDemo("--benchmark", "1");

        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(25)) == 0, app.Describe());
        Assert.Contains("benchmark: frame ms mean", app.StandardOutput);
        Assert.Matches(@"benchmark: \d+ frames measured", app.StandardOutput);
    }
}
