namespace NitroLanes.Engine;

/// <summary>One queued pointer event, in screen pixels (y down).</summary>
internal readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, float ScrollDelta);
