namespace NitroLanes.Game;

/// <summary>
/// Grows a card or a column (the pause menu, the result screen, the menu's button columns) with the player's text
/// size, about its pivot, as far as it still fits the window with a margin; a card that does not fit even at its designed size is drawn smaller
/// until it does, so nothing is cut off in a short window. Its labels learn the growth, so the host grows them by
/// only what the text size asks beyond it.
/// </summary>
public sealed class GrowToFit : Behaviour
{
    /// <summary>The canvas the card is on (found above it when not set).</summary>
    public Canvas? canvas;
    /// <summary>How much larger the card is wanted (the text size).</summary>
    public float growth = 1f;
    /// <summary>Space kept free at the window's edges, in canvas units.</summary>
    public float margin = 8f;
    /// <summary>Width kept free at each side for the panels beside the card (the result screen's bests and chart).</summary>
    public float sideReserve;
    /// <summary>Height kept free at the top and the bottom for the screen's bars (the menu's top bar and bottom row).</summary>
    public float topReserve;
    public float bottomReserve;

    private readonly List<Text> _labels = new();
    private RectTransform? _rt;
    private int _width = -1;
    private int _height = -1;

    public float Scale { get; private set; } = 1f;

    /// <summary>Adds the growth to <paramref name="card"/>.</summary>
    public static GrowToFit On(Component card, float growth, float sideReserve = 0f)
    {
        var fit = card.GameObject.AddComponent<GrowToFit>();
        fit.growth = growth;
        fit.sideReserve = sideReserve;
        return fit;
    }

    protected override void Awake()
    {
        _rt = GameObject.GetComponent<RectTransform>();
        for (var t = Transform.Parent; canvas is null && t is not null; t = t.Parent) canvas = t.GameObject.GetComponent<Canvas>();
        GameObject.GetComponentsInChildren(_labels, includeInactive: true);
    }

    protected override void OnEnable() => Apply(force: true);

    protected override void LateUpdate() => Apply(force: false);

    /// <summary>
    /// The box's scale for the window now: the largest, up to the growth, at which each of its sides stays inside
    /// the window less the margins and reserves (its parent fills the window; it scales about its pivot).
    /// </summary>
    public float TargetScale()
    {
        if (_rt is null || canvas is null) return 1f;
        var units = MathF.Max(0.01f, canvas.ScaleFactor);
        var window = new Vector2(Screen.Width, Screen.Height) / units;
        var pivot = _rt.AnchorMin * window + _rt.AnchoredPosition;
        var size = _rt.SizeDelta;
        var side = MathF.Max(margin, sideReserve);
        var scale = MathF.Max(1f, growth);
        scale = Limit(scale, pivot.X - side, _rt.Pivot.X * size.X);
        scale = Limit(scale, window.X - side - pivot.X, (1f - _rt.Pivot.X) * size.X);
        scale = Limit(scale, pivot.Y - margin - bottomReserve, _rt.Pivot.Y * size.Y);
        scale = Limit(scale, window.Y - margin - topReserve - pivot.Y, (1f - _rt.Pivot.Y) * size.Y);
        return MathF.Max(0.3f, scale);
    }

    // The scale at which a side reaching `extent` from the pivot (at scale 1) stays within `room`.
    private static float Limit(float scale, float room, float extent) => extent > 0.5f ? MathF.Min(scale, room / extent) : scale;

    private void Apply(bool force)
    {
        if (!force && Screen.Width == _width && Screen.Height == _height) return;
        _width = Screen.Width;
        _height = Screen.Height;
        Scale = TargetScale();
        Transform.LocalScale = new Vector3(Scale, Scale, 1f);
        var grown = MathF.Max(1f, Scale);
        for (var i = 0; i < _labels.Count; i++) _labels[i].LayoutGrowth = grown;
    }
}
