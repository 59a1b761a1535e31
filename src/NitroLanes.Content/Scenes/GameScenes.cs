namespace NitroLanes.Content;

/// <summary>
/// The build table. Several loads go by index (and two by "active scene + 1"), so the order is fixed.
/// Every scene first makes sure the services exist, so a scene opened directly never runs without them.
/// </summary>
public static class GameScenes
{
    public const int Splash = 0;
    public const int Preloader = 1;
    public const int MainMenu = 2;
    public const int Gameplay = 3;
    public const int Race = 4;

    public const string SplashName = "Splash";
    public const string PreloaderName = "Preloader";
    public const string MainMenuName = "MainMenu";
    public const string GameplayName = "Gameplay";
    public const string RaceName = "mode2";

    /// <summary>Installs the five scenes; the host then loads scene 0 (or another one directly).</summary>
    public static void Register()
    {
        GraphicsPresets.Install();
        SceneManager.SetTable(new (string, Action)[]
        {
            // The start-up screens play nothing: the sounds are made on a worker while they show.
            (SplashName, WithServices(SplashScene.Build, soundsMayWait: true)),
            (PreloaderName, WithServices(PreloaderScene.Build, soundsMayWait: true)),
            (MainMenuName, WithServices(MainMenuSceneBuilder.Build)),
            (GameplayName, WithServices(GameplaySceneBuilder.Build)),
            (RaceName, WithServices(RaceSceneBuilder.Build)),
        });
    }

    private static Action WithServices(Action build, bool soundsMayWait = false) => () =>
    {
        GameServices.EnsureCreated(soundsMayWait);
        build();
    };
}
