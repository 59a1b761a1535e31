/*
 * Checks how speed, distance and score turn into HUD text. Speed comes back as a string and is
 * truncated, while distance and score are rounded and written into a label, which stays untouched
 * when the text would not change.
 */
namespace NitroLanes.Game.Tests;

public sealed class HudFiguresTests
{
    /// <summary>
    /// xUnit builds the class anew for each case, so every case starts from a reset runtime.
    /// </summary>
    public HudFiguresTests() => Runtime.Reset();

    /// <summary>
    /// Truncation shows at 29.99: times four is 119.96, which reads 119 and not 120.
    /// </summary>
    [Theory]
    [InlineData(30f, "120KM/H")]
    [InlineData(29.99f, "119KM/H")]
    [InlineData(0f, "0KM/H")]
    [InlineData(0.2f, "0KM/H")]
    [InlineData(52.5f, "210KM/H")]
    [InlineData(400f, "1600KM/H")]
    public void SpeedIsUnitsTimesFourTruncatedWithNoSpace(float speed, string text) =>
        Assert.Equal(text, new HudFigures().Speed(speed));

    /// <summary>
    /// 0.125 is exact in binary and so a true tie: away from zero gives 0.13, where half-to-even
    /// would give 0.12.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2.50 KM")]
    [InlineData(0f, "0.00 KM")]
    [InlineData(0.125f, "0.13 KM")]
    [InlineData(0.004f, "0.00 KM")]
    [InlineData(12.345678f, "12.35 KM")]
    [InlineData(1.999f, "2.00 KM")]
    public void DistanceHasTwoDecimalsRoundedHalfAwayFromZero(float km, string text)
    {
        var label = new GameObject("distance").AddComponent<Text>();
        new HudFigures().WriteDistance(label, km);
        Assert.Equal(text, label.Value);
    }

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.4f, "0")]
    [InlineData(12.5f, "13")]
    [InlineData(1234.49f, "1234")]
    [InlineData(98765.5f, "98766")]
    public void ScoreIsAWholeNumberRoundedHalfAwayFromZero(float score, string text)
    {
        var label = new GameObject("score").AddComponent<Text>();
        new HudFigures().WriteScore(label, score);
        Assert.Equal(text, label.Value);
    }

    [Fact]
    public void AnUnchangedFigureLeavesTheLabelAlone()
    {
        var hud = new HudFigures();
        var label = new GameObject("distance").AddComponent<Text>();
        hud.WriteDistance(label, 1.2345f);
        var version = label.Version;
        // 1.2345 and 1.2349 both read 1.23, so Version must not move; 1.236 reads 1.24 and is
        // written.
        hud.WriteDistance(label, 1.2349f);
        Assert.Equal(version, label.Version);
        hud.WriteDistance(label, 1.236f);
        Assert.Equal("1.24 KM", label.Value);
    }
}
