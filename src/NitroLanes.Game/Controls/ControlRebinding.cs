namespace NitroLanes.Game;

/// <summary>Where the options screen finds the controls: the desktop sets its own at start-up, tests a fake.</summary>
public static class ControlRebinding
{
    public static IControlRebinding? Current { get; set; }
}
