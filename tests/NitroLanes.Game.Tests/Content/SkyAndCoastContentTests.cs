/*
 * Builds the road, and the lighting on top of it, in a fresh world and checks what the chunks
 * carry for sky changes and for the coast. The lighting takes its materials from the built road,
 * so the road has to come first.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SkyAndCoastContentTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheRoadCarriesTwoSkyTriggersALapAndASeaWithMovingWaterBesideTheCountrysideStretches()
    {
        var road = RoadBuilder.Build();
        var triggers = new List<float>();
        var coasts = 0;
        foreach (var chunk in road.Spawner.roads)
        {
            var sky = chunk.Transform.Find("Sky Trigger");
            if (sky is not null)
            {
                Assert.Equal("SkyboxTrigger", sky.GameObject.Tag);
                Assert.True(sky.GameObject.GetComponent<BoxCollider>()!.IsTrigger);
                triggers.Add(chunk.Transform.Position.Z);
            }
            // Coasts are counted apart from triggers, because a chunk may have either, both or
            // neither.
            var coast = chunk.Transform.Find("Coast");
            if (coast is null) continue;
            coasts++;
            var sea = coast.Find("Sea")!.GameObject;
            Assert.NotNull(sea.GetComponent<LivingOcean>());
            Assert.NotNull(sea.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTexture);
            // The sea lies beside the road, never on it.
            Assert.True(sea.GetComponent<MeshRenderer>()!.Bounds.Min.X > RoadLayout.BarrierX);
        }
        Assert.Equal(2, triggers.Count);
        // Triggers are gathered in the spawner's order, so the difference is signed: 700 means the
        // second stands seven chunks of 100 further on.
        Assert.Equal(700f, triggers[1] - triggers[0]);
        Assert.Equal(4, coasts);
    }

    [Fact]
    public void EachPhaseHasSeveralSkiesAndTheCycleHasFourSlots()
    {
        var road = RoadBuilder.Build();
        var world = WorldLighting.Build(road.Materials, road.NightGlow);
        Assert.Equal(4, world.Cycle._materials.Count);
        Assert.True(world.Cycle.dayMaterials.Count >= 3);
        Assert.True(world.Cycle.eveningMaterials.Count >= 3);
        Assert.True(world.Cycle.nightMaterials.Count >= 3);
        Assert.Contains(road.NightGlow, world.Look.glowMaterials);
        var far = road.Spawner.roads[4].Transform.Find("Scenery Far")!.GameObject.GetComponent<MeshRenderer>()!;
        // Submesh 1 must use the very material listed in the look's glowMaterials; a copy would
        // not be the one the look holds.
        Assert.Same(road.NightGlow, far.GetSharedMaterial(1));
        Assert.Equal(2, far.Mesh!.SubMeshCount);
    }
}
