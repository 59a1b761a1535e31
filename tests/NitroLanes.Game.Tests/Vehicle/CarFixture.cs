namespace NitroLanes.Game.Tests;

/// <summary>
/// A car as a scene would wire it, on its own: the vehicle and its input on one root, a few bodies with hood
/// anchors, six frozen hold buttons, spawn points and a sky dome. The root is woken only once it is wired.
/// </summary>
internal sealed class CarFixture
{
    public readonly GameObject Root;
    public readonly PlayerController Car;
    public readonly PlayerInput Input;
    public readonly UIController Left = HoldButtons.Create("Left");
    public readonly UIController Right = HoldButtons.Create("Right");
    public readonly UIController Nos = HoldButtons.Create("Nos");
    public readonly UIController Nos2 = HoldButtons.Create("Nos2");
    public readonly UIController Brake = HoldButtons.Create("Brake");
    public readonly UIController Brake2 = HoldButtons.Create("Brake2");
    public readonly GameObject Dome = new("Dome");
    public readonly List<PlayerFx> Bodies = new();

    public CarFixture(int bodies = 3, float minSpeed = 15f, float acceleration = 6f, float nosAcceleration = 12f,
        float steerSpeed = 10f, Vector3? placed = null, params Vector3[] spawns)
    {
        Root = new GameObject("Player") { Tag = PlayerController.PlayerTag };
        Root.SetActive(false);
        Root.Transform.Position = placed ?? Vector3.Zero;
        // Input first, as in the scene: the car reads this frame's buttons.
        Input = Root.AddComponent<PlayerInput>();
        Car = Root.AddComponent<PlayerController>();
        Input.left = Left;
        Input.right = Right;
        Input.nos = Nos;
        Input.nos2 = Nos2;
        Input.brake = Brake;
        Input.brake2 = Brake2;
        Car.playerInput = Input;
        Car.minSpeed = minSpeed;
        Car.acceleration = acceleration;
        Car.nosAcceleration = nosAcceleration;
        Car.steerSpeed = steerSpeed;
        Car.skydome = Dome;
        for (var i = 0; i < bodies; i++)
        {
            var body = new GameObject($"Body {i}");
            body.Transform.SetParent(Root.Transform, false);
            var fx = body.AddComponent<PlayerFx>();
            fx.hoodPivot = new GameObject($"Hood {i}");
            fx.hoodPivot.Transform.SetParent(body.Transform, false);
            Bodies.Add(fx);
            Car.playerFxes.Add(fx);
        }
        foreach (var p in spawns)
        {
            var spawn = new GameObject("Spawn");
            spawn.Transform.Position = p;
            Car.spawnPoints.Add(spawn);
        }
        Root.SetActive(true);
    }

    /// <summary>Advances whole fixed steps, so the NOS step and the frame step see the same time.</summary>
    public static void Step(int frames = 1, float dt = 0.02f)
    {
        for (var i = 0; i < frames; i++) Runtime.Tick(dt);
    }
}
