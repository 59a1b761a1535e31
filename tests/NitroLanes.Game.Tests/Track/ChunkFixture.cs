/*
 * Builds a bare chunk whose length can be found only by searching below the root: the mesh sits on
 * a tagged descendant, a chosen number of levels down.
 */
namespace NitroLanes.Game.Tests;

/// <summary>Road chunks for the recycling tests: a root with a measured mesh of a chosen length along z.</summary>
internal static class ChunkFixture
{
    public static GameObject Chunk(string name, float z, float length = 100f, int depth = 1, string tag = RoadSpawner.EnvironmentTag)
    {
        var root = new GameObject(name) { IsStatic = true };
        root.Transform.Position = new Vector3(0f, 0f, z);
        var parent = root;
        // Depth 1 adds no middle object; depth 3 puts two between the root and the mesh.
        for (var level = 1; level < depth; level++)
        {
            var middle = new GameObject($"{name} level {level}");
            middle.Transform.SetParent(parent.Transform, false);
            parent = middle;
        }
        var measured = new GameObject($"{name} road") { Tag = tag };
        measured.Transform.SetParent(parent.Transform, false);
        var renderer = measured.AddComponent<MeshRenderer>();
        // Centred half a length ahead, so the root's z is the chunk's near edge.
        renderer.Mesh = new MeshBuilder().Plane(new Vector3(0f, 0f, length * 0.5f), new Vector2(14f, length), Color.White).Build();
        return root;
    }
}
