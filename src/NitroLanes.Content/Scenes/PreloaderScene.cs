using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>Scene 1: the same screen carrying the bar on to the menu, now with its percentage.</summary>
public static class PreloaderScene
{
    public static void Build()
    {
        StartupScreen.Build("Loading", showPercentage: true, from: 0.5f, to: 1f, seconds: Preloader.Seconds);
        new GameObject("Preloader").AddComponent<Preloader>();
    }
}
