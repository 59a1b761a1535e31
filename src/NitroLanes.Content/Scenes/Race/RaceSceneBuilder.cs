namespace NitroLanes.Content;

/// <summary>Scene 4 ("mode2"), the position race. Until it arrives it is an empty screen that says so.</summary>
public static class RaceSceneBuilder
{
    public static void Build() => PlaceholderScreen.Build("Position race", "Races arrive in a later build.");
}
