/*
 * Checks the generated shadow mesh by its geometry alone, with no running world. One test looks at
 * size, flatness and the fade at the rim, the other at which way the triangles face.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SoftShadowTests
{
    private static readonly Color Dark = new(0.05f, 0.06f, 0.08f, 0.48f);

    [Theory]
    [InlineData(2.25f, 4.7f)]
    [InlineData(2f, 4.5f)]
    public void TheShadowIsOneFlatPatchThatFadesToNothingAtEveryOuterEdge(float width, float length)
    {
        var mesh = SoftShadowMesh.Build(new Vector2(width, length), new Vector2(0.35f, 0.55f), Dark, "Shadow");
        var v = mesh.Vertices;
        var c = mesh.Colors;
        Assert.All(v, p => Assert.Equal(0f, p.Y));
        Assert.All(v, p => Assert.InRange(MathF.Abs(p.X), 0f, width * 0.5f + 1e-4f));
        Assert.All(v, p => Assert.InRange(MathF.Abs(p.Z), 0f, length * 0.5f + 1e-4f));
        Assert.Equal(0.48f, c.Max(x => x.A), 4);

        // Every edge on the outline belongs to one triangle only; a hard-edged patch would keep its darkness there.
        var uses = new Dictionary<(int, int), int>();
        var idx = mesh.Indices;
        // Neighbouring triangles may walk a shared edge in opposite directions, so the smaller
        // index goes first: (7, 3) and (3, 7) count as one edge. Inner edges reach 2 and rim edges
        // stay at 1, provided neighbours share vertices.
        for (var t = 0; t < idx.Length; t += 3)
            for (var e = 0; e < 3; e++)
            {
                int a = idx[t + e], b = idx[t + (e + 1) % 3];
                var key = a < b ? (a, b) : (b, a);
                uses[key] = uses.GetValueOrDefault(key) + 1;
            }
        var outline = uses.Where(u => u.Value == 1).Select(u => u.Key).ToList();
        // Assert.All passes on an empty list, so this makes sure there is a rim to check.
        Assert.True(outline.Count >= 8);
        Assert.All(outline, e => Assert.Equal(0f, c[e.Item1].A + c[e.Item2].A));
    }

    [Fact]
    public void TheShadowFacesUpLikeTheGround()
    {
        var ground = new MeshBuilder().Plane(Vector3.Zero, Vector2.One, Color.White).Build("Ground");
        var up = Winding(ground, 0);
        var mesh = SoftShadowMesh.Build(new Vector2(2f, 4f), new Vector2(0.3f, 0.5f), Dark, "Shadow");
        // Compared with a ground plane's sign, so the test doesn't depend on which winding counts
        // as front.
        for (var t = 0; t < mesh.Indices.Length; t += 3) Assert.Equal(MathF.Sign(up), MathF.Sign(Winding(mesh, t)));
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    /// <summary>
    /// Takes the offset of a triangle's first index, not its number. The sign of the result tells
    /// which way the triangle faces.
    /// </summary>
    private static float Winding(Mesh mesh, int t)
    {
        var v = mesh.Vertices;
        var i = mesh.Indices;
        return Vector3.Cross(v[i[t + 1]] - v[i[t]], v[i[t + 2]] - v[i[t]]).Y;
    }
}
