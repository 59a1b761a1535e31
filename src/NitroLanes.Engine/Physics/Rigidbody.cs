namespace NitroLanes.Engine;

/// <summary>
/// Marks an object as a moving body for contacts. Nothing is integrated: cars move by their transforms. A kinematic
/// body still raises trigger contacts but never starts a solid collision by itself and is never pushed out of barriers.
/// </summary>
public sealed class Rigidbody : Component
{
    [field: SerializeField] public bool IsKinematic { get; set; }

    /// <summary>Kept for code that sets it; the runtime does not move bodies by it.</summary>
    [field: SerializeField] public Vector3 Velocity { get; set; }

    /// <summary>Kept for code that sets it; there is no gravity simulation.</summary>
    [field: SerializeField] public bool UseGravity { get; set; } = true;
}
