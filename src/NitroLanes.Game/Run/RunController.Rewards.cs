namespace NitroLanes.Game;

/// <summary>The run's counters turned into currency on the result screen, and the triple reward's banking.</summary>
public abstract partial class RunController
{
    private protected int total;

    /// <summary>The run's reward as last computed for the result screen.</summary>
    public int Total => total;

    /// <summary>
    /// Each counter times its rate, fractions dropped per counter, summed in single precision; the sum is shown
    /// and banked into "Currency" at once, and the lifetime distance grows by this run's.
    /// </summary>
    private protected virtual void CalculateScore()
    {
        if (playerController is null) return;
        var car = playerController;
        SaveKeys.TotalDistance.Set(SaveKeys.TotalDistance.Get() + car.distance);

        SetText(go_DistanceText, RunLabels.TwoDecimals(car.distance));
        SetText(go_CloseCallText, CachedLabels.WholeNumber(car.closeCall));
        SetText(go_OverSpeedText, RunLabels.OneDecimal(car.highSpeed));
        SetText(go_CollectedCoinsText, CachedLabels.WholeNumber(car.collectedCoins));

        total = Reward(car.distance, car.closeCall, car.highSpeed, car.collectedCoins,
            totalDistanceMoneyMP, totalNearMissMoneyMP, totalOverspeedMoneyMP, totalCollecCoinMoneyMP);

        var shown = CachedLabels.WholeNumber(total);
        SetText(go_TotalText, shown);
        SetText(go_FinalTotalText, shown);
        SetText(go_TrippleRewardText, CachedLabels.WholeNumber(total * 3));
        SaveKeys.Currency.Add(total);
    }

    /// <summary>
    /// The reward of a run in single precision: floor(km × rate) + close calls × rate + floor(seconds × rate) +
    /// coins × rate, summed in that order and floored. 2.37 km at 100 gives 236: 2.37 × 100 is just below 237.
    /// </summary>
    public static int Reward(float distance, int closeCalls, float highSpeed, int coins,
        int distanceRate, int closeCallRate, int highSpeedRate, int coinRate)
    {
        float a = MathF.Floor(distance * distanceRate);
        float b = closeCalls * closeCallRate;
        float c = MathF.Floor(highSpeed * highSpeedRate);
        float d = coins * coinRate;
        float sum = a + b;
        sum += c;
        sum += d;
        return (int)MathF.Floor(sum);
    }

    /// <summary>The triple reward: twice the total again on top of what the result screen banked.</summary>
    public virtual void DoubleReward()
    {
        Sound?.PlaySFX(SoundNames.CoinReceived);
        SaveKeys.Currency.Add(2 * total);
    }
}
