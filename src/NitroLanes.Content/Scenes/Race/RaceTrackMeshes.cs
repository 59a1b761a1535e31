namespace NitroLanes.Content;

/// <summary>
/// A race level's road, 100 units at a time, in its look's colours: the four-lane asphalt with its markings,
/// kerbs and barriers, the verge and the ground; plus the chequered start and finish strips and the rail
/// bridges of the train crossings.
/// </summary>
public static class RaceTrackMeshes
{
    private const float L = RoadLayout.ChunkLength;

    /// <param name="far">The far form: no barrier posts, kerbs and their red blocks as their tops only (see the open road's).</param>
    public static Mesh Road(RaceLook look, int variant, bool far = false)
    {
        var b = new MeshBuilder();
        var rng = new System.Random(311 + variant * 17);
        b.Plane(new Vector3(0f, 0f, L * 0.5f), new Vector2(RoadLayout.AsphaltHalfWidth * 2f, L), look.Asphalt);
        for (var i = 0; i < 3; i++)
        {
            var lane = RoadLayout.LaneCentres[rng.Next(RoadLayout.LaneCentres.Length)];
            b.Plane(new Vector3(lane, 0.004f, 8f + (float)rng.NextDouble() * (L - 16f)), new Vector2(2.2f, 3f + (float)rng.NextDouble() * 5f), look.Asphalt * 0.9f);
        }

        const float y = 0.01f;
        foreach (var side in new[] { -1f, 1f })
        {
            b.Plane(new Vector3(side * RoadLayout.EdgeLineX, y, L * 0.5f), new Vector2(0.16f, L), look.LaneLine);
            b.Plane(new Vector3(side * 0.14f, y, L * 0.5f), new Vector2(0.12f, L), look.CentreLine);
            for (var z = 2f; z < L; z += 10f)
                b.Plane(new Vector3(side * RoadLayout.LaneWidth, y, z + 2f), new Vector2(0.15f, 4f), look.LaneLine);

            var kerbX = side * (RoadLayout.KerbInner + RoadLayout.KerbOuter) * 0.5f;
            var kerbW = RoadLayout.KerbOuter - RoadLayout.KerbInner;
            if (far)
            {
                b.Plane(new Vector3(kerbX, 0.12f, L * 0.5f), new Vector2(kerbW, L), RoadPalette.Kerb);
                for (var z = 0f; z < L; z += 10f)
                    b.Plane(new Vector3(kerbX, 0.1275f, z + 2.5f), new Vector2(kerbW + 0.01f, 5f), RoadPalette.KerbRed);
            }
            else
            {
                b.Box(new Vector3(kerbX, 0.06f, L * 0.5f), new Vector3(kerbW, 0.12f, L), RoadPalette.Kerb);
                for (var z = 0f; z < L; z += 10f)
                    b.Box(new Vector3(kerbX, 0.065f, z + 2.5f), new Vector3(kerbW + 0.01f, 0.125f, 5f), RoadPalette.KerbRed);
            }

            var x = side * RoadLayout.BarrierX;
            b.Box(new Vector3(x, 0.78f, L * 0.5f), new Vector3(0.22f, 0.36f, L), look.Barrier);
            for (var z = 2f; z < L && !far; z += 4f)
                b.Box(new Vector3(x + side * 0.16f, 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), RoadPalette.BarrierPost);

            const float vergeOuter = 14f;
            b.Plane(new Vector3(side * (RoadLayout.KerbOuter + vergeOuter) * 0.5f, -0.02f, L * 0.5f), new Vector2(vergeOuter - RoadLayout.KerbOuter, L), look.Verge);
            // The coast has its sea on the right.
            var ground = look.Scenery == RaceScenery.Coast && side < 0f ? RoadPalette.Field * 0.8f : look.Ground;
            b.Plane(new Vector3(side * (vergeOuter + RoadLayout.GroundHalfWidth) * 0.5f, -0.05f, L * 0.5f), new Vector2(RoadLayout.GroundHalfWidth - vergeOuter, L), ground);
        }
        return b.Build($"Race Road {look.Name} {variant}{(far ? " Far" : "")}");
    }

    /// <summary>A chequered strip across the road with a gantry over it, at local z = 0.</summary>
    public static Mesh Gantry(Color frame, Color banner)
    {
        var b = new MeshBuilder();
        const float squares = 16f;
        var width = RoadLayout.AsphaltHalfWidth * 2f;
        var size = width / squares;
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < (int)squares; i++)
            {
                var colour = (i + row) % 2 == 0 ? Color.White : Color.FromHex("#15171C");
                b.Plane(new Vector3(-width * 0.5f + size * (i + 0.5f), 0.015f, size * (row + 0.5f)), new Vector2(size, size), colour);
            }
        foreach (var side in new[] { -1f, 1f })
            b.Box(new Vector3(side * 9.4f, 3.6f, 0.5f), new Vector3(0.5f, 7.2f, 0.5f), frame);
        b.Box(new Vector3(0f, 7.3f, 0.5f), new Vector3(19.4f, 1.4f, 0.6f), frame);
        for (var i = 0; i < 12; i++)
        {
            var colour = i % 2 == 0 ? banner : Color.White;
            b.Box(new Vector3(-8.25f + i * 1.5f, 7.3f, 0.16f), new Vector3(1.5f, 1f, 0.06f), colour);
        }
        return b.Build("Race Gantry");
    }

    /// <summary>A rail bridge over the road at local z = 0: piers outside the barriers, a deck, rails and a parapet.</summary>
    public static Mesh Bridge(Color stone, Color steel)
    {
        var b = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * 10.5f, 3f, 0f), new Vector3(1.6f, 6f, 5f), stone);
            b.Box(new Vector3(side * 40f, 3f, 0f), new Vector3(1.6f, 6f, 5f), stone);
        }
        b.Box(new Vector3(0f, 6.4f, 0f), new Vector3(200f, 0.8f, 5.2f), stone);
        foreach (var z in new[] { -2.45f, 2.45f })
            b.Box(new Vector3(0f, 7.3f, z), new Vector3(200f, 1f, 0.2f), steel);
        foreach (var z in new[] { -0.72f, 0.72f })
            b.Box(new Vector3(0f, 6.88f, z), new Vector3(200f, 0.16f, 0.12f), steel);
        return b.Build("Rail Bridge");
    }
}
