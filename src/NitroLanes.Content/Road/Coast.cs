using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The stretches where the road runs along the sea: the countryside chunks have a strip of sand on the right and
/// then water to the end of the land, its ripples scrolling on the real clock (still moving behind the pause menu).
/// </summary>
public static class Coast
{
    /// <summary>Where the sand meets the water, from the road's centre line.</summary>
    public const float ShoreX = 24f;
    public const float SandInnerX = 14f;
    /// <summary>Water texture repeats: a whole number of times along a chunk, so chunks meet without a seam.</summary>
    public const float RippleTile = 20f;
    public const int WaterTexturePixels = 64;

    public static readonly Color Sand = Color.FromHex("#E4D29C");
    public static readonly Color Deep = Color.FromHex("#1E6E9E");
    public static readonly Color Shallow = Color.FromHex("#3A9CC4");
    public static readonly Color Crest = Color.FromHex("#BFE8F4");

    public static bool IsCoast(int chunk) => SceneryMeshes.ThemeFor(chunk) == SceneryTheme.Countryside;

    // Every coast chunk has the same sand and sea; like the rest of the road they are built once per process.
    private static readonly BuiltOnce<Mesh> Meshes = new(2, i => i == 0 ? BuildSand() : BuildSea());
    private static readonly Lazy<Texture2D> Ripples = new(RippleTexture);

    /// <summary>One water material for the whole coast; each stretch scrolls its own copy.</summary>
    public static Material WaterMaterial()
    {
        var material = new Material("Water", Color.White)
        {
            MainTexture = Ripples.Value,
            MainTextureScale = new Vector2(1f / RippleTile, 1f / RippleTile),
        };
        return material;
    }

    /// <summary>The sand and the sea of one chunk, on its right-hand side.</summary>
    public static GameObject Build(GameObject chunk, Material water)
    {
        var root = new GameObject("Coast") { IsStatic = true, Layer = CameraCulling.DefaultLayer };
        root.Transform.SetParent(chunk.Transform, false);

        var beach = new GameObject("Sand") { IsStatic = true };
        beach.Transform.SetParent(root.Transform, false);
        var sandRenderer = beach.AddComponent<MeshRenderer>();
        sandRenderer.Mesh = Meshes[0];
        sandRenderer.SharedMaterial = new Material("Sand", Color.White);

        var waterObject = new GameObject("Sea");
        waterObject.Transform.SetParent(root.Transform, false);
        var renderer = waterObject.AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes[1];
        renderer.SharedMaterial = water;
        waterObject.AddComponent<LivingOcean>();
        return root;
    }

    private static Mesh BuildSand()
    {
        const float L = RoadLayout.ChunkLength;
        var sand = new MeshBuilder();
        sand.Plane(new Vector3((SandInnerX + ShoreX) * 0.5f, -0.01f, L * 0.5f), new Vector2(ShoreX - SandInnerX, L), Sand);
        return sand.Build("Sand");
    }

    private static Mesh BuildSea()
    {
        const float L = RoadLayout.ChunkLength;
        // In cells rather than one quad, so light and fog worked out per vertex still vary across the sea.
        var sea = new MeshBuilder();
        const float cell = 20f;
        for (var x = ShoreX; x < RoadLayout.GroundHalfWidth; x += cell)
        {
            var w = MathF.Min(cell, RoadLayout.GroundHalfWidth - x);
            for (var z = 0f; z < L; z += cell)
                sea.Plane(new Vector3(x + w * 0.5f, 0.02f, z + cell * 0.5f), new Vector2(w, cell), Color.White);
        }
        return sea.Build("Sea");
    }

    /// <summary>Ripples: long soft crests over a deep-to-shallow swell, tileable both ways.</summary>
    private static Texture2D RippleTexture()
    {
        const int n = WaterTexturePixels;
        var texture = new Texture2D(n, n, "Ripples");
        for (var y = 0; y < n; y++)
        {
            for (var x = 0; x < n; x++)
            {
                var u = x / (float)n * MathF.Tau;
                var v = y / (float)n * MathF.Tau;
                var swell = 0.5f + 0.25f * MathF.Sin(u + 2f * v) + 0.25f * MathF.Sin(3f * u - v + 1.3f);
                var crest = MathF.Pow(MathF.Max(0f, MathF.Sin(2f * u + 3f * v + 0.6f * MathF.Sin(u))), 14f);
                var c = Color.Lerp(Deep, Shallow, swell);
                texture.SetPixel(x, y, Color.Lerp(c, Crest, 0.6f * crest));
            }
        }
        texture.Apply();
        return texture;
    }
}
