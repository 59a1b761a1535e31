namespace NitroLanes.Engine;

/// <summary>
/// A value between a minimum and a maximum, set by code or by pressing and dragging along the slider. Every change
/// of <see cref="Value"/> (by code too) runs <see cref="OnValueChanged"/>. The slider lays out its fill and handle
/// rectangles from the value: the fill spans from the start to the value, the handle sits at it.
/// </summary>
public sealed class Slider : Selectable
{
    [SerializeField] private float _minValue;
    [SerializeField] private float _maxValue = 1f;
    [SerializeField] private float _value;
    [SerializeField] private bool _wholeNumbers;
    [SerializeField] private SliderDirection _direction = SliderDirection.LeftToRight;
    [SerializeField] private RectTransform? _fillRect;
    [SerializeField] private RectTransform? _handleRect;

    [field: SerializeField] public UiEvent<float> OnValueChanged { get; private set; } = new();

    public float MinValue
    {
        get => _minValue;
        set { _minValue = value; Set(_value, true); ShowValue(); }
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Set(_value, true); ShowValue(); }
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value, true); ShowValue(); }
    }

    public SliderDirection Direction
    {
        get => _direction;
        set { _direction = value; ShowValue(); }
    }

    /// <summary>The bar that shows the value; its anchors are set by the slider (give it zero size delta and position).</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set { _fillRect = value; ShowValue(); }
    }

    /// <summary>The knob; its anchors are set by the slider, its size is its own.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; ShowValue(); }
    }

    /// <summary>The value, always within the range (and whole when <see cref="WholeNumbers"/>).</summary>
    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>Where the value lies in the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => Mathf.Approximately(_minValue, _maxValue) ? 0f : Mathf.InverseLerp(_minValue, _maxValue, Value);
        set => Value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    protected override void Awake() => ShowValue();

    internal override bool FollowsDrag => true;

    internal override void PointerPressed(Vector2 screenPosition)
    {
        base.PointerPressed(screenPosition);
        SetFromPointer(screenPosition);
    }

    internal override void PointerDragged(Vector2 screenPosition)
    {
        if (_pointerHeld && IsActiveAndEnabled && IsInteractable()) SetFromPointer(screenPosition);
    }

    private float Clamp(float v)
    {
        if (float.IsNaN(v)) v = _minValue;
        var lo = MathF.Min(_minValue, _maxValue);
        var hi = MathF.Max(_minValue, _maxValue);
        v = Mathf.Clamp(v, lo, hi);
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float input, bool notify)
    {
        var v = Clamp(input);
        if (v == _value) return;
        _value = v;
        ShowValue();
        if (notify) OnValueChanged.Invoke(v);
    }

    /// <summary>Share of the track at each end where the pointer sets the end value exactly.</summary>
    [field: SerializeField] public float SnapToEnds { get; set; } = 0.03f;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
    private bool Vertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private void SetFromPointer(Vector2 screenPosition)
    {
        // The handle slides within its parent; without a handle, the fill's parent; else the slider itself.
        var area = _handleRect?.Transform.Parent ?? _fillRect?.Transform.Parent ?? Transform;
        var r = UiLayout.ScreenRectOf(area);
        float t;
        if (Vertical) t = r.Height <= 0f ? 0f : (r.YMax - screenPosition.Y) / r.Height; // screen y grows downwards
        else t = r.Width <= 0f ? 0f : (screenPosition.X - r.X) / r.Width;
        // The last few pixels at either end mean the end itself: a press on the far left is a clean 0, not 0.008.
        if (t < SnapToEnds) t = 0f;
        else if (t > 1f - SnapToEnds) t = 1f;
        t = Mathf.Clamp01(t);
        if (Reversed) t = 1f - t;
        Value = Mathf.Lerp(_minValue, _maxValue, t);
    }

    private void ShowValue()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (_fillRect is not null && !_fillRect.IsDestroyed)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (Reversed) SetAxis(ref min, axis, 1f - n);
            else SetAxis(ref max, axis, n);
            _fillRect.SetAnchors(min, max);
        }
        if (_handleRect is not null && !_handleRect.IsDestroyed)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            var at = Reversed ? 1f - n : n;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            _handleRect.SetAnchors(min, max);
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
