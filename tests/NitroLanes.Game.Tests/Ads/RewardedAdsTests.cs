/*
 * Calls the reward handlers of RewardedAds directly and checks what they change: the saved coins
 * for the free-coin buttons, no saved balance for the unlock and double-reward handlers, and the
 * state of the run for a revive. The revive runs on scaled time, so that test sets the time scale
 * and counts ticks.
 */
namespace NitroLanes.Game.Tests;

public sealed class RewardedAdsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the world is fresh before the RewardedAds
    /// object is added to it.
    /// </summary>
    private readonly FreshWorld _world = new();
    private readonly RewardedAds _ads = new GameObject("Rewarded Ads").AddComponent<RewardedAds>();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 2000)]
    [InlineData(2, 3000)]
    [InlineData(3, 4000)]
    public void EachFreeCoinsButtonAddsItsAmountToTheCoinsAtOnce(int button, int amount)
    {
        SaveKeys.coins.Set(250);
        Action press = button switch { 0 => _ads._FreeCoins, 1 => _ads._FreeXCoins, 2 => _ads._FreeXCoins1, _ => _ads._FreeXCoins2 };
        press();
        Assert.Equal(250 + amount, SaveKeys.coins.Get());
        press();
        press();
        // Each press adds to the current balance: for button 1, 250 becomes 2250 and, after three
        // presses, 6250.
        Assert.Equal(250 + 3 * amount, SaveKeys.coins.Get());
    }

    [Fact]
    public void TheUnlockAndDoubleRewardHandlersChangeNoSavedValue()
    {
        SaveKeys.coins.Set(10);
        SaveKeys.Currency.Set(20);
        _ads._UnlockCar();
        _ads._ModeUnlock();
        _ads._2xReward();
        Assert.Equal(10, SaveKeys.coins.Get());
        Assert.Equal(20, SaveKeys.Currency.Get());
    }

    [Fact]
    public void AReviveWaitsThreeAndAHalfScaledSecondsAndNeverCompletesWithTimeStopped()
    {
        GameManager.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var overlay = new GameObject("Loading");
        overlay.SetActive(false);
        run.lodingpanl = overlay;
        var countdown = new GameObject("Revive").AddComponent<Revive>();
        Runtime.Tick(0.02f);
        // Sets up a lost run with its revive countdown already going, which the revive has to
        // stop.
        run.gameOver = true;
        countdown.EnableReviveCount();

        Time.TimeScale = 0f;
        _ads._Revive();
        Assert.True(overlay.ActiveSelf);
        // 300 ticks of 0.05 make 15 unscaled seconds, far more than the wait, yet at scale 0 none
        // of it counts.
        for (var i = 0; i < 300; i++) Runtime.Tick(0.05f);
        Assert.True(run.gameOver);

        Time.TimeScale = 1f;
        // 69 ticks make 3.45 scaled seconds, just short; the 70th reaches 3.5 and completes the
        // revive.
        for (var i = 0; i < 69; i++) Runtime.Tick(0.05f);
        Assert.True(run.gameOver);
        Runtime.Tick(0.05f);
        Assert.False(run.gameOver);
        Assert.False(overlay.ActiveSelf);
        // The offer was stopped: it never opened the result screen meanwhile.
        Assert.Equal(0, SaveKeys.Currency.Get());
    }
}
