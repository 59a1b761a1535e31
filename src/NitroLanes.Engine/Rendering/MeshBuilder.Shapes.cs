namespace NitroLanes.Engine;

// The part shapes. Each is made in a unit frame around the origin and placed by position, rotation and scale.
public sealed partial class MeshBuilder
{
    private const int MaxSides = 64;

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="center"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var m = Placement(center, rotation, size);
        Span<Vector3> f = stackalloc Vector3[4];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                // The four corners of the face at +-0.5 along this axis.
                for (var k = 0; k < 4; k++)
                {
                    var u = k is 1 or 2 ? 0.5f : -0.5f;
                    var v = k >= 2 ? 0.5f : -0.5f;
                    f[k] = axis switch
                    {
                        0 => new Vector3(sign * 0.5f, u, v),
                        1 => new Vector3(u, sign * 0.5f, v),
                        _ => new Vector3(u, v, sign * 0.5f),
                    };
                }
                EmitPart(f, Vector3.Zero, m, color, false);
            }
        }
        return this;
    }

    /// <summary>A ramp in the box of <paramref name="size"/>: flat bottom, upright back at +z, slope rising from the front (-z) edge.</summary>
    public MeshBuilder Wedge(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        var m = Placement(center, rotation, size);
        Vector3 lbf = new(-0.5f, -0.5f, -0.5f), rbf = new(0.5f, -0.5f, -0.5f);
        Vector3 lbb = new(-0.5f, -0.5f, 0.5f), rbb = new(0.5f, -0.5f, 0.5f);
        Vector3 ltb = new(-0.5f, 0.5f, 0.5f), rtb = new(0.5f, 0.5f, 0.5f);
        Span<Vector3> q = stackalloc Vector3[4];
        Span<Vector3> t = stackalloc Vector3[3];
        Quad(q, lbf, rbf, rbb, lbb); EmitPart(q, -Vector3.UnitY, m, color, false);
        Quad(q, lbb, rbb, rtb, ltb); EmitPart(q, Vector3.UnitZ, m, color, false);
        Quad(q, lbf, rbf, rtb, ltb); EmitPart(q, new Vector3(0f, 1f, -1f), m, color, false);
        t[0] = lbf; t[1] = lbb; t[2] = ltb; EmitPart(t, -Vector3.UnitX, m, color, false);
        t[0] = rbf; t[1] = rbb; t[2] = rtb; EmitPart(t, Vector3.UnitX, m, color, false);
        return this;
    }

    /// <summary>
    /// A prism of <paramref name="sides"/> faces around <paramref name="axis"/> (any direction; a wheel uses +x),
    /// <paramref name="length"/> long, centred on <paramref name="center"/>, with or without end caps.
    /// </summary>
    public MeshBuilder Cylinder(Vector3 center, Vector3 axis, float radius, float length, int sides, Color color, bool capped = true)
    {
        sides = Math.Clamp(sides, 3, MaxSides);
        var m = Placement(center, AlongAxis(axis), new Vector3(radius, length, radius));
        Span<Vector3> ring = stackalloc Vector3[sides];
        Span<Vector3> q = stackalloc Vector3[4];
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (RingPoint(i, sides), RingPoint(i + 1, sides));
            Quad(q, a with { Y = -0.5f }, b with { Y = -0.5f }, b with { Y = 0.5f }, a with { Y = 0.5f });
            EmitPart(q, Vector3.Zero, m, color, false);
        }
        if (!capped) return this;
        for (var end = -1; end <= 1; end += 2)
        {
            for (var i = 0; i < sides; i++) ring[i] = RingPoint(i, sides) with { Y = end * 0.5f };
            EmitPart(ring, new Vector3(0f, end, 0f), m, color, false);
        }
        return this;
    }

    /// <summary>A cone <paramref name="height"/> tall centred on <paramref name="center"/>, its tip towards +<paramref name="axis"/>.</summary>
    public MeshBuilder Cone(Vector3 center, Vector3 axis, float radius, float height, int sides, Color color, bool capped = true)
    {
        sides = Math.Clamp(sides, 3, MaxSides);
        var m = Placement(center, AlongAxis(axis), new Vector3(radius, height, radius));
        var apex = new Vector3(0f, 0.5f, 0f);
        Span<Vector3> t = stackalloc Vector3[3];
        for (var i = 0; i < sides; i++)
        {
            t[0] = RingPoint(i, sides) with { Y = -0.5f };
            t[1] = RingPoint(i + 1, sides) with { Y = -0.5f };
            t[2] = apex;
            EmitPart(t, Vector3.Zero, m, color, false);
        }
        if (!capped) return this;
        Span<Vector3> ring = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++) ring[i] = RingPoint(i, sides) with { Y = -0.5f };
        EmitPart(ring, -Vector3.UnitY, m, color, false);
        return this;
    }

    /// <summary>A round ball: an icosahedron split <paramref name="subdivisions"/> times (0: 20 faces, 1: 80, 2: 320).</summary>
    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int subdivisions = 1) =>
        Sphere(center, new Vector3(radius), color, subdivisions);

    /// <summary>An ellipsoid with half-sizes <paramref name="radii"/>.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Color color, int subdivisions = 1, Quaternion? rotation = null)
    {
        var m = Placement(center, rotation, radii);
        var faces = Icosphere.Faces(Math.Clamp(subdivisions, 0, 4));
        Span<Vector3> t = stackalloc Vector3[3];
        for (var i = 0; i < faces.Length; i += 3)
        {
            t[0] = faces[i]; t[1] = faces[i + 1]; t[2] = faces[i + 2];
            EmitPart(t, Vector3.Zero, m, color, false);
        }
        return this;
    }

    /// <summary>A one-sided rectangle lying in x/z and facing +y (the ground), <paramref name="size"/> = (x, z).</summary>
    public MeshBuilder Plane(Vector3 center, Vector2 size, Color color, Quaternion? rotation = null)
    {
        var m = Placement(center, rotation, new Vector3(size.X, 1f, size.Y));
        Span<Vector3> q = stackalloc Vector3[4];
        Quad(q, new Vector3(-0.5f, 0f, -0.5f), new Vector3(-0.5f, 0f, 0.5f), new Vector3(0.5f, 0f, 0.5f), new Vector3(0.5f, 0f, -0.5f));
        EmitPart(q, Vector3.UnitY, m, color, false);
        return this;
    }

    /// <summary>A one-sided round disc lying in x/z and facing +y.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides, Color color, Quaternion? rotation = null)
    {
        sides = Math.Clamp(sides, 3, MaxSides);
        var m = Placement(center, rotation, new Vector3(radius, 1f, radius));
        Span<Vector3> ring = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++) ring[i] = RingPoint(i, sides);
        EmitPart(ring, Vector3.UnitY, m, color, false);
        return this;
    }

    /// <summary>
    /// A five-point star standing in x/y with its top point up, <paramref name="thickness"/> deep along z.
    /// </summary>
    public MeshBuilder Star(Vector3 center, float outerRadius, float innerRadius, float thickness, Color color, Quaternion? rotation = null)
    {
        const int corners = 10;
        var m = Placement(center, rotation, new Vector3(1f, 1f, thickness));
        Span<Vector3> outline = stackalloc Vector3[corners];
        for (var i = 0; i < corners; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outerRadius : innerRadius;
            outline[i] = new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f);
        }
        Span<Vector3> face = stackalloc Vector3[corners];
        for (var end = -1; end <= 1; end += 2)
        {
            for (var i = 0; i < corners; i++) face[i] = outline[i] with { Z = end * 0.5f };
            // The outline is not convex: fan it from its centre.
            EmitPart(face, new Vector3(0f, 0f, end), m, color, true);
        }
        Span<Vector3> q = stackalloc Vector3[4];
        for (var i = 0; i < corners; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % corners];
            Quad(q, a with { Z = -0.5f }, b with { Z = -0.5f }, b with { Z = 0.5f }, a with { Z = 0.5f });
            EmitPart(q, Vector3.Zero, m, color, false);
        }
        return this;
    }

    private static void Quad(Span<Vector3> q, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        q[0] = a; q[1] = b; q[2] = c; q[3] = d;
    }

    /// <summary>Point i of a unit circle in x/z.</summary>
    private static Vector3 RingPoint(int i, int sides)
    {
        var angle = 2f * MathF.PI * (i % sides) / sides;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    /// <summary>The rotation that carries +y onto <paramref name="axis"/>.</summary>
    private static Quaternion AlongAxis(Vector3 axis)
    {
        if (axis.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var a = Vector3.Normalize(axis);
        var dot = Vector3.Dot(Vector3.UnitY, a);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, a)), MathF.Acos(dot));
    }
}
