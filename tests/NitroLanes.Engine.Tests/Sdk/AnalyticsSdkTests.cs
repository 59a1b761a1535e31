/*
 * Checks the analytics SDK's dependency check and its event journal, a file of JSON lines in the
 * data folder. Callbacks are posted by SdkWorker and run in a later Runtime.Tick, whereas LogEvent
 * writes before it returns, so its tests need no frame. Each test gets a temporary data folder,
 * and Dispose undoes the static settings.
 */
using System.Text.Json;

namespace NitroLanes.Engine.Tests.Sdk;

public sealed class AnalyticsSdkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public AnalyticsSdkTests()
    {
        Runtime.Reset();
        AnalyticsSdk.Reset();
        // Without a delay, waiting for the worker to go idle is enough to have the answer posted.
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        AnalyticsSdk.WriteToFile = true;
        DataFolder.Override(_folder.Path);
    }

    public void Dispose()
    {
        // The worker finishes first and the override is lifted before the folder is deleted, so
        // nothing is left pointing at a missing folder.
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        DataFolder.Override(null);
        _folder.Dispose();
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableOther)]
    public async Task TheDependencyCheckAnswersOnTheMainThreadInsideALaterTick(DependencyStatus simulated)
    {
        AnalyticsSdk.SimulatedStatus = simulated;
        var mainThread = Environment.CurrentManagedThreadId;
        var answers = new List<(DependencyStatus Status, int Thread, int Frame)>();

        AnalyticsSdk.CheckAndFixDependenciesAsync(s => answers.Add((s, Environment.CurrentManagedThreadId, Time.FrameCount)));
        Assert.True(SdkWorker.WaitUntilIdle());
        Assert.Empty(answers); // posted, but nothing runs outside a frame

        Runtime.Tick(0.016f);
        var answer = Assert.Single(answers);
        Assert.Equal(simulated, answer.Status);
        Assert.Equal(mainThread, answer.Thread);
        // A further frame must not deliver the same answer again.
        Runtime.Tick(0.016f);
        Assert.Single(answers);

        // The plain form completes on the SDK's own thread, without a frame.
        Assert.Equal(simulated, await AnalyticsSdk.CheckAndFixDependenciesAsync());
    }

    [Fact]
    public void AnAnswerToARequestMadeBeforeAResetIsDropped()
    {
        var answered = false;
        // Long enough for the request to be still pending when the reset comes.
        AnalyticsSdk.ResponseDelay = TimeSpan.FromMilliseconds(20);
        AnalyticsSdk.CheckAndFixDependenciesAsync(_ => answered = true);
        AnalyticsSdk.Reset();
        SdkWorker.WaitUntilIdle();
        // The answer would have been delivered in this frame, had the reset not cut it off.
        Runtime.Tick(0.016f);

        Assert.False(answered);
    }

    [Fact]
    public void EventsAreAppendedAsJsonLinesWhileCollectionIsEnabled()
    {
        AnalyticsSdk.LogEvent(AnalyticsSdk.EventLogin);
        AnalyticsSdk.LogEvent("LevelStart", "LevelIndex", 14);
        AnalyticsSdk.SetAnalyticsCollectionEnabled(false);
        // Logged while collection is off, so it is missing from both the file and the recorded
        // events: four calls, three lines.
        AnalyticsSdk.LogEvent("Play");
        AnalyticsSdk.SetAnalyticsCollectionEnabled(true);
        AnalyticsSdk.LogEvent("Pause");

        var lines = File.ReadAllLines(_folder.File(AnalyticsSdk.FileName));
        Assert.Equal(3, lines.Length);
        using var login = JsonDocument.Parse(lines[0]);
        using var level = JsonDocument.Parse(lines[1]);
        using var pause = JsonDocument.Parse(lines[2]);
        Assert.Equal("login", login.RootElement.GetProperty("name").GetString());
        // An event without a parameter leaves the property out altogether instead of writing null.
        Assert.False(login.RootElement.TryGetProperty("parameter", out _));
        Assert.Equal("LevelStart", level.RootElement.GetProperty("name").GetString());
        Assert.Equal("LevelIndex", level.RootElement.GetProperty("parameter").GetString());
        Assert.Equal(14, level.RootElement.GetProperty("value").GetInt32());
        Assert.Equal("Pause", pause.RootElement.GetProperty("name").GetString());
        var time = level.RootElement.GetProperty("time").GetDateTime();
        Assert.Equal(DateTimeKind.Utc, time.Kind);

        Assert.Equal(new[] { "login", "LevelStart", "Pause" }, AnalyticsSdk.RecordedEvents.Select(e => e.Name));
    }

    [Fact]
    public void AnUnwritableJournalIsReportedOnceAndEventsAreStillRecorded()
    {
        using var log = new LogCapture();
        // A plain file stands where a folder is needed, so the journal can't be created below it.
        var blockingFile = _folder.File("file");
        File.WriteAllText(blockingFile, "");
        DataFolder.Override(Path.Combine(blockingFile, "sub"));

        AnalyticsSdk.LogEvent("Play");
        AnalyticsSdk.LogEvent("Pause");

        // Two events fail to be written, but the warning is given only once.
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.Equal(2, AnalyticsSdk.RecordedEvents.Count);
    }

    /// <summary>
    /// The first two rows have no event name; the last two have a name but an empty or missing
    /// parameter.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("LevelStart", "")]
    [InlineData("LevelStart", null)]
    public void AnEventWithAnEmptyNameIsReportedAndDroppedWithoutFailingTheCaller(string? name, string? parameter)
    {
        using var log = new LogCapture();
        // The rows with a name go through the overload that takes a parameter and a value.
        if (name is "LevelStart") AnalyticsSdk.LogEvent(name, parameter!, 3);
        else AnalyticsSdk.LogEvent(name!);
        // A valid event afterwards shows that the refused one left logging usable.
        AnalyticsSdk.LogEvent("Play");

        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.Equal(new[] { "Play" }, AnalyticsSdk.RecordedEvents.Select(e => e.Name));
    }
}
