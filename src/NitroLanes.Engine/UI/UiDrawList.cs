namespace NitroLanes.Engine;

/// <summary>
/// The UI flattened into draw order: root canvases by sorting order, and within a canvas a parent before its
/// children and earlier siblings before later ones (later ones on top). The pointer hits the topmost item, so the
/// same list serves drawing and hit-testing. Rebuilding allocates nothing once the list has grown.
/// </summary>
public static class UiDrawList
{
    private static readonly List<UiDrawItem> Items = new(256);
    private static readonly List<Canvas> Roots = new(16);

    /// <summary>Lays out every shown graphic now and returns them back to front (valid until the next build).</summary>
    public static IReadOnlyList<UiDrawItem> Build()
    {
        Items.Clear();
        Canvas.GetDrawOrder(Roots);
        for (var i = 0; i < Roots.Count; i++)
        {
            var canvas = Roots[i];
            var scale = UiLayout.ScaleFactorOf(canvas);
            var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
            var state = new VisitState(canvas, scale, screen, false, 1f, true);
            Visit(canvas.Transform, UiSpace.Identity, UiLayout.RootRect(scale), state, isRoot: true);
        }
        return Items;
    }

    /// <summary>The topmost graphic under a screen point that catches the pointer, or null.</summary>
    public static Graphic? HitTest(Vector2 screenPosition)
    {
        Build();
        for (var i = Items.Count - 1; i >= 0; i--)
        {
            var item = Items[i];
            if (!item.CatchesPointer || !item.ScreenRect.Contains(screenPosition)) continue;
            if (item.IsClipped && !item.ClipRect.Contains(screenPosition)) continue;
            return item.Graphic;
        }
        return null;
    }

    private readonly record struct VisitState(Canvas Canvas, float Scale, Rect Clip, bool Clipped, float Alpha, bool Blocks);

    private static void Visit(Transform t, in UiSpace space, in Rect local, VisitState state, bool isRoot)
    {
        var obj = t.GameObject;
        if (!obj.ActiveInHierarchy) return;
        Graphic? graphic = null;
        var masks = false;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas c when !isRoot && !c.Enabled && !c._destroyed:
                    return; // a disabled nested canvas hides its part of the tree
                case CanvasGroup g when g.Enabled && !g._destroyed:
                    state = state with { Alpha = state.Alpha * g.Alpha, Blocks = state.Blocks && g.BlocksRaycasts };
                    break;
                case RectMask m when m.Enabled && !m._destroyed:
                    masks = true;
                    break;
                case Graphic gr when graphic is null && gr.Enabled && !gr._destroyed:
                    graphic = gr;
                    break;
            }
        }

        var screenRect = UiLayout.ToScreen(space.ToCanvas(local), state.Scale);
        if (graphic is not null)
        {
            var color = graphic.DisplayColor;
            if (state.Alpha < 1f) color = color with { A = color.A * state.Alpha };
            var pixelScale = state.Scale * MathF.Abs(space.Scale.Y);
            Items.Add(new UiDrawItem(graphic, state.Canvas, screenRect, state.Clip, state.Clipped, color, pixelScale,
                graphic.RaycastTarget && state.Blocks));
        }
        if (masks) state = state with { Clip = state.Clipped ? state.Clip.Intersect(screenRect) : screenRect, Clipped = true };

        var children = t.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveInHierarchy) continue;
            UiLayout.Child(space, local, child, out var childSpace, out var childLocal);
            Visit(child, childSpace, childLocal, state, isRoot: false);
        }
    }
}
