using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The time trial's ghost: the recorder on the player's car, and a see-through cyan copy of every garage car
/// (body and wheels only: no lights, effects, collider or tag) of which the ghost shows the one it drove.
/// </summary>
public static class GhostCarBuilder
{
    /// <summary>Nitro cyan, mostly see-through: the ghost reads as a ghost over the road and through the player's car.</summary>
    public static readonly Color GhostColour = new(0.45f, 0.88f, 1f, 0.42f);

    /// <summary>A faint cyan glow of its own, so a dark paint still reads as a ghost at dusk and at night.</summary>
    private static readonly Material GhostMaterial = new("Ghost", GhostColour)
    {
        Transparent = true,
        Emission = true,
        EmissionColor = new Color(0.12f, 0.42f, 0.55f),
    };

    public static GhostCar Build(PlayerCarBuilder.PlayerCar car, GameManager run)
    {
        var recorder = car.Root.AddComponent<GhostRecorder>();
        recorder.playerController = car.Controller;
        recorder.gameManager = run;
        run.ghostRecorder = recorder;

        var root = new GameObject("Ghost");
        var bodies = new GameObject("Bodies");
        bodies.Transform.SetParent(root.Transform, false);
        var ghost = root.AddComponent<GhostCar>();
        ghost.gameManager = run;
        for (var i = 0; i < CarCatalogue.Cars.Count; i++) ghost.bodies.Add(Body(PlayerCarBuilder.Model(i), i, bodies.Transform));
        run.ghostCar = ghost;
        return ghost;
    }

    private static GameObject Body(CarModel model, int index, Transform parent)
    {
        var body = new GameObject($"Ghost {index} {model.Shape.Name}");
        body.Transform.SetParent(parent, false);
        Part(CarBodyFactory.BodyName, body.Transform, Vector3.Zero, model.Body);
        for (var w = 0; w < 4; w++)
            Part(CarBodyFactory.WheelNames[w], body.Transform, model.WheelPositions[w], w % 2 == 0 ? model.LeftWheel : model.RightWheel);
        body.SetActive(false);
        return body;
    }

    private static void Part(string name, Transform parent, Vector3 position, Mesh mesh) =>
        CarBodyFactory.Renderer(name, parent, position, mesh, GhostMaterial).CastShadows = false;
}
