namespace NitroLanes.Engine;

/// <summary>
/// Euler angles in degrees for the left-handed frame: roll about z first, then pitch about x, then yaw about y.
/// Positive yaw turns +z towards +x; positive pitch tips +z down.
/// </summary>
public static class Euler
{
    private const float Deg2Rad = MathF.PI / 180f;

    public static Quaternion FromEulerDegrees(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    public static Quaternion FromEulerDegrees(float x, float y, float z) => FromEulerDegrees(new Vector3(x, y, z));

    /// <summary>Each angle in [0, 360). Straight up or down, where yaw and roll turn about one axis, roll is 0.</summary>
    public static Vector3 ToEulerDegrees(Quaternion q)
    {
        // In double, and yaw last from what remains once pitch and roll are taken out: near pitch ±90 the terms
        // that split yaw from roll are tiny and noisy, and a yaw read from them directly would be off by a
        // visible fraction of a degree. Taken from the remainder, it absorbs whatever roll missed.
        double w = q.W, x = q.X, y = q.Y, z = q.Z;
        var n = Math.Sqrt(w * w + x * x + y * y + z * z);
        if (!(n > 1e-12)) return Vector3.Zero;
        w /= n; x /= n; y /= n; z /= n;

        var sinPitch = 2d * (w * x - y * z);
        var yawSin = 2d * (w * y + x * z);
        var yawCos = 1d - 2d * (x * x + y * y);
        var cosPitch = Math.Sqrt(yawSin * yawSin + yawCos * yawCos);
        double pitch, roll;
        if (cosPitch < 1e-6)
        {
            pitch = Math.CopySign(Math.PI / 2d, sinPitch);
            roll = 0d;
        }
        else
        {
            pitch = Math.Atan2(sinPitch, cosPitch);
            roll = Math.Atan2(2d * (w * z + x * y), 1d - 2d * (x * x + z * z));
        }

        // q = yaw * pitch * roll, so yaw = q * conjugate(pitch * roll); pitch * roll = (cr·sp, −sp·sr, cp·sr, cp·cr).
        double sp = Math.Sin(pitch / 2d), cp = Math.Cos(pitch / 2d), sr = Math.Sin(roll / 2d), cr = Math.Cos(roll / 2d);
        double px = cr * sp, py = -sp * sr, pz = cp * sr, pw = cp * cr;
        var restW = w * pw + x * px + y * py + z * pz;
        var restY = -w * py + pw * y - z * px + x * pz;
        var yaw = 2d * Math.Atan2(restY, restW);

        return new Vector3(Wrap((float)(pitch * (180d / Math.PI))), Wrap((float)(yaw * (180d / Math.PI))), Wrap((float)(roll * (180d / Math.PI))));
    }

    /// <summary>The rotation whose +z points along <paramref name="forward"/> with +y as close to <paramref name="up"/> as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f) r = Vector3.Cross(Vector3.UnitZ, f).LengthSquared() > 1e-12f ? Vector3.Cross(Vector3.UnitZ, f) : Vector3.UnitX;
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // Rows are the images of the basis vectors (row-vector convention).
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f) d += 360f;
        if (d >= 359.9995f) d = 0f;
        return d;
    }
}
