/*
 * Builds the car bodies and the road with the real builders and checks the measures that driving
 * relies on. The road test resets the runtime before and after itself, since its chunks are live
 * objects.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TenCarBodiesEachBakedFromEightToTwentyPartsAndEachItsOwnShape()
    {
        Assert.Equal(10, CarCatalogue.Cars.Count);
        var models = new List<CarModel>();
        foreach (var shape in CarCatalogue.Cars) models.Add(CarModelBuilder.Build(shape));
        var silhouettes = new HashSet<string>();
        foreach (var m in models)
        {
            Assert.InRange(m.PartCount, 8, 20);
            var size = m.Body.Bounds.Size;
            // The key joins the size, to two decimals, with the triangle count, so two bodies
            // clash only when both agree.
            silhouettes.Add($"{size.X:0.00}x{size.Y:0.00}x{size.Z:0.00}/{m.Body.TriangleCount}");
            // Wheels touch the ground; the hood view sits above the body's belt and ahead of the centre.
            foreach (var w in m.WheelPositions) Assert.Equal(m.Shape.WheelRadius, w.Y);
            Assert.True(m.HoodPivot.Y > m.Shape.RideHeight + m.Shape.BodyHeight * 0.5f);
            Assert.True(m.Body.Bounds.Min.Y >= 0f);
        }
        Assert.Equal(10, silhouettes.Count);
    }

    [Fact]
    public void EveryRoadChunkMeasuresAHundredAndCarriesItsVolumes()
    {
        Runtime.Reset();
        var road = RoadBuilder.Build();
        Assert.Equal(RoadLayout.ChunkCount, road.Spawner.roads.Count);
        for (var i = 0; i < road.Spawner.roads.Count; i++)
        {
            var chunk = road.Spawner.roads[i];
            Assert.True(TaggedDescendant.TryMeasureLength(chunk, RoadSpawner.EnvironmentTag, out var length));
            Assert.Equal(99.99f, length, 3);
            // Chunks stand 100 apart with ChunksBehindStart of them behind the origin: the chunk
            // at that index is at Z 0, the next at 100.
            Assert.Equal((i - RoadLayout.ChunksBehindStart) * 100f, chunk.Transform.Position.Z);
            Assert.Equal(CameraCulling.NearLayer, chunk.Transform.Find("Scenery Near")!.GameObject.Layer);
            Assert.Equal(CameraCulling.FarLayer, chunk.Transform.Find("Scenery Far")!.GameObject.Layer);
            var respawn = chunk.Transform.Find("Respawn")!.GameObject;
            Assert.Equal("Respawn", respawn.Tag);
            Assert.True(respawn.GetComponent<BoxCollider>()!.IsTrigger);
            // A respawn volume is passed through, while a barrier has to be solid, so its collider
            // must not be a trigger.
            Assert.False(chunk.Transform.Find("Barrier L")!.GameObject.GetComponent<BoxCollider>()!.IsTrigger);
        }
        Runtime.Reset();
    }
}
