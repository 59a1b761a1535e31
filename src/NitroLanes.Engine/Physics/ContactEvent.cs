namespace NitroLanes.Engine;

/// <summary>One callback owed to one side of a pair, written down before any callback runs.</summary>
internal struct ContactEvent
{
    public ContactEventKind Kind;
    public BoxCollider Self;
    public Rigidbody? SelfBody;
    public BoxCollider Other;
    public Rigidbody? OtherBody;
    public Vector3 Point;
    public Vector3 Normal;
}
