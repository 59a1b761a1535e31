/*
 * Builds the showroom stage in one pass: global lighting, the turntable with its floor, the cars,
 * then the cameras. Floor and cars are children of the turntable and turn with it, while the main
 * camera stands outside and orbits it. Cars, BodyMaterials and GlowMaterials run parallel to
 * CarCatalogue.Cars, so one index picks a car and both its paints. The cars and the garage camera
 * start inactive; the holder of the Showroom switches them on.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The 3D stage behind the menu: a dark hall with a turning floor under the ten cars (one shown at a time, each
/// with its own paint material), a glow ring that takes the paint, the menu camera orbiting slowly and the
/// garage's closer camera.
/// </summary>
public static class ShowroomBuilder
{
    public const float FloorTurnSpeed = 10f;
    public static readonly Vector3 MenuCameraPosition = new(4.6f, 2.3f, 6.4f);
    /// <summary>
    /// Farther from the centre than the menu camera, about 9.8 units against 8.2, but with a
    /// slightly narrower field of view.
    /// </summary>
    public static readonly Vector3 GarageCameraPosition = new(5.6f, 2.5f, 7.6f);
    /// <summary>The garage camera looks past the car, so the car sits left of the card on the right.</summary>
    public static readonly Vector3 GarageCameraTarget = new(-1.6f, 0.8f, 1.2f);
    public static readonly Color Hall = Color.FromHex("#0C0F16");

    public sealed record Showroom(
        Camera MainCamera, RotateAround Orbit, GameObject CarCamera, GameObject UICamera, GameObject Turntable,
        List<GameObject> Cars, List<Material> BodyMaterials, List<Material> GlowMaterials, MeshRenderer Floor);

    public static Showroom Build()
    {
        PhysicsLayers.Setup();
        // RenderSettings is global state and not part of the returned record: code that changes it
        // after Build changes the look of this stage. Trilight takes the three colours below for
        // light from above, the side and beneath.
        RenderSettings.AmbientMode = AmbientMode.Trilight;
        RenderSettings.AmbientSkyColor = new Color(0.55f, 0.6f, 0.72f);
        RenderSettings.AmbientEquatorColor = new Color(0.4f, 0.42f, 0.5f);
        RenderSettings.AmbientGroundColor = new Color(0.2f, 0.2f, 0.24f);
        RenderSettings.AmbientIntensity = 0.7f;
        RenderSettings.Fog = false;
        RenderSettings.Skybox = null;

        var key = new GameObject("Key Light");
        key.Transform.EulerAngles = new Vector3(48f, -35f, 0f);
        var light = key.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 1f;
        RenderSettings.Sun = light;

        var turntable = new GameObject("Turntable");
        var spin = turntable.AddComponent<Rotate>();
        spin.speed = FloorTurnSpeed;
        spin._axis = Rotate.AXIS.Y;

        var floorMaterial = new Material("Showroom Floor", Color.White);
        // Not among GlowMaterials, which holds the cars' underglows; it is reached through Floor
        // as the second material.
        var glow = new Material("Floor Glow", UiPalette.Accent);
        // Heights decide what shows: the rim's top is at 0, the glow disc's at 0.005 and the inner
        // disc's at 0.02. The glow is therefore covered up to radius 3.5 and visible from there to
        // 3.75.
        var floorMesh = new MeshBuilder()
            .Cylinder(new Vector3(0f, -0.06f, 0f), Vector3.UnitY, 4.2f, 0.12f, 48, Color.FromHex("#2A2F3A"))
            .Cylinder(new Vector3(0f, -0.03f, 0f), Vector3.UnitY, 3.5f, 0.1f, 48, Color.FromHex("#1A1E27"))
            .NextSubMesh()
            // The glow ring shows between the inner disc and the rim.
            .Cylinder(new Vector3(0f, -0.045f, 0f), Vector3.UnitY, 3.75f, 0.1f, 48, Color.White)
            .Build("Turntable Floor");
        var floorObj = new GameObject("Floor");
        floorObj.Transform.SetParent(turntable.Transform, false);
        var floor = floorObj.AddComponent<MeshRenderer>();
        floor.Mesh = floorMesh;
        // One material per submesh, in order: the two dark cylinders come before NextSubMesh, the
        // glow after it.
        floor.SharedMaterials = [floorMaterial, glow];
        glow.Emission = true;
        glow.EmissionColor = new Color(0.1f, 0.5f, 0.6f);

        var hall = new GameObject("Hall Floor");
        var hallRenderer = hall.AddComponent<MeshRenderer>();
        // At -0.13 the hall lies just under the turntable's underside at -0.12, so the two
        // surfaces never share a plane.
        hallRenderer.Mesh = new MeshBuilder().Plane(new Vector3(0f, -0.13f, 0f), new Vector2(80f, 80f), Color.FromHex("#12151C")).Build("Hall Floor");
        hallRenderer.SharedMaterial = new Material("Hall", Color.White);

        // One set for all the cars. Tinting shared.Paint would change every car, so a paint change
        // must go to that car's own body material.
        var shared = new CarMaterials();
        var cars = new List<GameObject>();
        var bodies = new List<Material>();
        var glows = new List<Material>();
        var catalogue = CarCatalogue.Cars;
        for (var i = 0; i < catalogue.Count; i++)
        {
            // Used only for its wheels; the body mesh comes from PaintSplitBody, which splits it
            // so that the second material can be the car's own paint.
            var model = CarModelBuilder.Build(catalogue[i]);
            var root = new GameObject($"Showroom Car {i} {catalogue[i].Name}") { Layer = PhysicsLayers.Player };
            root.Transform.SetParent(turntable.Transform, false);
            var body = new Material($"Body Paint {i}", catalogue[i].Paint);
            Part(root, "Body", Vector3.Zero, PaintSplitBody.Build(catalogue[i]), shared.Paint, body);
            // Even indices take the left wheel mesh and odd ones the right, so names and positions
            // must alternate left, right, left, right.
            for (var w = 0; w < 4; w++)
                Part(root, CarBodyFactory.WheelNames[w], model.WheelPositions[w], w % 2 == 0 ? model.LeftWheel : model.RightWheel, shared.Paint);
            // Separate from the body material, so a new colour has to be set on both for the glow
            // to match the paint.
            var underglow = new Material($"Underglow {i}", catalogue[i].Paint);
            var disc = Part(root, "Underglow", new Vector3(0f, 0.06f, 0f),
                new MeshBuilder().Disc(Vector3.Zero, 2.3f, 40, new Color(0.4f, 0.4f, 0.4f)).Build("Underglow"), underglow);
            // The disc hovers 0.04 above the floor's inner disc, where a shadow would only darken
            // the glow.
            disc.CastShadows = false;
            root.SetActive(false);
            cars.Add(root);
            bodies.Add(body);
            glows.Add(underglow);
        }

        var cameraObj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObj.Transform.Position = MenuCameraPosition;
        // LookAt aims from the current position, so the position has to be set first; the garage
        // camera follows the same order.
        cameraObj.Transform.LookAt(new Vector3(0f, 0.7f, 0f));
        var camera = cameraObj.AddComponent<Camera>();
        camera.FieldOfView = 42f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Hall;
        var orbit = cameraObj.AddComponent<RotateAround>();
        orbit.target = turntable;

        var carCameraObj = new GameObject("Car Camera");
        carCameraObj.Transform.Position = GarageCameraPosition;
        carCameraObj.Transform.LookAt(GarageCameraTarget);
        var carCamera = carCameraObj.AddComponent<Camera>();
        carCamera.FieldOfView = 40f;
        // Draws after the main camera and clears to its own colour, so while active it replaces
        // the menu view.
        carCamera.Depth = 1f;
        carCamera.ClearFlags = CameraClearFlags.SolidColor;
        carCamera.BackgroundColor = Color.FromHex("#141925");
        carCameraObj.SetActive(false);
        // A plain object with no Camera component, so it can be switched on and off but not asked
        // for a camera.
        var uiCamera = new GameObject("UI Camera");
        uiCamera.SetActive(false);

        return new Showroom(camera, orbit, carCameraObj, uiCamera, turntable, cars, bodies, glows, floor);
    }

    /// <summary>
    /// Hangs a mesh on a car at a position relative to the car's root. Materials are matched to
    /// submeshes by order, and the layer is set here because children do not inherit it.
    /// </summary>
    private static MeshRenderer Part(GameObject car, string name, Vector3 position, Mesh mesh, params Material[] materials)
    {
        var obj = new GameObject(name) { Layer = PhysicsLayers.Player };
        obj.Transform.SetParent(car.Transform, false);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterials = materials;
        return renderer;
    }
}
