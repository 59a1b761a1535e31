/*
 * Runs the analytics service and the separate start-up report against the simulated SDK and reads
 * back the events it recorded. The service asks for a dependency check on its first frame; the
 * answer comes from a worker and is delivered on a later frame, and only then are events logged.
 * Tests of the service therefore alternate between ticking frames and waiting for the worker. The
 * start-up report needs no such delivery frame, so its tests poll instead.
 */
namespace NitroLanes.Game.Tests;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly List<string> _errors = new();

    public AnalyticsManagerTests()
    {
        AnalyticsSdk.Reset();
        // The SDK's state is static, so it is reset before the delay is set and again on disposal.
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        Log.Written += Collect;
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        // The worker must be idle before the reset, or a late answer could write into the state
        // the next test starts from.
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    private void Collect(LogLevel level, string text)
    {
        // The list is locked wherever it is touched, because messages can be logged from the
        // worker while the test thread reads.
        if (level == LogLevel.Error) lock (_errors) _errors.Add(text);
    }

    private static AnalyticsManager CreateService(string name = "Analytics Manager") =>
        new GameObject(name).AddComponent<AnalyticsManager>();

    /// <summary>Lets the dependency check's answer reach the main thread and be delivered.</summary>
    private static void DeliverAnswers()
    {
        // Both steps are needed: the worker finishes the check first, then a frame hands its
        // answer to the service.
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(0.016f);
    }

    private static List<string> EventNames()
    {
        // Copies the names in recording order, which the tests compare exactly.
        var names = new List<string>();
        foreach (var e in AnalyticsSdk.RecordedEvents) names.Add(e.Name);
        return names;
    }

    [Fact]
    public void EventsBeforeTheCheckAnswersAreDroppedAndLaterOnesLogged()
    {
        AnalyticsSdk.WriteToFile = true; // into this test's own data folder
        var service = CreateService();
        service.SendCustomEvent("Play");
        Runtime.Tick(0.016f); // first frame: the check is asked for
        service.SendCustomEventWithParam("LevelStart", "LevelIndex", 3);
        Assert.False(service.firebaseInitialized);
        Assert.Empty(AnalyticsSdk.RecordedEvents);

        DeliverAnswers();
        service.SendCustomEventWithParam("LevelStart", "LevelIndex", 3);

        Assert.True(service.firebaseInitialized);
        Assert.Equal(DependencyStatus.Available, service.dependencyStatus);
        // The two earlier requests are not replayed: login and app open come first, then only the
        // event sent after the answer.
        Assert.Equal(new[] { AnalyticsSdk.EventLogin, AnalyticsSdk.EventAppOpen, "LevelStart" }, EventNames());
        var levelStart = AnalyticsSdk.RecordedEvents[2];
        Assert.Equal("LevelIndex", levelStart.ParameterName);
        Assert.Equal(3, levelStart.Value);
        Assert.Equal(TimeSpan.FromMinutes(30), AnalyticsSdk.SessionTimeout);
        Assert.Contains("\"LevelStart\"", File.ReadAllText(AnalyticsSdk.FilePath));
    }

    [Fact]
    public void FailedCheckLeavesTheServiceSilentForTheRun()
    {
        AnalyticsSdk.SimulatedStatus = DependencyStatus.UnavailableMissing;
        var service = CreateService();
        Runtime.Tick(0.016f);
        DeliverAnswers();
        // A further frame shows that the failed state stays as it is.
        Runtime.Tick(0.016f);

        service.SendCustomEvent("Play");
        service.SendCustomEventWithParam("LevelFail", "LevelIndex", 1);

        Assert.False(service.firebaseInitialized);
        Assert.Equal(DependencyStatus.UnavailableMissing, service.dependencyStatus);
        Assert.Empty(AnalyticsSdk.RecordedEvents);
    }

    [Fact]
    public void SecondServiceDestroysItselfAndTheFirstKeepsItsState()
    {
        var first = CreateService();
        Runtime.Tick(0.016f);
        DeliverAnswers();
        // The only scene in the table builds a second service, as returning to a scene with its
        // own copy would.
        SceneManager.SetTable(new (string, Action)[] { ("later", () => CreateService("Analytics Manager (copy)")) });

        SceneManager.LoadScene(0);
        Runtime.Tick(0.016f);
        Runtime.Tick(0.016f);
        first.SendCustomEvent("GP");

        Assert.Same(first, AnalyticsManager.Instance);
        Assert.True(first.firebaseInitialized);
        Assert.Null(GameObject.Find("Analytics Manager (copy)"));
        // The last recorded event is the one just sent, so the first service still logs after the
        // load.
        Assert.Equal("GP", EventNames()[^1]);
    }

    [Fact]
    public void StartUpReportGoesStraightToTheSdkWithoutTheService()
    {
        new GameObject("Start-up Report").AddComponent<FireBaseCustomScript>();
        Runtime.Tick(0.016f);

        // The event arrives without another frame, so the test waits on the clock for up to five
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => EventNames().Contains("Game_Started"), 5000));
        Assert.Null(AnalyticsManager.Instance);
        // The exact match also rules out the login and app open events that the service logs.
        Assert.Equal(new[] { "Game_Started" }, EventNames());
    }

    [Fact]
    public void StartUpReportLogsOneErrorWhenTheCheckFails()
    {
        AnalyticsSdk.SimulatedStatus = DependencyStatus.UnavailableUpdateRequired;
        new GameObject("Start-up Report").AddComponent<FireBaseCustomScript>();
        Runtime.Tick(0.016f);

        Assert.True(SpinWait.SpinUntil(() => { lock (_errors) return _errors.Count > 0; }, 5000));
        // Counts only errors naming this status; there must be exactly one, and other messages do
        // not matter.
        lock (_errors) Assert.Single(_errors, e => e.Contains("UnavailableUpdateRequired"));
        Assert.Empty(AnalyticsSdk.RecordedEvents);
    }
}
