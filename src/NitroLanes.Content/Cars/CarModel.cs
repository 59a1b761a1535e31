namespace NitroLanes.Content;

/// <summary>
/// One car body as meshes and anchor points, in the car's frame: ground at y = 0, nose towards +z, centred on
/// the origin. The body is one baked mesh; the wheels have their own meshes (one per side, rims outward) so
/// they can spin; the brake lights are
/// their own small mesh so they can be switched on and off.
/// </summary>
public sealed record CarModel(
    CarShape Shape,
    Mesh Body,
    Mesh LeftWheel,
    Mesh RightWheel,
    Mesh BrakeLights,
    IReadOnlyList<Vector3> WheelPositions,
    Vector3 HoodPivot,
    IReadOnlyList<Vector3> Exhausts,
    int PartCount);
