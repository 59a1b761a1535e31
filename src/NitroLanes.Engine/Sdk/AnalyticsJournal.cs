/*
 * Turns one event into a line of JSON in a reused buffer, then opens the file, appends the line
 * and closes it again. Buffer, writer and failure flag carry over between calls with no lock here;
 * AnalyticsSdk.Record calls Append while holding its Gate. An event whose write fails is not
 * retried.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace NitroLanes.Engine;

/// <summary>
/// Appends analytics events to a JSON-lines file, one object per line:
/// <c>{"name":"LevelStart","parameter":"LevelIndex","value":3,"time":"2025-01-31T12:00:00.0000000Z"}</c>.
/// </summary>
internal sealed class AnalyticsJournal
{
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private Utf8JsonWriter? _writer;
    private bool _failureReported;

    /// <summary>Appends one line; false (logged the first time) when the file could not be written.</summary>
    public bool Append(string path, AnalyticsEvent e)
    {
        _buffer.Clear();
        _writer ??= new Utf8JsonWriter(_buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        // Clears the writer's state from the previous event; without it, a second root object
        // would be rejected.
        _writer.Reset(_buffer);
        var w = _writer;
        w.WriteStartObject();
        w.WriteString("name", e.Name);
        if (e.ParameterName is not null)
        {
            w.WriteString("parameter", e.ParameterName);
            w.WriteNumber("value", e.Value ?? 0);
        }
        w.WriteString("time", e.TimeUtc.ToString("O", CultureInfo.InvariantCulture));
        w.WriteEndObject();
        // Flush moves the writer's pending bytes into the buffer, so the newline must come after
        // it.
        w.Flush();
        _buffer.Write("\n"u8);

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            stream.Write(_buffer.WrittenSpan);
            stream.Flush();
            // A success re-arms the warning, so each unbroken run of failures is logged once.
            _failureReported = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_failureReported)
            {
                _failureReported = true;
                Log.Warning($"Could not write analytics events to {path} ({ex.Message}); they are kept in memory only.");
            }
            return false;
        }
    }
}
