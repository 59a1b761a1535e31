/*
 * Parses one snapshot of the report file into text keys and values, which the typed accessors
 * convert only when asked. AppProcess.WaitForReport polls TryRead until a snapshot meets its
 * condition, so a file that is absent or cannot be read yet yields null and not an exception.
 */
using System.Globalization;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>The demo's "key=value" state report, as written by the running app.</summary>
public sealed class DemoReport
{
    private readonly Dictionary<string, string> _values;

    private DemoReport(string text, Dictionary<string, string> values)
    {
        Text = text;
        _values = values;
    }

    public string Text { get; }

    public static DemoReport? TryRead(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path)) return null;
            text = File.ReadAllText(path);
        }
        catch (IOException)
        {
            return null;
        }
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in text.Split('\n'))
        {
            // Splits at the first equals sign, so "a=b=c" gives key "a" and value "b=c". Lines
            // with no sign or no key are dropped, and a repeated key keeps its last value.
            var eq = line.IndexOf('=');
            if (eq > 0) values[line[..eq]] = line[(eq + 1)..];
        }
        // A text without a "frame" entry, such as an empty file, does not count as a report.
        return values.ContainsKey("frame") ? new DemoReport(text, values) : null;
    }

    /// <summary>
    /// A missing key reads as empty text, which makes Int and Float throw a FormatException; check
    /// Has first where a key may be absent.
    /// </summary>
    public string this[string key] => _values.TryGetValue(key, out var v) ? v : "";

    public bool Has(string key) => _values.ContainsKey(key);

    public float Float(string key) => float.Parse(this[key], CultureInfo.InvariantCulture);

    public int Int(string key) => int.Parse(this[key], CultureInfo.InvariantCulture);

    public (int Width, int Height) Screen
    {
        get
        {
            // "1280x720" becomes (1280, 720).
            var parts = this["screen"].Split('x');
            return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        }
    }

    /// <summary>A reported UI rectangle (screen pixels, y down): x, y, width, height.</summary>
    public (float X, float Y, float Width, float Height) Rect(string name)
    {
        var p = this["rect_" + name].Split(',');
        return (F(p[0]), F(p[1]), F(p[2]), F(p[3]));
        static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
    }

    public IEnumerable<string> RectNames
    {
        get
        {
            // Cuts off the five characters of "rect_", so each name can be passed straight to
            // Rect, which puts them back.
            foreach (var key in _values.Keys)
                if (key.StartsWith("rect_", StringComparison.Ordinal)) yield return key[5..];
        }
    }
}
