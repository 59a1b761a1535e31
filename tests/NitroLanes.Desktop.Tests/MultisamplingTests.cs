using NitroLanes.Content;
using NitroLanes.Desktop.Rendering;

namespace NitroLanes.Desktop.Tests;

public sealed class MultisamplingTests
{
    [Theory]
    [InlineData(0, false)]   // low: a 70 % picture drawn off screen, never multisampled
    [InlineData(1, false)]   // medium: 85 %, the same
    [InlineData(2, true)]    // high: the full-size picture, multisampled where the window has it
    public void OnlyTheFullSizeLevelAsksForMultisampling(int level, bool wanted)
    {
        Assert.Equal(wanted, Multisampling.Wanted(GraphicsPresets.Levels[level]));
    }

    [Fact]
    public void AWindowOpenedWithoutItIsLeftAloneWhateverTheLevel()
    {
        Multisampling.WindowHasIt = false;
        Multisampling.Apply(true);
        Assert.False(Multisampling.On);
    }
}
