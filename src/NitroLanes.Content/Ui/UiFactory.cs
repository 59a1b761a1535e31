namespace NitroLanes.Content;

/// <summary>
/// Builds interface elements in the 1280×720 reference layout. Positions are canvas units with y up; an element
/// pinned to an anchor point uses that point as its pivot too, so (0.5, 1) with y = -40 hangs 40 px below the
/// top centre.
/// </summary>
public static class UiFactory
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>A root canvas filling the screen; higher sorting orders draw on top.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<RectTransform>().Stretch();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element filling its parent, inset on every side.</summary>
    public static RectTransform Stretched(string name, Transform parent, float inset = 0f)
    {
        var rt = NewElement(name, parent);
        rt.Stretch(inset);
        return rt;
    }

    /// <summary>An element of a fixed size pinned to one anchor point of its parent.</summary>
    public static RectTransform Pinned(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = NewElement(name, parent);
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A plain tinted rectangle that does not catch the pointer.</summary>
    public static Image Fill(RectTransform rt, Color color, float cornerRadius = 0f)
    {
        var image = rt.GameObject.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.Type = cornerRadius > 0f ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The standard panel: near-black, 80 % opacity, rounded corners.</summary>
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Fill(Pinned(name, parent, anchor, position, size), UiPalette.PanelBackground, UiPalette.PanelCornerRadius);

    public static Text Label(RectTransform rt, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = rt.GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = Math.Max(fontSize, UiPalette.MinimumLabelSize);
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        return label;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, int fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        Label(Pinned(name, parent, anchor, position, size), text, fontSize, color, alignment, bold);

    /// <summary>A rounded track with a fill that grows from the left; returns the fill, whose FillAmount drives it.</summary>
    public static Image ProgressBar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color fillColor)
    {
        var radius = size.Y * 0.5f;
        var track = Pinned(name, parent, anchor, position, size);
        Fill(track, UiPalette.Track, radius);
        var fill = Fill(Stretched("Fill", track.Transform), fillColor, radius);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = 0;
        fill.FillAmount = 0f;
        return fill;
    }

    /// <summary>
    /// A button with a caption: the main action filled with the accent and dark text, a secondary one outlined.
    /// Hover, press and disabled looks come from the button's state tints.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, bool primary = true)
    {
        var rt = Pinned(name, parent, anchor, position, size);
        var background = Fill(rt, UiPalette.Accent, UiPalette.PanelCornerRadius);
        background.RaycastTarget = true;
        if (!primary) background.OutlineWidth = 2f;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        Label(Stretched("Caption", rt.Transform), caption, 26, primary ? UiPalette.DarkText : UiPalette.Text, TextAnchor.MiddleCenter, bold: true);
        return button;
    }

    private static RectTransform NewElement(string name, Transform parent)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }
}
