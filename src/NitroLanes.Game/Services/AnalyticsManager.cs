namespace NitroLanes.Game;

/// <summary>
/// Turns named moments of play into analytics events. Senders call it blindly: until the SDK has reported that
/// it can be used, every event is dropped (no queue, no retry), and a failed check leaves it so for the run.
/// </summary>
public sealed class AnalyticsManager : Behaviour
{
    private static readonly TimeSpan SessionTimeout = new(0, 30, 0);

    public static AnalyticsManager? Instance;

    public bool firebaseInitialized;
    public DependencyStatus dependencyStatus;

    private Action<DependencyStatus>? _onDependencies;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        // Answered on the main thread, so the flag is only ever touched there.
        _onDependencies ??= DependenciesChecked;
        AnalyticsSdk.CheckAndFixDependenciesAsync(_onDependencies);
    }

    private void DependenciesChecked(DependencyStatus status)
    {
        if (IsDestroyed) return;
        dependencyStatus = status;
        if (status == DependencyStatus.Available) InitializeFirebase();
    }

    public void InitializeFirebase()
    {
        AnalyticsSdk.SetAnalyticsCollectionEnabled(true);
        AnalyticsSdk.SetSessionTimeoutDuration(SessionTimeout);
        firebaseInitialized = true;
        AnalyticsSdk.LogEvent(AnalyticsSdk.EventLogin);
        AnalyticsSdk.LogEvent(AnalyticsSdk.EventAppOpen);
    }

    public void SendCustomEvent(string eventName)
    {
        // The menu's demo run is nobody's play.
        if (!firebaseInitialized || AttractMode.Active) return;
        AnalyticsSdk.LogEvent(eventName);
    }

    public void SendCustomEventWithParam(string name, string param, int value)
    {
        if (!firebaseInitialized || AttractMode.Active) return;
        AnalyticsSdk.LogEvent(name, param, value);
    }
}
