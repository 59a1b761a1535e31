/*
 * Turns a level's look, a seed and a chunk number into low-poly geometry. Near and Far each open
 * their own random stream and MeshBuilder, choose a case by the look's scenery, and let the
 * private helpers add shapes to that builder before it is built into one mesh. Positions are local
 * to the chunk, with z from 0 to L and the road running along x = 0. The order of random draws is
 * part of the result, so adding, removing or moving one changes whatever is drawn after it.
 * Colours are picked from look.Accents by position, so each look's accents must suit its scenery
 * in number and order.
 */
namespace NitroLanes.Content;

/// <summary>
/// The scenery beside a race level's track, baked per 100-unit chunk into a near mesh (lamps, trees, cacti,
/// palms, kerbside detail) and a far mesh (buildings, mesas, mountains, hills). Seeded by level and chunk, so a
/// level always looks the same.
/// </summary>
public static class RaceSceneryMeshes
{
    private const float L = RoadLayout.ChunkLength;

    public static Mesh Near(RaceLook look, int seed, int chunk)
    {
        // The same seed and chunk give the same stream: seed 2, chunk 3 gives 2018 + 291 = 2309.
        // Because 1009 and 97 are both prime, two levels can share a number only if their chunks
        // lie at least 1009 apart.
        var rng = new System.Random(seed * 1009 + chunk * 97);
        var b = new MeshBuilder();
        // City and NightCity have no case in the switch below, so these lamps are all their near
        // mesh holds.
        var lamps = look.Scenery is RaceScenery.City or RaceScenery.NightCity or RaceScenery.Neon or RaceScenery.Coast;
        if (lamps)
            for (var i = 0; i < 4; i++)
            {
                var side = i % 2 == 0 ? -1f : 1f;
                // Lamps alternate sides at z 12.5, 37.5, 62.5 and 87.5. The half step at each end
                // keeps the 25-unit spacing across the join with the next chunk.
                Lamp(b, new Vector3(side * 9.6f, 0f, 12.5f + i * 25f), side, look);
            }

        switch (look.Scenery)
        {
            case RaceScenery.Desert:
                for (var i = 0; i < 8; i++) Cactus(b, Roadside(rng, 11f, 30f), 0.8f + (float)rng.NextDouble() * 0.6f, look.Accents[2]);
                // Arguments are evaluated left to right, so a rock draws its side, x, z, size and
                // then colour. Reordering them would change the layout.
                for (var i = 0; i < 6; i++) Rock(b, Roadside(rng, 11f, 34f), 0.6f + (float)rng.NextDouble(), look.Accents[rng.Next(2)]);
                break;
            case RaceScenery.Coast:
                for (var i = 0; i < 6; i++)
                {
                    var p = Roadside(rng, 11f, 20f);
                    // Forces palms onto the negative side, where the far mesh also puts the
                    // coast's hills. The side drawn in Roadside is discarded but still uses up a
                    // number.
                    Palm(b, p with { X = MathF.Abs(p.X) * -1f }, 0.9f + (float)rng.NextDouble() * 0.4f, look.Accents[0]);
                }
                for (var i = 0; i < 3; i++) Rock(b, new Vector3(16f + (float)rng.NextDouble() * 30f, 0f, (float)rng.NextDouble() * L), 1f, RoadPalette.Rock);
                break;
            case RaceScenery.Snow:
                for (var i = 0; i < 16; i++) SnowPine(b, Roadside(rng, 11f, 36f), 0.8f + (float)rng.NextDouble() * 0.7f, look.Accents[rng.Next(2)]);
                for (var i = 0; i < 5; i++) b.Sphere(Roadside(rng, 10.5f, 20f), new Vector3(1.4f, 0.5f, 1.2f), look.Accents[3], 0);
                break;
            case RaceScenery.Forest:
                for (var i = 0; i < 26; i++) Pine(b, Roadside(rng, 11f, 40f), 0.9f + (float)rng.NextDouble() * 0.8f, look.Accents[rng.Next(3)]);
                break;
            case RaceScenery.Canyon:
                for (var i = 0; i < 7; i++) Rock(b, Roadside(rng, 11f, 22f), 0.7f + (float)rng.NextDouble() * 1.2f, look.Accents[rng.Next(look.Accents.Length)]);
                break;
            case RaceScenery.Countryside:
                // Trees use accents 0 and 3 only; 1 and 2 are the farmhouse's walls and roof in
                // the far mesh.
                for (var i = 0; i < 10; i++) RoundTree(b, Roadside(rng, 12f, 34f), 0.9f + (float)rng.NextDouble() * 0.6f, look.Accents[rng.Next(2) == 0 ? 0 : 3]);
                Fence(b, -15f);
                Fence(b, 15f);
                break;
            case RaceScenery.Autumn:
                for (var i = 0; i < 16; i++) RoundTree(b, Roadside(rng, 11f, 36f), 0.9f + (float)rng.NextDouble() * 0.7f, look.Accents[rng.Next(look.Accents.Length)]);
                break;
            case RaceScenery.Neon:
                for (var i = 0; i < 4; i++)
                {
                    var side = i % 2 == 0 ? -1f : 1f;
                    var z = 10f + i * 24f;
                    // The four signs take accents 0 to 3, one each; accent 4 is kept for the neon
                    // buildings.
                    b.Box(new Vector3(side * 11.5f, 3.5f, z), new Vector3(0.3f, 5f, 4f), look.Accents[i % 4]);
                }
                break;
        }
        return b.Build($"Race Scenery Near {look.Name} {chunk}");
    }

    public static Mesh Far(RaceLook look, int seed, int chunk)
    {
        // Different multipliers from Near give this mesh a stream of its own, so changing the
        // number of draws in one mesh does not disturb the other.
        var rng = new System.Random(seed * 7919 + chunk * 131);
        var b = new MeshBuilder();
        switch (look.Scenery)
        {
            case RaceScenery.City:
            case RaceScenery.NightCity:
            case RaceScenery.Neon:
                for (var i = 0; i < 10; i++) Building(b, rng, look, 20f, 60f, 14f, 60f);
                break;
            case RaceScenery.Desert:
                for (var i = 0; i < 2; i++) Mesa(b, rng, look.Accents[rng.Next(2)], 70f, 140f);
                break;
            case RaceScenery.Coast:
                for (var i = 0; i < 2; i++) Hill(b, rng, -1f, 70f, 140f, look.Accents[0] * 0.85f);
                // Only chunks 0, 3, 6 and so on get this island, 150 to 210 units out on the side
                // away from the hills. Its draws come last in the case, so the hills do not depend
                // on it.
                if (chunk % 3 == 0) b.Sphere(new Vector3(150f + (float)rng.NextDouble() * 60f, -6f, (float)rng.NextDouble() * L), new Vector3(30f, 14f, 24f), look.Accents[0], 1);
                break;
            case RaceScenery.Snow:
                for (var i = 0; i < 2; i++) Mountain(b, rng, look.Accents[2], look.Accents[3]);
                break;
            case RaceScenery.Forest:
                for (var i = 0; i < 14; i++) Pine(b, Roadside(rng, 40f, 80f), 1.8f + (float)rng.NextDouble(), look.Accents[rng.Next(3)]);
                for (var i = 0; i < 2; i++) Hill(b, rng, i % 2 == 0 ? -1f : 1f, 90f, 150f, look.Accents[1]);
                break;
            case RaceScenery.Canyon:
                // Red rock walls close on both sides, with gaps, and mesas behind them.
                foreach (var side in new[] { -1f, 1f })
                {
                    var h = 16f + (float)rng.NextDouble() * 18f;
                    // The wall is 90 units long and centred in the chunk, which leaves 5 free at
                    // each end and so a 10-unit gap between neighbours. Its centre is 28 to 36 out
                    // and it is 14 wide, so the inner face stays at least 21 from the centre line.
                    b.Box(new Vector3(side * (28f + (float)rng.NextDouble() * 8f), h * 0.5f, L * 0.5f), new Vector3(14f, h, L * 0.9f), look.Accents[rng.Next(look.Accents.Length)]);
                }
                Mesa(b, rng, look.Accents[2], 80f, 150f);
                break;
            case RaceScenery.Countryside:
                for (var i = 0; i < 4; i++) Hill(b, rng, i % 2 == 0 ? -1f : 1f, 80f, 150f, RoadPalette.Hills[rng.Next(RoadPalette.Hills.Length)]);
                // Even chunks only, so farmhouses are spaced out at one in every two chunks.
                if (chunk % 2 == 0) Farmhouse(b, rng, look);
                break;
            case RaceScenery.Autumn:
                for (var i = 0; i < 4; i++) Hill(b, rng, i % 2 == 0 ? -1f : 1f, 70f, 140f, look.Accents[rng.Next(look.Accents.Length)] * 0.8f);
                break;
        }
        return b.Build($"Race Scenery Far {look.Name} {chunk}");
    }

    /// <summary>
    /// Picks a ground point on a random side, between inner and outer from the centre line, and
    /// keeps z within 2 to 98 so that plants stay off the chunk's ends. With 11 and 30, a draw of
    /// 0.5 gives 20.5. It always takes three numbers from the stream.
    /// </summary>
    private static Vector3 Roadside(System.Random rng, float inner, float outer)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        return new Vector3(side * (inner + (float)rng.NextDouble() * (outer - inner)), 0f, 2f + (float)rng.NextDouble() * (L - 4f));
    }

    /// <summary>
    /// The arm and glow are offset by -side, which turns them towards the road from either verge.
    /// For a post at x = 9.6 the arm spans 7.35 to 9.65 and the glow is centred at 7.5.
    /// </summary>
    private static void Lamp(MeshBuilder b, Vector3 foot, float side, RaceLook look)
    {
        b.Cylinder(foot + new Vector3(0f, 3.6f, 0f), Vector3.UnitY, 0.11f, 7.2f, 6, RoadPalette.LampPost);
        b.Box(foot + new Vector3(-side * 1.1f, 7.1f, 0f), new Vector3(2.3f, 0.12f, 0.14f), RoadPalette.LampPost);
        var glow = look.Night ? new Color(1f, 0.96f, 0.8f) : RoadPalette.LampGlow;
        b.Box(foot + new Vector3(-side * 2.1f, 6.98f, 0f), new Vector3(0.7f, 0.14f, 0.32f), glow);
    }

    /// <summary>
    /// All sizes scale with s, so the parts stay joined. The box bridges from the trunk to the side
    /// arm, which stands 0.5 * s out and runs from 1.0 * s to 2.2 * s in height.
    /// </summary>
    private static void Cactus(MeshBuilder b, Vector3 foot, float s, Color green)
    {
        b.Cylinder(foot + new Vector3(0f, 1.5f * s, 0f), Vector3.UnitY, 0.28f * s, 3f * s, 6, green);
        b.Cylinder(foot + new Vector3(0.5f * s, 1.6f * s, 0f), Vector3.UnitY, 0.18f * s, 1.2f * s, 6, green);
        b.Box(foot + new Vector3(0.3f * s, 1.1f * s, 0f), new Vector3(0.5f * s, 0.3f * s, 0.3f * s), green);
    }

    private static void Rock(MeshBuilder b, Vector3 foot, float s, Color colour) =>
        b.Sphere(foot + new Vector3(0f, 0.4f * s, 0f), new Vector3(1.3f, 0.9f, 1.1f) * s, colour, 0);

    private static void Palm(MeshBuilder b, Vector3 foot, float s, Color leaves)
    {
        b.Cylinder(foot + new Vector3(0.2f * s, 2.5f * s, 0f), Vector3.Normalize(new Vector3(0.12f, 1f, 0f)), 0.16f * s, 5f * s, 6, RoadPalette.Trunk);
        // This is where the leaning trunk ends: its centre is at 0.2 * s, and half its length
        // along the tilted axis adds about 0.3 * s in x, reaching 5 * s in height. Change the lean
        // or length and this point must follow.
        var top = foot + new Vector3(0.5f * s, 5f * s, 0f);
        for (var i = 0; i < 5; i++)
        {
            // Five leaves, 72 degrees apart, fill the circle. The same rotation turns both the
            // offset and the box, and as the box is 2.4 * s long but centred 1.1 * s out, its
            // inner end overlaps the crown by 0.1 * s.
            var rotation = Euler.FromEulerDegrees(18f, i * 72f, 0f);
            b.Box(top + Vector3.Transform(new Vector3(0f, 0f, 1.1f * s), rotation), new Vector3(0.5f * s, 0.08f, 2.4f * s), leaves, rotation);
        }
    }

    /// <summary>
    /// The parts overlap so that no gap shows: the trunk reaches 1.6 * s, the lower cone spans 1.2
    /// * s to 4.0 * s, and the upper one 3.0 * s to 5.2 * s.
    /// </summary>
    private static void Pine(MeshBuilder b, Vector3 foot, float s, Color leaves)
    {
        b.Cylinder(foot + new Vector3(0f, 0.8f * s, 0f), Vector3.UnitY, 0.16f * s, 1.6f * s, 5, RoadPalette.Trunk);
        b.Cone(foot + new Vector3(0f, 2.6f * s, 0f), Vector3.UnitY, 1.5f * s, 2.8f * s, 7, leaves);
        b.Cone(foot + new Vector3(0f, 4.1f * s, 0f), Vector3.UnitY, 1f * s, 2.2f * s, 7, leaves);
    }

    private static void SnowPine(MeshBuilder b, Vector3 foot, float s, Color leaves)
    {
        Pine(b, foot, s, leaves);
        // The cap spans 4.65 * s to 5.75 * s and so covers the pine's tip at 5.2 * s. If Pine's
        // height changes, this has to move with it.
        b.Cone(foot + new Vector3(0f, 5.2f * s, 0f), Vector3.UnitY, 0.55f * s, 1.1f * s, 7, Color.FromHex("#F8FBFF"));
    }

    private static void RoundTree(MeshBuilder b, Vector3 foot, float s, Color leaves)
    {
        b.Cylinder(foot + new Vector3(0f, 1f * s, 0f), Vector3.UnitY, 0.2f * s, 2f * s, 5, RoadPalette.Trunk);
        b.Sphere(foot + new Vector3(0f, 3f * s, 0f), new Vector3(1.7f, 1.6f, 1.7f) * s, leaves, 0);
    }

    private static void Fence(MeshBuilder b, float x)
    {
        b.Box(new Vector3(x, 0.8f, L * 0.5f), new Vector3(0.1f, 0.12f, L), RoadPalette.Trunk);
        // Posts stand at 0, 5 and so on up to 95. The one at 100 is left to the next chunk, where
        // it is that chunk's post at 0, so the join does not get two.
        for (var z = 0f; z < L; z += 5f) b.Box(new Vector3(x, 0.55f, z), new Vector3(0.14f, 1.1f, 0.14f), RoadPalette.Trunk);
    }

    private static void Building(MeshBuilder b, System.Random rng, RaceLook look, float minX, float maxX, float minHeight, float maxHeight)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var w = 8f + (float)rng.NextDouble() * 10f;
        var d = 8f + (float)rng.NextDouble() * 10f;
        var h = minHeight + (float)rng.NextDouble() * (maxHeight - minHeight);
        // Adding half the width means minX limits the wall facing the road, not the centre, so no
        // building comes closer than that. The z below likewise keeps the full depth inside the
        // chunk.
        var x = side * (minX + w * 0.5f + (float)rng.NextDouble() * (maxX - minX));
        var z = d * 0.5f + (float)rng.NextDouble() * (L - d);
        var colour = look.Accents[rng.Next(look.Accents.Length)];
        // Overrides the colour after it was drawn, so neon levels use up the same random number
        // here as the other cities.
        if (look.Scenery == RaceScenery.Neon) colour = look.Accents[4];
        b.Box(new Vector3(x, h * 0.5f, z), new Vector3(w, h, d), colour);
        var window = look.Night ? (look.Scenery == RaceScenery.Neon ? look.Accents[rng.Next(4)] : new Color(1f, 0.88f, 0.5f)) : RoadPalette.Window;
        // Puts the window strips on the wall facing the road, just proud of it. With side 1, x 30
        // and width 10, the wall is at 25 and the strip's centre at 24.95.
        var faceX = x - side * (w * 0.5f + 0.05f);
        // One strip per floor, stopping 1.5 below the roof: a building 14 high gets rows at 3, 6.2
        // and 9.4.
        for (var y = 3f; y < h - 1.5f; y += 3.2f)
            b.Box(new Vector3(faceX, y, z), new Vector3(0.1f, 1.1f, d * 0.8f), window);
    }

    /// <summary>
    /// The distances apply to the centre. The base is 40 wide, so with minX 70 the near foot can
    /// come to 50 from the centre line. As z is not held back from the ends, a mesa may reach into
    /// the neighbouring chunk.
    /// </summary>
    private static void Mesa(MeshBuilder b, System.Random rng, Color colour, float minX, float maxX)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var x = side * (minX + (float)rng.NextDouble() * (maxX - minX));
        var h = 14f + (float)rng.NextDouble() * 20f;
        LowPoly.Tapered(b, new Vector3(x, 0f, (float)rng.NextDouble() * L), new Vector2(40f, 34f), new Vector2(28f, 22f), h, 0f, colour);
    }

    private static void Mountain(MeshBuilder b, System.Random rng, Color rock, Color snow)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var x = side * (90f + (float)rng.NextDouble() * 70f);
        var z = (float)rng.NextDouble() * L;
        var h = 50f + (float)rng.NextDouble() * 40f;
        var r = 45f + (float)rng.NextDouble() * 20f;
        b.Cone(new Vector3(x, h * 0.5f - 2f, z), Vector3.UnitY, r, h, 7, rock);
        // The snow covers the top 36 percent and shares its tip with the rock. At h = 50 the rock
        // runs from -2 to 48 and the snow from 30 to 48; the base sits 2 below ground.
        b.Cone(new Vector3(x, h * 0.82f - 2f, z), Vector3.UnitY, r * 0.36f, h * 0.36f, 7, snow);
    }

    /// <summary>
    /// The caller chooses the side, so hills can alternate or stay on one. The centre lies 2 below
    /// ground, which leaves only the upper part of the sphere as a rounded slope.
    /// </summary>
    private static void Hill(MeshBuilder b, System.Random rng, float side, float minX, float maxX, Color colour)
    {
        var x = side * (minX + (float)rng.NextDouble() * (maxX - minX));
        var radius = 28f + (float)rng.NextDouble() * 22f;
        b.Sphere(new Vector3(x, -2f, (float)rng.NextDouble() * L), new Vector3(radius, 10f + (float)rng.NextDouble() * 18f, radius * 0.8f), colour, 1);
    }

    private static void Farmhouse(MeshBuilder b, System.Random rng, RaceLook look)
    {
        var side = rng.Next(2) == 0 ? -1f : 1f;
        var x = side * (30f + (float)rng.NextDouble() * 25f);
        var z = 20f + (float)rng.NextDouble() * 60f;
        b.Box(new Vector3(x, 2f, z), new Vector3(8f, 4f, 10f), look.Accents[1]);
        // The roof starts at the top of the 4-unit walls, overhangs them by 0.3 all round, and
        // narrows to a ridge 0.4 wide along the house's full length.
        LowPoly.Tapered(b, new Vector3(x, 4f, z), new Vector2(8.6f, 10.6f), new Vector2(0.4f, 10.6f), 2.8f, 0f, look.Accents[2]);
    }
}
