/*
 * Listens to the engine log from construction until Dispose, which also gives the console switch
 * its earlier value back. The list serves as its own lock around every read and change, so lines
 * may arrive on another thread.
 */
namespace NitroLanes.Engine.Tests;

/// <summary>Collects log lines (and keeps them off the console) while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _lines = new();
    private readonly bool _wasWritingToConsole;

    public LogCapture()
    {
        _wasWritingToConsole = Log.WriteToConsole;
        Log.WriteToConsole = false;
        Log.Written += OnWritten;
    }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        // Hands out a copy made under the lock, so a caller can go through it while new lines
        // arrive. It does not grow afterwards.
        get { lock (_lines) return _lines.ToArray(); }
    }

    public int Count(LogLevel level)
    {
        lock (_lines) return _lines.Count(l => l.Level == level);
    }

    public void Clear()
    {
        lock (_lines) _lines.Clear();
    }

    private void OnWritten(LogLevel level, string text)
    {
        lock (_lines) _lines.Add((level, text));
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        Log.WriteToConsole = _wasWritingToConsole;
    }
}
