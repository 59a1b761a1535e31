namespace NitroLanes.Game;

/// <summary>One step of an orbit about the world up axis through a centre: the position moves, the object turns with it.</summary>
internal static class OrbitStep
{
    public const float DegreesPerSecond = 5f;

    public static void Apply(Transform moving, Vector3 centre, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
        moving.Position = centre + Vector3.Transform(moving.Position - centre, turn);
        moving.Rotation = turn * moving.Rotation;
    }
}
