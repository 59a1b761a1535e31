namespace NitroLanes.Content;

/// <summary>
/// A contact shadow that fades out instead of ending in an edge: an eight-sided patch lying flat, darkest in the
/// middle, its darkness falling off through a middle ring to nothing at the rim. The fade is in the vertex colours,
/// so the rim has no hard line to step along the pixels however close the camera comes.
/// </summary>
public static class SoftShadowMesh
{
    private const int Sides = 8;

    /// <param name="footprint">Outer size (x, z): the shadow is gone at this rim.</param>
    /// <param name="feather">How far in from the rim (x, z) the shadow reaches its full darkness.</param>
    public static Mesh Build(Vector2 footprint, Vector2 feather, Color dark, string name)
    {
        // Rings from the inside out: full darkness, a little under half of it, nothing.
        var scales = new[] { 1f, 0.5f, 0f };
        var alphas = new[] { dark.A, dark.A * 0.4f, 0f };
        var rings = scales.Length;
        var vertices = new Vector3[rings * Sides];
        var colours = new Color[rings * Sides];
        var normals = new Vector3[rings * Sides];
        for (var k = 0; k < rings; k++)
        {
            var half = footprint * 0.5f - feather * scales[k];
            // The corners are cut more the softer the ring, so the patch rounds off towards its rim.
            var cut = MathF.Min(half.X, half.Y) * (0.25f + 0.35f * (1f - scales[k]));
            Octagon(vertices, k * Sides, half, cut);
            for (var i = 0; i < Sides; i++)
            {
                colours[k * Sides + i] = dark.WithAlpha(alphas[k]);
                normals[k * Sides + i] = Vector3.UnitY;
            }
        }

        var indices = new List<int>();
        // The middle as a fan, then each ring joined to the next by quads; all clockwise seen from above.
        for (var i = 1; i + 1 < Sides; i++) indices.AddRange(new[] { 0, i, i + 1 });
        for (var k = 0; k + 1 < rings; k++)
            for (var i = 0; i < Sides; i++)
            {
                int a = (k + 1) * Sides + i, b = (k + 1) * Sides + (i + 1) % Sides;
                int c = k * Sides + (i + 1) % Sides, d = k * Sides + i;
                indices.AddRange(new[] { a, b, c, a, c, d });
            }

        var mesh = new Mesh(name);
        mesh.SetGeometry(vertices, normals, colours, indices.ToArray());
        return mesh;
    }

    /// <summary>A rectangle of half-size <paramref name="half"/> with its corners cut by <paramref name="cut"/>, clockwise from the near left of its far side.</summary>
    private static void Octagon(Vector3[] into, int at, Vector2 half, float cut)
    {
        into[at] = new Vector3(-half.X + cut, 0f, half.Y);
        into[at + 1] = new Vector3(half.X - cut, 0f, half.Y);
        into[at + 2] = new Vector3(half.X, 0f, half.Y - cut);
        into[at + 3] = new Vector3(half.X, 0f, -half.Y + cut);
        into[at + 4] = new Vector3(half.X - cut, 0f, -half.Y);
        into[at + 5] = new Vector3(-half.X + cut, 0f, -half.Y);
        into[at + 6] = new Vector3(-half.X, 0f, -half.Y + cut);
        into[at + 7] = new Vector3(-half.X, 0f, half.Y - cut);
    }
}
