namespace NitroLanes.Engine;

public enum AdSizeKind
{
    /// <summary>A fixed width and height.</summary>
    Fixed,
    /// <summary>A given width (or the full screen width) with a height chosen for it.</summary>
    AnchoredAdaptive,
    /// <summary>The full screen width with a height chosen from the screen height.</summary>
    Smart,
}
