namespace NitroLanes.Content;

/// <summary>
/// The sky: a big bowl seen from inside, deep blue overhead fading to the pale horizon, and hazy land below
/// the horizon where the ground planes end. Every normal points up, so the whole bowl takes the same light and
/// the sun's tint (which the day cycle changes) colours the sky evenly.
/// </summary>
public static class SkyDomeMesh
{
    /// <summary>
    /// Radius of the bowl. It sits 145 units ahead of the car, so with the camera just behind the car its far
    /// wall stays inside the 1000-unit far plane.
    /// </summary>
    public const float Radius = 840f;

    public static readonly Color Zenith = Color.FromHex("#1C63C4");
    public static readonly Color Upper = Color.FromHex("#3F8AD8");
    public static readonly Color Horizon = Color.FromHex("#BFE0F2");
    public static readonly Color Haze = Color.FromHex("#93AE86");

    /// <summary>About what the day's ambient and sun add up to on an up-facing surface; the colours are divided by it.</summary>
    public const float DaylightGain = 1.3f;

    public static Mesh Build(int rings = 16, int segments = 32)
    {
        // Elevation from a little below the dome's equator up to the top.
        const float lowest = -0.35f;
        var vertices = new List<Vector3>();
        var colors = new List<Color>();
        var indices = new List<int>();
        for (var r = 0; r < rings; r++)
        {
            var a0 = Mathf.Lerp(lowest, MathF.PI / 2f, r / (float)rings);
            var a1 = Mathf.Lerp(lowest, MathF.PI / 2f, (r + 1) / (float)rings);
            var color = ColourAt(MathF.Sin((a0 + a1) * 0.5f));
            for (var s = 0; s < segments; s++)
            {
                var t0 = 2f * MathF.PI * s / segments;
                var t1 = 2f * MathF.PI * (s + 1) / segments;
                var p00 = Point(a0, t0);
                var p01 = Point(a0, t1);
                var p11 = Point(a1, t1);
                var p10 = Point(a1, t0);
                var first = vertices.Count;
                vertices.Add(p00); vertices.Add(p01); vertices.Add(p11); vertices.Add(p10);
                for (var k = 0; k < 4; k++) colors.Add(color);
                // Front faces look inward, towards the centre.
                var inward = -(p00 + p01 + p11 + p10);
                var n = Vector3.Cross(p01 - p00, p11 - p00);
                if (Vector3.Dot(n, inward) >= 0f)
                {
                    indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                }
                else
                {
                    indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
                }
            }
        }
        var normals = new Vector3[vertices.Count];
        Array.Fill(normals, Vector3.UnitY);
        var mesh = new Mesh("Sky Dome");
        mesh.SetGeometry(vertices.ToArray(), normals, colors.ToArray(), indices.ToArray());
        return mesh;
    }

    /// <summary>Colour by the sine of the elevation: haze below the horizon, then pale, then deep blue overhead.</summary>
    public static Color ColourAt(float sinElevation)
    {
        Color c;
        // The bowl's centre sits 30 below the road: the visible horizon is a little above its equator.
        if (sinElevation < 0.035f) c = Haze;
        else if (sinElevation < 0.12f) c = Color.Lerp(Horizon, Upper, (sinElevation - 0.035f) / 0.085f * 0.25f);
        else if (sinElevation < 0.5f) c = Color.Lerp(Color.Lerp(Horizon, Upper, 0.25f), Upper, (sinElevation - 0.12f) / 0.38f);
        else c = Color.Lerp(Upper, Zenith, (sinElevation - 0.5f) / 0.5f);
        return new Color(c.R / DaylightGain, c.G / DaylightGain, c.B / DaylightGain);
    }

    private static Vector3 Point(float elevation, float azimuth) =>
        new(MathF.Cos(elevation) * MathF.Cos(azimuth) * Radius, MathF.Sin(elevation) * Radius, MathF.Cos(elevation) * MathF.Sin(azimuth) * Radius);
}
