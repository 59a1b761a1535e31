using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The player's car: the root tagged "Player" with the vehicle, its input, a body collider and a rigid body,
/// the anchor of the behind-the-car view, and the ten car bodies (one shown at a time).
/// </summary>
public static class PlayerCarBuilder
{
    private static readonly BuiltOnce<CarModel> Models = new(CarCatalogue.Cars.Count, i => CarModelBuilder.Build(CarCatalogue.Cars[i]));

    /// <summary>The behind-the-car camera sits this far behind and above the car's origin.</summary>
    public static readonly Vector3 TpsAnchorOffset = new(0f, 3.1f, -7.4f);
    public static readonly Vector3 BodyColliderSize = new(1.9f, 1.3f, 4.4f);
    public static readonly Vector3 BodyColliderCentre = new(0f, 0.75f, 0f);

    public sealed record PlayerCar(GameObject Root, PlayerController Controller, PlayerInput Input, BoxCollider Collider, Rigidbody Body, GameObject TpsAnchor);

    /// <summary>Car <paramref name="index"/> of the garage in its catalogue paint, built once.</summary>
    public static CarModel Model(int index) => Models[index];

    /// <summary>The garage car's model, built once for the process (a shape outside the garage is built anew).</summary>
    public static CarModel ModelOf(CarShape shape)
    {
        for (var i = 0; i < CarCatalogue.Cars.Count; i++)
            if (CarCatalogue.Cars[i] == shape) return Models[i];
        return CarModelBuilder.Build(shape);
    }

    /// <summary>Builds every car's model now rather than in a loading frame.</summary>
    public static void Prebuild()
    {
        for (var i = 0; i < Models.Count; i++) _ = Models[i];
    }

    public static PlayerCar Build(CarMaterials materials)
    {
        var root = new GameObject("Player") { Tag = PlayerController.PlayerTag };
        // The input first: the car then reads this frame's buttons, not the last frame's.
        var input = root.AddComponent<PlayerInput>();
        var controller = root.AddComponent<PlayerController>();
        root.AddComponent<Audio>();
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = BodyColliderSize;
        collider.Center = BodyColliderCentre;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;

        controller.playerInput = input;
        controller.minSpeed = GameplayTuning.MinSpeed;
        controller.acceleration = GameplayTuning.Acceleration;
        controller.nosAcceleration = GameplayTuning.NosAcceleration;
        controller.steerSpeed = GameplayTuning.SteerSpeed;
        controller.roadHalfWidth = RoadLayout.BarrierColliderX - RoadLayout.BarrierThickness * 0.5f;

        var anchor = new GameObject("TPS Anchor");
        anchor.Transform.SetParent(root.Transform, false);
        anchor.Transform.LocalPosition = TpsAnchorOffset;

        var bodies = new GameObject("Bodies");
        bodies.Transform.SetParent(root.Transform, false);
        var catalogue = CarCatalogue.Cars;
        for (var i = 0; i < catalogue.Count; i++)
        {
            // A car in its catalogue paint reuses the model built once; a repainted one is built in its paint.
            var shape = GaragePalette.Painted(i);
            var model = shape == catalogue[i] ? Models[i] : CarModelBuilder.Build(shape);
            controller.playerFxes.Add(CarBodyFactory.Build(model, i, bodies.Transform, materials));
        }

        return new PlayerCar(root, controller, input, collider, body, anchor);
    }
}
