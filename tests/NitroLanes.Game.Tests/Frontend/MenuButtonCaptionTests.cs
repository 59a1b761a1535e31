namespace NitroLanes.Game.Tests;

/// <summary>
/// The captions of the menu's icon buttons: a word too long for the room beside the icon shrinks on one line,
/// never below the smallest label size, instead of breaking mid-word ("UNLOC" over "K" on the garage card).
/// </summary>
public sealed class MenuButtonCaptionTests
{
    [Theory]
    [InlineData("Watch Ad", "UNLOCK")]
    [InlineData("Buy", "BUY")]
    [InlineData("Back", "BACK")]
    public void AnIconButtonsCaptionStaysOnOneLineAndShrinksNoFurtherThanTwentyPixels(string button, string caption)
    {
        using var menu = new MenuScene();
        var captions = CaptionsOf(button);
        Assert.NotEmpty(captions);
        foreach (var text in captions)
        {
            Assert.Equal(caption, text.Value);
            Assert.False(text.Wrap, $"{button}: {text.Value} may break over two lines");
            Assert.True(text.BestFit, $"{button}: {text.Value} runs past its room instead of shrinking");
            Assert.Equal(20, text.BestFitMinSize);
            Assert.Equal(26, text.BestFitMaxSize);
        }
    }

    private static List<Text> CaptionsOf(string button)
    {
        var found = new List<Text>();
        foreach (var b in GameObject.FindObjectsOfType<Button>(includeInactive: true))
        {
            if (b.GameObject.Name != button || b.Transform.Find("Icon") is null) continue;
            if (b.Transform.Find("Caption")?.GetComponent<Text>() is { } text) found.Add(text);
        }
        return found;
    }
}
