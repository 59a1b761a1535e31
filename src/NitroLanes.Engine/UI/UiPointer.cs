namespace NitroLanes.Engine;

/// <summary>
/// Where the pointer is and what it is over or holding, as of the last input dispatch: for hover and press looks,
/// and for game code that must know whether the pointer is over the UI. Elements are the objects that carry the
/// control (a button, a hold button), not the graphic that was hit.
/// </summary>
public static class UiPointer
{
    /// <summary>Screen pixels, y down.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>False before the first pointer event and after the pointer left the window.</summary>
    public static bool HasPosition { get; internal set; }

    /// <summary>The pointer's button is down.</summary>
    public static bool IsPressed { get; internal set; }

    /// <summary>The control under the pointer, if any.</summary>
    public static GameObject? HoveredElement { get; internal set; }

    /// <summary>The control the current press went down on, if any (it keeps it until the release).</summary>
    public static GameObject? PressedElement { get; internal set; }

    /// <summary>Some UI graphic that catches the pointer is under it (even one that is not a control).</summary>
    public static bool IsOverUi { get; internal set; }

    /// <summary>How far (screen pixels) a press must travel before a scroll view takes it as a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    internal static void Reset()
    {
        Position = default;
        HasPosition = false;
        IsPressed = false;
        HoveredElement = null;
        PressedElement = null;
        IsOverUi = false;
        DragThreshold = 10f;
    }
}
