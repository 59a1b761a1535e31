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

    public static void Build(GameObject level, int levelIndex, RaceLevel layout, Material road, Material scenery)
    {
        var track = RaceMeshes.Track(levelIndex);
        var first = RaceTrackSet.FirstChunk;
        var last = RaceTrackSet.EndChunk(layout);
        for (var i = first; i < last; i++)
        {
            var chunk = new GameObject($"Track {i}") { IsStatic = true };
            chunk.Transform.SetParent(level.Transform, false);
            chunk.Transform.LocalPosition = new Vector3(0f, 0f, i * RoadLayout.ChunkLength);
            var roadRenderer = Piece("Road", chunk, CameraCulling.DefaultLayer, track.Roads[i & 1], road);
            roadRenderer.LodMesh = track.FarRoads[i & 1];
            roadRenderer.LodDistance = RoadBuilder.FarRoadDistance;
            var index = i - first;
            Piece("Scenery Near", chunk, CameraCulling.NearLayer, track.Near[index], scenery);
            Piece("Scenery Far", chunk, CameraCulling.FarLayer, track.Far[index], scenery);
            foreach (var side in new[] { -1f, 1f })
            {
                var barrier = new GameObject(side < 0f ? "Barrier L" : "Barrier R") { IsStatic = true };
                barrier.Transform.SetParent(chunk.Transform, false);
                var box = barrier.AddComponent<BoxCollider>();
                box.Center = new Vector3(side * RoadLayout.BarrierColliderX, RoadLayout.BarrierHeight * 0.5f, RoadLayout.ChunkLength * 0.5f);
                box.Size = new Vector3(RoadLayout.BarrierThickness, RoadLayout.BarrierHeight, RoadLayout.ChunkLength);
            }
        }

        Placed("Start Gantry", level, CameraCulling.DefaultLayer, RaceMeshes.StartGantry, scenery, new Vector3(0f, 0f, -3f));
        Placed("Finish Gantry", level, CameraCulling.DefaultLayer, RaceMeshes.FinishGantry, scenery, new Vector3(0f, 0f, layout.FinishZ));
        Placed("Rail Bridge 1", level, CameraCulling.DefaultLayer, track.Bridge, scenery, new Vector3(0f, 0f, layout.FirstCrossingZ));
        Placed("Rail Bridge 2", level, CameraCulling.DefaultLayer, track.Bridge, scenery, new Vector3(0f, 0f, layout.SecondCrossingZ));
    }

    private static MeshRenderer Piece(string name, GameObject parent, int layer, Mesh mesh, Material material)
    {
        var obj = new GameObject(name) { IsStatic = true, Layer = layer };
        obj.Transform.SetParent(parent.Transform, false);
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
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
