using System.Diagnostics;
using System.Text;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// The game executable (NitroLanes.dll, built with these tests and copied beside them) run as its own process, with
/// its output collected. Disposing kills it if it is still running and deletes its scratch folder.
/// </summary>
public sealed class AppProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _stdout = new();
    private readonly StringBuilder _stderr = new();

    public string Folder { get; }
    public string ReportPath => Path.Combine(Folder, "report.txt");
    public string DataDir => Path.Combine(Folder, "data");

    private AppProcess(Process process, string folder)
    {
        _process = process;
        Folder = folder;
    }

    public static string ExecutablePath => Path.Combine(AppContext.BaseDirectory, "NitroLanes.dll");

    /// <summary>
    /// Starts the executable; <paramref name="withoutDisplay"/> removes the display variables from its environment,
    /// <paramref name="environment"/> sets variables of its own, and <paramref name="prepare"/> gets the scratch folder
    /// before the game starts (to leave a saved store there).
    /// </summary>
    public static AppProcess Start(IEnumerable<string> args, bool withoutDisplay = false, IReadOnlyDictionary<string, string>? environment = null,
        Action<string>? prepare = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "nitrolanes-desktop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        prepare?.Invoke(folder);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var info = new ProcessStartInfo(string.IsNullOrEmpty(dotnet) ? "dotnet" : dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        info.ArgumentList.Add(ExecutablePath);
        foreach (var a in args) info.ArgumentList.Add(a.Replace("{dir}", folder, StringComparison.Ordinal));
        if (withoutDisplay)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;
        var process = new Process { StartInfo = info };
        var app = new AppProcess(process, folder);
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (app._stdout) app._stdout.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (app._stderr) app._stderr.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return app;
    }

    /// <summary>The demo with its state report in the scratch folder, plus any extra arguments.</summary>
    public static AppProcess StartDemo(params string[] extra) =>
        Start(["--demo", "--demo-report", "{dir}/report.txt", "--data-dir", "{dir}/data", .. extra]);

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;

    public string StandardOutput { get { lock (_stdout) return _stdout.ToString(); } }
    public string StandardError { get { lock (_stderr) return _stderr.ToString(); } }

    /// <summary>Waits for the process to end; null when it did not within the time.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout)) return null;
        _process.WaitForExit(); // flushes the redirected output
        return _process.ExitCode;
    }

    /// <summary>The latest state report, once one exists that satisfies <paramref name="condition"/>.</summary>
    public DemoReport WaitForReport(Func<DemoReport, bool> condition, TimeSpan timeout, string what)
    {
        var watch = Stopwatch.StartNew();
        DemoReport? last = null;
        while (watch.Elapsed < timeout)
        {
            if (HasExited) throw new InvalidOperationException($"The app exited early while waiting for {what}.\n{Describe()}");
            last = DemoReport.TryRead(ReportPath) ?? last;
            if (last is not null && condition(last)) return last;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"Timed out waiting for {what}. Last report:\n{last?.Text ?? "(none)"}\n{Describe()}");
    }

    public string Describe() => $"stdout:\n{StandardOutput}\nstderr:\n{StandardError}";

    /// <summary>Polls <paramref name="condition"/> until it holds; fails with the game's output when the game exits or time runs out.</summary>
    public void Until(Func<bool> condition, TimeSpan timeout, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (HasExited) throw new InvalidOperationException($"The game exited while waiting for {what}.\n{Describe()}");
            if (watch.Elapsed > timeout) throw new TimeoutException($"Timed out waiting for {what}.\n{Describe()}");
            Thread.Sleep(200);
        }
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Never started or already gone.
        }
        _process.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
