namespace NitroLanes.Engine;

/// <summary>
/// Clips the element's descendants to its rectangle, for drawing and for the pointer: the viewport of a scroll
/// view. The host reads the clip rectangle of each draw item.
/// </summary>
public sealed class RectMask : Behaviour
{
}
