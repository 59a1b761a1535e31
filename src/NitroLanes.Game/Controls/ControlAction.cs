namespace NitroLanes.Game;

/// <summary>What the player can bind. The names are the saved controls file's texts: never rename one, add at the end.</summary>
public enum ControlAction
{
    SteerLeft,
    SteerRight,
    Nos,
    Brake,
    Pause,
    Camera,
    Confirm,
    Restart,
    /// <summary>Back in the menus (the result screen's way to the menu too).</summary>
    Back,
}
