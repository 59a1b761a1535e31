namespace NitroLanes.Engine.Tests.UI;

/// <summary>Small UI trees for the tests. Boxes are given as on a 1280×720 screen: x, y from the top-left, y down.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element pinned to its parent's top-left corner at (x, y) with size (w, h), in reference pixels.</summary>
    public static GameObject Box(Component parent, string name, float x, float y, float w, float h)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0f, 1f);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return obj;
    }

    public static Image Panel(Component parent, string name, float x, float y, float w, float h) =>
        Box(parent, name, x, y, w, h).AddComponent<Image>();

    public static Button Button(Component parent, string name, float x, float y, float w, float h)
    {
        var obj = Box(parent, name, x, y, w, h);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    public static PointerEvents HoldButton(Component parent, string name, float x, float y, float w, float h)
    {
        var obj = Box(parent, name, x, y, w, h);
        obj.AddComponent<Image>();
        return obj.AddComponent<PointerEvents>();
    }

    /// <summary>Counts a button's clicks.</summary>
    public static Func<int> CountClicks(Button button)
    {
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        return () => clicks;
    }

    public static void Click(float x, float y)
    {
        PointerInput.QueueClick(new Vector2(x, y));
        Runtime.Tick(1f / 60f);
    }

    public static void Pointer(PointerEventKind kind, float x, float y)
    {
        PointerInput.Queue(kind, new Vector2(x, y));
        Runtime.Tick(1f / 60f);
    }
}
