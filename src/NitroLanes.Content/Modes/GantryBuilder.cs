using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The two gantries across the road, both tagged "Finish" with a trigger from verge to verge: the challenge's
/// finish line (a black and white chequered banner on white posts) and the time trial's checkpoint (a cyan and
/// navy banner on cyan posts with lamps on top). Both are tall, so they are seen from far down the road.
/// </summary>
public static class GantryBuilder
{
    public const float PostX = RoadLayout.BarrierX + 1f;
    public const float Height = 8.5f;
    public const float BannerBottom = 6f;
    public const float BannerTop = 8f;
    public const float CellSize = 0.93f;
    public static readonly Vector3 TriggerSize = new(2f * PostX + 4f, Height, 1f);

    private static readonly Color PostWhite = Color.FromHex("#F2F4F7");
    private static readonly Color Chequer = Color.FromHex("#15171C");
    private static readonly Color CheckpointCyan = UiPalette.Accent;
    private static readonly Color CheckpointNavy = Color.FromHex("#123A66");
    private static readonly Color Lamp = Color.FromHex("#FFF3A6");

    // Built once per process, like the road they stand on: a restart takes the same meshes.
    private static readonly BuiltOnce<Mesh> Meshes = new(2, i => i == 0 ? FinishMesh() : CheckpointMesh());

    /// <summary>
    /// The finish line; it moves ahead of the car in line with it (<see cref="FinshLine"/>), so its posts and
    /// trigger are shifted by <paramref name="roadCentreOffsetX"/> to stand centred on the road.
    /// </summary>
    public static GameObject FinishLine(float roadCentreOffsetX, Material material)
    {
        var root = Volume("Finish Line", roadCentreOffsetX);
        root.AddComponent<FinshLine>();
        Visual(root.Transform, roadCentreOffsetX, Meshes[0], material);
        root.Transform.Position = new Vector3(-roadCentreOffsetX, 0f, -FinshLine.DistanceAhead);
        root.SetActive(false);
        return root;
    }

    /// <summary>The checkpoint, 1 km ahead of the start; the car moves it a kilometre on each time it passes.</summary>
    public static GameObject Checkpoint(Material material)
    {
        var root = Volume("Checkpoint", 0f);
        root.AddComponent<CheckpointTrigger>();
        Visual(root.Transform, 0f, Meshes[1], material);
        root.Transform.Position = new Vector3(0f, 0f, PlayerController.CheckpointSpacing);
        root.SetActive(false);
        return root;
    }

    private static GameObject Volume(string name, float offsetX)
    {
        var root = new GameObject(name) { Tag = PlayerController.FinishTag };
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(offsetX, Height * 0.5f, 0f);
        return root;
    }

    private static void Visual(Transform root, float offsetX, Mesh mesh, Material material)
    {
        var obj = new GameObject("Gantry");
        obj.Transform.SetParent(root, false);
        obj.Transform.LocalPosition = new Vector3(offsetX, 0f, 0f);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }

    private static Mesh FinishMesh()
    {
        var b = new MeshBuilder();
        Posts(b, PostWhite, 0.55f);
        Banner(b, Chequer, PostWhite, chequered: true);
        return b.Build("Finish Gantry");
    }

    private static Mesh CheckpointMesh()
    {
        var b = new MeshBuilder();
        Posts(b, CheckpointCyan, 0.5f);
        Banner(b, CheckpointNavy, CheckpointCyan, chequered: false);
        for (var i = -2; i <= 2; i++) b.Sphere(new Vector3(i * PostX * 0.45f, BannerTop + 0.35f, 0f), 0.3f, Lamp);
        return b.Build("Checkpoint Gantry");
    }

    private static void Posts(MeshBuilder b, Color color, float thickness)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * PostX, Height * 0.5f, 0f), new Vector3(thickness, Height, thickness), color);
            b.Box(new Vector3(side * PostX, 0.15f, 0f), new Vector3(thickness * 2.2f, 0.3f, thickness * 2.2f), color);
        }
    }

    /// <summary>A banner between the posts: chequered cells, or stripes of two colours with a frame of the second.</summary>
    private static void Banner(MeshBuilder b, Color dark, Color light, bool chequered)
    {
        var width = 2f * PostX;
        var columns = (int)MathF.Round(width / CellSize);
        var cell = width / columns;
        var rows = chequered ? 2 : 1;
        var rowHeight = (BannerTop - BannerBottom) / rows;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < columns; c++)
            {
                var color = chequered ? ((r + c) % 2 == 0 ? dark : light) : (c % 2 == 0 ? dark : light);
                var centre = new Vector3(-PostX + (c + 0.5f) * cell, BannerBottom + (r + 0.5f) * rowHeight, 0f);
                b.Box(centre, new Vector3(cell, rowHeight, 0.3f), color);
            }
        // Top and bottom rails.
        b.Box(new Vector3(0f, BannerTop + 0.08f, 0f), new Vector3(width + 0.6f, 0.16f, 0.4f), light);
        b.Box(new Vector3(0f, BannerBottom - 0.08f, 0f), new Vector3(width + 0.6f, 0.16f, 0.4f), light);
    }
}
