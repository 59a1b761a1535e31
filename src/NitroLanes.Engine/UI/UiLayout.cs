namespace NitroLanes.Engine;

/// <summary>
/// Rectangle arithmetic for UI elements: where an element sits in canvas units (y up, origin at the canvas's
/// bottom-left) and on the screen (pixels, y down, origin top-left).
/// </summary>
internal static class UiLayout
{
    /// <summary>The nearest canvas strictly above <paramref name="t"/>.</summary>
    public static Canvas? FindParentCanvas(Transform t)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            var c = p.GameObject.GetComponent<Canvas>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>The transform that stands for the screen: the outermost canvas at or above <paramref name="t"/>, else the top of the tree.</summary>
    public static Transform FindRoot(Transform t, out Canvas? rootCanvas)
    {
        rootCanvas = null;
        Transform? found = null;
        var top = t;
        for (var p = t; p is not null; p = p.Parent)
        {
            top = p;
            var c = p.GameObject.GetComponent<Canvas>();
            if (c is not null) { rootCanvas = c; found = p; }
        }
        return found ?? top;
    }

    public static float ScaleFactorOf(Canvas? rootCanvas) => rootCanvas is null
        ? Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f)
        : Canvas.ScaleFor(rootCanvas.ReferenceResolution, rootCanvas.MatchWidthOrHeight);

    /// <summary>Screen pixels per canvas unit for the canvas that holds <paramref name="t"/>.</summary>
    public static float ScaleFactorOf(Transform t)
    {
        FindRoot(t, out var canvas);
        return ScaleFactorOf(canvas);
    }

    /// <summary>The root's own rectangle: the whole screen, in canvas units.</summary>
    public static Rect RootRect(float scaleFactor) => new(0f, 0f, Screen.Width / scaleFactor, Screen.Height / scaleFactor);

    /// <summary>Lays out one child inside its parent: its space and its rectangle in its own units.</summary>
    public static void Child(in UiSpace parentSpace, in Rect parentLocal, Transform child, out UiSpace space, out Rect local)
    {
        var rt = child.GameObject.GetComponent<RectTransform>();
        Vector2 anchorMin, anchorMax, pivot, position, sizeDelta;
        if (rt is null)
        {
            anchorMin = Vector2.Zero;
            anchorMax = Vector2.One;
            pivot = new Vector2(0.5f, 0.5f);
            position = Vector2.Zero;
            sizeDelta = Vector2.Zero;
        }
        else
        {
            anchorMin = rt.AnchorMin;
            anchorMax = rt.AnchorMax;
            pivot = rt.Pivot;
            position = rt.AnchoredPosition;
            sizeDelta = rt.SizeDelta;
        }
        var parentMin = parentLocal.Position;
        var parentSize = parentLocal.Size;
        var cornerMin = parentMin + anchorMin * parentSize;
        var cornerMax = parentMin + anchorMax * parentSize;
        var size = cornerMax - cornerMin + sizeDelta;
        var pivotInParent = cornerMin + (cornerMax - cornerMin) * pivot + position;
        local = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var scale = child.LocalScale;
        space = new UiSpace(parentSpace.Offset + parentSpace.Scale * pivotInParent, parentSpace.Scale * new Vector2(scale.X, scale.Y));
    }

    /// <summary>Resolves <paramref name="t"/> by walking down from the root through its parents.</summary>
    public static void Resolve(Transform t, out UiSpace space, out Rect local, out float scaleFactor)
    {
        var root = FindRoot(t, out var canvas);
        scaleFactor = ScaleFactorOf(canvas);
        ResolveBelow(t, root, RootRect(scaleFactor), out space, out local);
    }

    private static void ResolveBelow(Transform t, Transform root, Rect rootRect, out UiSpace space, out Rect local)
    {
        if (t == root || t.Parent is null)
        {
            space = UiSpace.Identity;
            local = rootRect;
            return;
        }
        ResolveBelow(t.Parent, root, rootRect, out var parentSpace, out var parentLocal);
        Child(parentSpace, parentLocal, t, out space, out local);
    }

    public static Rect CanvasRectOf(Transform t)
    {
        Resolve(t, out var space, out var local, out _);
        return space.ToCanvas(local);
    }

    public static Rect ScreenRectOf(Transform t)
    {
        Resolve(t, out var space, out var local, out var scaleFactor);
        return ToScreen(space.ToCanvas(local), scaleFactor);
    }

    public static Vector2 LocalSizeOf(Transform t)
    {
        Resolve(t, out _, out var local, out _);
        return local.Size;
    }

    /// <summary>Canvas units per unit of <paramref name="t"/> (its scale and its ancestors'); one for a missing transform.</summary>
    public static Vector2 CanvasScaleOf(Transform? t)
    {
        if (t is null) return Vector2.One;
        Resolve(t, out var space, out _, out _);
        return space.Scale;
    }

    /// <summary>Canvas rectangle (y up) to screen pixels (y down).</summary>
    public static Rect ToScreen(Rect canvas, float scaleFactor) =>
        new(canvas.X * scaleFactor, Screen.Height - canvas.YMax * scaleFactor, canvas.Width * scaleFactor, canvas.Height * scaleFactor);

    /// <summary>Active, and every canvas on the way up is enabled (so the host draws it); false outside any canvas.</summary>
    public static bool IsShown(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        var underCanvas = false;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c is null) continue;
            if (!c.Enabled) return false;
            underCanvas = true;
        }
        return underCanvas;
    }
}
