/*
 * Wrecks a run on a bare controller object and pins the opening of the revive panel between 4.8
 * and 5.2 seconds later. Both controllers go through the same steps as a RunController, so only
 * their handling of the ad can differ.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The revive offer after a crash comes with an interstitial from the run controller, without one from the reduced controller.</summary>
public sealed class ReviveOfferAdTests : IDisposable
{
    private readonly AdsFixture _fixture = new();

    public void Dispose()
    {
        // The time scale is static and would otherwise carry over into the next test.
        Time.TimeScale = 1f;
        _fixture.Dispose();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void FiveSecondsAfterAWreckTheReviveOfferOpens(bool reduced, bool withInterstitial)
    {
        SaveKeys.CurrentMode.Set(GameModes.TrafficRush);
        // Loaded in both cases, so a missing ad comes from the controller's choice and not from
        // empty slots.
        _fixture.Ads.tryToLoadAllInterstitials();
        AdsFixture.Run(2.6f);
        // Clears the static references so that no controller from an earlier test is taken for the
        // live one.
        GameManager.Instance = null;
        GameManagernew.Instance = null;
        var obj = new GameObject("Game Manager");
        RunController run = reduced ? obj.AddComponent<GameManagernew>() : obj.AddComponent<GameManager>();
        run.crashed = new GameObject("Crashed");
        run.revive = new GameObject("Revive");
        run.revive.SetActive(false);
        Runtime.Tick(AdsFixture.Frame);

        run.OnGameOver("WRECKED!");
        AdsFixture.Run(4.8f);
        Assert.False(run.revive.ActiveSelf);
        Assert.Null(AdsSdk.ShowingAd);

        AdsFixture.Run(0.4f);
        Assert.True(run.revive.ActiveSelf);
        Assert.Equal(withInterstitial, AdsSdk.ShowingAd?.Format == AdFormat.Interstitial);
    }
}
