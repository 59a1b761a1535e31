using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The label texts screens show again and again: whole numbers, percentages, speeds and hit counts. Each text is
/// made once (percentages, speeds and hit counts up front, whole numbers when first shown), so screens that
/// refresh their labels every frame make no garbage. Numbers are written in the invariant culture.
/// </summary>
public static class CachedLabels
{
    public const string HitCountPrefix = "HIT COUNT: ";
    /// <summary>The hit label's limit is fixed text, whatever the hit limit of the run.</summary>
    public const string HitCountSuffix = "/5";
    public const string SpeedUnit = "KM/H";

    private const int TableSize = 1024;
    private static readonly string[] Wholes = new string[TableSize];
    // Made up front: each car change raises the top speed, so a time trial keeps reaching speeds it never showed.
    private static readonly string[] Speeds = Make(TableSize, i => Invariant(i) + SpeedUnit);
    private static readonly string[] Percents = Make(101, i => Invariant(i) + "%");
    // Made up front: a hit mid-run makes no new text.
    private static readonly string[] HitCounts = Make(16, i => HitCountPrefix + Invariant(i) + HitCountSuffix);

    /// <summary>"42".</summary>
    public static string WholeNumber(int value) => (uint)value < TableSize ? Wholes[value] ??= Invariant(value) : Invariant(value);

    /// <summary>
    /// Writes a whole number into a label without making a string: menu balances run past the cached table and are
    /// refreshed from the store every frame.
    /// </summary>
    public static void WriteWholeNumber(Text? label, int value)
    {
        if (label is null) return;
        Span<char> buffer = stackalloc char[12];
        value.TryFormat(buffer, out var written, default, CultureInfo.InvariantCulture);
        label.SetChars(buffer[..written]);
    }

    /// <summary>"0%" to "100%"; values outside 0..100 are clamped.</summary>
    public static string Percent(int percent) => Percents[Math.Clamp(percent, 0, 100)];

    /// <summary>A whole km/h figure with the unit and no space: "120KM/H".</summary>
    public static string Speed(int kmh) => (uint)kmh < TableSize ? Speeds[kmh] : Invariant(kmh) + SpeedUnit;

    /// <summary>"HIT COUNT: 3/5".</summary>
    public static string HitCount(int hits) => (uint)hits < HitCounts.Length ? HitCounts[hits] : HitCountPrefix + Invariant(hits) + HitCountSuffix;

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string[] Make(int count, Func<int, string> text)
    {
        var labels = new string[count];
        for (var i = 0; i < count; i++) labels[i] = text(i);
        return labels;
    }
}
