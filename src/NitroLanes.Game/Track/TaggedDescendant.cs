namespace NitroLanes.Game;

/// <summary>The road pieces find their measured mesh by tag, however deep the chunk's author nested it.</summary>
public static class TaggedDescendant
{
    /// <summary>
    /// Depth first in child order: a child whose tag matches wins before anything below it, and a subtree is
    /// searched completely before the next sibling.
    /// </summary>
    public static GameObject? Find(GameObject parent, string tag)
    {
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (string.Equals(child.Tag, tag, StringComparison.Ordinal)) return child;
            if (child.Transform.ChildCount == 0) continue;
            var found = Find(child, tag);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// A chunk's length along the road: the world box of the tagged descendant's renderer along z, less the
    /// 0.01 overlap that hides the seam. False when the chunk has nothing to measure.
    /// </summary>
    public static bool TryMeasureLength(GameObject chunk, string tag, out float length)
    {
        length = 0f;
        var measured = Find(chunk, tag);
        var renderer = measured?.GetComponent<Renderer>();
        if (renderer is null) return false;
        length = renderer.Bounds.Size.Z - 0.01f;
        return true;
    }
}
