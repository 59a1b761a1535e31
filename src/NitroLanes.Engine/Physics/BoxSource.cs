namespace NitroLanes.Engine;

/// <summary>What a collider's world box was computed from; equal sources give the same box.</summary>
internal readonly record struct BoxSource(int TransformVersion, Vector3 Center, Vector3 Size);
