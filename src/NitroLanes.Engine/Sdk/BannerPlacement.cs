namespace NitroLanes.Engine;

/// <summary>
/// Where a banner sits on the screen. Its size is in density-independent pixels, which on the desktop are the UI's
/// reference pixels: a banner scales with the window exactly as the canvases do, so layouts can keep clear of it.
/// </summary>
public static class BannerPlacement
{
    /// <summary>The slot of a banner of <paramref name="size"/> at <paramref name="position"/>, screen pixels (y down).</summary>
    public static Rect SlotRect(AdSize size, AdPosition position, int width, int height, float scale)
    {
        var w = size.WidthOn((int)(width / scale)) * scale;
        var h = size.HeightOn((int)(width / scale), (int)(height / scale)) * scale;
        var x = position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => width - w,
            _ => (width - w) * 0.5f,
        };
        var y = position switch
        {
            AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight => 0f,
            AdPosition.Center => (height - h) * 0.5f,
            _ => height - h,
        };
        return new Rect(x, y, w, h);
    }

    /// <summary>The banner's slot on the current screen at the canvases' scale.</summary>
    public static Rect OnScreen(BannerView banner) =>
        SlotRect(banner.Size, banner.Position, Screen.Width, Screen.Height, Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f));

    /// <summary>A banner anchored to the top edge (the slots that push controls down).</summary>
    public static bool IsAtTop(AdPosition position) =>
        position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
}
