/*
 * Checks the level list inside a real menu scene: which buttons are open, what a pick shows and
 * stores, and how a level is started. Progress is saved in the set-up callback, so it is in place
 * when the list works out its colours. Indices count from 0 in the code and in the saves, while
 * the titles count from 1.
 */
namespace NitroLanes.Game.Tests;

public sealed class LevelSelectionTests
{
    private static Color Face(LevelSelection list, int i) => list.levelButtons[i].GetComponent<Image>()!.Color;
    /// <summary>
    /// Children are told apart by index: 0 holds the number, 2 shows on a locked level and 3 on the
    /// current one.
    /// </summary>
    private static bool Child(LevelSelection list, int i, int child) => list.levelButtons[i].Transform.GetChild(child).GameObject.ActiveSelf;

    [Fact]
    public void AFreshListHasLevelOneCurrentAndEveryOtherLocked()
    {
        using var menu = new MenuScene();
        var list = menu.Levels;
        Assert.True(list.levelButtons.Count >= 30);
        Assert.Equal(list.currentColor, Face(list, 0));
        Assert.True(Child(list, 0, 3));
        Assert.False(Child(list, 0, 2));
        for (var i = 1; i < list.levelButtons.Count; i++)
        {
            Assert.Equal(list.lockedColor, Face(list, i));
            Assert.True(Child(list, i, 2));
        }
        Assert.Equal(0, SaveKeys.CurrentLevel.Get());
        Assert.Equal("1", list.levelButtons[0].Transform.GetChild(0).GetComponent<Text>()!.Value);
    }

    [Fact]
    public void SevenBeatenLevelsShowGreenThenCurrentThenLockedAndAPickShowsItsTitle()
    {
        // The saved value counts beaten levels: with 7, indices 0 to 6 are beaten, 7 is current
        // and 8 is the first one locked.
        using var menu = new MenuScene(() => SaveKeys.LevelReached.Set(7));
        var list = menu.Levels;
        for (var i = 0; i < 7; i++) Assert.Equal(list.unlockedColor, Face(list, i));
        Assert.Equal(list.currentColor, Face(list, 7));
        Assert.True(Child(list, 7, 3));
        Assert.Equal(list.lockedColor, Face(list, 8));
        Assert.Equal(7, SaveKeys.CurrentLevel.Get());

        list.levelButtons[4].OnClick.Invoke();
        Assert.Equal(4, SaveKeys.CurrentLevel.Get());
        Assert.Equal("LEVEL 5", list.levelCountText!.Value);
        Assert.True(list.descriptionContent!.ActiveSelf);
        Assert.Equal("Spend 10 seconds in the oncoming lanes, on the left half of the road.", list.descriptionText!.Value);
    }

    /// <summary>
    /// The list moves in half steps: 0 up to five beaten levels, 0.5 from six to ten, 1 at eleven.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(5, 0f)]
    [InlineData(6, 0.5f)]
    [InlineData(10, 0.5f)]
    [InlineData(11, 1f)]
    public void TheListScrollsTowardsTheCurrentLevel(int reached, float position)
    {
        using var menu = new MenuScene(() => SaveKeys.LevelReached.Set(reached));
        menu.Menu._LevelSelection();
        Assert.Equal(position, menu.Levels._scrollRect!.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ALockedPickOnlyRefuses()
    {
        using var menu = new MenuScene(() => SaveKeys.LevelReached.Set(2));
        var list = menu.Levels;
        list.OnLevelSelect(5);
        // With two beaten, index 5 is locked: the pick is heard as a refusal, and neither the
        // stored level nor the description changes.
        Assert.Contains("NullButton", menu.EffectsNow());
        Assert.Equal(2, SaveKeys.CurrentLevel.Get());
        Assert.False(list.descriptionContent!.ActiveSelf);
    }

    [Fact]
    public void LevelsPastTheFifteenthReplayTheStoredRandomLevel()
    {
        using var menu = new MenuScene(() => SaveKeys.LevelReached.Set(20));
        var list = menu.Levels;
        // The replay index is already stored once the menu is up, and must point at one of the
        // first fifteen levels.
        var temp = SaveKeys.TempCurrentLevel.Get();
        Assert.InRange(temp, 0, 14);
        list.OnLevelSelect(16);
        Assert.Equal(16, SaveKeys.CurrentLevel.Get());
        Assert.Equal("LEVEL 17", list.levelCountText!.Value);
        // Title and text part here: index 16 is called LEVEL 17 but carries the description of the
        // replayed level.
        Assert.Equal(list.descriptions[temp].description, list.descriptionText!.Value);
    }

    [Fact]
    public void EnablingTheListTwiceLeavesOneListenerPerButton()
    {
        using var menu = new MenuScene();
        var list = menu.Levels;
        // Turning the list off and on makes it set up its buttons again. Listeners that piled up
        // would give a count of 2 and handle one click twice.
        list.Enabled = false;
        list.Enabled = true;
        foreach (var button in list.levelButtons) Assert.Equal(1, button.OnClick.ListenerCount);
    }

    [Fact]
    public void StartNowMarksAChallengeRunAndLoadsIt()
    {
        using var menu = new MenuScene();
        // Set beforehand, so that the check below proves the start clears it while it sets Mode1.
        mylevels.mode5 = true;
        menu.Levels._StartNowButton();
        Assert.True(LevelSelection.Mode1);
        Assert.False(mylevels.mode5);
        Assert.True(menu.Sent("Loading"));
        // The scene does not change at once: the loading message comes first, and 7.8 seconds are
        // enough to reach scene 3.
        menu.Run(7.8f);
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
    }
}
