using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// A slim bar under the mode displays with the distance still to go: a flag, the bar (full at 1 km, empty at the
/// line) and "-640m". It never catches the pointer.
/// </summary>
public static class ProgressWidgetBuilder
{
    /// <summary>The checkpoints and the finish line stand 1 km apart: the bar's range in metres.</summary>
    public const float RangeMetres = 1000f;
    public static readonly Vector2 Size = new(360f, 40f);

    public static ProgressBar Build(string name, Transform parent, Vector2 position, GameObject target, Color barColor)
    {
        var panel = UiFactory.Panel(name, parent, UiFactory.TopCentre, position, Size);
        var p = panel.Transform;
        var flag = UiFactory.Fill(UiFactory.Pinned("Flag", p, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(24f, 24f)), UiPalette.Text);
        flag.Sprite = "flag";
        flag.PreserveAspect = true;

        var track = UiFactory.Pinned("Track", p, new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(196f, 12f));
        UiFactory.Fill(track, UiPalette.Track, 6f);
        var fillRt = UiFactory.Stretched("Fill", track.Transform);
        UiFactory.Fill(fillRt, barColor, 6f);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.MinValue = 0f;
        slider.MaxValue = RangeMetres;
        slider.FillRect = fillRt;
        slider.Value = RangeMetres;

        var label = UiFactory.Label("Distance", p, new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(100f, 34f),
            ModeLabels.MetresToGo((int)RangeMetres), 22, UiPalette.Text, TextAnchor.MiddleRight, bold: true);

        var bar = panel.GameObject.AddComponent<ProgressBar>();
        bar.slider = slider;
        bar.progressText = label;
        bar.finishLine = target;
        return bar;
    }
}
