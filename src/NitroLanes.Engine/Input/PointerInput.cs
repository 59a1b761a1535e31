namespace NitroLanes.Engine;

/// <summary>
/// The host's way in for the pointer: queue what the mouse did since the last frame, in order, before calling
/// <see cref="Runtime.Tick"/>; the frame's input dispatch hands the events to the UI. Positions are screen pixels
/// with the origin at the window's top-left and y down.
/// </summary>
public static class PointerInput
{
    private static readonly List<PointerEvent> Pending = new(16);

    public static void Queue(PointerEventKind kind, Vector2 screenPosition) => Pending.Add(new PointerEvent(kind, screenPosition, 0f));

    /// <summary>A wheel turn at a position, in notches: positive away from the user (scrolls back towards the start).</summary>
    public static void QueueScroll(Vector2 screenPosition, float notches) =>
        Pending.Add(new PointerEvent(PointerEventKind.Scroll, screenPosition, notches));

    /// <summary>Convenience for tests and scripted input: a press and release at one point, as one click.</summary>
    public static void QueueClick(Vector2 screenPosition)
    {
        Queue(PointerEventKind.Down, screenPosition);
        Queue(PointerEventKind.Up, screenPosition);
    }

    /// <summary>How many pointer events (moves, presses, wheel turns) this frame handled: 0 while the mouse rests.</summary>
    public static int EventsThisFrame { get; private set; }

    internal static void Dispatch()
    {
        // Handlers may queue more (scripted input); those run in this frame too.
        for (var i = 0; i < Pending.Count; i++) UiRouter.Handle(Pending[i]);
        EventsThisFrame = Pending.Count;
        Pending.Clear();
    }

    internal static void Reset()
    {
        Pending.Clear();
        EventsThisFrame = 0;
    }
}
