namespace NitroLanes.Engine;

/// <summary>
/// Our stand-in for a mobile analytics SDK. The dependency check answers from a worker thread after
/// <see cref="ResponseDelay"/>; events go to <c>analytics.jsonl</c> in the data folder and to
/// <see cref="RecordedEvents"/>. It may be called from any thread.
/// </summary>
public static class AnalyticsSdk
{
    public const string EventLogin = "login";
    public const string EventAppOpen = "app_open";
    public const string FileName = "analytics.jsonl";

    public static readonly TimeSpan DefaultResponseDelay = TimeSpan.FromMilliseconds(200);
    public static readonly TimeSpan DefaultSessionTimeout = TimeSpan.FromMinutes(30);

    private static readonly Lock Gate = new();
    private static readonly List<AnalyticsEvent> Recorded = new();
    private static readonly AnalyticsJournal Journal = new();
    private static int _generation;

    /// <summary>What the dependency check answers (tests make it fail).</summary>
    public static DependencyStatus SimulatedStatus { get; set; } = DependencyStatus.Available;

    /// <summary>How long the dependency check takes (0 in tests).</summary>
    public static TimeSpan ResponseDelay { get; set; } = DefaultResponseDelay;

    /// <summary>When false, events are recorded in memory only. <see cref="Reset"/> turns it off.</summary>
    public static bool WriteToFile { get; set; } = true;

    public static bool CollectionEnabled { get; private set; } = true;
    public static TimeSpan SessionTimeout { get; private set; } = DefaultSessionTimeout;

    /// <summary>The default app instance.</summary>
    public static AnalyticsApp DefaultApp => AnalyticsApp.DefaultInstance;

    public static string FilePath => Path.Combine(DataFolder.Path, FileName);

    /// <summary>A copy of every event accepted since the last <see cref="Reset"/>, oldest first.</summary>
    public static IReadOnlyList<AnalyticsEvent> RecordedEvents
    {
        get { lock (Gate) return Recorded.ToArray(); }
    }

    /// <summary>Starts the dependency check; <paramref name="onResult"/> runs on the main thread, inside a later Tick.</summary>
    public static void CheckAndFixDependenciesAsync(Action<DependencyStatus> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        var status = SimulatedStatus;
        var generation = Volatile.Read(ref _generation);
        SdkWorker.Answer(ResponseDelay, () =>
        {
            // An answer to a request made before a reset belongs to a world that no longer exists.
            if (generation == Volatile.Read(ref _generation)) onResult(status);
        });
    }

    /// <summary>Starts the dependency check; the task completes on a worker thread.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var status = SimulatedStatus;
        return SdkWorker.Run(ResponseDelay, () => status);
    }

    public static void SetAnalyticsCollectionEnabled(bool enabled)
    {
        lock (Gate) CollectionEnabled = enabled;
    }

    public static void SetSessionTimeoutDuration(TimeSpan duration)
    {
        lock (Gate) SessionTimeout = duration < TimeSpan.Zero ? TimeSpan.Zero : duration;
    }

    public static void LogEvent(string name) => Record(name, null, null);

    public static void LogEvent(string name, string parameterName, int value) => Record(name, parameterName, value);

    /// <summary>
    /// For tests: back to a fresh SDK with defaults, events forgotten, answers in flight dropped, and the journal
    /// file off so a test never writes into the player's data folder (a test of the file turns it back on).
    /// </summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Interlocked.Increment(ref _generation);
            Recorded.Clear();
            SimulatedStatus = DependencyStatus.Available;
            ResponseDelay = DefaultResponseDelay;
            WriteToFile = false;
            CollectionEnabled = true;
            SessionTimeout = DefaultSessionTimeout;
        }
    }

    private static void Record(string name, string? parameterName, int? value)
    {
        // As the real SDK does, an event it cannot take is reported and dropped; the game goes on.
        if (string.IsNullOrEmpty(name) || (value is not null && string.IsNullOrEmpty(parameterName)))
        {
            Log.Warning($"Analytics event '{name}' with parameter '{parameterName}' dropped: the names must not be empty.");
            return;
        }
        lock (Gate)
        {
            if (!CollectionEnabled) return;
            var e = new AnalyticsEvent(name, parameterName, value, DateTime.UtcNow);
            Recorded.Add(e);
            if (WriteToFile) Journal.Append(FilePath, e);
        }
    }
}
