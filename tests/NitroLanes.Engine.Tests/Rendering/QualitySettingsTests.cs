/*
 * Checks that a requested level is clamped to 0..2, so 7 selects High and -1 selects Low, and that
 * the level number, name table and current settings then agree.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class QualitySettingsTests
{
    public QualitySettingsTests() => Runtime.Reset();

    [Theory]
    [InlineData(0, 0, "Low")]
    [InlineData(1, 1, "Medium")]
    [InlineData(2, 2, "High")]
    [InlineData(7, 2, "High")]
    [InlineData(-1, 0, "Low")]
    public void SetQualityLevelSelectsANamedLevel(int requested, int level, string name)
    {
        QualitySettings.SetQualityLevel(requested);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(name, QualitySettings.Names[level]);
        Assert.Equal(name, QualitySettings.Current.Name);
    }
}
