namespace NitroLanes.Engine;

/// <summary>Pointer and key events the host queued for this frame, routed to the UI and the axes.</summary>
internal static class FrameInput
{
    internal static void Dispatch() { }
    internal static void Reset() { }
}
