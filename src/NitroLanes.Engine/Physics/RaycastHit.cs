namespace NitroLanes.Engine;

/// <summary>The nearest collider a ray met, with where and at what distance along the ray.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(BoxCollider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public BoxCollider Collider { get; }
    public Vector3 Point { get; }
    /// <summary>The outward axis of the face the ray entered through (against the ray when it starts inside).</summary>
    public Vector3 Normal { get; }
    public float Distance { get; }
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
