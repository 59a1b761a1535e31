namespace NitroLanes.Engine;

/// <summary>
/// Something the host draws in a UI element's rectangle: an <see cref="Image"/> or a <see cref="Text"/>. Disabled
/// graphics are neither drawn nor hit. A graphic with <see cref="RaycastTarget"/> catches the pointer, even when
/// fully transparent, and so blocks whatever lies under it.
/// </summary>
public abstract class Graphic : Behaviour
{
    internal Selectable? _tintSource;

    [field: SerializeField] public Color Color { get; set; } = Color.White;
    [field: SerializeField] public bool RaycastTarget { get; set; } = true;

    /// <summary>The control that tints this graphic by its state: one that names it as target graphic, or one on the same object without a target of its own.</summary>
    public Selectable? TintSource
    {
        get
        {
            if (_tintSource is { } s && !s.IsDestroyed && ReferenceEquals(s.TargetGraphicField, this)) return s;
            var own = GameObject.GetComponent<Selectable>();
            return own is not null && own.TargetGraphicField is null ? own : null;
        }
    }

    /// <summary>The state of the control that tints this graphic (normal when none does): hover, press, disabled looks.</summary>
    public SelectionState State => TintSource is { } s && s.IsActiveAndEnabled ? s.CurrentState : SelectionState.Normal;

    /// <summary><see cref="Color"/> times the tint of the controlling control's state (components may exceed 1: clamp when drawing).</summary>
    public Color DisplayColor => TintSource is { } s && s.IsActiveAndEnabled ? Color * s.CurrentTint : Color;

    public RectTransform? RectTransform => GameObject.GetComponent<RectTransform>();

    /// <summary>The graphic's rectangle in screen pixels, y down.</summary>
    public Rect GetScreenRect() => UiLayout.ScreenRectOf(Transform);
}
