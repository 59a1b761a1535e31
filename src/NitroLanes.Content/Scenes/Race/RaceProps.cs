using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The race's moving props: the trains over the crossings and the two escort cars of the rolling-start levels.</summary>
public static class RaceProps
{
    public static readonly Color Locomotive = Color.FromHex("#C8423A");
    public static readonly Color Wagon = Color.FromHex("#3E5C7A");
    public static readonly Color Roof = Color.FromHex("#2E3136");
    public const float TrainLength = 74f;
    /// <summary>Top of the bridge deck: the train runs on it.</summary>
    public const float DeckHeight = 6.8f;

    /// <summary>A locomotive and four wagons along x, running from the far left to the far right once switched on.</summary>
    public static GameObject Train(string name, float crossingZ, Material material, float speed)
    {
        var train = new GameObject(name);
        train.Transform.Position = new Vector3(-200f, DeckHeight, crossingZ);
        var renderer = train.AddComponent<MeshRenderer>();
        renderer.Mesh = RaceMeshes.Train;
        renderer.SharedMaterial = material;
        var run = train.AddComponent<TrainRun>();
        run.fromX = -200f;
        run.toX = 200f + TrainLength;
        run.speed = speed;
        train.SetActive(false);
        return train;
    }

    /// <summary>The train's mesh: the locomotive leading at +x, four wagons with windows, the wheels.</summary>
    public static Mesh TrainMesh()
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(-7f, 1.9f, 0f), new Vector3(14f, 3.2f, 3f), Locomotive);
        b.Box(new Vector3(-2.2f, 3.8f, 0f), new Vector3(4f, 0.8f, 2.8f), Roof);
        b.Box(new Vector3(-0.3f, 2.6f, 0f), new Vector3(0.1f, 1f, 2.4f), CarModelBuilder.Glass);
        b.Box(new Vector3(-0.2f, 1.2f, 0.9f), new Vector3(0.1f, 0.4f, 0.4f), CarModelBuilder.Headlight);
        b.Box(new Vector3(-0.2f, 1.2f, -0.9f), new Vector3(0.1f, 0.4f, 0.4f), CarModelBuilder.Headlight);
        for (var i = 0; i < 4; i++)
        {
            var x = -22f - i * 15f;
            b.Box(new Vector3(x, 2f, 0f), new Vector3(14f, 3.2f, 2.9f), Wagon);
            b.Box(new Vector3(x, 3.7f, 0f), new Vector3(13.6f, 0.3f, 2.7f), Roof);
            for (var w = -5f; w <= 5f; w += 2.5f)
            {
                b.Box(new Vector3(x + w, 2.6f, 1.46f), new Vector3(1.4f, 0.8f, 0.04f), CarModelBuilder.Glass);
                b.Box(new Vector3(x + w, 2.6f, -1.46f), new Vector3(1.4f, 0.8f, 0.04f), CarModelBuilder.Glass);
            }
        }
        for (var x = -2f; x > -TrainLength; x -= 3.6f)
        {
            b.Cylinder(new Vector3(x, 0.45f, 1.2f), Vector3.UnitZ, 0.42f, 0.2f, 8, CarModelBuilder.Tyre);
            b.Cylinder(new Vector3(x, 0.45f, -1.2f), Vector3.UnitZ, 0.42f, 0.2f, 8, CarModelBuilder.Tyre);
        }
        return b.Build("Train");
    }

    /// <summary>The escort's mesh: a white saloon with a red and blue light bar and a dark stripe.</summary>
    public static Mesh EscortMesh()
    {
        var model = TrafficModels.Sedan(TrafficPalette.White);
        var b = new MeshBuilder();
        b.Append(model.Mesh, Matrix4x4.Identity, Color.White);
        var top = model.BodySize.Y + 0.05f;
        b.Box(new Vector3(-0.3f, top, -0.2f), new Vector3(0.55f, 0.16f, 0.3f), Color.FromHex("#FF2B3A"));
        b.Box(new Vector3(0.3f, top, -0.2f), new Vector3(0.55f, 0.16f, 0.3f), Color.FromHex("#2B7BFF"));
        b.Box(new Vector3(0f, 0.75f, 0f), new Vector3(model.BodySize.X + 0.02f, 0.16f, model.BodySize.Z * 0.8f), Color.FromHex("#2B3A55"));
        return b.Build("Escort");
    }

    /// <summary>A white escort car with a light bar, parked at the grid until the race sends it up the verge.</summary>
    public static GameObject Escort(string name, Vector3 position, Material material, float x, float runTo)
    {
        var car = new GameObject(name);
        car.Transform.Position = position;
        var renderer = car.AddComponent<MeshRenderer>();
        renderer.Mesh = RaceMeshes.Escort;
        renderer.SharedMaterial = material;

        var follower = car.AddComponent<WaypointFollower>();
        follower.TopSpeed = 26f;
        follower.Acceleration = 5f;
        var end = new GameObject(name + " Stop");
        end.Transform.Position = new Vector3(x, 0f, runTo);
        follower.Waypoints.Add(end.Transform);
        car.SetActive(false);
        return car;
    }
}
