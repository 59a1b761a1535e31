using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Scene 0: the name and the first half of the start-up bar while the services wake up. The services themselves
/// are created by <see cref="GameServices.EnsureCreated"/> before this builder runs (every scene does that).
/// </summary>
public static class SplashScene
{
    public const float Delay = 3f;

    public static void Build()
    {
        StartupScreen.Build("Starting engine", showPercentage: false, from: 0f, to: 0.5f, seconds: Delay);
        var splash = new GameObject("Splash").AddComponent<Splash>();
        splash.delay = Delay;
        // A soft chime greets the player while the bar fills; it belongs to this scene and ends with it.
        var sting = splash.GameObject.AddComponent<AudioSource>();
        sting.Clip = StartupSting.Clip;
        sting.Volume = StartupSting.Level * SaveKeys.SFX.Get();
        sting.PlayOnAwake = true;
        AdService.Build();
    }
}
