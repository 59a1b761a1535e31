namespace NitroLanes.Engine;

/// <summary>The game's log: plain text lines to standard error and to any listener the host or a test adds.</summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Receives every line (level, text). Tests collect lines here; the host may mirror them.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>When false, lines go only to listeners (tests keep their output quiet).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (WriteToConsole) Console.Error.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
            Written?.Invoke(level, message);
        }
    }
}
