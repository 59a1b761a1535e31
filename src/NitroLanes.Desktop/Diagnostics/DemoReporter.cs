/*
 * Collects the demo's live values from DemoState, the engine and the ad overlay into one text and
 * swaps it into place at Path. LateUpdate triggers this at a frame interval, and pause, resume and
 * quit trigger it at once, so those events reach the reader without waiting for the interval. All
 * of them go through Write, which reuses one buffer and turns reporting off by clearing Path when
 * the file cannot be written.
 */
using System.Globalization;
using System.Text;

namespace NitroLanes.Desktop.Diagnostics;

/// <summary>
/// Writes the demo's state as "key=value" lines to the report file a few times a second (replacing it atomically),
/// so an outside test can read what the window shows: axis and box position, the label, the slider, the typed text,
/// the window size and the UI rectangles. A diagnostic: it builds a string when it writes.
/// </summary>
internal sealed class DemoReporter : Behaviour
{
    /// <summary>
    /// Counted in frames, not time: at 60 frames a second this gives 15 reports a second.
    /// </summary>
    private const int FramesPerReport = 4;

    /// <summary>
    /// Null means no reports.
    /// </summary>
    public string? Path;
    /// <summary>
    /// Must be set before a pause event or a report, as both read it without a null check.
    /// </summary>
    public DemoState State = null!;

    private readonly StringBuilder _buffer = new(1024);
    private int _frames;

    protected override void LateUpdate()
    {
        // The null test comes first, so frames are not counted while there is no path.
        if (Path is null || ++_frames % FramesPerReport != 0) return;
        Write();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Counted even without a path, and before the write, so the report already includes this
        // event.
        if (paused) State.Pauses++; else State.Resumes++;
        if (Path is not null) Write();
    }

    protected override void OnApplicationQuit()
    {
        if (Path is not null) Write(quitting: true);
    }

    private void Write(bool quitting = false)
    {
        // Keeps the decimal point a dot on any system language; the rectangles below use the comma
        // between their numbers.
        var inv = CultureInfo.InvariantCulture;
        var b = _buffer.Clear();
        b.Append(inv, $"frame={Time.FrameCount}\n");
        b.Append(inv, $"time={Time.RealtimeSinceStartup:F3}\n");
        b.Append(inv, $"screen={Screen.Width}x{Screen.Height}\n");
        b.Append(inv, $"horizontal={State.Mover.Axis:F3}\n");
        b.Append(inv, $"box_x={State.Mover.Transform.Position.X:F3}\n");
        b.Append(inv, $"label={State.ClickLabel.Value}\n");
        b.Append(inv, $"clicks={State.Clicks}\n");
        b.Append(inv, $"slider={State.Slider.Value:F3}\n");
        b.Append(inv, $"input={State.Field.Text}\n");
        b.Append(inv, $"scroll={State.Scroll.HorizontalNormalizedPosition:F3}\n");
        b.Append(inv, $"pauses={State.Pauses}\n");
        b.Append(inv, $"resumes={State.Resumes}\n");
        b.Append(inv, $"frame_ms={World.Host.FrameMilliseconds:F2}\n");
        b.Append(inv, $"draw_calls={World.Host.DrawCalls}\n");
        b.Append(inv, $"ui_items={World.Host.UiItems}\n");
        b.Append(inv, $"audio={(World.Host.AudioEnabled ? "on" : "silent")}\n");
        b.Append(inv, $"voices_played={World.Host.VoicesPlayed}\n");
        b.Append(inv, $"lit_shader={World.Host.LitShader}\n");
        b.Append(inv, $"truetype_font={World.Host.TrueTypeFont}\n");
        b.Append(inv, $"fullscreen={World.Host.Fullscreen}\n");
        b.Append(inv, $"quality={QualitySettings.Current.Name}\n");
        b.Append(inv, $"memory_mb={DeviceInfo.SystemMemorySize}\n");
        b.Append(inv, $"ad_showing={AdsSdk.ShowingAd is not null}\n");
        b.Append(inv, $"banners={AdsSdk.VisibleBanners.Count}\n");
        b.Append(inv, $"ad_countdown={AdsSdk.ShowingAd?.CountdownLeft ?? 0f:F2}\n");
        b.Append(inv, $"ad_rewards={DemoAdKeys.Rewards}\n");
        // Worked out from the window size alone, so the line is present even when no ad is
        // showing.
        var close = NitroLanes.Desktop.UI.AdOverlay.CloseButtonRect(Screen.Width, Screen.Height);
        b.Append(inv, $"ad_close={close.X:F1},{close.Y:F1},{close.Width:F1},{close.Height:F1}\n");
        foreach (var (name, rect) in State.Tracked)
        {
            var r = rect.GetScreenRect();
            b.Append(inv, $"rect_{name}={r.X:F1},{r.Y:F1},{r.Width:F1},{r.Height:F1}\n");
        }
        if (quitting) b.Append("quitting=true\n");
        try
        {
            // The full text goes to a file beside the target first, so a reader of Path does not
            // meet a half-written report.
            var temp = Path + ".tmp";
            File.WriteAllText(temp, b.ToString());
            File.Move(temp, Path!, overwrite: true);
        }
        catch (IOException e)
        {
            // One failed write ends reporting for this component, which also keeps the warning
            // from repeating.
            Log.Warning($"Could not write the demo report: {e.Message}");
            Path = null;
        }
    }
}
