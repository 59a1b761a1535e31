using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The time trial's displays in the band under the score: the clock in large digits, the low-time warning (the
/// clock's panel turns red and beats, with "HURRY!" beside it) and the distance to the next checkpoint.
/// </summary>
public static class TimeTrialHudBuilder
{
    public const string HurryText = "HURRY!";
    public static readonly Vector2 ClockPosition = new(0f, -128f);
    public static readonly Vector2 ClockSize = new(260f, 80f);
    public static readonly Vector2 ProgressPosition = new(0f, -212f);

    public sealed record TimeTrialHud(Text Clock, GameObject Warning, ProgressBar Progress);

    public static TimeTrialHud Build(Transform holder, GameObject checkpoint)
    {
        var panel = UiFactory.Panel("Clock", holder, UiFactory.TopCentre, ClockPosition, ClockSize);
        var p = panel.Transform;

        // Behind the digits: a red face that beats while time runs out.
        var warning = UiFactory.Stretched("Time Warning", p);
        var face = UiFactory.Fill(warning, UiPalette.Danger, UiPalette.PanelCornerRadius);
        var pulse = warning.GameObject.AddComponent<Pulse>();
        pulse.graphic = face;
        pulse.calmColor = UiPalette.Danger.WithAlpha(0.55f);
        pulse.loudColor = UiPalette.Danger;
        pulse.rate = 2f;
        pulse.amount = 0.12f;
        var hurry = UiFactory.Pinned("Hurry", warning.Transform, new Vector2(1f, 0.5f), new Vector2(150f, 0f), new Vector2(136f, 40f));
        UiFactory.Fill(hurry, UiPalette.Danger, 8f);
        UiFactory.Label(UiFactory.Stretched("Caption", hurry.Transform), HurryText, 22, UiPalette.Text, bold: true);
        warning.GameObject.SetActive(false);

        var icon = UiFactory.Fill(UiFactory.Pinned("Icon", p, new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(38f, 38f)), UiPalette.Accent);
        icon.Sprite = "timer";
        icon.PreserveAspect = true;
        var clock = UiFactory.Label("Time", p, UiFactory.Centre, new Vector2(22f, 0f), new Vector2(200f, 72f), ModeLabels.ClockText(TimeTrial.StartSeconds), 56,
            UiPalette.Text, bold: true);

        var progress = ProgressWidgetBuilder.Build("Checkpoint Progress", holder, ProgressPosition, checkpoint, UiPalette.Accent);
        progress.GameObject.SetActive(false);
        return new TimeTrialHud(clock, warning.GameObject, progress);
    }
}
