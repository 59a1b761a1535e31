namespace NitroLanes.Desktop.UI;

/// <summary>Plain images: panels and buttons (rounded, filled or outlined), bars and gauges (filled in part).</summary>
internal sealed class ImagePainter
{
    public void Draw(Image image, Rect rect, Raylib_cs.Color color, float pixelScale)
    {
        var radius = image.CornerRadius * pixelScale;
        var outline = image.OutlineWidth * pixelScale;
        if (image.Type == ImageType.Filled)
        {
            var fill = image.FillAmount;
            if (fill <= 0f) return;
            if (image.FillMethod == FillMethod.Radial360)
            {
                if (fill >= 0.999f) { Shapes2D.Box(rect, radius, outline, color); return; }
                // Origin 0 starts at the bottom, 1 right, 2 top, 3 left; 0° is up on screen.
                var start = (image.FillOrigin & 3) switch { 0 => 180f, 1 => 90f, 2 => 0f, _ => 270f };
                Shapes2D.RadialFill(rect, start, (image.FillClockwise ? 1f : -1f) * 360f * fill, color);
                return;
            }
            rect = image.FilledPart(rect);
        }
        Shapes2D.Box(rect, radius, outline, color);
    }
}
