namespace NitroLanes.Engine;

/// <summary>
/// Contacts between box colliders, one step after each fixed step's FixedUpdate, and simple queries. Nothing is
/// simulated: bodies move by their transforms; the step only reports contacts and pushes bodies out of barriers.
/// </summary>
public static class Physics
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;
    /// <summary>Every layer but "Ignore Raycast" (2).</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static readonly uint[] IgnoredLayers = new uint[LayerMask.LayerCount];
    private static readonly HashSet<long> IgnoredPairs = new();

    /// <summary>
    /// The longest move between two steps that still counts as motion and is swept (world units). A longer jump
    /// is a placement by code (a respawn, a pooled object reused) and must not touch everything on the way.
    /// </summary>
    public static float MaxSweepDistance { get; set; } = 40f;

    // ----- filters -----

    /// <summary>Stops (or restores) contacts between every collider on one layer and every collider on the other.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (!ValidLayer(layer1) || !ValidLayer(layer2)) return;
        if (ignore)
        {
            IgnoredLayers[layer1] |= 1u << layer2;
            IgnoredLayers[layer2] |= 1u << layer1;
        }
        else
        {
            IgnoredLayers[layer1] &= ~(1u << layer2);
            IgnoredLayers[layer2] &= ~(1u << layer1);
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        ValidLayer(layer1) && ValidLayer(layer2) && (IgnoredLayers[layer1] & (1u << layer2)) != 0;

    /// <summary>Stops (or restores) contacts between two particular colliders; forgotten on a scene load.</summary>
    public static void IgnoreCollision(BoxCollider collider1, BoxCollider collider2, bool ignore = true)
    {
        var key = ContactPair.KeyOf(collider1._id, collider2._id);
        if (ignore) IgnoredPairs.Add(key);
        else IgnoredPairs.Remove(key);
    }

    public static bool GetIgnoreCollision(BoxCollider collider1, BoxCollider collider2) =>
        IgnoredPairs.Contains(ContactPair.KeyOf(collider1._id, collider2._id));

    internal static bool LayersIgnoreEachOther(int layerA, int layerB) => (IgnoredLayers[layerA & 31] & (1u << (layerB & 31))) != 0;

    internal static bool IsPairIgnored(long key) => IgnoredPairs.Count != 0 && IgnoredPairs.Contains(key);

    private static bool ValidLayer(int layer)
    {
        if (layer is >= 0 and < LayerMask.LayerCount) return true;
        Log.Error($"Layer {layer} is out of range 0..{LayerMask.LayerCount - 1}.");
        return false;
    }

    // ----- queries (against the colliders' world boxes as they are now) -----

    /// <summary>Whether a ray meets any collider within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, hitTriggers);

    /// <summary>The nearest collider a ray meets within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-12f || !(maxDistance >= 0f)) return false;
        var dir = direction / length;
        var best = maxDistance;
        BoxCollider? found = null;
        var bestNormal = Vector3.Zero;
        var count = ColliderRegistry.Count;
        for (var i = 0; i < count; i++)
        {
            var c = ColliderRegistry.At(i);
            if (!Passes(c, layerMask, hitTriggers)) continue;
            if (!RayBox.Intersect(origin, dir, c.ComputeWorldBounds(), out var distance, out var normal) || distance > best) continue;
            best = distance;
            found = c;
            bestNormal = normal;
        }
        if (found is null) return false;
        hit = new RaycastHit(found, origin + dir * best, bestNormal, best);
        return true;
    }

    /// <summary>
    /// The colliders whose world boxes overlap an axis-aligned box, written into <paramref name="results"/> (no
    /// allocation); returns how many were written, at most the buffer's length.
    /// </summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, BoxCollider[] results, int layerMask = AllLayers,
        bool hitTriggers = true)
    {
        var query = new Bounds(center, halfExtents * 2f);
        var written = 0;
        var count = ColliderRegistry.Count;
        for (var i = 0; i < count && written < results.Length; i++)
        {
            var c = ColliderRegistry.At(i);
            if (Passes(c, layerMask, hitTriggers) && query.Intersects(c.ComputeWorldBounds())) results[written++] = c;
        }
        return written;
    }

    private static bool Passes(BoxCollider c, int layerMask, bool hitTriggers) =>
        c.Participates && (hitTriggers || !c.IsTrigger) && (layerMask & (1 << (c.GameObject.Layer & 31))) != 0;

    // ----- the step -----

    /// <summary>One physics step: find pairs, push bodies out of barriers, report the contacts.</summary>
    internal static void Step()
    {
        try
        {
            BroadPhase.Gather(MaxSweepDistance);
            ContactPairs.BeginStep();
            PairFinder.Find();
            BarrierPushOut.Resolve();
            ContactEvents.Build();
            ContactPairs.EndStep();
            ContactEvents.Deliver();
        }
        finally
        {
            BroadPhase.RememberBoxes();
        }
    }

    /// <summary>A fresh world: no colliders, no contacts, no ignore rules, default layer names.</summary>
    internal static void Reset()
    {
        ColliderRegistry.Clear();
        BroadPhase.Clear();
        ContactPairs.Clear();
        ContactEvents.Clear();
        IgnoredPairs.Clear();
        Array.Clear(IgnoredLayers);
        LayerMask.ResetNames();
        MaxSweepDistance = 40f;
    }

    /// <summary>After a scene's objects were removed: contacts, sweeps and pair rules start over (layer rules stay).</summary>
    internal static void OnSceneUnloaded()
    {
        BroadPhase.Clear();
        ContactPairs.Clear();
        ContactEvents.Clear();
        IgnoredPairs.Clear();
    }
}
