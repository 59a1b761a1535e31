using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Sets up the 3D view for a camera given in the game's left-handed frame. The library is right-handed, where a
/// camera looking down +z sees +x on its left; mirroring x (in the camera placement and in the view matrix) puts
/// +x on the right. The picture is then the one the game means, so its front faces (clockwise seen from the front)
/// are still clockwise on screen, which the library treats as back faces: <see cref="MeshCache"/> uploads every
/// triangle reversed, and anything drawn immediately in 3D is wound the same way.
/// </summary>
internal static class MirroredView
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public static void Begin(Vector3 position, Quaternion rotation, float fieldOfViewY, float near, float far)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var camera = new Camera3D
        {
            Position = Flip(position),
            Target = Flip(position + forward),
            Up = Flip(up),
            FovY = Math.Clamp(fieldOfViewY, 1f, 179f),
            Projection = CameraProjection.Perspective,
        };
        Rlgl.SetClipPlanes(Math.Max(near, 0.01f), Math.Max(far, near + 0.1f));
        Rl.BeginMode3D(camera);
        // Applied to every vertex before the view: game world → mirrored world. (A diagonal matrix: no
        // transposition question between the two libraries' matrix layouts.)
        Rlgl.MultMatrixf(Mirror);
    }

    public static void End() => Rl.EndMode3D();

    public static Vector3 Flip(Vector3 v) => new(-v.X, v.Y, v.Z);
}
