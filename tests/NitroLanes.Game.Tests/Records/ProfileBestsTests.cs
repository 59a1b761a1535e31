/*
 * Checks how stored bests and older progress marks are shown, first as the strings BestsSummary
 * builds and then on the Personal Bests card of the main menu. Seed writes one mixed save that
 * both tests use, so the expected strings follow from its figures. The menu test opens the card
 * from the profile by mouse, switches pages, and then repeats the navigation with the keyboard.
 */
namespace NitroLanes.Game.Tests;

public sealed class ProfileBestsTests
{
    /// <summary>
    /// The save is uneven on purpose: some entries have a full set of bests, some a single figure,
    /// and some only a progress mark. That reaches each form a cell can take, namely a figure, DONE
    /// or a dash.
    /// </summary>
    private static void Seed()
    {
        PlayerPrefs.SetFloat("BestMode0Distance", 3.4f);
        PlayerPrefs.SetFloat("BestMode0Time", 245f);
        PlayerPrefs.SetFloat("BestMode2Score", 1830f);
        PlayerPrefs.SetFloat("BestMode2CloseCalls", 12f);
        PlayerPrefs.SetFloat("BestLevel0Time", 38f);
        PlayerPrefs.SetFloat("BestLevel4Time", 65f);
        // Levels 0 to 2 won before bests were kept; level 4 since.
        PlayerPrefs.SetInt("LevelReached", 3);
        PlayerPrefs.SetFloat("BestRace0Place", 2f);
        PlayerPrefs.SetFloat("BestRace0Time", 83f);
        PlayerPrefs.SetFloat("BestRace3Place", 1f);
        PlayerPrefs.SetInt("Level1", 1);
    }

    [Fact]
    public void TheSummaryReadsEachBestAsThePlayerSeesItAndDashesTheRest()
    {
        using var world = new FreshWorld();
        Seed();
        Assert.Equal("3.40 KM", BestsSummary.ModeCell(0, RecordStat.Distance));
        Assert.Equal("04:05", BestsSummary.ModeCell(0, RecordStat.Time));
        Assert.Equal("1830", BestsSummary.ModeCell(2, RecordStat.Score));
        Assert.Equal("—", BestsSummary.ModeCell(3, RecordStat.Distance));
        Assert.Equal("—", BestsSummary.ModeCell(2, RecordStat.Time));

        Assert.Equal("00:38", BestsSummary.LevelCell(0));
        // Level 1 lies below LevelReached but has no stored time, so it counts as done without a
        // figure to show.
        Assert.Equal("DONE", BestsSummary.LevelCell(1));
        Assert.Equal("—", BestsSummary.LevelCell(3));
        Assert.Equal("01:05", BestsSummary.LevelCell(4));
        // Levels 0 to 2 count through LevelReached and level 4 through its stored time, which
        // makes four. Level 3 has neither and is left out.
        Assert.Equal("4 / 15", BestsSummary.LevelsDone());

        // 83 seconds read as 01:23, placed after the finishing place.
        Assert.Equal("2ND  01:23", BestsSummary.RaceCell(0));
        Assert.Equal("DONE", BestsSummary.RaceCell(1));
        Assert.Equal("—", BestsSummary.RaceCell(2));
        // Race 3 has a place but no time, so the cell holds the place alone.
        Assert.Equal("1ST", BestsSummary.RaceCell(3));
        // Races 0 and 3 count through their stored places and race 1 through its Level1 mark.
        Assert.Equal("3 / 10", BestsSummary.RacesDone());
    }

    [Fact]
    public void AFreshSaveShowsNoBestsAtAll()
    {
        using var world = new FreshWorld();
        Assert.Equal("0 / 15", BestsSummary.LevelsDone());
        Assert.Equal("0 / 10", BestsSummary.RacesDone());
        for (var i = 0; i < 15; i++) Assert.Equal("—", BestsSummary.LevelCell(i));
    }

    [Fact]
    public void TheProfileOpensTheBestsByMouseAndTheTabsWorkByKeyboard()
    {
        // Seed is handed to the scene instead of being called first, so the menu sets up its own
        // world and fills in the save.
        using var menu = new MenuScene(Seed);
        // More than one Profile_System may be found, and the one with its name input assigned is
        // the one whose panel is used.
        var profile = GameObject.FindObjectsOfType<Profile_System>(includeInactive: true).First(p => p.NAMEInpit is not null).Profile_Panel!;
        profile.SetActive(true);
        menu.Tick();
        Click(menu, profile.Transform.Find("Card/Bests")!.GetComponent<Button>()!);

        var bests = GameObject.FindObjectOfType<ProfileBests>(includeInactive: true)!;
        var card = bests.GameObject;
        Assert.Equal("Personal Bests", card.Name);
        Assert.True(card.ActiveSelf);
        Assert.Equal(ProfileBests.ModesPage, bests.Page);
        Assert.Equal("3.40 KM", bests.modeCells[0].Value);
        Assert.Equal("04:05", bests.modeCells[3].Value);
        // The mode cells form one flat list with four stats to a mode, so mode 2's score is at 2 *
        // 4 + 1 = 9. In the same way index 3 above is mode 0's time.
        Assert.Equal("1830", bests.modeCells[2 * 4 + 1].Value);

        Click(menu, card.Transform.Find("Card/RACES")!.GetComponent<Button>()!);
        Assert.Equal(ProfileBests.RacesPage, bests.Page);
        Assert.True(bests.pages[2].ActiveSelf);
        Assert.False(bests.pages[0].ActiveSelf);
        Assert.Equal("2ND  01:23", bests.raceCells[0].Value);
        Assert.Equal("RACES DONE  3 / 10", bests.racesDone!.Value);

        // The keys: the focus starts on the first tab; right goes to LEVELS, Enter opens it, Esc closes the card.
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        // The mouse part left the card on RACES. Going back to the first page and ticking once
        // puts the focus on the MODES tab before any key is pressed.
        bests.ShowPage(ProfileBests.ModesPage);
        menu.Tick();
        Assert.Equal("MODES", focus.Focused!.GameObject.Name);
        MainMenuManagerTests.Tap(menu, Key.Right);
        Assert.Equal("LEVELS", focus.Focused!.GameObject.Name);
        MainMenuManagerTests.Tap(menu, Key.Enter);
        Assert.Equal(ProfileBests.LevelsPage, bests.Page);
        Assert.Equal("LEVELS DONE  4 / 15", bests.levelsDone!.Value);
        Assert.Equal("00:38", bests.levelCells[0].Value);
        MainMenuManagerTests.Tap(menu, Key.Escape);
        Assert.False(card.ActiveSelf);
        // Escape closes just the top card; the profile beneath must stay open.
        Assert.True(profile.ActiveSelf);
    }

    /// <summary>
    /// Clicks the centre of the element's screen rectangle. The click is only queued, so the menu
    /// has to tick before its effect can be checked.
    /// </summary>
    private static void Click(MenuScene menu, Component element)
    {
        PointerInput.QueueClick(element.GetComponent<RectTransform>()!.GetScreenRect().Center);
        menu.Tick();
        menu.Tick();
    }
}
