/*
 * Presses the menu's text-size and palette buttons by object name, then checks where a choice
 * lands: the marks on DisplayOptions, the static Text.SizeScale, and PlayerPrefs or its saved
 * file. Every test builds its own MenuScene, but the scale is static and outlives it, so Dispose
 * puts it back to 1.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The options' text and colour popup on the real menu.</summary>
public sealed class DisplayOptionsTests : IDisposable
{
    public void Dispose() => Text.SizeScale = 1f;

    /// <summary>
    /// Searches inactive objects too, so a button in a hidden panel is found; Single throws when no
    /// button, or more than one, has the name.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<Button>(includeInactive: true).Single(b => b.GameObject.Name == name);

    [Fact]
    public void AnOlderSaveOpensWithNormalTextAndStandardColours()
    {
        using var menu = new MenuScene();
        ButtonNamed("Text And Colours").OnClick.Invoke();
        var options = GameObject.FindObjectOfType<DisplayOptions>()!;
        Assert.True(options.GameObject.ActiveSelf);
        Assert.Equal([true, false, false], options.textSizeMarks.Select(m => m.ActiveSelf));
        Assert.True(options.coloursOffMark!.ActiveSelf);
        Assert.False(options.coloursOnMark!.ActiveSelf);
        Assert.Equal(1f, Text.SizeScale);
    }

    [Fact]
    public void ChoicesAreSavedAtOnceAndMoveTheMarks()
    {
        using var menu = new MenuScene();
        ButtonNamed("Text And Colours").OnClick.Invoke();
        ButtonNamed("LARGER").OnClick.Invoke();
        ButtonNamed("COLOUR-BLIND SAFE").OnClick.Invoke();
        menu.Tick();
        PlayerPrefs.Save();

        var options = GameObject.FindObjectOfType<DisplayOptions>()!;
        Assert.Equal([false, false, true], options.textSizeMarks.Select(m => m.ActiveSelf));
        Assert.True(options.coloursOnMark!.ActiveSelf);
        Assert.Equal(1.4f, Text.SizeScale);
        var saved = menu.SavedFileText();
        Assert.Contains("\"TextSize\": 2", saved);
        Assert.Contains("\"ColourSafe\": 1", saved);

        ButtonNamed("STANDARD").OnClick.Invoke();
        // The default of -1 tells a stored 0 apart from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt("ColourSafe", -1));
    }

    [Fact]
    public void TheStoredTextSizeHoldsFromTheFirstFrameOfAScene()
    {
        Text.SizeScale = 1f;
        // No Tick is called before the check, so stored step 1 must already have become 1.2 when
        // the constructor returns.
        using var menu = new MenuScene(seed: () => PlayerPrefs.SetInt("TextSize", 1));
        Assert.Equal(1.2f, Text.SizeScale);
    }
}
