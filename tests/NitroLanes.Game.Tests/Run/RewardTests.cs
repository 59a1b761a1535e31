/*
 * Checks how a run's counters become money and how the result screen shows and banks it. The
 * arithmetic is tested on its own through GameManager.Reward; the other tests build a bare
 * GameManager with labels, put counters on its car and open the screen with _SkipButton. The mode
 * must be saved before the screen opens, and the counters set too, since the total is banked at
 * that moment. Tripling the reward is a second step on an open screen.
 */
namespace NitroLanes.Game.Tests;

public sealed class RewardTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so saved money and distance never carry over
    /// between them.
    /// </summary>
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each product loses its fraction before the sum. First row: 250 + 200 + 125 + 35 = 610. Last
    /// row: 99.9 gives 99, then 50, 9.9 gives 9, then 5, which makes 163; truncating only the sum
    /// of 164.8 would give 164.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4, 12.5f, 7, 610)]
    [InlineData(2.37f, 0, 0f, 0, 236)]
    [InlineData(0.019f, 0, 0f, 0, 1)]
    [InlineData(0f, 0, 0f, 0, 0)]
    [InlineData(0.999f, 1, 0.99f, 1, 163)]
    public void EachCounterTimesItsRateDropsItsFractionBeforeTheSumInSinglePrecision(float km, int closeCalls, float seconds, int coins, int total)
    {
        Assert.Equal(total, GameManager.Reward(km, closeCalls, seconds, coins, 100, 50, 10, 5));
    }

    [Fact]
    public void TwoPointThreeSevenKilometresAtAHundredBank236AndTheResultScreenReadsIt()
    {
        // In single precision 2.37 × 100 falls just short of 237, and the kilometres' fraction is dropped.
        SaveKeys.CurrentMode.Set(2);
        SaveKeys.Currency.Set(0);
        var screen = new ResultScreen();
        screen.Counters(2.37f, 0, 0f, 0);
        screen.Run._SkipButton();
        Assert.Equal("2.37", screen.Distance.Value);
        Assert.Equal("236", screen.Total.Value);
        // The triple figure is three times the truncated total, 3 × 236 = 708, not 3 × 237 = 711.
        Assert.Equal("708", screen.Tripple.Value);
        Assert.Equal(236, SaveKeys.Currency.Get());
    }

    /// <summary>
    /// A result screen without the real scene: only the labels, panel and skip button these tests
    /// read, with rates of 100, 50, 10 and 5 so that totals can be worked out by hand.
    /// </summary>
    private sealed class ResultScreen
    {
        public readonly GameManager Run;
        public readonly CarFixture Car = new(bodies: 1);
        public readonly Text Distance, CloseCalls, OverSpeed, Coins, Total, Tripple, Final;
        public readonly GameObject Skip = new("Skip");

        public ResultScreen()
        {
            // The slot is static and a leftover controller could still hold it, so it is cleared
            // before the new one is added.
            GameManager.Instance = null;
            Run = new GameObject("Game Manager").AddComponent<GameManager>();
            Run.playerController = Car.Car;
            Run.totalDistanceMoneyMP = 100;
            Run.totalNearMissMoneyMP = 50;
            Run.totalOverspeedMoneyMP = 10;
            Run.totalCollecCoinMoneyMP = 5;
            Run.gameover = new GameObject("Result Screen");
            Run.gameover.SetActive(false);
            Run.go_DistanceText = Distance = Label("Distance");
            Run.go_CloseCallText = CloseCalls = Label("Close Calls");
            Run.go_OverSpeedText = OverSpeed = Label("Over Speed");
            Run.go_CollectedCoinsText = Coins = Label("Coins");
            Run.go_TotalText = Total = Label("Total");
            Run.go_TrippleRewardText = Tripple = Label("Tripple");
            Run.go_FinalTotalText = Final = Label("Final");
            Skip.SetActive(false);
            Run.go_SkipButton = Skip;
            // One frame runs only after the fields are assigned, so the controller never ticks
            // half wired.
            Runtime.Tick(0.02f);
        }

        private static Text Label(string name)
        {
            var text = new GameObject(name).AddComponent<Text>();
            // A marker no reward could produce: a label that still reads it was never written.
            text.Value = "scene text";
            return text;
        }

        public void Counters(float km, int closeCalls, float seconds, int coins)
        {
            Car.Car.distance = km;
            Car.Car.closeCall = closeCalls;
            Car.Car.highSpeed = seconds;
            Car.Car.collectedCoins = coins;
        }
    }

    [Fact]
    public void TheResultScreenShowsTheCountersAndBanksTheTotalWithTimeStoppedAndSkipLater()
    {
        SaveKeys.CurrentMode.Set(2);
        SaveKeys.Currency.Set(40);
        // 1.5 km saved plus 2.5 km driven must give the 4 km checked below; likewise 40 coins of
        // currency plus 610 give 650.
        SaveKeys.TotalDistance.Set(1.5f);
        var screen = new ResultScreen();
        screen.Counters(2.5f, 4, 12.5f, 7);

        screen.Run._SkipButton();
        Assert.True(screen.Run.gameover!.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal("2.50", screen.Distance.Value);
        Assert.Equal("4", screen.CloseCalls.Value);
        Assert.Equal("12.5", screen.OverSpeed.Value);
        Assert.Equal("7", screen.Coins.Value);
        Assert.Equal("610", screen.Total.Value);
        Assert.Equal("610", screen.Final.Value);
        Assert.Equal("1830", screen.Tripple.Value);
        Assert.Equal(650, SaveKeys.Currency.Get());
        Assert.Equal(4f, SaveKeys.TotalDistance.Get(), 4);

        // 59 ticks of 0.05 s make 2.95 s and the sixtieth reaches 3 s, when the skip button
        // appears. The time scale is 0 here, so that wait has to run on unscaled time.
        for (var i = 0; i < 59; i++) Runtime.Tick(0.05f);
        Assert.False(screen.Skip.ActiveSelf);
        Runtime.Tick(0.05f);
        Assert.True(screen.Skip.ActiveSelf);
    }

    [Fact]
    public void TheTripleRewardAddsTwiceTheTotalAgainAndReadsThreeTimesIt()
    {
        SaveKeys.CurrentMode.Set(2);
        var screen = new ResultScreen();
        screen.Counters(2.5f, 4, 12.5f, 7);
        screen.Run._SkipButton();
        // Waits past the three seconds so that the skip button is showing, which makes its
        // disappearance after the reward a real change.
        for (var i = 0; i < 61; i++) Runtime.Tick(0.05f);
        Assert.True(screen.Skip.ActiveSelf);

        screen.Run.DoubleReward();
        // The total of 610 was banked when the screen opened; the reward adds 2 × 610 = 1220, so
        // 1830 in all and not 610 + 1830.
        Assert.Equal(610 + 1220, SaveKeys.Currency.Get());
        Assert.Equal("1830", screen.Total.Value);
        Assert.Equal("1830", screen.Tripple.Value);
        Assert.Equal("1830", screen.Final.Value);
        Assert.False(screen.Skip.ActiveSelf);
    }

    [Fact]
    public void ARunWithNothingCountedBanksNothingAndShowsZeros()
    {
        SaveKeys.CurrentMode.Set(0);
        SaveKeys.Currency.Set(75);
        var screen = new ResultScreen();
        // No counters are set, so they stay at zero: the saved 75 must survive and the labels must
        // show zeros rather than the scene text.
        screen.Run._SkipButton();
        Assert.Equal("0", screen.Total.Value);
        Assert.Equal("0", screen.Tripple.Value);
        Assert.Equal("0.00", screen.Distance.Value);
        Assert.Equal(75, SaveKeys.Currency.Get());
    }

    [Fact]
    public void AFailedChallengeLevelThatReachesTheResultScreenGetsNoReward()
    {
        SaveKeys.CurrentMode.Set(1);
        SaveKeys.Currency.Set(75);
        var screen = new ResultScreen();
        screen.Counters(2.5f, 4, 12.5f, 7);
        // The failure is reported before the screen opens. The same counters would otherwise earn
        // 610, yet the labels keep their scene text and the saved 75 stays.
        screen.Run.OnGameOver(GameManager.LevelFailed, false);
        screen.Run._SkipButton();
        Assert.True(screen.Run.gameover!.ActiveSelf);
        Assert.Equal("scene text", screen.Total.Value);
        Assert.Equal("scene text", screen.Distance.Value);
        Assert.Equal(75, SaveKeys.Currency.Get());
    }
}
