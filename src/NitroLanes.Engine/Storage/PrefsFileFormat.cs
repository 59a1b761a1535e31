using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace NitroLanes.Engine;

/// <summary>
/// The save file's JSON: a format number and one object per value type, keys sorted.
/// <code>
/// { "format": 1, "int": { "Currency": 500 }, "float": { "Music": 0.75 }, "string": { "name": "Ann" } }
/// </code>
/// Finite floats are JSON numbers in their shortest exact form; NaN and the infinities, which JSON numbers cannot
/// hold, are the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal sealed class PrefsFileFormat
{
    public const int Version = 1;

    private const string FormatField = "format";
    private const string IntGroup = "int";
    private const string FloatGroup = "float";
    private const string StringGroup = "string";

    private readonly ArrayBufferWriter<byte> _buffer = new(4096);
    private readonly List<string> _sortedKeys = new(64);
    private Utf8JsonWriter? _writer;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // A file, not a web page: keep names and quotes readable instead of \u-escaping them.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Serialises <paramref name="values"/>; the bytes stay valid until the next call.</summary>
    public ReadOnlyMemory<byte> Write(Dictionary<string, PrefValue> values)
    {
        _buffer.Clear();
        _writer ??= new Utf8JsonWriter(_buffer, WriterOptions);
        _writer.Reset(_buffer);

        _sortedKeys.Clear();
        foreach (var key in values.Keys) _sortedKeys.Add(key);
        _sortedKeys.Sort(StringComparer.Ordinal);

        var w = _writer;
        w.WriteStartObject();
        w.WriteNumber(FormatField, Version);
        WriteGroup(w, values, PrefKind.Int, IntGroup);
        WriteGroup(w, values, PrefKind.Float, FloatGroup);
        WriteGroup(w, values, PrefKind.String, StringGroup);
        w.WriteEndObject();
        w.Flush();
        _buffer.Write("\n"u8);
        return _buffer.WrittenMemory;
    }

    private void WriteGroup(Utf8JsonWriter w, Dictionary<string, PrefValue> values, PrefKind kind, string name)
    {
        w.WriteStartObject(name);
        for (var i = 0; i < _sortedKeys.Count; i++)
        {
            var key = _sortedKeys[i];
            var v = values[key];
            if (v.Kind != kind) continue;
            switch (kind)
            {
                case PrefKind.Int: w.WriteNumber(key, v.Int); break;
                case PrefKind.Float:
                    if (float.IsFinite(v.Float)) w.WriteNumber(key, v.Float);
                    else w.WriteString(key, float.IsNaN(v.Float) ? "NaN" : v.Float > 0 ? "Infinity" : "-Infinity");
                    break;
                default: w.WriteString(key, v.Text); break;
            }
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Fills <paramref name="into"/> from file bytes. A file that is no save file at all is
    /// <see cref="PrefsReadOutcome.Unreadable"/>, with the reason; one whose damage is confined to some entries (a
    /// value of the wrong kind or out of range, a group that is not an object) keeps every good entry, names the bad
    /// ones in <paramref name="badEntries"/> and is <see cref="PrefsReadOutcome.Repaired"/>: one bad value must not
    /// cost the player the rest of the save.
    /// </summary>
    public static PrefsReadOutcome Read(ReadOnlyMemory<byte> bytes, Dictionary<string, PrefValue> into, List<string> badEntries, out string problem)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { problem = "not a JSON object"; return PrefsReadOutcome.Unreadable; }
            if (!root.TryGetProperty(FormatField, out var format) || format.ValueKind != JsonValueKind.Number
                || !format.TryGetInt32(out var version))
            {
                problem = "no format number";
                return PrefsReadOutcome.Unreadable;
            }
            if (version != Version) { problem = $"unknown format {version}"; return PrefsReadOutcome.Unreadable; }

            foreach (var group in root.EnumerateObject())
            {
                if (group.NameEquals(FormatField)) continue;
                PrefKind kind;
                if (group.NameEquals(IntGroup)) kind = PrefKind.Int;
                else if (group.NameEquals(FloatGroup)) kind = PrefKind.Float;
                else if (group.NameEquals(StringGroup)) kind = PrefKind.String;
                else continue; // a field from a later minor addition: keep reading what we know
                if (group.Value.ValueKind != JsonValueKind.Object)
                {
                    badEntries.Add($"\"{group.Name}\" (not a group of values)");
                    continue;
                }

                foreach (var entry in group.Value.EnumerateObject())
                {
                    if (TryReadValue(kind, entry.Value, out var value)) into[entry.Name] = value;
                    else badEntries.Add($"{group.Name} \"{entry.Name}\"");
                }
            }
            problem = badEntries.Count == 0 ? "" : $"bad {string.Join(", ", badEntries)}";
            return badEntries.Count == 0 ? PrefsReadOutcome.Read : PrefsReadOutcome.Repaired;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            // Text that is not UTF-8 surfaces when a value is decoded, not while parsing.
            problem = e.Message;
            return PrefsReadOutcome.Unreadable;
        }
    }

    private static bool TryReadValue(PrefKind kind, JsonElement e, out PrefValue value)
    {
        value = default;
        switch (kind)
        {
            case PrefKind.Int:
                if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var i)) return false;
                value = PrefValue.Of(i);
                return true;
            case PrefKind.Float:
                if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f)) { value = PrefValue.Of(f); return true; }
                if (e.ValueKind != JsonValueKind.String) return false;
                var named = e.GetString() switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => (float?)null,
                };
                if (named is null) return false;
                value = PrefValue.Of(named.Value);
                return true;
            default:
                if (e.ValueKind != JsonValueKind.String) return false;
                value = PrefValue.Of(e.GetString()!);
                return true;
        }
    }
}
