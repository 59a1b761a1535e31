using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// A traffic pool on its own: a main camera to measure from, lane markers, templates made to order and a run
/// controller whose flags the test sets. Cars are plain boxes on the traffic layer with the real behaviours.
/// </summary>
internal sealed class TrafficFixture
{
    public readonly GameObject Camera;
    public readonly TrafficPooling Pool;
    public readonly GameManager Run;
    public readonly List<GameObject> Lanes = new();

    public TrafficFixture(float[] lanes, params (float Speed, int Frequency)[] kinds)
    {
        PhysicsLayers.Setup();
        GameManager.Instance = null;
        Run = new GameObject("Game Manager").AddComponent<GameManager>();
        Camera = new GameObject("Main Camera") { Tag = NitroLanes.Engine.Camera.MainCameraTag };
        Camera.AddComponent<Camera>();

        var root = new GameObject("Traffic");
        Pool = root.AddComponent<TrafficPooling>();
        foreach (var x in lanes)
        {
            var lane = new GameObject("Lane");
            lane.Transform.Position = new Vector3(x, 0f, 0f);
            Lanes.Add(lane);
            Pool.trafficLines.Add(lane);
        }
        foreach (var (speed, frequency) in kinds)
            Pool.trafficCars.Add(new TrafficPooling.TrafficCars { trafficCar = Template(speed), frequency = frequency });
        // Start fills the pool; the run is not live until the test says so.
        Runtime.Tick(0.02f);
        Run.gameStarted = false;
    }

    public List<TrafficCar> Cars => Pool._trafficCars;

    public void GoLive()
    {
        Run.gameStarted = true;
        Run.gameOver = false;
    }

    public static readonly Vector3 BodySize = new(2f, 1.5f, 4.5f);

    /// <summary>A switched-off template: body box, rigid body, blink on a child body, the traffic car.</summary>
    public static GameObject Template(float speed, float slowdownFactor = 0.35f, float slowdownTime = 0.6f, float blink = 1.2f)
    {
        var root = new GameObject("Traffic Template") { Tag = TrafficCar.TrafficCarTag, Layer = PhysicsLayers.Traffic };
        root.SetActive(false);
        root.Transform.Position = new Vector3(0f, 0f, -1000f);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform, false);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = BodySize;
        collider.Center = new Vector3(0f, BodySize.Y * 0.5f, 0f);
        root.AddComponent<Rigidbody>().UseGravity = false;
        var flash = root.AddComponent<DamageFlash>();
        flash.DisableTime = blink;
        flash.PlayerBody = body;
        flash.Enabled = false;
        var car = root.AddComponent<TrafficCar>();
        car.speed = speed;
        car.slowdownFactor = slowdownFactor;
        car.slowdownTime = slowdownTime;
        car.bodyCollider = collider;
        car.trafficCarsLayer = 1 << PhysicsLayers.Traffic;
        return root;
    }

    /// <summary>A live car made straight from a template, at <paramref name="position"/>.</summary>
    public static TrafficCar Car(float speed, Vector3 position)
    {
        var obj = GameObject.Instantiate(Template(speed));
        obj.Transform.Position = position;
        obj.SetActive(true);
        return obj.GetComponent<TrafficCar>()!;
    }
}
