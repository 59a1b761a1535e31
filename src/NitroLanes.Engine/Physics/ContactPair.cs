namespace NitroLanes.Engine;

/// <summary>Two colliders found touching in one step (A has the lower id), with what the step learned about them.</summary>
internal struct ContactPair
{
    public long Key;
    public BoxCollider A;
    public BoxCollider B;
    public Rigidbody? BodyA;
    public Rigidbody? BodyB;
    public bool IsTrigger;
    /// <summary>Centre of the overlap (solid pairs only).</summary>
    public Vector3 Point;
    /// <summary>Separating axis pointing from B towards A (solid pairs only).</summary>
    public Vector3 NormalOnA;

    public static long KeyOf(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;
}
