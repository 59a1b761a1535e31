namespace NitroLanes.Game;

/// <summary>
/// The HUD's running figures as text. A figure is formatted only when its shown value changes: the speed comes
/// from <see cref="CachedLabels"/>, the distance and the score are written into their labels' character buffers,
/// so a running HUD makes no garbage.
/// </summary>
public sealed class HudFigures
{
    private int _speed = int.MinValue;
    private string _speedText = "";
    private long _distanceHundredths = long.MinValue;
    private long _score = long.MinValue;

    /// <summary>Units per second shown as km/h: × 4, truncated toward zero, "KM/H" with no space (120KM/H).</summary>
    public string Speed(float unitsPerSecond)
    {
        var kmh = (int)(unitsPerSecond * 4f);
        if (kmh == _speed) return _speedText;
        _speed = kmh;
        _speedText = CachedLabels.Speed(kmh);
        return _speedText;
    }

    /// <summary>Writes the distance into a label without making a string: it changes many times a second at speed.</summary>
    public void WriteDistance(Text? label, float kilometres)
    {
        var hundredths = (long)Math.Round((double)kilometres * 100.0, MidpointRounding.AwayFromZero);
        if (label is null || hundredths == _distanceHundredths) return;
        _distanceHundredths = hundredths;
        Span<char> buffer = stackalloc char[32];
        var n = 0;
        if (hundredths < 0) buffer[n++] = '-';
        var magnitude = Math.Abs(hundredths);
        (magnitude / 100).TryFormat(buffer[n..], out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        n += written;
        buffer[n++] = '.';
        (magnitude % 100).TryFormat(buffer[n..], out written, "00", System.Globalization.CultureInfo.InvariantCulture);
        n += written;
        " KM".AsSpan().CopyTo(buffer[n..]);
        label.SetChars(buffer[..(n + 3)]);
    }

    /// <summary>Writes the score into a label without making a string.</summary>
    public void WriteScore(Text? label, float score)
    {
        var whole = (long)Math.Round((double)score, MidpointRounding.AwayFromZero);
        if (label is null || whole == _score) return;
        _score = whole;
        Span<char> buffer = stackalloc char[24];
        whole.TryFormat(buffer, out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        label.SetChars(buffer[..written]);
    }
}
