namespace NitroLanes.Game;

/// <summary>Lays its panel out by anchors each time it is shown: a share of the parent's size around a centre point.</summary>
public sealed class SetAnchors : Behaviour
{
    public RectTransform? panelRectTransform;
    public float horizontalSize = 0.5f;
    public float verticalSize = 1f;
    public float X = 0.5f;
    public float Y = 0.5f;

    protected override void OnEnable()
    {
        panelRectTransform = GetComponent<RectTransform>();
        if (panelRectTransform is null) return;
        panelRectTransform.SizeDelta = Vector2.Zero;
        panelRectTransform.AnchoredPosition = Vector2.Zero;
        panelRectTransform.AnchorMin = new Vector2(X - horizontalSize / 2f, Y - verticalSize / 2f);
        panelRectTransform.AnchorMax = new Vector2(X + horizontalSize / 2f, Y + verticalSize / 2f);
    }
}
