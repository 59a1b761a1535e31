namespace NitroLanes.Game.Tests;

public sealed class HudFiguresTests
{
    [Theory]
    [InlineData(30f, "120KM/H")]
    [InlineData(29.99f, "119KM/H")]
    [InlineData(0f, "0KM/H")]
    [InlineData(0.2f, "0KM/H")]
    [InlineData(52.5f, "210KM/H")]
    [InlineData(400f, "1600KM/H")]
    public void SpeedIsUnitsTimesFourTruncatedWithNoSpace(float speed, string text) =>
        Assert.Equal(text, new HudFigures().Speed(speed));

    [Theory]
    [InlineData(2.5f, "2.50 KM")]
    [InlineData(0f, "0.00 KM")]
    [InlineData(0.125f, "0.13 KM")]
    [InlineData(0.004f, "0.00 KM")]
    [InlineData(12.345678f, "12.35 KM")]
    [InlineData(1.999f, "2.00 KM")]
    public void DistanceHasTwoDecimalsRoundedHalfAwayFromZero(float km, string text) =>
        Assert.Equal(text, new HudFigures().Distance(km));

    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.4f, "0")]
    [InlineData(12.5f, "13")]
    [InlineData(1234.49f, "1234")]
    [InlineData(98765.5f, "98766")]
    public void ScoreIsAWholeNumberRoundedHalfAwayFromZero(float score, string text) =>
        Assert.Equal(text, new HudFigures().Score(score));

    [Fact]
    public void AnUnchangedFigureGivesBackTheSameText()
    {
        var hud = new HudFigures();
        var first = hud.Distance(1.2345f);
        Assert.Same(first, hud.Distance(1.2349f));
        Assert.Same(hud.Score(50.2f), hud.Score(49.9f));
        Assert.NotSame(first, hud.Distance(1.236f));
    }
}
