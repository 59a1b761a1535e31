namespace NitroLanes.Desktop.Input;

/// <summary>What the player can bind. The names are the saved file's texts: never rename one.</summary>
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
}
