namespace NitroLanes.Content;

/// <summary>
/// How the car drives. Top speeds come from the car index (30 units/s for car 0, 2.5 more per index, NOS 10
/// above); these values set how it gets there.
/// </summary>
public static class GameplayTuning
{
    /// <summary>Braking never drops below this (60 km/h); close calls and the score count only above it.</summary>
    public const float MinSpeed = 15f;

    /// <summary>Car 0 reaches its 30 units/s in 5 s, the mid-range cars theirs in about 6 s.</summary>
    public const float Acceleration = 6f;

    /// <summary>NOS adds its 10 units/s of extra top speed in under a second.</summary>
    public const float NosAcceleration = 12f;

    /// <summary>A lane (3.5 units) at full steering takes 0.35 s, about half a second with the input's easing.</summary>
    public const float SteerSpeed = 10f;
}
