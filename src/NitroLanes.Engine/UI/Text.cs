namespace NitroLanes.Engine;

/// <summary>
/// A text label. Sizes are in reference pixels; the host multiplies them by the draw item's pixel scale. Unlike an
/// image a label does not catch the pointer unless <see cref="Graphic.RaycastTarget"/> is set, so captions and
/// HUD figures never block the buttons under them.
/// </summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    /// <summary>The text shown.</summary>
    [field: SerializeField] public string Value { get; set; } = "";

    [field: SerializeField] public int FontSize { get; set; } = 20;
    [field: SerializeField] public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    [field: SerializeField] public bool Bold { get; set; }

    /// <summary>Wrap long lines at the rectangle's width (otherwise they run past it).</summary>
    [field: SerializeField] public bool Wrap { get; set; } = true;

    /// <summary>Shrink or grow the font between the two sizes so the text fits its rectangle.</summary>
    [field: SerializeField] public bool BestFit { get; set; }
    [field: SerializeField] public int BestFitMinSize { get; set; } = 10;
    [field: SerializeField] public int BestFitMaxSize { get; set; } = 40;
}
