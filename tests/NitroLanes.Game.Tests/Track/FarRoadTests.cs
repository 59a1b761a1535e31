using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class FarRoadTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryChunksRoadTakesALightFarFormPast240UnitsInTheFullRoadsBox()
    {
        var road = RoadBuilder.Build();
        foreach (var chunk in road.Spawner.roads)
        {
            var renderer = chunk.Transform.Find("Road")!.GameObject.GetComponent<MeshRenderer>()!;
            var full = renderer.Mesh!;
            var far = renderer.LodMesh!;
            Assert.Equal(240f, renderer.LodDistance);
            // The recycling measures the chunk from its road's bounds: the far form must not change them.
            Assert.Equal(100f, far.Bounds.Size.Z, 3);
            Assert.Equal(full.Bounds.Size.X, far.Bounds.Size.X, 3);
            // Posts and kerb sides go: under a fifth of the triangles.
            Assert.True(far.TriangleCount * 5 < full.TriangleCount, $"{far.TriangleCount} of {full.TriangleCount}");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void ARaceTracksRoadHasItsLightFarFormToo(int level)
    {
        using var race = new RaceRun(level);
        var roads = 0;
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (renderer is not MeshRenderer { GameObject.Name: "Road", LodMesh: { } far } road || road.IsDestroyed) continue;
            roads++;
            Assert.Equal(240f, road.LodDistance);
            Assert.Equal(road.Mesh!.Bounds, far.Bounds);
            Assert.True(far.TriangleCount * 5 < road.Mesh.TriangleCount, $"{far.TriangleCount} of {road.Mesh.TriangleCount}");
        }
        // 200 units behind the start, the track, 500 beyond the finish: over twenty chunks.
        Assert.True(roads > 20, $"{roads} race road chunks with a far form");
    }
}
