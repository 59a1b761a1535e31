namespace NitroLanes.Engine;

/// <summary>How an image fills its rectangle. Only <see cref="Filled"/> images use the fill amount.</summary>
public enum ImageType
{
    Simple,
    /// <summary>Keeps the corners (and the corner radius) unscaled: panels and buttons.</summary>
    Sliced,
    /// <summary>Shows only <see cref="Image.FillAmount"/> of the image: bars and gauges.</summary>
    Filled,
}
