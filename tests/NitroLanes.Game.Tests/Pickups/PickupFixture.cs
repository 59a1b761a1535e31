/*
 * Builds the physics objects the pickup tests share: a player car with a solid box, pickups with
 * trigger boxes, and a burst template for collection effects. Both pickup kinds go through one
 * trigger builder, so they have the same shape and layer. Tests place the car on a pickup and tick
 * the world, and the overlap of the two boxes does the collecting.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>A car with a body box and rigid body on the player layer, and pickups to drive it through.</summary>
internal static class PickupFixture
{
    public static CarFixture Player(Vector3 position)
    {
        PhysicsLayers.Setup();
        var player = new CarFixture(bodies: 1);
        player.Root.Layer = PhysicsLayers.Player;
        var box = player.Root.AddComponent<BoxCollider>();
        // Half the car's length plus half a trigger's depth is 2.2 + 0.8 = 3, so a car at z 38
        // overlaps a pickup at 40 but not one at 44.
        box.Size = new Vector3(1.9f, 1.3f, 4.4f);
        box.Center = new Vector3(0f, 0.75f, 0f);
        player.Root.AddComponent<Rigidbody>().UseGravity = false;
        player.Root.Transform.Position = position;
        return player;
    }

    public static Pickup Pickup(Pickup.PickupType type, Vector3 position, GameObject? effect = null, Transform? parent = null)
    {
        var pickup = Trigger(type.ToString(), position, parent).AddComponent<Pickup>();
        pickup.pickupType = type;
        pickup.pickupEffect = effect;
        return pickup;
    }

    /// <summary>A pickup of the fixed-position pool, which has a type list of its own.</summary>
    public static Pickupnew Pickupnew(Pickupnew.PickupType type, Vector3 position, Transform? parent = null)
    {
        var pickup = Trigger(type.ToString(), position, parent).AddComponent<Pickupnew>();
        pickup.pickupType = type;
        return pickup;
    }

    private static GameObject Trigger(string type, Vector3 position, Transform? parent)
    {
        var obj = new GameObject(type + " Pickup") { Layer = PhysicsLayers.Pickups };
        if (parent is not null) obj.Transform.SetParent(parent, false);
        // Set after parenting, so the caller's position holds wherever the parent stands.
        obj.Transform.Position = position;
        var trigger = obj.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1.6f, 2.2f, 1.6f);
        trigger.Center = new Vector3(0f, 1.1f, 0f);
        return obj;
    }

    public static GameObject Effect()
    {
        var fx = new GameObject("Burst");
        // Switched off before the timer is added, so the template itself stays hidden; a copy runs
        // for 0.5 s.
        fx.SetActive(false);
        fx.AddComponent<DisableAfterTime>().delay = 0.5f;
        return fx;
    }
}
