namespace NitroLanes.Engine;

/// <summary>
/// Grows whole boxes with the player's text size: the box, its children and their fonts scale as one about the
/// box's pivot (for a pinned box the point it is pinned to, so a corner's box grows away from its corner and its
/// margin to the edge stays). The labels inside are told how much their box grew, so the host does not grow them twice.
/// </summary>
public static class UiGrowth
{
    /// <summary>The factor the boxes grow by: the player's text size.</summary>
    public static float Factor => MathF.Max(1f, Text.SizeScale);

    /// <summary>Grows <paramref name="box"/> by <see cref="Factor"/>.</summary>
    public static void Grow(Component box) => Grow(box, Factor);

    public static void Grow(Component box, float factor)
    {
        box.Transform.LocalScale = new Vector3(factor, factor, 1f);
        MarkLabels(box, factor);
    }

    /// <summary>Tells the labels under <paramref name="box"/> how much their box grew (by default the full text size).</summary>
    public static void MarkLabels(Component box) => MarkLabels(box, Factor);

    public static void MarkLabels(Component box, float growth)
    {
        var labels = new List<Text>();
        box.GameObject.GetComponentsInChildren(labels, includeInactive: true);
        foreach (var label in labels) label.LayoutGrowth = growth;
    }
}
