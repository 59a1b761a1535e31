/*
 * Checks the two result colours that SafeColours derives from the stored ColourSafe value: 1
 * selects the safe pair, while a missing key, 0 or 2 gives the standard pair.
 */
namespace NitroLanes.Game.Tests;

public sealed class SafeColoursTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(null, "#64FF00", "#FF0208")]
    [InlineData(0, "#64FF00", "#FF0208")]
    [InlineData(1, "#56B4E9", "#E35F00")]
    [InlineData(2, "#64FF00", "#FF0208")]
    public void ResultColoursAreRedAndGreenUnlessTheSafePaletteIsOn(int? stored, string positive, string danger)
    {
        // A null case writes nothing, so it covers a save without the key.
        if (stored is { } value) PlayerPrefs.SetInt("ColourSafe", value);
        AssertColour(positive, SafeColours.Positive);
        AssertColour(danger, SafeColours.Danger);
    }

    /// <summary>
    /// Compares each channel at two decimals and ignores alpha; SafeColourRunTests relies on it
    /// too.
    /// </summary>
    internal static void AssertColour(string hex, Color actual)
    {
        var expected = Color.FromHex(hex);
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
    }
}
