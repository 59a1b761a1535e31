namespace NitroLanes.Game;

/// <summary>
/// Keyboard and gamepad play of the menus: the arrows (or the d-pad and stick) move a visible focus frame to the
/// nearest control in that direction, the confirm control (Enter or A) presses it, the back control (Esc or B) presses the shown panel's back control.
/// Left and right move a focused slider. The mouse keeps working alongside; nothing happens while a name is typed.
/// </summary>
public sealed class MenuFocus : Behaviour
{
    public const float FramePadding = 6f;
    public const float SliderStep = 0.1f;
    private const float AxisThreshold = 0.5f;

    /// <summary>The frame drawn around the focused control (a root-level element anchored at the canvas's bottom-left).</summary>
    public RectTransform? frame;

    private readonly List<Selectable> _candidates = new(48);
    private readonly List<Selectable> _found = new(48);
    private Selectable? _focused;
    private Vector2 _focusedAt;
    private FocusScope? _scope;
    private Vector2 _lastAxis;
    private bool _wasTyping;
    private string? _wanted;

    public Selectable? Focused => _focused;
    public FocusScope? Scope => _scope;

    /// <summary>On the next frame, focus the control of that name if the shown panel has one (the menu coming back).</summary>
    public void FocusOn(string controlName) => _wanted = controlName;

    protected override void Update()
    {
        var scope = TopScope();
        if (!ReferenceEquals(scope, _scope))
        {
            _scope = scope;
            _focused = null;
        }
        Collect(scope);
        if (_focused is not null && !_candidates.Contains(_focused))
        {
            // The focused control went away within the panel (a bought car's BUY, the card swapped for the spray
            // booth): the focus stays where the player was looking.
            _focused = Nearest(_focusedAt);
        }
        if (_wanted is not null)
        {
            for (var i = 0; i < _candidates.Count; i++)
                if (_candidates[i].GameObject.Name == _wanted) _focused = _candidates[i];
            _wanted = null;
        }
        if (_focused is null)
            _focused = scope?.first is { } first && _candidates.Contains(first) ? first : TopLeft();
        if (_focused is not null) _focusedAt = Centre(_focused);

        // The key that ends typing (Enter or Esc) belongs to the field, not to the menu.
        var typing = InputField.Focused is not null || _wasTyping;
        _wasTyping = InputField.Focused is not null;
        if (!typing && scope is not null)
        {
            var move = ReadMove();
            if (move != Vector2.Zero) Move(move);
            if (Controls.Pressed(ControlAction.Confirm)) Press(_focused);
            else if (Controls.Pressed(ControlAction.Back) && scope.back is { } back && IsShown(back.GameObject) && back.IsInteractable()) back.OnClick.Invoke();
        }
        PlaceFrame();
    }

    private static FocusScope? TopScope()
    {
        FocusScope? best = null;
        for (var i = 0; i < FocusScope.Live.Count; i++)
        {
            var s = FocusScope.Live[i];
            if (s.IsDestroyed || !IsShown(s.GameObject)) continue;
            if (best is null || s.priority >= best.priority) best = s;
        }
        return best;
    }

    private void Collect(FocusScope? scope)
    {
        _candidates.Clear();
        if (scope is null) return;
        _found.Clear();
        scope.GameObject.GetComponentsInChildren(_found);
        for (var i = 0; i < _found.Count; i++)
        {
            var s = _found[i];
            if (s.IsActiveAndEnabled && s.IsInteractable() && IsShown(s.GameObject) && !InsideInnerScope(s, scope) && !IsCovered(s)) _candidates.Add(s);
        }
    }

    /// <summary>A control of a popup nested in this panel belongs to the popup, not to the panel.</summary>
    private static bool InsideInnerScope(Selectable s, FocusScope scope)
    {
        for (var t = s.Transform; t is not null && !ReferenceEquals(t, scope.Transform); t = t.Parent)
            if (t.GameObject.GetComponent<FocusScope>() is { } inner && inner.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// Something drawn over the control's middle catches the pointer there (a lock overlay): the keys cannot press
    /// what the mouse cannot. A control scrolled out of its view is not covered; moving to it scrolls it in.
    /// </summary>
    private static bool IsCovered(Selectable s)
    {
        var rt = s.GameObject.GetComponent<RectTransform>();
        if (rt is null) return false;
        var centre = rt.GetScreenRect().Center;
        for (var t = s.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is not { } scroll) continue;
            var view = (scroll.Viewport ?? t.GameObject.GetComponent<RectTransform>())!.GetScreenRect();
            if (!view.Contains(centre)) return false;
            break;
        }
        var hit = UiDrawList.HitTest(centre);
        if (hit is null) return false;
        for (var t = hit.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true } owner) return !ReferenceEquals(owner, s);
        return true;
    }

    private Vector2 ReadMove()
    {
        var keys = Vector2.Zero;
        if (Input.GetKeyDown(Key.Up)) keys.Y = 1f;
        else if (Input.GetKeyDown(Key.Down)) keys.Y = -1f;
        else if (Input.GetKeyDown(Key.Left)) keys.X = -1f;
        else if (Input.GetKeyDown(Key.Right)) keys.X = 1f;

        // The d-pad and stick arrive as axes: a push past the middle counts once.
        var axis = new Vector2(Input.GetAxisRaw(Input.HorizontalAxis), Input.GetAxisRaw(Input.VerticalAxis));
        var pad = Vector2.Zero;
        if (MathF.Abs(axis.Y) >= AxisThreshold && MathF.Abs(_lastAxis.Y) < AxisThreshold) pad.Y = MathF.Sign(axis.Y);
        else if (MathF.Abs(axis.X) >= AxisThreshold && MathF.Abs(_lastAxis.X) < AxisThreshold) pad.X = MathF.Sign(axis.X);
        _lastAxis = axis;
        return keys != Vector2.Zero ? keys : pad;
    }

    private void Move(Vector2 direction)
    {
        if (_focused is Slider slider && direction.Y == 0f)
        {
            var step = (slider.MaxValue - slider.MinValue) * SliderStep;
            slider.Value = Math.Clamp(slider.Value + direction.X * step, slider.MinValue, slider.MaxValue);
            return;
        }
        if (_focused is null) return;
        var from = Centre(_focused);
        Selectable? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var c = _candidates[i];
            if (ReferenceEquals(c, _focused)) continue;
            var d = Centre(c) - from;
            var along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(direction.X != 0f ? d.Y : d.X);
            var score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        if (best is null) return;
        _focused = best;
        BringIntoView(best);
    }

    private static void Press(Selectable? target)
    {
        switch (target)
        {
            case Button button:
                button.OnClick.Invoke();
                break;
            case InputField field:
                field.ActivateInputField();
                break;
        }
    }

    /// <summary>A control inside a scroll view scrolls the view so it can be seen.</summary>
    private static void BringIntoView(Selectable target)
    {
        for (var t = target.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is not { Content: { } content } scroll) continue;
            var view = (scroll.Viewport ?? t.GameObject.GetComponent<RectTransform>())!.GetCanvasRect();
            var item = target.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
            var all = content.GetCanvasRect();
            var slack = all.Width - view.Width;
            if (slack <= 0f) return;
            if (item.X < view.X || item.XMax > view.XMax)
            {
                var wanted = item.Center.X - all.X - view.Width * 0.5f;
                scroll.HorizontalNormalizedPosition = Math.Clamp(wanted / slack, 0f, 1f);
            }
            return;
        }
    }

    private Selectable? Nearest(Vector2 at)
    {
        Selectable? best = null;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var d = Vector2.DistanceSquared(Centre(_candidates[i]), at);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = _candidates[i];
            }
        }
        return best;
    }

    private Selectable? TopLeft()
    {
        Selectable? best = null;
        var bestKey = float.MaxValue;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var c = Centre(_candidates[i]);
            // Rows first (canvas y grows upwards), then left to right.
            var key = -MathF.Round(c.Y / 20f) * 100000f + c.X;
            if (key < bestKey)
            {
                bestKey = key;
                best = _candidates[i];
            }
        }
        return best;
    }

    private void PlaceFrame()
    {
        if (frame is null) return;
        var show = _focused is not null;
        if (frame.GameObject.ActiveSelf != show) frame.GameObject.SetActive(show);
        if (!show) return;
        var r = _focused!.GameObject.GetComponent<RectTransform>()!.GetCanvasRect();
        frame.AnchoredPosition = new Vector2(r.X - FramePadding, r.Y - FramePadding);
        frame.SizeDelta = new Vector2(r.Width + 2f * FramePadding, r.Height + 2f * FramePadding);
    }

    private static Vector2 Centre(Selectable s) => s.GameObject.GetComponent<RectTransform>()!.GetCanvasRect().Center;

    /// <summary>Active, and every canvas above it is switched on.</summary>
    public static bool IsShown(GameObject obj)
    {
        if (!obj.ActiveInHierarchy) return false;
        for (var t = obj.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: false }) return false;
        return true;
    }
}
