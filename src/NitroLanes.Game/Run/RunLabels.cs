using System.Globalization;

namespace NitroLanes.Game;

/// <summary>Texts of the damage and result displays that are made once per event, not every frame.</summary>
public static class RunLabels
{
    /// <summary>"0/5": the label right after a revive, before the next hit.</summary>
    public static string HitsOfLimit(int hits, int limit) => CachedLabels.WholeNumber(hits) + "/" + CachedLabels.WholeNumber(limit);

    /// <summary>Two decimals, halves away from zero (2.50).</summary>
    public static string TwoDecimals(float value) =>
        Math.Round((double)value, 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>One decimal, halves away from zero (12.5).</summary>
    public static string OneDecimal(float value) =>
        Math.Round((double)value, 1, MidpointRounding.AwayFromZero).ToString("0.0", CultureInfo.InvariantCulture);
}
