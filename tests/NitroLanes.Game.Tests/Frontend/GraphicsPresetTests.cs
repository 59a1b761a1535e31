/*
 * Checks the three graphics presets and how one is picked at start-up. The constructor installs
 * the presets first, since the tests set and read levels by their index.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class GraphicsPresetTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public GraphicsPresetTests() => GraphicsPresets.Install();

    public void Dispose() => _world.Dispose();

    [Theory]
    // level, name, draw distance, fade from (share), details, light far meshes, render scale, multisampling, particles
    [InlineData(0, "Low", 450f, 0.55f, 0.6f, 0.6f, 0.7f, 0, 0.25f)]
    [InlineData(1, "Medium", 700f, 0.6f, 0.8f, 0.8f, 0.85f, 0, 0.6f)]
    [InlineData(2, "High", 1000f, 0.65f, 1f, 1f, 1f, 4, 1f)]
    public void EachLevelIsAPresetOfItsOwn(int level, string name, float drawDistance, float fadeStart, float details,
        float lod, float renderScale, int multisampling, float particles)
    {
        QualitySettings.SetQualityLevel(level);
        var p = QualitySettings.Current;
        Assert.Equal(name, p.Name);
        Assert.Equal(drawDistance, p.DrawDistance);
        Assert.Equal(fadeStart, p.FadeStart);
        Assert.Equal(details, p.DetailReach);
        Assert.Equal(lod, p.LodReach);
        Assert.Equal(renderScale, p.RenderScale);
        Assert.Equal(multisampling, p.AntiAliasing);
        Assert.Equal(particles, p.ParticleBudget);
    }

    /// <summary>
    /// A stored level beats the memory: level 1 stays at 1024 MB, where memory alone picks 0. With
    /// nothing stored, 4096, 2048 and 1024 MB give 2, 1 and 0.
    /// </summary>
    [Theory]
    // stored level (-1: none yet), memory, level applied at start-up
    [InlineData(0, 8192, 0)]
    [InlineData(1, 1024, 1)]
    [InlineData(-1, 4096, 2)]
    [InlineData(-1, 2048, 1)]
    [InlineData(-1, 1024, 0)]
    public void AtStartUpTheStoredLevelOrTheMemorysChoiceIsApplied(int stored, int memoryMb, int applied)
    {
        if (stored >= 0) SaveKeys.GraphicsState.Set(stored);
        // Starts from a level other than the expected one, 0 when 2 is due and 2 otherwise, so
        // that a call which applied nothing would fail.
        QualitySettings.SetQualityLevel(applied == 2 ? 0 : 2);

        GraphicsController.ApplySaved(memoryMb);

        Assert.Equal(applied, QualitySettings.GetQualityLevel());
        // The first options page stores the memory's choice; start-up only applies it.
        Assert.Equal(stored >= 0, SaveKeys.GraphicsState.Exists);
    }

    [Fact]
    public void AStoredLevelOutsideTheThreeLeavesTheLevelAlone()
    {
        // The 7 is neither clamped to 2 nor replaced by the memory's choice, which would also be 2
        // at 4096 MB; level 1 stays.
        SaveKeys.GraphicsState.Set(7);
        QualitySettings.SetQualityLevel(1);
        GraphicsController.ApplySaved(4096);
        Assert.Equal(1, QualitySettings.GetQualityLevel());
    }
}
