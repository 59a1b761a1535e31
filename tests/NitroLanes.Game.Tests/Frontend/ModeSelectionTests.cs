/*
 * Follows a player from the mode list to a running scene. Picking a mode stores its number at
 * once: 0, 2 and 3 then ask for the traffic direction, 1 opens the level list and 4 opens the race
 * list. A direction or a race starts a timed loading sequence, which the tests step through with
 * Run to check the scene before and after. Locked modes open by purchase or after an ad, both
 * acting on the mode last passed to _Offer. The run flags on LevelSelection and mylevels are
 * static and outlive a scene.
 */
namespace NitroLanes.Game.Tests;

public sealed class ModeSelectionTests
{
    [Theory]
    [InlineData(0, "TimeTrialMode")]
    [InlineData(2, "TrafficRushMode")]
    [InlineData(3, "FreeRideMode")]
    public void AnOpenRoadModeAsksForTheTrafficDirection(int mode, string sent)
    {
        using var menu = new MenuScene();
        menu.Modes._SelectMode(mode);
        Assert.True(menu.Sent(sent));
        // The mode is stored on selection, before any direction has been chosen.
        Assert.Equal(mode, SaveKeys.CurrentMode.Get());
        Assert.True(menu.Modes.modeType!.ActiveSelf);
        Assert.False(menu.Modes.backButton!.ActiveSelf);
        Assert.False(menu.Menu.levelselection!.Enabled);
    }

    [Fact]
    public void TheChallengeOpensTheLevelListInsteadAndSoundsTwice()
    {
        using var menu = new MenuScene();
        menu.Modes._SelectMode(1);
        Assert.True(menu.Sent("ChallengesMode"));
        Assert.Equal(1, SaveKeys.CurrentMode.Get());
        Assert.True(menu.Menu.levelselection!.Enabled);
        Assert.False(menu.Modes.modeType!.ActiveSelf);
        // Two plays are expected, one more than a single press would give, so the count matters
        // and not just the name.
        Assert.Equal(2, menu.EffectsNow().Count(n => n == "ForwardButton"));
    }

    [Fact]
    public void ThePositionRaceOpensTheRaceList()
    {
        using var menu = new MenuScene();
        menu.Modes._SelectMode(4);
        Assert.True(menu.Sent("mode2"));
        Assert.Equal(4, SaveKeys.CurrentMode.Get());
        Assert.True(menu.Menu.levlpanl!.ActiveSelf);
    }

    [Fact]
    public void FreeRideTwoWayStoresBothAndLoadsTheRunAfterTheLoadingSequence()
    {
        using var menu = new MenuScene();
        menu.Modes._SelectMode(3);
        menu.Modes._ModeType(1);
        Assert.Equal(3, SaveKeys.CurrentMode.Get());
        Assert.Equal(1, SaveKeys.ModeType.Get());
        Assert.True(menu.Sent("Loading"));
        Assert.True(menu.Menu.loading!.ActiveSelf);
        // 1.5 s before the ad, then 6 s of progress that stops at 98 %.
        menu.Run(7.3f);
        // Of the 7.3 s, 1.5 s is the wait, which leaves 5.8 s of the 6 s of progress; 5.8 / 6 of
        // 98 is close to 95, and the scene is still the menu.
        Assert.Equal(2, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal("95%", menu.Menu.percentageText!.Value);
        // This brings the total to 7.7 s, past the 7.5 s the wait and the progress take together.
        menu.Run(0.4f);
        Assert.Equal(3, SceneManager.GetActiveScene().BuildIndex);
    }

    [Fact]
    public void BackingOutOfTheTrafficDirectionClearsTheRunFlags()
    {
        using var menu = new MenuScene();
        // Both flags are raised by hand, as if an earlier choice had left them set, so that
        // closing the direction panel has something to clear.
        LevelSelection.Mode1 = true;
        mylevels.mode5 = true;
        menu.Modes._SelectMode(2);
        menu.Modes._CloseModeType();
        Assert.False(LevelSelection.Mode1);
        Assert.False(mylevels.mode5);
        Assert.True(menu.Modes.backButton!.ActiveSelf);
        Assert.False(menu.Modes.modeType!.ActiveSelf);
    }

    [Theory]
    [InlineData(2000, true, 0)]
    [InlineData(1999, false, 1999)]
    public void BuyingALockedModeTakesExactlyItsPriceOrOpensTheShop(int balance, bool bought, int left)
    {
        using var menu = new MenuScene(() => SaveKeys.Currency.Set(balance));
        Assert.True(menu.Modes.lockImages[3].ActiveSelf);
        // _Offer chooses the mode that _Buy charges for, so it has to come first.
        menu.Modes._Offer(3);
        menu.Modes._Buy();
        // The price is 2000: a balance of exactly 2000 buys and leaves 0, while 1999 is left
        // untouched and the shop opens.
        Assert.Equal(left, SaveKeys.Currency.Get());
        Assert.Equal(bought ? 1 : 0, SaveKeys.Mode.Get(3));
        Assert.Equal(!bought, menu.Modes.lockImages[3].ActiveSelf);
        Assert.Equal(!bought, menu.Menu.shop!.Enabled);
        // The purchase must already be in the save file while the menu is still open, not only in
        // memory.
        if (bought) Assert.Contains("\"Mode3\": 1", menu.SavedFileText());
    }

    [Fact]
    public void AnUnlockAfterAnAdLandsAboutThreeAndAHalfSecondsLaterEvenOffline()
    {
        using var menu = new MenuScene();
        Application.OverrideInternetReachability(NetworkReachability.NotReachable);
        menu.Modes._Offer(4);
        menu.Modes.modeunlock1();
        Assert.True(menu.Modes.lodinpanl!.ActiveSelf);
        // The unlock is bracketed between 3.4 s and 3.6 s; the mode must still be locked at the
        // first check.
        menu.Run(3.4f);
        Assert.Equal(0, SaveKeys.Mode.Get(4));
        menu.Run(0.2f);
        Assert.Equal(1, SaveKeys.Mode.Get(4));
        Assert.False(menu.Modes.lockImages[4].ActiveSelf);
        Assert.False(menu.Modes.lodinpanl.ActiveSelf);
    }

    [Fact]
    public void InABuildWithoutTheRaceSceneARacePickSaysSoAndLoadsNothing()
    {
        using var menu = new MenuScene();
        var races = GameObject.FindObjectOfType<mylevels>(includeInactive: true)!;
        races.raceSceneReady = false;
        menu.Modes._SelectMode(4);
        races.levels(0);
        Assert.True(races.unavailableNotice!.ActiveSelf);
        Assert.False(mylevels.mode5);
        // Five seconds is longer than the 4.1 s in which an available race loads in the next test,
        // so a load that was merely delayed would show.
        menu.Run(5f);
        Assert.Equal(2, SceneManager.GetActiveScene().BuildIndex);
    }

    [Fact]
    public void AFinishedRaceOpensTheNextOneAndALockedRaceIsRefused()
    {
        // Marks race 0 as finished, which opens race 1 and leaves race 2 locked.
        using var menu = new MenuScene(() => SaveKeys.Level.Set(0, 1));
        var races = GameObject.FindObjectOfType<mylevels>(includeInactive: true)!;
        races.raceSceneReady = true;
        // The list reads the finished races when it first shows.
        menu.Modes._SelectMode(4);
        menu.Tick();
        // The third child of a race button is its lock mark: hidden on race 1, shown on race 2.
        Assert.False(races.levlbtn[1].Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.True(races.levlbtn[2].Transform.GetChild(2).GameObject.ActiveSelf);
        // The refused pick comes before the allowed one, so mode5 is still false here and its
        // later change can only come from race 1.
        races.levels(2);
        Assert.Contains("NullButton", menu.EffectsNow());
        Assert.False(mylevels.mode5);

        races.levels(1);
        Assert.True(mylevels.mode5);
        Assert.Equal(1, mylevels.levlno);
        menu.Run(4.1f);
        Assert.Equal(4, SceneManager.GetActiveScene().BuildIndex);
    }
}
