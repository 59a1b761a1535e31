using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Pickup templates as the pool copies them: a root with the trigger box and the <see cref="Pickup"/>, its model
/// floating above the road and slowly turning, and a small burst of its own colour shown on collection. A coin
/// row is a root carrying the row's <see cref="Pickup"/> (the pool moves the row as one) and a
/// <see cref="ShowAfterTime"/> that brings taken coins back.
/// </summary>
public static class PickupTemplates
{
    public const string ModelName = "Model";

    public static GameObject Single(string name, Pickup.PickupType type, Mesh mesh, Material material, GameObject effect)
    {
        var root = Root(name);
        AddPickup(root, type, mesh, material, effect);
        return root;
    }

    public static GameObject CoinRow(Mesh coin, Material material, GameObject effect)
    {
        var root = Root("Coin Row");
        var handle = root.AddComponent<Pickup>();
        handle.pickupType = Pickup.PickupType.COIN;
        var show = root.AddComponent<ShowAfterTime>();
        show.delay = PickupTuning.CoinReturnDelay;
        for (var i = 0; i < PickupTuning.CoinsPerRow; i++)
        {
            var c = new GameObject($"Coin {i}") { Layer = PhysicsLayers.Pickups };
            c.Transform.SetParent(root.Transform, false);
            c.Transform.LocalPosition = new Vector3(0f, 0f, i * PickupTuning.CoinSpacing);
            AddPickup(c, Pickup.PickupType.COIN, coin, material, effect);
            show.pickups.Add(c);
        }
        return root;
    }

    /// <summary>A collection burst: its copies switch themselves off and are used again.</summary>
    public static GameObject Effect(string name, Color color)
    {
        var fx = new GameObject(name + " Burst");
        fx.SetActive(false);
        fx.Transform.Position = PickupTuning.TemplatePosition;
        var holder = new GameObject("Sparkle");
        holder.Transform.SetParent(fx.Transform, false);
        holder.Transform.LocalPosition = new Vector3(0f, PickupTuning.FloatHeight, 0f);
        Particles.Burst(holder, color, 18, 5f, 0.55f, 0.35f);
        fx.AddComponent<DisableAfterTime>().delay = PickupTuning.EffectSeconds;
        return fx;
    }

    private static GameObject Root(string name)
    {
        var root = new GameObject(name) { Layer = PhysicsLayers.Pickups };
        root.SetActive(false);
        root.Transform.Position = PickupTuning.TemplatePosition;
        return root;
    }

    private static void AddPickup(GameObject obj, Pickup.PickupType type, Mesh mesh, Material material, GameObject effect)
    {
        var trigger = obj.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = PickupTuning.TriggerSize;
        trigger.Center = new Vector3(0f, PickupTuning.FloatHeight, 0f);
        var pickup = obj.AddComponent<Pickup>();
        pickup.pickupType = type;
        pickup.pickupEffect = effect;

        var model = new GameObject(ModelName);
        model.Transform.SetParent(obj.Transform, false);
        model.Transform.LocalPosition = new Vector3(0f, PickupTuning.FloatHeight, 0f);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
        var spin = model.AddComponent<Rotate>();
        spin.speed = PickupTuning.SpinSpeed;
        spin._axis = Rotate.AXIS.Y;
    }
}
