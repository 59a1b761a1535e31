using System.Globalization;

namespace NitroLanes.Desktop.UI;

/// <summary>The overlay's countdown texts, made once per whole second so that drawing them allocates nothing.</summary>
internal sealed class CountdownLabels
{
    private readonly string _format;
    private readonly string[] _cache = new string[100];

    public CountdownLabels(string format) => _format = format;

    public string For(int seconds)
    {
        seconds = Math.Clamp(seconds, 0, _cache.Length - 1);
        return _cache[seconds] ??= string.Format(CultureInfo.InvariantCulture, _format, seconds);
    }
}
