namespace NitroLanes.Game;

/// <summary>
/// The HUD's figures as text. A figure is formatted only when its shown value changes, and small whole numbers
/// (speeds, countdown digits, percentages) come from tables made once: a frame makes a new string only when the
/// distance or the score it shows has moved on (a few times a second).
/// </summary>
public sealed class HudFigures
{
    private const int TableSize = 1024;
    private static readonly string[] Wholes = new string[TableSize];
    private static readonly string[] Speeds = new string[TableSize];
    private static readonly string[] Percents = new string[TableSize];

    private int _speed = int.MinValue;
    private string _speedText = "";
    private long _distanceHundredths = long.MinValue;
    private string _distanceText = "";
    private long _score = long.MinValue;
    private string _scoreText = "";

    /// <summary>Units per second shown as km/h: × 4, truncated toward zero, "KM/H" with no space (120KM/H).</summary>
    public string Speed(float unitsPerSecond)
    {
        var kmh = (int)(unitsPerSecond * 4f);
        if (kmh == _speed) return _speedText;
        _speed = kmh;
        _speedText = (uint)kmh < TableSize ? Speeds[kmh] ??= kmh + "KM/H" : kmh + "KM/H";
        return _speedText;
    }

    /// <summary>Kilometres with two decimals, halves away from zero, then " KM" (2.50 KM).</summary>
    public string Distance(float kilometres)
    {
        var hundredths = (long)Math.Round((double)kilometres * 100.0, MidpointRounding.AwayFromZero);
        if (hundredths == _distanceHundredths) return _distanceText;
        _distanceHundredths = hundredths;
        _distanceText = FormatHundredths(hundredths);
        return _distanceText;
    }

    /// <summary>The score with no decimals, halves away from zero.</summary>
    public string Score(float score)
    {
        var whole = (long)Math.Round((double)score, MidpointRounding.AwayFromZero);
        if (whole == _score) return _scoreText;
        _score = whole;
        _scoreText = whole is >= 0 and < TableSize ? WholeNumber((int)whole) : whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return _scoreText;
    }

    public static string WholeNumber(int value) =>
        (uint)value < TableSize ? Wholes[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture) : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string Percent(int value) => (uint)value < TableSize ? Percents[value] ??= value + "%" : value + "%";

    /// <summary>One string per change: "12.34 KM".</summary>
    private static string FormatHundredths(long hundredths)
    {
        var sign = hundredths < 0 ? "-" : "";
        var magnitude = Math.Abs(hundredths);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{sign}{magnitude / 100}.{magnitude % 100:00} KM");
    }
}
