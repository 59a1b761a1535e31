namespace NitroLanes.Engine;

/// <summary>
/// A surface that UI elements are laid out on and drawn in. A root canvas (one without a canvas above it) fills the
/// screen; its reference resolution (1280×720) is scaled to the screen with "scale with screen size, match 0.5":
/// the scale factor is the geometric mean of width/1280 and height/720, so the canvas keeps that area on any
/// window, stretching a little wider or taller with the window's shape. Root canvases are drawn in ascending
/// <see cref="SortingOrder"/> (higher on top; equal orders by creation). A canvas nested under another is drawn in
/// its parent's hierarchy order and its own sorting order is not used; disabling it hides its part of the tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private static readonly List<Canvas> Registry = new(32);

    [field: SerializeField] public int SortingOrder { get; set; }
    [field: SerializeField] public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 scales by width only, 1 by height only; 0.5 blends the two in log space.</summary>
    [field: SerializeField] public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool IsRootCanvas => UiLayout.FindParentCanvas(Transform) is null;

    /// <summary>The outermost canvas this one belongs to (itself for a root canvas).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var c = UiLayout.FindParentCanvas(Transform); c is not null; c = UiLayout.FindParentCanvas(c.Transform)) root = c;
            return root;
        }
    }

    /// <summary>Screen pixels per reference pixel (a nested canvas uses its root's).</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            return ScaleFor(root.ReferenceResolution, root.MatchWidthOrHeight);
        }
    }

    /// <summary>The scale factor of a root canvas with the given settings on the current screen.</summary>
    public static float ScaleFor(Vector2 referenceResolution, float matchWidthOrHeight)
    {
        var w = Math.Max(1f, referenceResolution.X);
        var h = Math.Max(1f, referenceResolution.Y);
        var logWidth = MathF.Log2(Screen.Width / w);
        var logHeight = MathF.Log2(Screen.Height / h);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logWidth, logHeight, Mathf.Clamp01(matchWidthOrHeight)));
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the root canvases that are shown (enabled, on active
    /// objects), back to front: the host draws them in this order.
    /// </summary>
    public static void GetDrawOrder(List<Canvas> results)
    {
        results.Clear();
        var all = Registry;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled || !c.IsRootCanvas) continue;
            // Insertion keeps equal orders in creation order; the list is short.
            var at = results.Count;
            while (at > 0 && Before(c, results[at - 1])) at--;
            results.Insert(at, c);
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortingOrder < b.SortingOrder || (a.SortingOrder == b.SortingOrder && a._creationOrder < b._creationOrder);

    internal override void OnAttached() => Registry.Add(this);
    internal override void OnRemoved() => Registry.Remove(this);

    internal static void ResetRegistry() => Registry.Clear();
}
