namespace NitroLanes.Engine;

/// <summary>A tinted rectangle, optionally showing a named sprite, optionally filled only in part (bars, gauges).</summary>
public sealed class Image : Graphic
{
    [SerializeField] private float _fillAmount = 1f;

    /// <summary>Name of the picture the host draws (an icon); null draws a plain rectangle of <see cref="Graphic.Color"/>.</summary>
    [field: SerializeField] public string? Sprite { get; set; }

    /// <summary>Keep the sprite's proportions inside the rectangle rather than stretching it.</summary>
    [field: SerializeField] public bool PreserveAspect { get; set; }

    [field: SerializeField] public ImageType Type { get; set; } = ImageType.Simple;
    [field: SerializeField] public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/> for the values of each method.</summary>
    [field: SerializeField] public int FillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise when true.</summary>
    [field: SerializeField] public bool FillClockwise { get; set; } = true;

    /// <summary>Rounded corners, in reference pixels (0 for square corners).</summary>
    [field: SerializeField] public float CornerRadius { get; set; }

    /// <summary>When above 0 only an outline this thick (reference pixels) is drawn: secondary buttons.</summary>
    [field: SerializeField] public float OutlineWidth { get; set; }

    /// <summary>The shown part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>
    /// The part of <paramref name="screenRect"/> (screen pixels, y down) a horizontal or vertical fill shows; the
    /// whole rectangle for other types and methods (a radial fill is the host's to cut).
    /// </summary>
    public Rect FilledPart(Rect screenRect)
    {
        if (Type != ImageType.Filled) return screenRect;
        var f = _fillAmount;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var w = screenRect.Width * f;
                return FillOrigin == 1
                    ? new Rect(screenRect.XMax - w, screenRect.Y, w, screenRect.Height)
                    : screenRect with { Width = w };
            }
            case FillMethod.Vertical:
            {
                var h = screenRect.Height * f;
                // Origin 0 is the bottom, which is the larger y on screen.
                return FillOrigin == 1
                    ? screenRect with { Height = h }
                    : new Rect(screenRect.X, screenRect.YMax - h, screenRect.Width, h);
            }
            default:
                return screenRect;
        }
    }
}
