namespace NitroLanes.Engine;

/// <summary>Where two solid boxes touch: the centre of their overlap, and the direction that separates this side.</summary>
/// <param name="Point">Centre of the overlap region in world space.</param>
/// <param name="Normal">Unit axis pointing from the other collider towards the receiving one.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
