/*
 * Pins down the text CachedLabels returns for numbers, including input outside the expected range,
 * and checks that asking twice for the same value yields one string object and not a fresh copy.
 */
namespace NitroLanes.Game.Tests;

public sealed class CachedLabelsTests
{
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(42, "42%")]
    [InlineData(100, "100%")]
    [InlineData(-3, "0%")]
    [InlineData(250, "100%")]
    public void PercentagesAreClampedToZeroToAHundred(int percent, string text) => Assert.Equal(text, CachedLabels.Percent(percent));

    /// <summary>
    /// Unlike a percentage, a count beyond the limit is not clamped: 7 hits read 7/5.
    /// </summary>
    [Theory]
    [InlineData(0, "HIT COUNT: 0/5")]
    [InlineData(3, "HIT COUNT: 3/5")]
    [InlineData(7, "HIT COUNT: 7/5")]
    [InlineData(40, "HIT COUNT: 40/5")]
    public void TheHitLabelAlwaysShowsALimitOfFive(int hits, string text) => Assert.Equal(text, CachedLabels.HitCount(hits));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234, "1234")]
    [InlineData(-5, "-5")]
    public void WholeNumbersHaveNoSeparators(int value, string text) => Assert.Equal(text, CachedLabels.WholeNumber(value));

    [Fact]
    public void AFigureShownAgainReusesItsText()
    {
        // Same compares references, so a newly built string with equal text would fail here.
        Assert.Same(CachedLabels.WholeNumber(17), CachedLabels.WholeNumber(17));
        Assert.Same(CachedLabels.Percent(55), CachedLabels.Percent(55));
        Assert.Same(CachedLabels.Speed(120), CachedLabels.Speed(120));
        Assert.Same(CachedLabels.HitCount(2), CachedLabels.HitCount(2));
    }
}
