/*
 * Checks the options panel: the graphics level chosen at first start, the three level buttons and
 * the two tabs. A level shows in three places that must agree: the stored GraphicsState, the
 * active QualitySettings level and the mark on the buttons. The tests read all of these after
 * MenuScene has started or a button's OnClick has run.
 */
namespace NitroLanes.Game.Tests;

public sealed class OptionsTests
{
    [Theory]
    [InlineData(4096, 2)]
    [InlineData(3072, 2)]
    [InlineData(3071, 1)]
    [InlineData(2048, 1)]
    [InlineData(2047, 0)]
    [InlineData(1024, 0)]
    public void TheFirstGraphicsLevelFollowsTheMemory(int memoryMb, int level)
    {
        using var menu = new MenuScene(memoryMb: memoryMb);
        // With nothing stored, memory decides: 3072 MB and up gives 2, 2048 to 3071 gives 1, and
        // less gives 0. The cases sit on both sides of each limit.
        Assert.Equal(level, SaveKeys.GraphicsState.Get());
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        var buttons = GameObject.FindObjectsOfType<GraphicsController>();
        // Each button refers to all three marks, so any one of them gives access to the whole set,
        // here ordered by level.
        var marks = new[] { buttons[0].low!, buttons[0].med!, buttons[0].high! };
        for (var i = 0; i < 3; i++) Assert.Equal(i == level, marks[i].ActiveSelf);
    }

    [Fact]
    public void PressingLowStoresItAppliesItAndMovesTheMarkOnEveryButton()
    {
        using var menu = new MenuScene();
        var buttons = GameObject.FindObjectsOfType<GraphicsController>();
        var low = buttons.First(b => b._graphicsLevel == GraphicsController.graphicsLevel.Low);
        low.OnClick();
        Assert.Equal(0, SaveKeys.GraphicsState.Get());
        Assert.Equal(0, QualitySettings.GetQualityLevel());
        Assert.Equal("Low", QualitySettings.Current.Name);
        Assert.True(low.low!.ActiveSelf);
        Assert.False(low.high!.ActiveSelf);
    }

    [Fact]
    public void TheThreeLevelsAreRealPresets()
    {
        using var menu = new MenuScene();
        var low = QualitySettings.GetPreset(0);
        var high = QualitySettings.GetPreset(2);
        // Scale and particles are only compared with each other, so presets can be tuned as long
        // as Low stays cheaper than High.
        Assert.True(low.RenderScale < high.RenderScale);
        Assert.True(low.ParticleBudget < high.ParticleBudget);
        Assert.Equal(0, low.AntiAliasing);
        Assert.Equal(4, high.AntiAliasing);
        Assert.True(high.Shadows);
    }

    [Fact]
    public void TheOptionsOpenOnTheGraphicsTabAndTheAccountTabSwapsPages()
    {
        using var menu = new MenuScene();
        var tabs = GameObject.FindObjectOfType<Option>()!;
        Assert.True(tabs.graphicsContent!.ActiveSelf);
        Assert.False(tabs.accountContent!.ActiveSelf);
        tabs._Account();
        Assert.False(tabs.graphicsContent.ActiveSelf);
        Assert.True(tabs.accountContent.ActiveSelf);
        // The open tab's caption is black and the other white, so the colours have to swap along
        // with the pages.
        Assert.Equal(Color.Black, tabs.accountText!.Color);
        Assert.Equal(Color.White, tabs.graphicsText!.Color);
    }
}
