namespace NitroLanes.Content;

/// <summary>
/// Builds the run's meshes and models on a worker while the start-up screens show, so the first run's loading
/// frame only places objects. Each piece is built once for the process (see <see cref="BuiltOnce{T}"/>); a load that
/// comes first simply builds what it needs itself, and the worker then finds it done.
/// </summary>
public static class ContentPrebuild
{
    private static int _started;

    public static void Begin()
    {
        if (Interlocked.Exchange(ref _started, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                RoadBuilder.Prebuild();
                WorldLighting.Prebuild();
                PlayerCarBuilder.Prebuild();
                TrafficTemplates.Prebuild();
                PickupModels.Prebuild();
                // Last: a race comes at the earliest after the menu, the race list and its loading screen.
                RaceMeshes.Prebuild();
            }
            catch (Exception e)
            {
                // A load builds whatever is missing itself; the worker's failure only costs that load its time.
                Log.Warning($"Building the run's meshes ahead of time failed: {e.Message}");
            }
        }, null);
    }
}
