namespace NitroLanes.Engine;

/// <summary>
/// A control the pointer (or a bound key) can press: the shared part of buttons, toggles, sliders and input fields.
/// It tints its target graphic by state: the state colours multiply the graphic's colour (above 1 lightens; the
/// host clamps). A non-interactable control still catches the pointer, so it blocks what lies beneath it.
/// </summary>
public abstract class Selectable : Behaviour
{
    [SerializeField] private bool _interactable = true;
    [SerializeField] private Graphic? _targetGraphic;

    internal bool _pointerHeld;
    internal bool _keyHeld;

    [field: SerializeField] public Color NormalColor { get; set; } = Color.White;
    [field: SerializeField] public Color HighlightedColor { get; set; } = new(1.12f, 1.12f, 1.12f);
    [field: SerializeField] public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    [field: SerializeField] public Color DisabledColor { get; set; } = new(1f, 1f, 1f, 0.4f);

    public bool Interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>The graphic tinted by state; when none is set, the graphic on the control's own object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic ?? GameObject.GetComponent<Graphic>();
        set
        {
            _targetGraphic = value;
            if (value is not null) value._tintSource = this;
        }
    }

    internal Graphic? TargetGraphicField => _targetGraphic;

    /// <summary>Interactable, and no enclosing canvas group turns interaction off.</summary>
    public bool IsInteractable()
    {
        if (!_interactable) return false;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not null && group.Enabled && !group.Interactable) return false;
        }
        return true;
    }

    /// <summary>Held by the pointer or a bound key.</summary>
    public bool IsPressed => _keyHeld || _pointerHeld;

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            var hovered = ReferenceEquals(UiPointer.HoveredElement, GameObject);
            if (_keyHeld || (_pointerHeld && hovered)) return SelectionState.Pressed;
            var pressed = UiPointer.PressedElement;
            if (hovered && (pressed is null || ReferenceEquals(pressed, GameObject))) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    public Color CurrentTint => CurrentState switch
    {
        SelectionState.Highlighted => HighlightedColor,
        SelectionState.Pressed => PressedColor,
        SelectionState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    protected override void OnDisable()
    {
        _pointerHeld = false;
        _keyHeld = false;
    }

    internal override void OnCopied(Component source)
    {
        if (_targetGraphic is not null) _targetGraphic._tintSource = this;
    }

    // The router calls these; the subclasses add what pressing, dragging and clicking mean for them.
    internal virtual void PointerPressed(Vector2 screenPosition) => _pointerHeld = true;
    internal virtual void PointerDragged(Vector2 screenPosition) { }
    internal virtual void PointerReleased() => _pointerHeld = false;
    internal void KeyPressed() => _keyHeld = true;
    internal void KeyReleased() => _keyHeld = false;

    /// <summary>A press and a release over the same control, or a bound key's release.</summary>
    internal virtual void Clicked() { }

    /// <summary>Sliders follow the pointer from the press on; other controls let a scroll view take the drag.</summary>
    internal virtual bool FollowsDrag => false;

    /// <summary>The drag moved on to a scroll view: the press no longer shows and no click will follow.</summary>
    internal void CancelPointerPress() => _pointerHeld = false;
}
