namespace NitroLanes.Game;

/// <summary>
/// Reports that the game started, straight to the SDK, as soon as the SDK says it can be used: it does not wait
/// for <see cref="AnalyticsManager"/>. Its continuation runs on a worker thread and touches only the log and the SDK.
/// </summary>
public sealed class FireBaseCustomScript : Behaviour
{
    protected override void Start()
    {
        AnalyticsSdk.CheckAndFixDependenciesAsync().ContinueWith(static task =>
        {
            if (!task.IsCompletedSuccessfully)
            {
                Log.Error($"Could not resolve the analytics dependencies: {task.Exception?.GetBaseException().Message}");
                return;
            }
            var status = task.Result;
            if (status == DependencyStatus.Available)
            {
                _ = AnalyticsSdk.DefaultApp;
                Log.Info("Dependicies Found");
                AnalyticsSdk.LogEvent(AnalyticsEvents.Game_Started);
            }
            else
            {
                Log.Error($"Could not resolve all analytics dependencies: {status}");
            }
        }, TaskScheduler.Default);
    }
}
