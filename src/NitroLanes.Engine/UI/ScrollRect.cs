namespace NitroLanes.Engine;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside the <see cref="Viewport"/> (the scroll view's own rectangle when
/// none is set), dragged by the pointer or scrolled by the wheel, always kept within its range. The normalized
/// positions are derived from where the content is: horizontal 0 shows its left end, 1 its right end; vertical
/// 0 its bottom, 1 its top. Give the viewport a <see cref="RectMask"/> to clip the content.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartNormalized;
    private bool _dragging;

    [field: SerializeField] public RectTransform? Content { get; set; }
    [field: SerializeField] public RectTransform? Viewport { get; set; }
    [field: SerializeField] public bool Horizontal { get; set; } = true;
    [field: SerializeField] public bool Vertical { get; set; } = true;

    /// <summary>Reference pixels the content moves per wheel notch.</summary>
    [field: SerializeField] public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Runs with (horizontal, vertical) normalized positions whenever the content moves.</summary>
    [field: SerializeField] public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public bool IsDragging => _dragging;

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    internal void BeginDrag(Vector2 screenPosition)
    {
        _dragging = true;
        _dragStartPointer = screenPosition;
        _dragStartNormalized = NormalizedPosition;
    }

    internal void Drag(Vector2 screenPosition)
    {
        if (!_dragging || !IsActiveAndEnabled) return;
        var scale = UiLayout.ScaleFactorOf(Transform);
        // Screen y grows downwards, canvas y upwards; content follows the pointer, so the position runs against it.
        var moved = new Vector2(screenPosition.X - _dragStartPointer.X, _dragStartPointer.Y - screenPosition.Y) / scale;
        MoveTo(_dragStartNormalized, moved);
    }

    internal void EndDrag() => _dragging = false;

    /// <summary>Wheel notches: positive (away from the user) moves towards the start, as browsers do.</summary>
    internal void Scroll(float notches)
    {
        if (!IsActiveAndEnabled) return;
        var distance = notches * ScrollSensitivity;
        // A lone horizontal list takes the ordinary wheel; a vertical one scrolls up on a positive turn.
        var moved = Horizontal && !Vertical ? new Vector2(distance, 0f) : new Vector2(0f, -distance);
        MoveTo(NormalizedPosition, moved);
    }

    private void MoveTo(Vector2 fromNormalized, Vector2 contentMoved)
    {
        if (!TryGetRects(out var content, out var view)) return;
        var before = NormalizedPosition;
        if (Horizontal)
        {
            var hidden = content.Width - view.Width;
            if (hidden > 0f) Place(0, fromNormalized.X - contentMoved.X / hidden, content, view);
        }
        if (Vertical)
        {
            var hidden = content.Height - view.Height;
            if (hidden > 0f) Place(1, fromNormalized.Y - contentMoved.Y / hidden, content, view);
        }
        var after = NormalizedPosition;
        if (after != before) OnValueChanged.Invoke(after);
    }

    private float GetNormalized(int axis)
    {
        if (!TryGetRects(out var content, out var view)) return 0f;
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0f) return 0f;
        var offset = axis == 0 ? view.X - content.X : view.Y - content.Y;
        return Mathf.Clamp01(offset / hidden);
    }

    private void SetNormalized(int axis, float value)
    {
        if (!TryGetRects(out var content, out var view)) return;
        var before = NormalizedPosition;
        Place(axis, value, content, view);
        var after = NormalizedPosition;
        if (after != before) OnValueChanged.Invoke(after);
    }

    /// <summary>Moves the content so that it sits at the (clamped) normalized position along one axis.</summary>
    private void Place(int axis, float normalized, Rect content, Rect view)
    {
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0f || Content is null) return;
        normalized = float.IsNaN(normalized) ? 0f : Mathf.Clamp01(normalized);
        var currentMin = axis == 0 ? content.X : content.Y;
        var wantedMin = (axis == 0 ? view.X : view.Y) - normalized * hidden;
        // Canvas units to the units of the content's parent, where its anchored position lives.
        var parentScale = UiLayout.CanvasScaleOf(Content.Transform.Parent);
        var s = axis == 0 ? parentScale.X : parentScale.Y;
        if (s == 0f) return;
        var delta = (wantedMin - currentMin) / s;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = axis == 0 ? p with { X = p.X + delta } : p with { Y = p.Y + delta };
    }

    private bool TryGetRects(out Rect content, out Rect view)
    {
        content = default;
        view = default;
        if (Content is null || Content.IsDestroyed) return false;
        content = UiLayout.CanvasRectOf(Content.Transform);
        view = UiLayout.CanvasRectOf(Viewport is { IsDestroyed: false } v ? v.Transform : Transform);
        return true;
    }

    protected override void OnDisable() => _dragging = false;
}
