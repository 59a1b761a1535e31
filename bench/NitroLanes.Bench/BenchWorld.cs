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

    /// <summary>A fresh world with the main menu's own controllers cleared too, ready for the menu scene to load.</summary>
    public static void FreshMenu()
    {
        Fresh();
        Log.WriteToConsole = false;
        MainMenuManager.Instance = null;
        ModeSelection.Instance = null;
    }
}
