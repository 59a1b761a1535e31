namespace NitroLanes.Engine;

/// <summary>
/// Placement of a UI element inside its parent's rectangle, in reference pixels (the canvas's 1280×720 design
/// size). Canvas space has y up, as the classic UI engine has: anchor (0, 0) is the parent's bottom-left corner,
/// (1, 1) its top-right, and a positive <see cref="AnchoredPosition"/>.Y moves the element up.
/// <para>
/// The element's rectangle spans its two anchor points in the parent plus <see cref="SizeDelta"/>; its pivot sits at
/// the point between the anchors given by <see cref="Pivot"/>, moved by <see cref="AnchoredPosition"/>. The x and y of
/// the object's <c>Transform.LocalScale</c> scale the element and its children about the pivot (pop-in effects);
/// the transform's position and rotation play no part in layout. An object in the chain without a RectTransform
/// fills its parent.
/// </para>
/// </summary>
public sealed class RectTransform : Component
{
    [field: SerializeField] public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    [field: SerializeField] public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    [field: SerializeField] public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    [field: SerializeField] public Vector2 AnchoredPosition { get; set; }
    [field: SerializeField] public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Sets both anchors; min and max equal pins the element to one point of its parent.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> reference pixels on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset, -2f * inset);
    }

    /// <summary>The element's rectangle in screen pixels, top-left origin, y down: what the host draws.</summary>
    public Rect GetScreenRect() => UiLayout.ScreenRectOf(Transform);

    /// <summary>The element's rectangle in canvas units (reference pixels of its canvas, bottom-left origin, y up).</summary>
    public Rect GetCanvasRect() => UiLayout.CanvasRectOf(Transform);

    /// <summary>The element's size in its own units (before scaling by its ancestors' and its own scale).</summary>
    public Vector2 GetSize() => UiLayout.LocalSizeOf(Transform);
}
