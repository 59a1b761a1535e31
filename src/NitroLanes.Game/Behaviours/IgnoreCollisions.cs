namespace NitroLanes.Game;

/// <summary>At start, tells the physics to let its collider pass through each collider of the list.</summary>
public sealed class IgnoreCollisions : Behaviour
{
    public List<BoxCollider>? ignoreCollisionWith;

    protected override void Start()
    {
        var own = GetComponent<BoxCollider>();
        if (ignoreCollisionWith is null || own is null) return;
        foreach (var other in ignoreCollisionWith)
            if (other is not null) Physics.IgnoreCollision(own, other);
    }
}
