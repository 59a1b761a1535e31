namespace NitroLanes.Game;

/// <summary>The reduced controller's reward: as the run controller's, but the tripled reward leaves the labels alone.</summary>
public sealed partial class GameManagernew
{
    /// <summary>Each counter times its rate, shown on the result screen and banked into "Currency" at once.</summary>
    private void CalculateScore()
    {
        if (playerController is null) return;
        var car = playerController;
        SaveKeys.TotalDistance.Set(SaveKeys.TotalDistance.Get() + car.distance);

        SetText(go_DistanceText, RunLabels.TwoDecimals(car.distance));
        SetText(go_CloseCallText, CachedLabels.WholeNumber(car.closeCall));
        SetText(go_OverSpeedText, RunLabels.OneDecimal(car.highSpeed));
        SetText(go_CollectedCoinsText, CachedLabels.WholeNumber(car.collectedCoins));

        total = GameManager.Reward(car.distance, car.closeCall, car.highSpeed, car.collectedCoins,
            totalDistanceMoneyMP, totalNearMissMoneyMP, totalOverspeedMoneyMP, totalCollecCoinMoneyMP);

        var shown = CachedLabels.WholeNumber(total);
        SetText(go_TotalText, shown);
        SetText(go_FinalTotalText, shown);
        SetText(go_TrippleRewardText, CachedLabels.WholeNumber(total * 3));
        SaveKeys.Currency.Add(total);
    }

    /// <summary>Twice the total again on top of what the result screen banked.</summary>
    public void DoubleReward()
    {
        Sound?.PlaySFX(SoundNames.CoinReceived);
        SaveKeys.Currency.Add(2 * total);
    }
}
