namespace NitroLanes.Engine;

/// <summary>What the pointer (mouse or a single touch) did.</summary>
public enum PointerEventKind
{
    Move,
    /// <summary>The primary button went down (or a finger touched).</summary>
    Down,
    /// <summary>The primary button came up (or the finger lifted).</summary>
    Up,
    /// <summary>The pointer left the window: nothing is hovered any more.</summary>
    Leave,
    /// <summary>Wheel turned; see <see cref="PointerInput.QueueScroll"/>.</summary>
    Scroll,
}
