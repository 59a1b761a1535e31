namespace NitroLanes.Engine;

/// <summary>
/// The colliders taking part in this step, kept sorted by the near end (min z) of their test box. The road runs
/// along z, so boxes are spread out along it and a sweep along z rejects almost every pair at once. Order barely
/// changes between steps, so an insertion sort over the kept array costs close to one pass.
/// </summary>
internal static class BroadPhase
{
    private static BoxCollider[] _sorted = new BoxCollider[256];
    private static int _count;

    public static int Count => _count;

    public static BoxCollider At(int index) => _sorted[index];

    /// <summary>
    /// Drops colliders that no longer take part, adds the ones that started to, and computes each one's world box
    /// and test box. A body's collider that moved since the last step is tested with the union of both boxes, so a
    /// long frame cannot carry it across a thin volume; a jump longer than <paramref name="maxSweep"/> is a
    /// placement by code (respawn, pooling) rather than motion, and is not swept.
    /// </summary>
    public static void Gather(float maxSweep)
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var c = _sorted[i];
            if (c._registryIndex >= 0 && c.Participates) _sorted[kept++] = c;
            else Drop(c);
        }
        Array.Clear(_sorted, kept, _count - kept);
        _count = kept;

        var registered = ColliderRegistry.Count;
        for (var i = 0; i < registered; i++)
        {
            var c = ColliderRegistry.At(i);
            if (c._inBroadPhase || !c.Participates) continue;
            if (_count == _sorted.Length) Array.Resize(ref _sorted, _sorted.Length * 2);
            c._inBroadPhase = true;
            c._hasPrevious = false;
            _sorted[_count++] = c;
        }

        for (var i = 0; i < _count; i++) Measure(_sorted[i], maxSweep);
        SortByMinZ();
    }

    private static void Measure(BoxCollider c, float maxSweep)
    {
        var box = c.ComputeWorldBounds();
        c._box = box;
        c._boxSource = new BoxSource(c.Transform.Version, c.Center, c.Size);
        c._body = c.AttachedRigidbody;
        var min = box.Min;
        var max = box.Max;
        if (c._hasPrevious && c._body is not null)
        {
            var prev = c._previous;
            if (prev != box && Vector3.DistanceSquared(prev.Center, box.Center) <= maxSweep * maxSweep)
            {
                min = Vector3.Min(min, prev.Min);
                max = Vector3.Max(max, prev.Max);
            }
        }
        c._testMin = min;
        c._testMax = max;
    }

    private static void SortByMinZ()
    {
        var a = _sorted;
        for (var i = 1; i < _count; i++)
        {
            var item = a[i];
            var key = item._testMin.Z;
            var j = i - 1;
            while (j >= 0 && a[j]._testMin.Z > key)
            {
                a[j + 1] = a[j];
                j--;
            }
            a[j + 1] = item;
        }
    }

    /// <summary>
    /// Remembers where each collider ends the step, after push-out and after callbacks that moved things: only
    /// motion between steps is swept, never a placement made by a contact handler.
    /// </summary>
    public static void RememberBoxes()
    {
        for (var i = 0; i < _count; i++)
        {
            var c = _sorted[i];
            if (c.Participates)
            {
                // Most colliders did not move during the step: their box is still the one measured at its start.
                var unchanged = c._boxSource == new BoxSource(c.Transform.Version, c.Center, c.Size);
                c._previous = unchanged ? c._box : c.ComputeWorldBounds();
                c._hasPrevious = true;
            }
            else c._hasPrevious = false;
        }
    }

    private static void Drop(BoxCollider c)
    {
        c._inBroadPhase = false;
        c._hasPrevious = false;
        c._body = null;
    }

    public static void Clear()
    {
        for (var i = 0; i < _count; i++) Drop(_sorted[i]);
        Array.Clear(_sorted, 0, _count);
        _count = 0;
    }
}
