namespace NitroLanes.Content;

/// <summary>
/// Builds the run's meshes and models and compiles the game's code on a worker while the start-up screens show,
/// so the first run's loading frame only places objects. Each piece is built once for the process (see <see cref="BuiltOnce{T}"/>); a load that
/// comes first simply builds what it needs itself, and the worker then finds it done.
/// </summary>
public static class ContentPrebuild
{
    private static int _started;

    private const int StartupFrames = 30;

    /// <summary>Waits until the main loop has drawn <paramref name="frames"/> frames, or for at most <paramref name="limit"/>.</summary>
    private static void WaitForFrames(int frames, TimeSpan limit)
    {
        // The count is only read here, a hint of how far the start-up has come: a stale value just waits a little longer.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Time.FrameCount < frames && waited.Elapsed < limit) Thread.Sleep(20);
    }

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
                // Then the code a run calls, so the first run's loading frame does not compile it: once the start-up
                // screen is up, since compiling here while its own first frames compile would slow those.
                WaitForFrames(StartupFrames, TimeSpan.FromSeconds(3));
                CodeWarmup.Run();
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
