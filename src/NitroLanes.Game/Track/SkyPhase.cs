namespace NitroLanes.Game;

/// <summary>The three looks of the day cycle.</summary>
public enum SkyPhase
{
    Day,
    Evening,
    Night,
}
