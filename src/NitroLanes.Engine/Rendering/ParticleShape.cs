namespace NitroLanes.Engine;

/// <summary>
/// Where particles start and which way they fly. Cone: from a disc of the shape radius, along +z within the cone
/// angle. Sphere: inside the radius, outward from the centre. Box: inside the box size, along +z.
/// </summary>
public enum ParticleShape
{
    Cone,
    Sphere,
    Box,
}
