namespace NitroLanes.Engine;

/// <summary>Every box collider in the world, live or switched off, in no particular order.</summary>
internal static class ColliderRegistry
{
    private static readonly List<BoxCollider> Colliders = new(256);
    private static int _lastId;

    public static int Count => Colliders.Count;

    public static BoxCollider At(int index) => Colliders[index];

    /// <summary>Ids are never reused, so a pair key never names two different pairs.</summary>
    public static int NextId() => Interlocked.Increment(ref _lastId);

    public static void Add(BoxCollider collider)
    {
        if (collider._registryIndex >= 0) return;
        collider._registryIndex = Colliders.Count;
        Colliders.Add(collider);
    }

    public static void Remove(BoxCollider collider)
    {
        var index = collider._registryIndex;
        if (index < 0 || index >= Colliders.Count || Colliders[index] != collider) return;
        var last = Colliders[^1];
        Colliders[index] = last;
        last._registryIndex = index;
        Colliders.RemoveAt(Colliders.Count - 1);
        collider._registryIndex = -1;
    }

    public static void Clear()
    {
        for (var i = 0; i < Colliders.Count; i++) Colliders[i]._registryIndex = -1;
        Colliders.Clear();
    }
}
