namespace NitroLanes.Desktop.Rendering;

/// <summary>One visible mesh renderer of this camera, with what its draw order depends on.</summary>
internal struct DrawItem
{
    public MeshRenderer Renderer;
    /// <summary>The renderer's mesh or, far enough away, its lighter stand-in.</summary>
    public Mesh Mesh;
    /// <summary>A backdrop round the eye (the sky dome): the world fades into it, it never fades itself.</summary>
    public bool Backdrop;
    public int Queue;
    public float DistanceSquared;
    public bool Transparent;
}

/// <summary>
/// Lower queues first. Opaque surfaces near to far (the depth test then skips hidden fragments, which matters in
/// software rendering); transparent ones far to near, so blending shows what is behind them.
/// </summary>
internal static class DrawItemOrder
{
    // One cached delegate: sorting with an IComparer would wrap it in a new delegate every frame.
    public static readonly Comparison<DrawItem> Comparison = Compare;

    private static int Compare(DrawItem a, DrawItem b)
    {
        if (a.Queue != b.Queue) return a.Queue < b.Queue ? -1 : 1;
        return a.Transparent
            ? b.DistanceSquared.CompareTo(a.DistanceSquared)
            : a.DistanceSquared.CompareTo(b.DistanceSquared);
    }
}
