#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

namespace NitroLanes.Game;

/// <summary>The position-race picker's state that outlives the menu scene (in memory only, never saved).</summary>
public partial class mylevels : Behaviour
{
    /// <summary>The race picked (0..9); moving on to the next race adds 1.</summary>
    public static int levlno;

    /// <summary>True while the next run is a position race.</summary>
    public static bool mode5;
}
