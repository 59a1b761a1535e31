using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The texts the mode displays refresh every frame: the level timer ("45 sec"), the counters ("1/3", "4 /10"),
/// the clock ("01:05") and the distance to go ("-640m"). The clock, timer and distance texts are made up front and
/// a counter's whole row when its level first shows it, so a running level or time trial makes no garbage;
/// numbers are written in the invariant culture.
/// </summary>
public static class ModeLabels
{
    public const string SecondsUnit = " sec";
    private const int SecondsOffset = 256;
    private const int TableSize = 1024;
    private const int MaxCounter = 64;
    private const int MaxMinutes = 10;
    private const int SecondsPerClockMinute = 61;

    private static readonly string[] Seconds = Make(2 * SecondsOffset, i => Invariant(i - SecondsOffset) + SecondsUnit);
    private static readonly string[] Metres = Make(TableSize + 1, i => "-" + Invariant(i) + "m");
    private static readonly string?[][] Stars = new string?[MaxCounter][];
    private static readonly string?[][] CloseCalls = new string?[MaxCounter][];
    private static readonly string[] Clock =
        Make(MaxMinutes * SecondsPerClockMinute, i => TwoDigits(i / SecondsPerClockMinute) + ":" + TwoDigits(i % SecondsPerClockMinute));

    /// <summary>The level timer, whole seconds toward zero: 0.99 and -0.99 both read "0 sec".</summary>
    public static string TimerSeconds(float time)
    {
        var whole = (int)time;
        var i = whole + SecondsOffset;
        return (uint)i < Seconds.Length ? Seconds[i] : Invariant(whole) + SecondsUnit;
    }

    /// <summary>Stars collected of those needed, no space: "1/3".</summary>
    public static string StarCount(int count, int needed) => Counter(Stars, count, needed, "/");

    /// <summary>Close calls made of those needed, with a space before the slash: "4 /10".</summary>
    public static string CloseCallCount(int count, int needed) => Counter(CloseCalls, count, needed, " /");

    /// <summary>
    /// The clock as minutes and seconds, each at least two digits: the minutes are whole minutes, the seconds the
    /// rest rounded half away from zero, so 65.4 s reads "01:05" and 59.7 s "00:60" (no carry into the minutes).
    /// </summary>
    public static string ClockText(float seconds)
    {
        var minutes = (int)MathF.Floor(seconds / 60f);
        var rest = (int)MathF.Round(seconds % 60f, MidpointRounding.AwayFromZero);
        if ((uint)minutes < MaxMinutes && (uint)rest < SecondsPerClockMinute)
        {
            return Clock[minutes * SecondsPerClockMinute + rest];
        }
        return TwoDigits(minutes) + ":" + TwoDigits(rest);
    }

    /// <summary>The distance still to drive, whole metres: "-640m".</summary>
    public static string MetresToGo(int metres) =>
        (uint)metres <= TableSize ? Metres[metres] : "-" + Invariant(metres) + "m";

    private static string Counter(string?[][] table, int count, int needed, string separator)
    {
        if ((uint)count >= MaxCounter || (uint)needed >= MaxCounter) return Invariant(count) + separator + Invariant(needed);
        var row = table[needed] ??= MakeRow(needed, separator);
        return row[count]!;
    }

    private static string?[] MakeRow(int needed, string separator)
    {
        var row = new string?[MaxCounter];
        for (var i = 0; i < MaxCounter; i++) row[i] = Invariant(i) + separator + Invariant(needed);
        return row;
    }

    private static string[] Make(int count, Func<int, string> text)
    {
        var labels = new string[count];
        for (var i = 0; i < count; i++) labels[i] = text(i);
        return labels;
    }

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
