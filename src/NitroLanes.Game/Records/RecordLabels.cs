/*
 * Turns a figure and its float into display text, formatting whole numbers with the invariant
 * culture so they read the same on every device. NewBestBadge takes the whole Line, while
 * BestsSummary takes Value alone for the profile's cells.
 */
using System.Globalization;

namespace NitroLanes.Game;

/// <summary>How a personal best reads on the result screen; made once when the screen opens.</summary>
public static class RecordLabels
{
    public const string NewBest = "NEW BEST!";

    /// <summary>
    /// Distance has no arm of its own and falls to the default, so a new RecordStat would read
    /// "DISTANCE" until it gets one.
    /// </summary>
    public static string Caption(RecordStat stat) => stat switch
    {
        RecordStat.Score => "SCORE",
        RecordStat.CloseCalls => "CLOSE CALLS",
        RecordStat.Time => "TIME",
        RecordStat.Place => "PLACE",
        _ => "DISTANCE",
    };

    /// <summary>2.35 KM, 1234, 7, 01:05 (minutes and seconds), 1ST.</summary>
    public static string Value(RecordStat stat, float value) => stat switch
    {
        RecordStat.Distance => RunLabels.TwoDecimals(value) + " KM",
        RecordStat.Time => MinutesSeconds(value),
        RecordStat.Place => Ordinal((int)value),
        _ => ((int)MathF.Round(value, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture),
    };

    public static string Line(RecordStat stat, float value) => Caption(stat) + "  " + Value(stat, value);

    private static string Ordinal(int place) => place switch
    {
        1 => "1ST",
        2 => "2ND",
        3 => "3RD",
        _ => place.ToString(CultureInfo.InvariantCulture) + "TH",
    };

    /// <summary>
    /// Cuts off fractions and raises negatives to zero; minutes never roll over into hours. 83.9
    /// becomes 83 and reads "01:23", 3600 reads "60:00".
    /// </summary>
    private static string MinutesSeconds(float seconds)
    {
        var whole = Math.Max(0, (int)seconds);
        return (whole / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
