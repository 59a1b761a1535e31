namespace NitroLanes.Engine;

/// <summary>The type a save-store key currently holds.</summary>
internal enum PrefKind : byte { Int, Float, String }
