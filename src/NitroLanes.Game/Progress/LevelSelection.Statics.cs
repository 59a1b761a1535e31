namespace NitroLanes.Game;

/// <summary>The level list's state that outlives the menu scene (in memory only, never saved).</summary>
public partial class LevelSelection : Behaviour
{
    /// <summary>Copied from "LevelReached" each time the list opens.</summary>
    public static int levelReached;

    /// <summary>True once a challenge run was started from the level list; the run then switches on its level objects.</summary>
    public static bool Mode1;
}
