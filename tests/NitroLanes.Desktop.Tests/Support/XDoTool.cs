using System.Diagnostics;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// Drives the app's window on the virtual screen with xdotool. Keys are held for a while and mouse buttons pressed
/// with a pause: a press and release inside one frame of the app would never reach it.
/// </summary>
public static class XDoTool
{
    public static string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start xdotool.");
        var output = process.StandardOutput.ReadToEnd();
        var error = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(10_000)) { process.Kill(); throw new TimeoutException("xdotool hung."); }
        if (process.ExitCode != 0 && args[0] != "search")
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed ({process.ExitCode}): {error}");
        return output;
    }

    /// <summary>
    /// The app's window (titled exactly "NitroLanes") once it is mapped; windows in <paramref name="others"/>
    /// (earlier instances on the same screen) are passed over.
    /// </summary>
    public static long WaitForWindow(AppProcess app, TimeSpan timeout, params long[] others)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (app.HasExited) throw new InvalidOperationException("The app exited before its window appeared.\n" + app.Describe());
            var found = Run("search", "--onlyvisible", "--name", "^NitroLanes$");
            foreach (var line in found.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                if (long.TryParse(line.Trim(), out var id) && Array.IndexOf(others, id) < 0) return id;
            Thread.Sleep(100);
        }
        throw new TimeoutException("The window did not appear.\n" + app.Describe());
    }

    public static void Focus(long window) => Run("windowfocus", window.ToString());

    public static void HoldKey(string key, TimeSpan duration)
    {
        Run("keydown", key);
        try { Thread.Sleep(duration); }
        finally { Run("keyup", key); }
    }

    public static void Click(long window, float x, float y)
    {
        Run("mousemove", "--window", window.ToString(), ((int)x).ToString(), ((int)y).ToString());
        Thread.Sleep(80);
        Run("mousedown", "1");
        Thread.Sleep(80);
        Run("mouseup", "1");
    }

    public static void Type(string text) => Run("type", "--delay", "60", text);

    public static void Resize(long window, int width, int height) =>
        Run("windowsize", window.ToString(), width.ToString(), height.ToString());
}
