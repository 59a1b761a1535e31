using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// One race level's environment under its level object: the road from behind the start to past the run-off,
/// 100 units a chunk, with near and far scenery on the camera's detail layers and solid barriers each side;
/// the start and finish gantries; the rail bridges of the two crossings.
/// </summary>
public static class RaceTrackBuilder
{
    /// <summary>Road laid behind the start, so the intro shots see road all round.</summary>
    public const float BehindStart = 200f;
    /// <summary>Road beyond the finish: the run-off where the cars come to a stop.</summary>
    public const float RunOff = 500f;

    public static void Build(GameObject level, RaceLook look, RaceLevel layout, Material road, Material scenery)
    {
        var roads = new[] { RaceTrackMeshes.Road(look, 0), RaceTrackMeshes.Road(look, 1) };
        var first = -(int)(BehindStart / RoadLayout.ChunkLength);
        var last = (int)MathF.Ceiling((layout.FinishZ + RunOff) / RoadLayout.ChunkLength);
        for (var i = first; i < last; i++)
        {
            var chunk = new GameObject($"Track {i}") { IsStatic = true };
            chunk.Transform.SetParent(level.Transform, false);
            chunk.Transform.LocalPosition = new Vector3(0f, 0f, i * RoadLayout.ChunkLength);
            Piece("Road", chunk, CameraCulling.DefaultLayer, roads[(i & 1)], road);
            var index = i - first;
            Piece("Scenery Near", chunk, CameraCulling.NearLayer, RaceSceneryMeshes.Near(look, layout.Seed, index), scenery);
            Piece("Scenery Far", chunk, CameraCulling.FarLayer, RaceSceneryMeshes.Far(look, layout.Seed, index), scenery);
            foreach (var side in new[] { -1f, 1f })
            {
                var barrier = new GameObject(side < 0f ? "Barrier L" : "Barrier R") { IsStatic = true };
                barrier.Transform.SetParent(chunk.Transform, false);
                var box = barrier.AddComponent<BoxCollider>();
                box.Center = new Vector3(side * RoadLayout.BarrierColliderX, RoadLayout.BarrierHeight * 0.5f, RoadLayout.ChunkLength * 0.5f);
                box.Size = new Vector3(RoadLayout.BarrierThickness, RoadLayout.BarrierHeight, RoadLayout.ChunkLength);
            }
        }

        var gantry = RaceTrackMeshes.Gantry(Color.FromHex("#2E3136"), UiPalette.Accent);
        Placed("Start Gantry", level, CameraCulling.DefaultLayer, gantry, scenery, new Vector3(0f, 0f, -3f));
        Placed("Finish Gantry", level, CameraCulling.DefaultLayer, RaceTrackMeshes.Gantry(Color.FromHex("#2E3136"), UiPalette.Danger), scenery, new Vector3(0f, 0f, layout.FinishZ));
        var bridge = RaceTrackMeshes.Bridge(look.Night ? Color.FromHex("#5A5F6B") : Color.FromHex("#A39E94"), Color.FromHex("#4A4F57"));
        Placed("Rail Bridge 1", level, CameraCulling.DefaultLayer, bridge, scenery, new Vector3(0f, 0f, layout.FirstCrossingZ));
        Placed("Rail Bridge 2", level, CameraCulling.DefaultLayer, bridge, scenery, new Vector3(0f, 0f, layout.SecondCrossingZ));
    }

    private static void Piece(string name, GameObject parent, int layer, Mesh mesh, Material material)
    {
        var obj = new GameObject(name) { IsStatic = true, Layer = layer };
        obj.Transform.SetParent(parent.Transform, false);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }

    private static void Placed(string name, GameObject parent, int layer, Mesh mesh, Material material, Vector3 position)
    {
        var obj = new GameObject(name) { IsStatic = true, Layer = layer };
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }
}
