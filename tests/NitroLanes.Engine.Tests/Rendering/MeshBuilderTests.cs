/*
 * Checks the geometry that MeshBuilder bakes: vertex and triangle counts, flat normals, outward
 * winding, submesh ranges, bounds and colours. Add builds one part at a shared off-centre
 * placement, and AssertFlatAndFacing walks the finished triangles and compares each with a point
 * inside the shape or with a given direction. Further tests cover mirrored appending, composites
 * of several parts and edits to a finished mesh. No game objects are created, so these tests need
 * no runtime reset.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The digit in a name is the number of sides, or for Ico the number of subdivisions, and the
    /// expected counts depend on it.
    /// </summary>
    public enum Part { Box, MirroredBox, Wedge, Cylinder8, OpenCylinder8, Cone6, Ico0, Ico1, Plane, Disc8, Star }

    // Where each part is put (off-centre and turned, so the placement is exercised) and a point inside it.
    private static readonly Vector3 At = new(2f, 1f, -3f);
    private static readonly Quaternion Turn = Euler.FromEulerDegrees(20f, 35f, 10f);

    private static void Add(MeshBuilder b, Part part)
    {
        var c = Color.Red;
        switch (part)
        {
            case Part.Box: b.Box(At, new Vector3(1f, 2f, 3f), c, Turn); break;
            // A negative size on one axis mirrors the box, which would turn its faces inward
            // unless the winding is reversed too.
            case Part.MirroredBox: b.Box(At, new Vector3(-1f, 2f, 3f), c, Turn); break;
            case Part.Wedge: b.Wedge(At, new Vector3(1f, 1f, 2f), c, Turn); break;
            // The axis is slanted and longer than 1, so the builder can't rely on a unit-length
            // direction.
            case Part.Cylinder8: b.Cylinder(At, new Vector3(1f, 0.5f, 0f), 0.4f, 0.3f, 8, c); break;
            case Part.OpenCylinder8: b.Cylinder(At, Vector3.UnitX, 0.4f, 0.3f, 8, c, capped: false); break;
            case Part.Cone6: b.Cone(At, -Vector3.UnitZ, 0.5f, 1f, 6, c); break;
            case Part.Ico0: b.Sphere(At, 0.5f, c, 0); break;
            case Part.Ico1: b.Sphere(At, new Vector3(0.5f, 1f, 0.7f), c, 1, Turn); break;
            case Part.Plane: b.Plane(At, new Vector2(2f, 4f), c, Turn); break;
            case Part.Disc8: b.Disc(At, 0.5f, 8, c, Turn); break;
            case Part.Star: b.Star(At, 1f, 0.45f, 0.2f, c, Turn); break;
        }
    }

    [Theory]
    [InlineData(Part.Box, 24, 12)]
    [InlineData(Part.MirroredBox, 24, 12)]
    [InlineData(Part.Wedge, 18, 8)]
    [InlineData(Part.Cylinder8, 48, 28)]
    [InlineData(Part.OpenCylinder8, 32, 16)]
    [InlineData(Part.Cone6, 24, 10)]
    [InlineData(Part.Ico0, 60, 20)]
    [InlineData(Part.Ico1, 240, 80)]
    [InlineData(Part.Plane, 4, 2)]
    [InlineData(Part.Disc8, 8, 6)]
    [InlineData(Part.Star, 62, 40)]
    public void EachPartBakesFlatFacesThatFaceOutward(Part part, int vertices, int triangles)
    {
        var b = new MeshBuilder();
        Add(b, part);
        var mesh = b.Build();

        // Flat shading means faces don't share vertices. The cylinder has 8 side quads (32
        // vertices, 16 triangles) and two 8-sided caps (16 and 12), giving 48 and 28; the cone has
        // 6 * 3 + 6 = 24 and 6 + 4 = 10.
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
        // The wedge's slope runs through its box centre, so test against a point under the slope.
        var inside = part == Part.Wedge ? At + Vector3.Transform(new Vector3(0f, -0.25f, 0.5f), Turn) : At;
        // A plane or disc has no inside, so its faces are compared with the turned up axis
        // instead.
        AssertFlatAndFacing(mesh, part is Part.Plane or Part.Disc8 ? Vector3.Transform(Vector3.UnitY, Turn) : null, inside);
    }

    [Fact]
    public void MirroredAppendKeepsFacesOutwardAndTintsColours()
    {
        var wheel = new MeshBuilder().Cylinder(Vector3.Zero, Vector3.UnitX, 0.3f, 0.2f, 8, Color.White).Build();
        // System.Numerics applies the left matrix first, so the wheel is mirrored about its own
        // centre and then moved to z = 5. In the other order the same x mirror would still hold,
        // but a mirror along z would move the wheel too.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 0f, 5f);
        // The wheel is white, so multiplying by the tint must give exactly the tint.
        var mesh = new MeshBuilder().Append(wheel, mirror, new Color(0.5f, 0.25f, 1f)).Build();

        AssertFlatAndFacing(mesh, null, new Vector3(0f, 0f, 5f));
        Assert.All(mesh.Colors, c => Assert.Equal(new Color(0.5f, 0.25f, 1f), c));
    }

    [Fact]
    public void ACompositeIsOneMeshWithTheSumOfItsPartsAndTheirBounds()
    {
        var body = new MeshBuilder()
            .Box(new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 4f), Color.Blue)
            .NextSubMesh()
            .Cylinder(new Vector3(1f, 0.3f, 1.2f), Vector3.UnitX, 0.3f, 0.2f, 8, Color.Black)
            .Build("car");

        Assert.Equal(24 + 48, body.VertexCount);
        Assert.Equal(12 + 28, body.TriangleCount);
        Assert.Equal(2, body.SubMeshCount);
        // Ranges count indices, three to a triangle: 12 * 3 = 36 for the box, then 28 * 3 = 84
        // starting at 36.
        Assert.Equal(new SubMesh(0, 36), body.GetSubMesh(0));
        Assert.Equal(new SubMesh(36, 84), body.GetSubMesh(1));
        AssertNear(new Vector3(-1f, 0f, -2f), body.Bounds.Min);
        // The cylinder is centred on x = 1 and 0.2 long, so it sticks out to 1.1; the box sets the
        // other limits.
        AssertNear(new Vector3(1.1f, 1f, 2f), body.Bounds.Max);
        Assert.Equal(Color.Black, body.Colors[^1]);
    }

    [Fact]
    public void ChangingAMeshBumpsItsVersionAndBoundsButKeepsItsId()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
        // Built from identical data, to show that ids tell meshes apart by identity and not by
        // content.
        var other = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
        var (id, version) = (mesh.Id, mesh.Version);

        // Writing one element does not notify the mesh; MarkModified is what raises the version
        // and brings the bounds up to date.
        mesh.Vertices[0] = new Vector3(0f, 10f, 0f);
        mesh.MarkModified();

        Assert.NotEqual(other.Id, mesh.Id);
        Assert.Equal(id, mesh.Id);
        Assert.True(mesh.Version > version);
        Assert.Equal(10f, mesh.Bounds.Max.Y, 4);
    }

    /// <summary>
    /// Every triangle's vertices carry its face normal, that normal is the winding's Cross(b - a, c - a), and it
    /// points away from the part's inside (or along <paramref name="facing"/> for one-sided flat parts).
    /// </summary>
    private static void AssertFlatAndFacing(Mesh mesh, Vector3? facing, Vector3? inside = null)
    {
        var centre = inside ?? At;
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var idx = mesh.Indices;
        for (var i = 0; i < idx.Length; i += 3)
        {
            Vector3 a = v[idx[i]], b = v[idx[i + 1]], c = v[idx[i + 2]];
            // A triangle without area normalises to NaN, which fails the comparison below, so
            // degenerate faces are caught too.
            var wound = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var k = 0; k < 3; k++) AssertNear(wound, n[idx[i + k]]);
            // The subtraction binds tighter than ??, so a given facing is used as it is; otherwise
            // this is the direction from the inside point to the triangle's centre.
            var outward = facing ?? (a + b + c) / 3f - centre;
            Assert.True(Vector3.Dot(wound, outward) > 0f, $"triangle {i / 3} faces inward");
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
