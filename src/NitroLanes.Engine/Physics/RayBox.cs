namespace NitroLanes.Engine;

/// <summary>Ray against axis-aligned box by the slab method.</summary>
internal static class RayBox
{
    /// <summary>Distance along a unit ray to where it enters the box (0 when it starts inside), and that face's normal.</summary>
    public static bool Intersect(Vector3 origin, Vector3 dir, in Bounds box, out float distance, out Vector3 normal)
    {
        var min = box.Min;
        var max = box.Max;
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var axis = -1;
        for (var a = 0; a < 3; a++)
        {
            var o = origin[a];
            var d = dir[a];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[a] || o > max[a]) { distance = 0f; normal = default; return false; }
                continue;
            }
            var t1 = (min[a] - o) / d;
            var t2 = (max[a] - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) { enter = t1; axis = a; }
            if (t2 < exit) exit = t2;
        }
        distance = 0f;
        normal = default;
        if (exit < 0f || enter > exit) return false;
        if (enter <= 0f || axis < 0)
        {
            normal = -dir;
            return true;
        }
        distance = enter;
        var n = Vector3.Zero;
        n[axis] = dir[axis] > 0f ? -1f : 1f;
        normal = n;
        return true;
    }
}
