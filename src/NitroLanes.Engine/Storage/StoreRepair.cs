namespace NitroLanes.Engine;

/// <summary>What opening the save store had to mend, for a notice to the player.</summary>
public enum StoreRepair : byte
{
    None,
    /// <summary>Some entries were damaged: they read their defaults, every other entry was kept.</summary>
    Repaired,
    /// <summary>The file could not be read at all: the defaults are in use.</summary>
    Reset,
}
