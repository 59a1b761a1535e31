/*
 * Checks how the stored TextSize step becomes the static Text.SizeScale, both when TextSize.Apply
 * reads it and when TextSize.Choose sets it. Dispose resets the scale because a new FreshWorld is
 * not relied on to do so.
 */
namespace NitroLanes.Game.Tests;

public sealed class TextSizeTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        Text.SizeScale = 1f;
        _world.Dispose();
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0, 1f)]
    [InlineData(1, 1.2f)]
    [InlineData(2, 1.4f)]
    [InlineData(3, 1f)]
    [InlineData(-1, 1f)]
    public void TheStoredStepSetsTheLabelScaleAndAnythingElseIsNormal(int? stored, float scale)
    {
        if (stored is { } value) PlayerPrefs.SetInt("TextSize", value);
        TextSize.Apply();
        Assert.Equal(scale, Text.SizeScale);
    }

    [Fact]
    public void AStepOutsideTheThreeIsRefusedAndTheStoredOneKept()
    {
        TextSize.Choose(1);
        TextSize.Choose(3);
        // Choose(3) must change neither the preference nor the scale, so both still reflect step
        // 1; the default of -5 would expose a missing key.
        Assert.Equal(1, PlayerPrefs.GetInt("TextSize", -5));
        Assert.Equal(1.2f, Text.SizeScale);
    }
}
