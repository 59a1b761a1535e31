namespace NitroLanes.Content;

/// <summary>Scene 4 ("mode2"), the position race. Until it arrives it is an empty screen that says so.</summary>
public static class RaceSceneBuilder
{
    /// <summary>True while this scene is the stand-in; the menu's race list then says so instead of loading it.</summary>
    public static bool IsPlaceholder => true;

    public static void Build() => PlaceholderScreen.Build("Position race", "Races arrive in a later build.");
}
