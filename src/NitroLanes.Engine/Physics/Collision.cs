namespace NitroLanes.Engine;

/// <summary>
/// A solid contact as reported to OnCollisionEnter and OnCollisionExit, describing the other side. The physics step
/// reuses one instance for every callback, so keep the values you need, not the object.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint[] _one = new ContactPoint[1];
    private ContactPoint[] _contacts = Array.Empty<ContactPoint>();

    /// <summary>The other side's collider.</summary>
    public BoxCollider Collider { get; private set; } = null!;

    /// <summary>The other side's rigid body, when it has one.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>The other object: the one holding its rigid body, else the one holding its collider.</summary>
    public GameObject GameObject => Rigidbody is { } body ? body.GameObject : Collider.GameObject;

    public Transform Transform => GameObject.Transform;

    /// <summary>The contact points (one for a box pair; none on exit).</summary>
    public ContactPoint[] Contacts => _contacts;

    public int ContactCount => _contacts.Length;

    public ContactPoint GetContact(int index) => _contacts[index];

    internal void Fill(BoxCollider other, Rigidbody? otherBody, bool hasContact, Vector3 point, Vector3 normal)
    {
        Collider = other;
        Rigidbody = otherBody;
        if (hasContact)
        {
            _one[0] = new ContactPoint(point, normal);
            _contacts = _one;
        }
        else _contacts = Array.Empty<ContactPoint>();
    }
}
