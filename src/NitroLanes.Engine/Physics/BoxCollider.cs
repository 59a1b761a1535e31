namespace NitroLanes.Engine;

/// <summary>
/// A box in its object's frame (centre and size, scaled and rotated with the object) that takes part in contacts:
/// solid, or a trigger volume that only reports who is inside. Disabling it ends its contacts.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    /// <summary>Full size in the object's local frame.</summary>
    [field: SerializeField] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Centre in the object's local frame.</summary>
    [field: SerializeField] public Vector3 Center { get; set; }

    /// <summary>A trigger reports enter, stay and exit and never blocks or pushes anything.</summary>
    [field: SerializeField] public bool IsTrigger { get; set; }

    /// <summary>The axis-aligned world box around the rotated, scaled box, as it is now.</summary>
    public Bounds Bounds => ComputeWorldBounds();

    /// <summary>The rigid body on this object or on its nearest ancestor that has one.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>();

    // Bookkeeping of the physics step; not authored state, so copies start fresh.
    internal readonly int _id = ColliderRegistry.NextId();
    internal int _registryIndex = -1;
    internal bool _inBroadPhase;
    internal bool _hasPrevious;
    internal Bounds _previous;        // where the box ended the last step
    internal Bounds _box;             // where it is this step
    internal BoxSource _boxSource;
    internal Vector3 _testMin;        // the box tested this step: _box, or its union with _previous when swept
    internal Vector3 _testMax;
    internal Rigidbody? _body;        // the attached body, looked up once per step

    internal override void OnAttached() => ColliderRegistry.Add(this);
    internal override void OnRemoved() => ColliderRegistry.Remove(this);

    internal Bounds ComputeWorldBounds() =>
        Bounds.AroundTransformed(Center, Vector3.Abs(Size) * 0.5f, Transform.LocalToWorldMatrix);

    /// <summary>Enabled, not destroyed, and on an object active in the hierarchy: the only state that has contacts.</summary>
    internal bool Participates => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;
}
