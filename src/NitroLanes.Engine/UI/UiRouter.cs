/*
 * Tracks one pointer press at a time, in static fields here and in UiPointer, as events arrive
 * through Handle. Down hit-tests the draw list, picks a control and, separately, a drag target,
 * and presses the control; Move feeds the drag target; Up clears the state, then releases the
 * control and perhaps clicks it. RefreshHover works from the position the events left behind, so
 * it belongs after them. Press and Release also serve bound keys, which leave the pointer state
 * alone.
 */
namespace NitroLanes.Engine;

/// <summary>
/// Turns pointer events and bound keys into presses, releases, clicks, drags and scrolls of UI controls. A hit
/// graphic hands the event to the nearest object at or above it that carries an enabled control: that object's
/// hold buttons, buttons, toggles, sliders and input fields get it together.
/// </summary>
internal static class UiRouter
{
    private static Vector2 _pressPosition;
    private static Component? _dragTarget;
    private static bool _dragging;
    /// <summary>
    /// True from a press on a control until its release, unless a scroll drag begins in between;
    /// without it Up releases but does not click.
    /// </summary>
    private static bool _clickEligible;

    public static void Reset()
    {
        _pressPosition = default;
        _dragTarget = null;
        _dragging = false;
        _clickEligible = false;
        UiPointer.Reset();
    }

    public static void Handle(in PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Move:
                Move(e.Position);
                break;
            case PointerEventKind.Down:
                Down(e.Position);
                break;
            case PointerEventKind.Up:
                Up(e.Position, allowClick: true);
                break;
            case PointerEventKind.Leave:
                // Only the position is dropped: a press or drag in progress stays open, and the
                // next Move continues it.
                UiPointer.HasPosition = false;
                break;
            case PointerEventKind.Scroll:
                Scroll(e.Position, e.ScrollDelta);
                break;
        }
    }

    /// <summary>After the frame's events: what the pointer is over now.</summary>
    public static void RefreshHover()
    {
        if (!UiPointer.HasPosition)
        {
            UiPointer.HoveredElement = null;
            UiPointer.IsOverUi = false;
            return;
        }
        // Tested afresh from the stored position, so the hover can change under a pointer that has
        // not moved.
        var hit = UiDrawList.HitTest(UiPointer.Position);
        UiPointer.IsOverUi = hit is not null;
        UiPointer.HoveredElement = hit is null ? null : FindControl(hit.GameObject);
    }

    private static void Move(Vector2 position)
    {
        UiPointer.Position = position;
        UiPointer.HasPosition = true;
        if (!UiPointer.IsPressed || _dragTarget is null) return;
        switch (_dragTarget)
        {
            case Slider slider:
                slider.PointerDragged(position);
                break;
            case ScrollRect scroll:
                if (!_dragging)
                {
                    // With a threshold of 10 and a press at (100, 100), a move to (106, 107) is
                    // about 9.2 away and does nothing; (106, 108) is exactly 10 and starts the
                    // drag.
                    if (Vector2.Distance(position, _pressPosition) < UiPointer.DragThreshold) return;
                    if (!scroll.IsActiveAndEnabled) return;
                    _dragging = true;
                    _clickEligible = false;
                    // The gesture is now a scroll, so the control drops its pointer press.
                    // PressedElement stays set, so Up still releases it, without a click.
                    CancelPressLook(UiPointer.PressedElement);
                    scroll.BeginDrag(_pressPosition);
                }
                scroll.Drag(position);
                break;
        }
    }

    private static void Down(Vector2 position)
    {
        // A second press without a release (a lost event): end the first without a click.
        if (UiPointer.IsPressed) Up(position, allowClick: false);
        UiPointer.Position = position;
        UiPointer.HasPosition = true;

        var hit = UiDrawList.HitTest(position);
        var control = hit is null ? null : FindControl(hit.GameObject);
        // A press anywhere but on the focused field's own object, empty space included, ends its
        // focus before the new control is pressed.
        if (InputField.Focused is { } focused && !ReferenceEquals(control, focused.GameObject)) focused.DeactivateInputField();

        UiPointer.IsPressed = true;
        UiPointer.PressedElement = control;
        _pressPosition = position;
        _clickEligible = control is not null;
        _dragging = false;
        // Searched apart from the control: a press on a button inside a scroll view presses the
        // button, yet the view can still take over as a drag.
        _dragTarget = hit is null ? null : FindDragTarget(hit.GameObject);
        if (control is not null) Press(control, position, fromPointer: true);
        if (_dragTarget is Slider) _dragging = true;
    }

    private static void Up(Vector2 position, bool allowClick)
    {
        UiPointer.Position = position;
        UiPointer.HasPosition = true;
        if (!UiPointer.IsPressed) return;
        // Cleared before Release runs, so code called from there already sees no press; a local
        // keeps the element.
        UiPointer.IsPressed = false;
        var pressed = UiPointer.PressedElement;
        UiPointer.PressedElement = null;
        if (_dragging && _dragTarget is ScrollRect scroll) scroll.EndDrag();
        _dragTarget = null;
        _dragging = false;

        if (pressed is null) return;
        var click = false;
        if (allowClick && _clickEligible && !pressed.IsDestroyed)
        {
            var hit = UiDrawList.HitTest(position);
            // Compares controls, not graphics: going down on one child graphic of a button and up
            // on another still clicks it.
            click = hit is not null && ReferenceEquals(FindControl(hit.GameObject), pressed);
        }
        _clickEligible = false;
        Release(pressed, click, fromPointer: true);
    }

    private static void Scroll(Vector2 position, float notches)
    {
        UiPointer.Position = position;
        UiPointer.HasPosition = true;
        var hit = UiDrawList.HitTest(position);
        if (hit is null) return;
        // The innermost enabled scroll view takes the wheel; a disabled one is passed over for one
        // further out.
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            var scroll = t.GameObject.GetComponent<ScrollRect>();
            if (scroll is not null && scroll.IsActiveAndEnabled)
            {
                scroll.Scroll(notches);
                return;
            }
        }
    }

    /// <summary>Presses every enabled control on the element (a pointer going down on it, or a bound key).</summary>
    public static void Press(GameObject element, Vector2 position, bool fromPointer)
    {
        var comps = element.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case PointerEvents hold when hold.IsActiveAndEnabled:
                    hold.Press();
                    break;
                case Selectable s when s.IsActiveAndEnabled && s.IsInteractable():
                    if (fromPointer) s.PointerPressed(position);
                    else s.KeyPressed();
                    break;
            }
        }
    }

    /// <summary>Ends a press of the element; with <paramref name="click"/> its interactable controls are clicked too.</summary>
    public static void Release(GameObject element, bool click, bool fromPointer)
    {
        var comps = element.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // No enabled check, unlike in Press: a control switched off during the press must
                // still learn that it ended.
                case PointerEvents hold:
                    hold.Release();
                    break;
                case Selectable s:
                    if (fromPointer) s.PointerReleased();
                    else s.KeyReleased();
                    break;
            }
        }
        if (!click) return;
        // A second pass, so the element's controls are all released before the first click; state
        // is checked again because a release may have changed it.
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Selectable s && s.IsActiveAndEnabled && s.IsInteractable()) s.Clicked();
    }

    /// <summary>The nearest object at or above <paramref name="from"/> with an enabled control, or null.</summary>
    public static GameObject? FindControl(GameObject from)
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            // Interactability is not asked, so an enabled but non-interactable control still ends
            // the search and shields those above it.
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is PointerEvents or Selectable && ((Behaviour)comps[i]).IsActiveAndEnabled) return t.GameObject;
        }
        return null;
    }

    private static Component? FindDragTarget(GameObject from)
    {
        for (var t = from.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                // The nearest match wins, so a drag-following control inside a scroll view keeps
                // the drag; on one object, component order decides.
                if (c is Selectable { FollowsDrag: true } s && s.IsActiveAndEnabled) return s;
                if (c is ScrollRect scroll && scroll.IsActiveAndEnabled) return scroll;
            }
        }
        return null;
    }

    /// <summary>
    /// Hold buttons are left out, so they stay held through a scroll until the release.
    /// </summary>
    private static void CancelPressLook(GameObject? element)
    {
        if (element is null) return;
        var comps = element.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Selectable s) s.CancelPointerPress();
    }
}
