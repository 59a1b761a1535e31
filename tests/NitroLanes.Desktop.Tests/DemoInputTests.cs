using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>Keyboard and mouse sent to the real window reach the game: the axis, a button's listener, a text field.</summary>
public class DemoInputTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(10);

    [DisplayFact]
    public void Holding_D_moves_the_axis_box_right_and_holding_the_left_arrow_moves_it_back()
    {
        using var app = AppProcess.StartDemo();
        XDoTool.WaitForWindow(app, Wait);
        var start = app.WaitForReport(r => r.Has("box_x"), Wait, "the first report").Float("box_x");

        XDoTool.HoldKey("d", TimeSpan.FromMilliseconds(300));
        var right = app.WaitForReport(r => r.Float("box_x") > start + 0.2f && r.Float("horizontal") == 0f, Wait, "the box to move right and settle").Float("box_x");

        XDoTool.HoldKey("Left", TimeSpan.FromMilliseconds(300));
        app.WaitForReport(r => r.Float("box_x") < right - 0.2f, Wait, "the box to move back left");
    }

    [DisplayFact]
    public void A_click_on_the_button_calls_its_listener()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        var report = app.WaitForReport(r => r.Has("rect_button"), Wait, "the first report");
        Assert.Equal("Not clicked", report["label"]);
        var (x, y, w, h) = report.Rect("button");

        XDoTool.Click(window, x + w / 2, y + h / 2);

        var after = app.WaitForReport(r => r["label"] == "Clicked", Wait, "the label to change");
        Assert.Equal(1, after.Int("clicks"));
    }

    [DisplayFact]
    public void The_wheel_scrolls_the_scroll_view_and_its_tiles_stay_clipped_to_the_viewport()
    {
        using var app = AppProcess.StartDemo("--screenshot", "{dir}/shot.png", "--screenshot-after", "3");
        var window = XDoTool.WaitForWindow(app, Wait);
        var report = app.WaitForReport(r => r.Has("rect_scroll"), Wait, "the first report");
        Assert.Equal(0f, report.Float("scroll"));
        var (x, y, w, h) = report.Rect("scroll");

        XDoTool.Run("mousemove", "--window", window.ToString(), ((int)(x + w / 2)).ToString(), ((int)(y + h / 2)).ToString());
        for (var i = 0; i < 3; i++) { XDoTool.Run("click", "5"); Thread.Sleep(60); }

        app.WaitForReport(r => r.Float("scroll") > 0.1f, Wait, "the view to scroll");
        Assert.True(app.WaitForExit(TimeSpan.FromSeconds(15)) == 0, app.Describe());
        var image = PngImage.Load(Path.Combine(app.Folder, "shot.png"));
        // In the viewport's band, the tile colours (cyan and amber) appear inside it and nowhere beside it.
        int inside = 0, outside = 0;
        for (var py = (int)y + 4; py < (int)(y + h) - 4; py++)
            for (var px = 0; px < (int)x + (int)w + 80 && px < image.Width; px++)
            {
                var (r, g, b, _) = image[px, py];
                var tile = (r < 80 && g > 180 && b > 220) || (r > 220 && g > 160 && g < 220 && b < 80);
                if (!tile) continue;
                if (px >= x && px < x + w) inside++; else outside++;
            }
        Assert.True(inside > 1000, $"only {inside} tile pixels inside the viewport");
        Assert.Equal(0, outside);
    }

    [DisplayFact]
    public void Text_typed_into_the_focused_field_arrives_with_its_accents()
    {
        using var app = AppProcess.StartDemo();
        var window = XDoTool.WaitForWindow(app, Wait);
        var (x, y, w, h) = app.WaitForReport(r => r.Has("rect_input"), Wait, "the first report").Rect("input");
        XDoTool.Click(window, x + w / 2, y + h / 2);

        const string expected = "Zoë 5€";
        for (var i = 0; i < expected.Length; i++)
        {
            var prefix = expected[..(i + 1)];
            // xdotool types a character missing from the keyboard map by remapping a key for a moment, and the
            // window sometimes reads the key after the map is already restored: such a key is lost on the way,
            // so a character that did not arrive is typed again (never one that did).
            for (var attempt = 0; ; attempt++)
            {
                XDoTool.Type(expected[i].ToString());
                try
                {
                    app.WaitForReport(r => r["input"] == prefix, TimeSpan.FromSeconds(1.5), $"'{prefix}'");
                    break;
                }
                catch (TimeoutException) when (attempt < 3 && app.WaitForReport(_ => true, Wait, "a report")["input"] == expected[..i])
                {
                }
            }
        }
    }
}
