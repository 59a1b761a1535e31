namespace NitroLanes.Engine;

/// <summary>One live particle as the host draws it: a camera-facing square of <see cref="Size"/> at <see cref="Position"/>.</summary>
public struct Particle
{
    /// <summary>World position (converted from the system's frame when it simulates locally).</summary>
    public Vector3 Position;
    /// <summary>Velocity in the simulation space, units per second.</summary>
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float RemainingLifetime;
    public float StartLifetime;

    internal Vector3 SimulatedPosition;
    internal Color StartColor;
    internal float StartSize;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float NormalizedAge => StartLifetime > 0f ? 1f - RemainingLifetime / StartLifetime : 1f;
}
