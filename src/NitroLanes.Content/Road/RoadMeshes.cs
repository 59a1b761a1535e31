namespace NitroLanes.Content;

/// <summary>
/// The road surface of one chunk as one mesh: asphalt, lane markings, kerbs, barriers with posts and the
/// ground to the sides. Everything lies within z 0..100, so the chunk measures exactly its length. A far form
/// of each chunk leaves out what a distant view cannot resolve.
/// </summary>
public static class RoadMeshes
{
    private const float L = RoadLayout.ChunkLength;

    public static Mesh BuildRoad(int variant)
    {
        var b = new MeshBuilder();
        Surface(b, variant);
        foreach (var side in new[] { -1f, 1f })
        {
            // Kerb with red blocks every 10 units.
            var kerbX = side * (RoadLayout.KerbInner + RoadLayout.KerbOuter) * 0.5f;
            var kerbW = RoadLayout.KerbOuter - RoadLayout.KerbInner;
            b.Box(new Vector3(kerbX, 0.06f, L * 0.5f), new Vector3(kerbW, 0.12f, L), RoadPalette.Kerb);
            for (var z = 0f; z < L; z += 10f)
                b.Box(new Vector3(kerbX, 0.065f, z + 2.5f), new Vector3(kerbW + 0.01f, 0.125f, 5f), RoadPalette.KerbRed);

            // Barrier: a steel rail on posts.
            Rail(b, side);
            var x = side * RoadLayout.BarrierX;
            for (var z = 2f; z < L; z += 4f)
                b.Box(new Vector3(x + side * 0.16f, 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), RoadPalette.BarrierPost);
            Ground(b, side, variant);
        }
        return b.Build($"Road {variant}");
    }

    /// <summary>
    /// The same chunk as seen from a few hundred units away, where a barrier post is a third of a pixel wide and a
    /// kerb's side a tenth of one: the same surfaces and colours in the same places, the posts left out and the
    /// kerbs with their red blocks reduced to their tops. About a fifth of the full chunk's triangles, in the same box.
    /// </summary>
    public static Mesh BuildFarRoad(int variant)
    {
        var b = new MeshBuilder();
        Surface(b, variant);
        foreach (var side in new[] { -1f, 1f })
        {
            var kerbX = side * (RoadLayout.KerbInner + RoadLayout.KerbOuter) * 0.5f;
            var kerbW = RoadLayout.KerbOuter - RoadLayout.KerbInner;
            b.Plane(new Vector3(kerbX, 0.12f, L * 0.5f), new Vector2(kerbW, L), RoadPalette.Kerb);
            for (var z = 0f; z < L; z += 10f)
                b.Plane(new Vector3(kerbX, 0.1275f, z + 2.5f), new Vector2(kerbW + 0.01f, 5f), RoadPalette.KerbRed);
            Rail(b, side);
            Ground(b, side, variant);
        }
        return b.Build($"Far Road {variant}");
    }

    /// <summary>Asphalt with its repair patches and markings.</summary>
    private static void Surface(MeshBuilder b, int variant)
    {
        b.Plane(new Vector3(0f, 0f, L * 0.5f), new Vector2(RoadLayout.AsphaltHalfWidth * 2f, L), RoadPalette.Asphalt);
        // A few darker repair patches so the surface does not look printed.
        var rng = new System.Random(9173 + variant * 31);
        for (var i = 0; i < 3; i++)
        {
            var lane = RoadLayout.LaneCentres[rng.Next(RoadLayout.LaneCentres.Length)];
            var z = 8f + (float)rng.NextDouble() * (L - 16f);
            b.Plane(new Vector3(lane, 0.004f, z), new Vector2(2.2f, 3f + (float)rng.NextDouble() * 5f), RoadPalette.AsphaltPatch);
        }

        // Solid edge lines, a double yellow centre line, dashed lane lines (4 on, 6 off).
        const float y = 0.01f;
        foreach (var side in new[] { -1f, 1f })
        {
            b.Plane(new Vector3(side * RoadLayout.EdgeLineX, y, L * 0.5f), new Vector2(0.16f, L), RoadPalette.LaneWhite);
            b.Plane(new Vector3(side * 0.14f, y, L * 0.5f), new Vector2(0.12f, L), RoadPalette.CentreYellow);
            for (var z = 2f; z < L; z += 10f)
                b.Plane(new Vector3(side * RoadLayout.LaneWidth, y, z + 2f), new Vector2(0.15f, 4f), RoadPalette.LaneWhite);
        }
    }

    /// <summary>The barrier's steel rail and the strip under it.</summary>
    private static void Rail(MeshBuilder b, float side)
    {
        var x = side * RoadLayout.BarrierX;
        b.Box(new Vector3(x, 0.78f, L * 0.5f), new Vector3(0.22f, 0.36f, L), RoadPalette.Barrier);
        b.Box(new Vector3(x + side * 0.02f, 0.5f, L * 0.5f), new Vector3(0.1f, 0.12f, L), RoadPalette.BarrierPost);
    }

    /// <summary>Ground: a bright verge, then the wider land.</summary>
    private static void Ground(MeshBuilder b, float side, int variant)
    {
        const float vergeOuter = 14f;
        b.Plane(new Vector3(side * (RoadLayout.KerbOuter + vergeOuter) * 0.5f, -0.02f, L * 0.5f), new Vector2(vergeOuter - RoadLayout.KerbOuter, L), RoadPalette.Verge);
        b.Plane(new Vector3(side * (vergeOuter + RoadLayout.GroundHalfWidth) * 0.5f, -0.05f, L * 0.5f),
            new Vector2(RoadLayout.GroundHalfWidth - vergeOuter, L), variant % 2 == 0 ? RoadPalette.VergeFar : RoadPalette.Field);
    }
}
