using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The endless road: <see cref="RoadLayout.ChunkCount"/> chunks end to end from two chunks behind the start,
/// each with its measured road mesh ("Environment"), near and far scenery on layers 8 and 9, solid barriers,
/// and a "Respawn" volume in its middle that sends the chunk furthest behind to the front.
/// </summary>
public static class RoadBuilder
{
    public static readonly Vector3 RespawnSize = new(16f, 3f, 40f);

    // Four road variants take turns along the road; every chunk has scenery of its own.
    private static readonly BuiltOnce<Mesh> RoadMeshes = new(4, NitroLanes.Content.RoadMeshes.BuildRoad);
    private static readonly BuiltOnce<Mesh> FarRoadMeshes = new(4, NitroLanes.Content.RoadMeshes.BuildFarRoad);

    /// <summary>
    /// Where a chunk's road takes its far form (from its nearest point; the graphics level scales it): past here a
    /// barrier post is under half a pixel wide at 720 lines, so nothing the player could follow goes missing.
    /// </summary>
    public const float FarRoadDistance = 240f;
    private static readonly BuiltOnce<Mesh> NearScenery = new(RoadLayout.ChunkCount, SceneryMeshes.BuildNear);
    private static readonly BuiltOnce<Mesh> FarScenery = new(RoadLayout.ChunkCount, SceneryMeshes.BuildFar);


    /// <param name="Materials">The materials the day cycle tints.</param>
    /// <param name="NightGlow">Windows and street lamps: unlit by day, glowing at night.</param>
    public sealed record Road(RoadSpawner Spawner, IReadOnlyList<Material> Materials, Material NightGlow);

    /// <summary>Builds every chunk's meshes now (a worker behind the start-up screens), not in a loading frame.</summary>
    public static void Prebuild()
    {
        for (var i = 0; i < RoadMeshes.Count; i++)
        {
            _ = RoadMeshes[i];
            _ = FarRoadMeshes[i];
        }
        for (var i = 0; i < RoadLayout.ChunkCount; i++)
        {
            _ = NearScenery[i];
            _ = FarScenery[i];
        }
    }

    public static Road Build()
    {
        var root = new GameObject("Road");
        var spawner = root.AddComponent<RoadSpawner>();
        var roadMaterial = new Material("Road", Color.White);
        var sceneryMaterial = new Material("Scenery", Color.White);
        var glow = new Material("Night Glow", Color.White);
        var water = Coast.WaterMaterial();

        for (var i = 0; i < RoadLayout.ChunkCount; i++)
        {
            var chunk = BuildChunk(i, RoadMeshes[i % RoadMeshes.Count], FarRoadMeshes[i % RoadMeshes.Count], roadMaterial, sceneryMaterial, glow);
            if (Coast.IsCoast(i)) Coast.Build(chunk, water);
            chunk.Transform.Position = new Vector3(0f, 0f, (i - RoadLayout.ChunksBehindStart) * RoadLayout.ChunkLength);
            spawner.roads.Add(chunk);
        }
        return new Road(spawner, new[] { roadMaterial, sceneryMaterial }, glow);
    }

    private static GameObject BuildChunk(int index, Mesh roadMesh, Mesh farRoadMesh, Material roadMaterial, Material sceneryMaterial, Material glow)
    {
        var chunk = new GameObject($"Road Chunk {index}") { IsStatic = true };

        var road = Part("Road", chunk, CameraCulling.DefaultLayer, roadMesh, roadMaterial);
        road.Tag = RoadSpawner.EnvironmentTag;
        var roadRenderer = road.GetComponent<MeshRenderer>()!;
        roadRenderer.LodMesh = farRoadMesh;
        roadRenderer.LodDistance = FarRoadDistance;
        // The second sub-mesh of the scenery is its windows and lamps.
        Part("Scenery Near", chunk, CameraCulling.NearLayer, NearScenery[index], sceneryMaterial).GetComponent<MeshRenderer>()!.SharedMaterials = new[] { sceneryMaterial, glow };
        Part("Scenery Far", chunk, CameraCulling.FarLayer, FarScenery[index], sceneryMaterial).GetComponent<MeshRenderer>()!.SharedMaterials = new[] { sceneryMaterial, glow };

        const float mid = RoadLayout.ChunkLength * 0.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            var barrier = Child(side < 0f ? "Barrier L" : "Barrier R", chunk);
            var box = barrier.AddComponent<BoxCollider>();
            box.Center = new Vector3(side * RoadLayout.BarrierColliderX, RoadLayout.BarrierHeight * 0.5f, mid);
            box.Size = new Vector3(RoadLayout.BarrierThickness, RoadLayout.BarrierHeight, RoadLayout.ChunkLength);
        }

        var respawn = Child("Respawn", chunk);
        respawn.Tag = PlayerController.RespawnTag;
        Trigger(respawn, new Vector3(0f, RespawnSize.Y * 0.5f, mid), RespawnSize);

        if (RoadLayout.HasSkyboxTrigger(index))
        {
            var sky = Child("Sky Trigger", chunk);
            sky.Tag = PlayerController.SkyboxTriggerTag;
            Trigger(sky, new Vector3(0f, RespawnSize.Y * 0.5f, 10f), new Vector3(16f, 3f, 10f));
        }
        return chunk;
    }

    private static GameObject Part(string name, GameObject chunk, int layer, Mesh mesh, Material material)
    {
        var obj = Child(name, chunk);
        obj.Layer = layer;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return obj;
    }

    private static void Trigger(GameObject obj, Vector3 centre, Vector3 size)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = centre;
        box.Size = size;
    }

    private static GameObject Child(string name, GameObject parent)
    {
        var obj = new GameObject(name) { IsStatic = true };
        obj.Transform.SetParent(parent.Transform, false);
        return obj;
    }
}
