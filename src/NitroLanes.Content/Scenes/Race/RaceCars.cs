using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Cars of the race built from the garage's car models: the rivals (tagged "AIplayer", a solid box on a kinematic
/// body, a path follower and tyres that turn, both off until the race releases them) and the display cars shown
/// at the finish.
/// </summary>
public static class RaceCars
{
    public const string RivalTag = Aicar.RivalTag;

    public sealed record Rival(GameObject Root, WaypointFollower Follower, RotateTyres Tyres);

    public static Rival BuildRival(string name, CarShape shape, Material paint, float tyreSpeed)
    {
        var root = new GameObject(name) { Tag = RivalTag };
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = PlayerCarBuilder.BodyColliderSize;
        collider.Center = PlayerCarBuilder.BodyColliderCentre;
        root.AddComponent<Rigidbody>().IsKinematic = true;

        var follower = root.AddComponent<WaypointFollower>();
        follower.Enabled = false;
        var tyres = root.AddComponent<RotateTyres>();
        tyres.speed = tyreSpeed;
        tyres.Tyres = Body(PlayerCarBuilder.ModelOf(shape), root.Transform, paint);
        tyres.Enabled = false;
        return new Rival(root, follower, tyres);
    }

    /// <summary>A car body with its four wheels under <paramref name="parent"/>; returns the wheels.</summary>
    public static GameObject[] Body(CarModel model, Transform parent, Material paint)
    {
        Piece(CarBodyFactory.BodyName, parent, Vector3.Zero, model.Body, paint);
        var wheels = new GameObject[4];
        for (var i = 0; i < 4; i++)
            wheels[i] = Piece(CarBodyFactory.WheelNames[i], parent, model.WheelPositions[i], i % 2 == 0 ? model.LeftWheel : model.RightWheel, paint);
        return wheels;
    }

    /// <summary>The wheels of a body the car factory built, in front-left, front-right, rear-left, rear-right order.</summary>
    public static GameObject[] WheelsOf(Transform body)
    {
        var wheels = new List<GameObject>(4);
        foreach (var name in CarBodyFactory.WheelNames)
            if (body.Find(name) is { } wheel) wheels.Add(wheel.GameObject);
        return wheels.ToArray();
    }

    private static GameObject Piece(string name, Transform parent, Vector3 position, Mesh mesh, Material material)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return obj;
    }
}
