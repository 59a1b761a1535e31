/*
 * Builds a unit sphere by repeatedly splitting an icosahedron's 20 faces, keeping each level's
 * triangles so later requests return the same array, which callers must not modify.
 */
namespace NitroLanes.Engine;

/// <summary>Unit icosphere triangles (three points each) per subdivision level, made once and shared.</summary>
internal static class Icosphere
{
    /// <summary>
    /// Five slots allow levels 0 to 4; any other level throws on indexing.
    /// </summary>
    private static readonly Vector3[]?[] Cache = new Vector3[5][];

    public static Vector3[] Faces(int subdivisions)
    {
        lock (Cache)
        {
            return Cache[subdivisions] ??= Make(subdivisions);
        }
    }

    private static Vector3[] Make(int subdivisions)
    {
        // The golden ratio makes all edges equally long (2 before normalizing).
        var t = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] v =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        int[] f =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11,
            1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9,
            4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var faces = new List<Vector3>(f.Length);
        foreach (var i in f) faces.Add(Vector3.Normalize(v[i]));
        // Each pass quadruples the points: 60 at level 0, 240 at level 1, 15360 at level 4.
        for (var s = 0; s < subdivisions; s++)
        {
            var next = new List<Vector3>(faces.Count * 4);
            for (var i = 0; i < faces.Count; i += 3)
            {
                Vector3 a = faces[i], b = faces[i + 1], c = faces[i + 2];
                // A chord's midpoint lies inside the sphere, so normalizing pushes it out to
                // radius 1.
                var ab = Vector3.Normalize(a + b);
                var bc = Vector3.Normalize(b + c);
                var ca = Vector3.Normalize(c + a);
                // All four triangles keep the winding of a, b, c.
                next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
            }
            faces = next;
        }
        return faces.ToArray();
    }
}
