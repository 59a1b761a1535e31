/*
 * Checks the phase cycle of SkyboxBlender: which material the dome shows, and that the sun,
 * ambient light and scenery take the same phase's tint. Create wires up a cycle and runs the frame
 * that applies the first phase, so a test starts at day with index 0. From there each ChangeSkybox
 * call takes effect at once, without a frame.
 */
namespace NitroLanes.Game.Tests;

public sealed class SkyboxBlenderTests : IDisposable
{
    private static readonly Color Day = new(1f, 1f, 0.9f);
    private static readonly Color Evening = new(1f, 0.6f, 0.4f);
    private static readonly Color Night = new(0.3f, 0.3f, 0.6f);

    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static (SkyboxBlender Cycle, MeshRenderer Dome, Light Sun, Material Scenery) Create(int slots)
    {
        var obj = new GameObject("Sky");
        // Kept inactive while the fields are filled, since the first change needs the materials
        // and colours in place.
        obj.SetActive(false);
        var cycle = obj.AddComponent<SkyboxBlender>();
        var dome = new GameObject("Dome").AddComponent<MeshRenderer>();
        var sun = new GameObject("Sun").AddComponent<Light>();
        var scenery = new Material("Scenery");
        cycle.directionalLight = sun;
        cycle._renderer = dome;
        cycle.dayColor = Day;
        cycle.eveningColor = Evening;
        cycle.nightColor = Night;
        cycle.dayMaterials.Add(new Material("day"));
        cycle.eveningMaterials.Add(new Material("evening"));
        cycle.nightMaterials.Add(new Material("night"));
        // The slots stay null because only their number matters: it decides where the index wraps.
        for (var i = 0; i < slots; i++) cycle._materials.Add(null);
        cycle._environmentMaterials.Add(scenery);
        obj.SetActive(true);
        Runtime.Tick(0.02f); // start: the first change
        return (cycle, dome, sun, scenery);
    }

    /// <summary>
    /// The index returns to 0 on reaching the slot count less one. With 4 slots it runs 0, 1, 2, 0;
    /// with 5 it also reaches 3, which shows day, so day comes twice in a row; with 3 night is
    /// never reached, and with 2 the sky stays at day.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "day", "evening", "night", "day", "evening" })]
    [InlineData(5, new[] { "day", "evening", "night", "day", "day", "evening" })]
    [InlineData(3, new[] { "day", "evening", "day", "evening" })]
    [InlineData(2, new[] { "day", "day", "day" })]
    public void EachTriggerMovesOnePhaseAndTheWrapUsesTheSlotCountLessOne(int slots, string[] phases)
    {
        var (cycle, dome, sun, scenery) = Create(slots);
        for (var i = 0; i < phases.Length; i++)
        {
            // Create has already applied the first phase, so the first entry is checked without a
            // trigger.
            if (i > 0) cycle.ChangeSkybox();
            Assert.Equal(phases[i], dome.SharedMaterial!.Name);
            var tint = phases[i] switch { "day" => Day, "evening" => Evening, _ => Night };
            Assert.Equal(tint, sun.Color);
            Assert.Equal(tint, RenderSettings.AmbientEquatorColor);
            Assert.Equal(tint, scenery.Color);
            Assert.Equal(phases[i], cycle.Phase.ToString().ToLowerInvariant());
        }
    }

    [Fact]
    public void TwoTriggersInOneFrameAdvanceTwoPhases()
    {
        var (cycle, dome, _, _) = Create(4);
        cycle.ChangeSkybox();
        cycle.ChangeSkybox();
        Assert.Equal("night", dome.SharedMaterial!.Name);
        Assert.Equal(2, cycle.index);
    }
}
