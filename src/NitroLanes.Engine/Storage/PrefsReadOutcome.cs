namespace NitroLanes.Engine;

/// <summary>What reading a save file gave: all of it, all but some damaged entries, or nothing usable.</summary>
internal enum PrefsReadOutcome : byte { Read, Repaired, Unreadable }
