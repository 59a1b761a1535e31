using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// A traffic car as the pool copies it: the root (tag "TrafficCar", traffic layer) with the car behaviour, the
/// solid body box and a rigid body, the baked body mesh that blinks after a hit, and the near-miss volume
/// tagged "CloseCall" around it, and under the body its lamps' glow, switched on after dark (it blinks with the
/// body). Templates stay switched off; only their copies drive.
/// </summary>
public static class TrafficTemplates
{
    public const string CloseCallTag = "CloseCall";
    public const string BodyName = "Body";
    public const string CloseCallName = "Close Call";
    public const string LampsName = TrafficLamps.LampsName;

    // Each kind's model is built once for the process (see BuiltOnce): every load then takes the same meshes.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<TrafficKind, TrafficModel> Models = new();

    /// <summary>Builds every catalogue kind's model now rather than in a loading frame.</summary>
    public static void Prebuild()
    {
        foreach (var kind in TrafficCatalogue.Kinds) _ = Models.GetValue(kind, Make);
    }

    private static TrafficModel Make(TrafficKind kind)
    {
        var model = kind.Model();
        KeptMeshes.Keep(model);
        return model;
    }

    public static GameObject Build(TrafficKind kind, Material material, Material headlamps, Material taillamps)
    {
        var model = Models.GetValue(kind, Make);
        var size = model.BodySize;
        var root = new GameObject("Traffic " + kind.Name) { Tag = TrafficCar.TrafficCarTag, Layer = PhysicsLayers.Traffic };
        root.SetActive(false);
        root.Transform.Position = TrafficTuning.TemplatePosition;

        var body = new GameObject(BodyName);
        body.Transform.SetParent(root.Transform, false);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = model.Mesh;
        renderer.SharedMaterial = material;
        var lamps = new GameObject(LampsName);
        lamps.Transform.SetParent(body.Transform, false);
        Lamp(lamps, "Headlamps", model.Headlamps, headlamps);
        Lamp(lamps, "Taillamps", model.Taillamps, taillamps);
        lamps.SetActive(false);

        var collider = root.AddComponent<BoxCollider>();
        collider.Size = size;
        // Centred over the origin along x and z: the look-ahead volume is measured from this centre.
        collider.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        root.AddComponent<Rigidbody>().UseGravity = false;

        var closeCall = new GameObject(CloseCallName) { Tag = CloseCallTag, Layer = PhysicsLayers.Traffic };
        closeCall.Transform.SetParent(root.Transform, false);
        var volume = closeCall.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(size.X + 2f * TrafficTuning.CloseCallSideReach, size.Y, size.Z + 2f * TrafficTuning.CloseCallEndReach);
        volume.Center = new Vector3(0f, size.Y * 0.5f, 0f);

        var flash = root.AddComponent<DamageFlash>();
        flash.DisableTime = TrafficTuning.BlinkSeconds;
        flash.PlayerBody = body;
        flash.Enabled = false;

        var car = root.AddComponent<TrafficCar>();
        car.speed = kind.CruisingSpeed;
        car.slowdownFactor = TrafficTuning.SlowdownFactor;
        car.slowdownTime = TrafficTuning.SlowdownTime;
        car.bodyCollider = collider;
        car.trafficCarsLayer = 1 << PhysicsLayers.Traffic;
        return root;
    }

    private static void Lamp(GameObject lamps, string name, Mesh mesh, Material material)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(lamps.Transform, false);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }
}
