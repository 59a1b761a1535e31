/*
 * Builds a chunk's two scenery meshes in chunk-local space, where side is -1 or 1 and gives the
 * sign of x. BuildNear and BuildFar each take a theme from the chunk number, seed their own Random
 * and fill two builders, one for solid shapes and one for glowing parts, which WithGlow joins.
 * RoadBuilder puts the scenery material on the first sub-mesh and the night glow on the second.
 * The helpers draw from the caller's Random, so the order and number of draws shape the result:
 * one extra draw changes what follows it in that mesh.
 */
namespace NitroLanes.Content;

/// <summary>
/// Roadside scenery of one chunk, baked into two meshes: near detail (lamp posts, trees, bushes, billboards;
/// drawn only close by) and far detail (buildings, hills, tree lines; drawn further). Seeded per chunk, so every
/// chunk looks different but the same chunk always looks the same.
/// </summary>
public static class SceneryMeshes
{
    private const float L = RoadLayout.ChunkLength;

    /// <summary>
    /// Integer division pairs the chunks before the theme is taken: 0 and 1 give Countryside, 6 and
    /// 7 Forest, 8 and 9 Countryside again. The cast relies on SceneryTheme having four members
    /// numbered from 0 in their declared order.
    /// </summary>
    public static SceneryTheme ThemeFor(int chunk) => (SceneryTheme)(chunk / 2 % 4);

    public static Mesh BuildNear(int chunk)
    {
        var theme = ThemeFor(chunk);
        var rng = new System.Random(4201 + chunk * 97);
        var b = new MeshBuilder();
        var glow = new MeshBuilder();
        var coast = Coast.IsCoast(chunk);

        // Lamp posts every 25 units, staggered left and right, their arms over the outer lanes.
        for (var i = 0; i < 4; i++)
        {
            // Lamps stand at z 12.5, 37.5, 62.5 and 87.5, the last on the right. The next chunk's
            // first is on the left, 25 units on, so spacing and stagger carry across the join.
            var side = i % 2 == 0 ? -1f : 1f;
            LampPost(b, glow, new Vector3(side * 9.6f, 0f, 12.5f + i * 25f), side);
        }

        // The counts are even because sides alternate by index, which gives left and right the
        // same number of trees.
        var trees = theme switch
        {
            SceneryTheme.Forest => 26,
            SceneryTheme.Countryside => 12,
            SceneryTheme.Suburb => 8,
            _ => 4,
        };
        for (var i = 0; i < trees; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            // The coast limit below is applied after the draw, so a tree that is pulled back uses
            // up the same random numbers and later trees keep their places.
            var x = side * (11.5f + (float)rng.NextDouble() * (theme == SceneryTheme.Forest ? 22f : 16f));
            // On the coast the trees stop at the beach.
            if (coast && x > Coast.SandInnerX) x = Coast.SandInnerX - 1f;
            var z = 3f + (float)rng.NextDouble() * (L - 6f);
            Tree(b, new Vector3(x, 0f, z), 0.8f + (float)rng.NextDouble() * 0.7f, rng);
        }

        for (var i = 0; i < 6; i++)
        {
            var side = rng.Next(2) == 0 ? -1f : 1f;
            var centre = new Vector3(side * (10.2f + (float)rng.NextDouble() * 2.5f), 0.35f, 4f + (float)rng.NextDouble() * (L - 8f));
            b.Sphere(centre, new Vector3(0.9f, 0.55f, 0.8f), RoadPalette.Leaves[rng.Next(RoadPalette.Leaves.Length)], 0);
        }

        // The side and colour come from the chunk number and take no draws. Of the 14 chunks, only
        // 1, 7 and 8 fail this test.
        if (theme is SceneryTheme.Suburb or SceneryTheme.City || chunk % 3 == 0)
        {
            var side = chunk % 2 == 0 ? 1f : -1f;
            Billboard(b, new Vector3(side * 13f, 0f, 55f), side, RoadPalette.Billboards[chunk % RoadPalette.Billboards.Length]);
        }
        return WithGlow(b, glow, $"Scenery Near {chunk}");
    }

    public static Mesh BuildFar(int chunk)
    {
        var theme = ThemeFor(chunk);
        var rng = new System.Random(7703 + chunk * 131);
        var b = new MeshBuilder();
        var glow = new MeshBuilder();

        // Countryside has no case here: its rocks and barn are added after the hills, and moving
        // them up would change the hills' draws. Only City and Suburb put anything in the glow
        // builder.
        switch (theme)
        {
            case SceneryTheme.City:
                for (var i = 0; i < 10; i++) Building(b, glow, rng, 34f, 70f, 14f, 46f);
                break;
            case SceneryTheme.Suburb:
                for (var i = 0; i < 8; i++) House(b, glow, rng);
                for (var i = 0; i < 3; i++) Building(b, glow, rng, 60f, 95f, 10f, 22f);
                break;
            case SceneryTheme.Forest:
                for (var i = 0; i < 18; i++)
                {
                    var side = i % 2 == 0 ? -1f : 1f;
                    Tree(b, new Vector3(side * (36f + (float)rng.NextDouble() * 40f), 0f, (float)rng.NextDouble() * L), 1.8f + (float)rng.NextDouble(), rng);
                }
                break;
        }

        // Rolling hills on both sides, everywhere: they give the horizon its shape.
        var hills = theme == SceneryTheme.City ? 2 : 4;
        for (var i = 0; i < hills; i++)
        {
            // Alternating sides gives a city chunk one hill on each side and other chunks two. A
            // hill's centre can fall anywhere from z 0 to 100, so hills may reach over the chunk's
            // ends.
            var side = i % 2 == 0 ? -1f : 1f;
            var x = side * (90f + (float)rng.NextDouble() * 60f);
            var z = (float)rng.NextDouble() * L;
            var radius = 28f + (float)rng.NextDouble() * 22f;
            var height = 10f + (float)rng.NextDouble() * 18f;
            b.Sphere(new Vector3(x, -2f, z), new Vector3(radius, height, radius * 0.8f), RoadPalette.Hills[rng.Next(RoadPalette.Hills.Length)], 1);
        }
        if (theme == SceneryTheme.Countryside)
        {
            for (var i = 0; i < 3; i++)
            {
                var side = rng.Next(2) == 0 ? -1f : 1f;
                b.Sphere(new Vector3(side * (24f + (float)rng.NextDouble() * 20f), 0.4f, (float)rng.NextDouble() * L),
                    new Vector3(1.6f, 1f, 1.3f), RoadPalette.Rock, 0);
            }
            // On the coast the barn stands inland; the rocks and the hills out at sea are its islands.
            Barn(b, rng, Coast.IsCoast(chunk) ? -1f : 0f);
        }
        return WithGlow(b, glow, $"Scenery Far {chunk}");
    }

    /// <summary>The windows and lamps go last, as their own sub-mesh, so they can glow at night.</summary>
    private static Mesh WithGlow(MeshBuilder b, MeshBuilder glow, string name)
    {
        // Forest and Countryside far meshes stop here with a single sub-mesh. Otherwise the body
        // must be complete before NextSubMesh, since geometry added after it belongs to the glow.
        if (glow.VertexCount == 0) return b.Build(name);
        b.NextSubMesh();
        b.Append(glow.Build(name + " Glow"), Matrix4x4.Identity, Color.White);
        return b.Build(name);
    }

    private static void LampPost(MeshBuilder b, MeshBuilder glow, Vector3 foot, float side)
    {
        b.Cylinder(foot + new Vector3(0f, 3.6f, 0f), Vector3.UnitY, 0.11f, 7.2f, 6, RoadPalette.LampPost);
        b.Box(foot + new Vector3(-side * 1.1f, 7.1f, 0f), new Vector3(2.3f, 0.12f, 0.14f), RoadPalette.LampPost);
        // Negating side points the arm and lamp towards the road. The lamp's top at 7.05 overlaps
        // the arm's underside at 7.04, so no gap shows between them.
        glow.Box(foot + new Vector3(-side * 2.1f, 6.98f, 0f), new Vector3(0.7f, 0.14f, 0.32f), RoadPalette.LampGlow);
    }

    /// <summary>
    /// Takes exactly two draws, leaf colour then shape, whichever shape is chosen. One outcome in
    /// three gives the round tree.
    /// </summary>
    private static void Tree(MeshBuilder b, Vector3 foot, float scale, System.Random rng)
    {
        var leaves = RoadPalette.Leaves[rng.Next(RoadPalette.Leaves.Length)];
        var trunkHeight = 1.6f * scale;
        b.Cylinder(foot + new Vector3(0f, trunkHeight * 0.5f, 0f), Vector3.UnitY, 0.18f * scale, trunkHeight, 5, RoadPalette.Trunk);
        if (rng.Next(3) == 0)
        {
            // A round broadleaf.
            b.Sphere(foot + new Vector3(0f, trunkHeight + 1.2f * scale, 0f), new Vector3(1.5f, 1.4f, 1.5f) * scale, leaves, 0);
        }
        else
        {
            // A two-tier conifer.
            b.Cone(foot + new Vector3(0f, trunkHeight + 1.1f * scale, 0f), Vector3.UnitY, 1.6f * scale, 2.6f * scale, 7, leaves);
            b.Cone(foot + new Vector3(0f, trunkHeight + 2.5f * scale, 0f), Vector3.UnitY, 1.1f * scale, 2.0f * scale, 7, leaves);
        }
    }

    private static void Billboard(MeshBuilder b, Vector3 foot, float side, Color face)
    {
        b.Box(foot + new Vector3(-1.8f, 2.5f, 0f), new Vector3(0.25f, 5f, 0.25f), RoadPalette.LampPost);
        b.Box(foot + new Vector3(1.8f, 2.5f, 0f), new Vector3(0.25f, 5f, 0.25f), RoadPalette.LampPost);
        // The sign of side mirrors the turn, so boards on the left and right are angled opposite
        // ways.
        var board = Euler.FromEulerDegrees(0f, side * 20f, 0f);
        b.Box(foot + new Vector3(0f, 6.2f, 0f), new Vector3(7f, 3.2f, 0.3f), RoadPalette.LaneWhite, board);
        // The offset runs along the chunk's z and is not turned with the board. At 20 degrees,
        // 0.17 still gives about 0.16 along the board's normal, leaving the face some 0.04 proud
        // of the frame; a much larger angle would sink it.
        b.Box(foot + new Vector3(0f, 6.2f, -0.17f), new Vector3(6.4f, 2.6f, 0.06f), face, board);
    }

    /// <summary>
    /// The x range applies to the building's centre, so with a width of up to 18 a minimum of 34
    /// can bring a wall to 25. Nothing checks for overlap with other buildings.
    /// </summary>
    private static void Building(MeshBuilder b, MeshBuilder glow, System.Random rng, float minX, float maxX, float minHeight, float maxHeight)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var w = 8f + (float)rng.NextDouble() * 10f;
        var d = 8f + (float)rng.NextDouble() * 10f;
        var h = minHeight + (float)rng.NextDouble() * (maxHeight - minHeight);
        var x = side * (minX + (float)rng.NextDouble() * (maxX - minX));
        // Keeps the whole depth inside the chunk: with d = 10 the centre lies between 5 and 95.
        var z = d * 0.5f + (float)rng.NextDouble() * (L - d);
        var colour = RoadPalette.Buildings[rng.Next(RoadPalette.Buildings.Length)];
        b.Box(new Vector3(x, h * 0.5f, z), new Vector3(w, h, d), colour);
        // Window bands on the face towards the road.
        var faceX = x - side * (w * 0.5f + 0.05f);
        // The limit keeps bands clear of the roof edge: a height of 14 gives bands at 3, 6.2 and
        // 9.4, while 12.6 is past 12.5. The lowest height passed in, 10, still gets two.
        for (var y = 3f; y < h - 1.5f; y += 3.2f)
            glow.Box(new Vector3(faceX, y, z), new Vector3(0.1f, 1.2f, d * 0.8f), RoadPalette.Window);
        b.Box(new Vector3(x, h + 0.4f, z), new Vector3(w * 0.4f, 0.8f, d * 0.4f), RoadPalette.BarrierPost);
    }

    private static void House(MeshBuilder b, MeshBuilder glow, System.Random rng)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var x = side * (22f + (float)rng.NextDouble() * 30f);
        // The margin of 6 covers half the greatest depth, 5, plus the roof's 0.3 overhang, so a
        // house stays within its chunk.
        var z = 6f + (float)rng.NextDouble() * (L - 12f);
        var w = 6f + (float)rng.NextDouble() * 3f;
        var d = 7f + (float)rng.NextDouble() * 3f;
        var colour = RoadPalette.Buildings[rng.Next(RoadPalette.Buildings.Length)];
        b.Box(new Vector3(x, 1.6f, z), new Vector3(w, 3.2f, d), colour);
        // Only the x size narrows towards the top, so the ridge runs along z, parallel to the
        // road.
        LowPoly.Tapered(b, new Vector3(x, 3.2f, z), new Vector2(w + 0.6f, d + 0.6f), new Vector2(0.4f, d + 0.6f), 2.2f, 0f, RoadPalette.Roof);
        glow.Box(new Vector3(x - side * (w * 0.5f + 0.03f), 1.1f, z), new Vector3(0.06f, 2f, 1.1f), RoadPalette.Window);
    }

    /// <param name="forcedSide">−1 or 1 to put it on that side; 0 for either.</param>
    private static void Barn(MeshBuilder b, System.Random rng, float forcedSide)
    {
        // The side is drawn even when it is forced, so x and z below come from the same draws
        // either way and forcing only mirrors the barn.
        var side = rng.Next(2) == 0 ? -1f : 1f;
        if (forcedSide != 0f) side = forcedSide;
        var x = side * (40f + (float)rng.NextDouble() * 20f);
        var z = 20f + (float)rng.NextDouble() * 60f;
        b.Box(new Vector3(x, 2.5f, z), new Vector3(9f, 5f, 14f), RoadPalette.KerbRed);
        LowPoly.Tapered(b, new Vector3(x, 5f, z), new Vector2(9.6f, 14.6f), new Vector2(0.5f, 14.6f), 3.2f, 0f, RoadPalette.Barrier);
    }
}
