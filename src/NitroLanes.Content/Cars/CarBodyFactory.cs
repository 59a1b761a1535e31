using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Turns a <see cref="CarModel"/> into a car body object: its <see cref="PlayerFx"/>, the baked body, four
/// wheels that can spin, the hood anchor for the first-person view, brake lights (off until the car brakes)
/// and the exhaust anchors where flames belong.
/// </summary>
public static class CarBodyFactory
{
    public const string BodyName = "Body";
    public const string HoodPivotName = "Hood Pivot";
    public const string BrakeLightsName = "Brake Lights";
    public static readonly string[] WheelNames = { "Wheel FL", "Wheel FR", "Wheel RL", "Wheel RR" };
    public static readonly string[] ExhaustNames = { "Exhaust L", "Exhaust R" };

    public static PlayerFx Build(CarModel model, int index, Transform parent, CarMaterials materials)
    {
        var root = new GameObject($"Car {index} {model.Shape.Name}");
        root.Transform.SetParent(parent, false);
        var fx = root.AddComponent<PlayerFx>();

        Renderer(BodyName, root.Transform, Vector3.Zero, model.Body, materials.Paint);
        // Wheels in the order front left, front right, rear left, rear right.
        for (var i = 0; i < 4; i++)
            Renderer(WheelNames[i], root.Transform, model.WheelPositions[i], i % 2 == 0 ? model.LeftWheel : model.RightWheel, materials.Paint);

        var hood = new GameObject(HoodPivotName);
        hood.Transform.SetParent(root.Transform, false);
        hood.Transform.LocalPosition = model.HoodPivot;
        fx.hoodPivot = hood;

        var brake = Renderer(BrakeLightsName, root.Transform, Vector3.Zero, model.BrakeLights, materials.BrakeLights);
        brake.GameObject.SetActive(false);
        fx.brakeLights.Add(brake.GameObject);

        for (var i = 0; i < model.Exhausts.Count; i++)
        {
            var exhaust = new GameObject(ExhaustNames[i]);
            exhaust.Transform.SetParent(root.Transform, false);
            exhaust.Transform.LocalPosition = model.Exhausts[i];
        }
        return fx;
    }

    /// <summary>One part of a car body: a child at the given position drawing the mesh.</summary>
    internal static MeshRenderer Renderer(string name, Transform parent, Vector3 position, Mesh mesh, Material material)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }
}
