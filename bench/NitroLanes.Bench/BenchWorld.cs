using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>A fresh game world for a bench: the runtime reset, an in-memory save store, silent audio and analytics that answer at once.</summary>
internal static class BenchWorld
{
    public static void Fresh()
    {
        Runtime.Reset();
        PlayerPrefs.OpenInMemory();
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        AudioManager.Instance = null;
        AnalyticsManager.Instance = null;
    }
}
