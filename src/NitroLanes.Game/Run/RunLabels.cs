using System.Globalization;

namespace NitroLanes.Game;

/// <summary>Texts of the damage and result displays. Hit labels come from a table made once.</summary>
public static class RunLabels
{
    public const string HitCountPrefix = "HIT COUNT: ";
    /// <summary>The hit label's limit is fixed text, whatever the hit limit of the run.</summary>
    public const string HitCountSuffix = "/5";

    // Made up front: a hit mid-run makes no new text.
    private static readonly string[] HitCounts = MakeHitCounts(16);

    /// <summary>"HIT COUNT: 3/5".</summary>
    public static string HitCount(int hits) => (uint)hits < HitCounts.Length ? HitCounts[hits] : HitCountPrefix + hits + HitCountSuffix;

    private static string[] MakeHitCounts(int count)
    {
        var labels = new string[count];
        for (var i = 0; i < count; i++) labels[i] = HitCountPrefix + i + HitCountSuffix;
        return labels;
    }

    /// <summary>"0/5": the label right after a revive, before the next hit.</summary>
    public static string HitsOfLimit(int hits, int limit) => HudFigures.WholeNumber(hits) + "/" + HudFigures.WholeNumber(limit);

    /// <summary>Two decimals, halves away from zero (2.50).</summary>
    public static string TwoDecimals(float value) =>
        Math.Round((double)value, 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>One decimal, halves away from zero (12.5).</summary>
    public static string OneDecimal(float value) =>
        Math.Round((double)value, 1, MidpointRounding.AwayFromZero).ToString("0.0", CultureInfo.InvariantCulture);
}
