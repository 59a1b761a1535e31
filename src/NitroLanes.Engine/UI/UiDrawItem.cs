namespace NitroLanes.Engine;

/// <summary>
/// One graphic to draw this frame, in draw order. Rectangles are screen pixels, y down. <see cref="Color"/> already
/// includes the control's state tint and the canvas groups' opacity. <see cref="PixelScale"/> is screen pixels per
/// reference pixel for this graphic: multiply font sizes, corner radii and outline widths by it.
/// </summary>
public readonly struct UiDrawItem
{
    internal UiDrawItem(Graphic graphic, Canvas canvas, Rect screenRect, Rect clipRect, bool isClipped, Color color, float pixelScale, bool catchesPointer)
    {
        Graphic = graphic;
        Canvas = canvas;
        ScreenRect = screenRect;
        ClipRect = clipRect;
        IsClipped = isClipped;
        Color = color;
        PixelScale = pixelScale;
        CatchesPointer = catchesPointer;
    }

    /// <summary>An <see cref="Image"/> or a <see cref="Text"/>: read its own fields for what to draw.</summary>
    public Graphic Graphic { get; }

    /// <summary>The root canvas the graphic is drawn in.</summary>
    public Canvas Canvas { get; }

    public Rect ScreenRect { get; }

    /// <summary>When <see cref="IsClipped"/>, draw only inside this rectangle (a scroll view's viewport).</summary>
    public Rect ClipRect { get; }

    public bool IsClipped { get; }
    public Color Color { get; }
    public float PixelScale { get; }

    internal bool CatchesPointer { get; }
}
