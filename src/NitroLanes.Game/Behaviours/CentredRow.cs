namespace NitroLanes.Game;

/// <summary>
/// Lines up the active children of a row side by side, centred as a group, so a row whose buttons come and go
/// (the result screen's NEXT appears only after a completed level) never sits off to one side.
/// </summary>
public sealed class CentredRow : Behaviour
{
    public float spacing = 24f;

    private int _lastMask = -1;

    protected override void Update()
    {
        var t = Transform;
        var mask = 0;
        for (var i = 0; i < t.ChildCount && i < 31; i++)
            if (t.GetChild(i).GameObject.ActiveSelf) mask |= 1 << i;
        if (mask == _lastMask) return;
        _lastMask = mask;

        var width = -spacing;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<RectTransform>() is { } rt) width += rt.SizeDelta.X + spacing;
        }
        var x = -width * 0.5f;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.GameObject.ActiveSelf || child.GameObject.GetComponent<RectTransform>() is not { } rt) continue;
            // Children are pinned by their own centre on the row's centre line.
            rt.AnchoredPosition = new Vector2(x + rt.SizeDelta.X * 0.5f, rt.AnchoredPosition.Y);
            x += rt.SizeDelta.X + spacing;
        }
    }
}
