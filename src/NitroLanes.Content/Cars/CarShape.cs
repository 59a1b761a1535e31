namespace NitroLanes.Content;

/// <summary>What sets one car body apart: its proportions, paint and the extras bolted on.</summary>
public sealed record CarShape
{
    public required string Name { get; init; }
    public required Color Paint { get; init; }
    /// <summary>Roof and trim colour (often the paint itself).</summary>
    public Color Roof { get; init; }
    /// <summary>Racing stripes or a side livery; alpha 0 for none.</summary>
    public Color Stripe { get; init; } = Color.Clear;

    public float Length { get; init; } = 4.3f;
    public float Width { get; init; } = 1.85f;
    /// <summary>Gap under the body.</summary>
    public float RideHeight { get; init; } = 0.28f;
    /// <summary>Height of the painted lower body.</summary>
    public float BodyHeight { get; init; } = 0.5f;
    /// <summary>How much the hood drops towards the nose.</summary>
    public float NoseDrop { get; init; } = 0.12f;

    /// <summary>Where the cabin sits along the body (centre, as a share of the length from the middle; + is forward).</summary>
    public float CabinOffset { get; init; } = -0.05f;
    /// <summary>Cabin length at its base and at the roof, as shares of the body length.</summary>
    public float CabinBase { get; init; } = 0.48f;
    public float CabinTop { get; init; } = 0.28f;
    public float CabinHeight { get; init; } = 0.5f;
    /// <summary>The roof slides back (+) or forward (−) against the base: a fastback leans back.</summary>
    public float CabinLean { get; init; } = -0.1f;
    public float CabinTopInset { get; init; } = 0.14f;

    public float WheelRadius { get; init; } = 0.36f;
    public float WheelWidth { get; init; } = 0.28f;
    /// <summary>Axle distance as a share of the length.</summary>
    public float Wheelbase { get; init; } = 0.62f;

    public CarExtras Extras { get; init; }
}

[Flags]
public enum CarExtras
{
    None = 0,
    Spoiler = 1 << 0,
    BigWing = 1 << 1,
    HoodScoop = 1 << 2,
    RoofRack = 1 << 3,
    PickupBed = 1 << 4,
    RoofLights = 1 << 5,
    SideIntakes = 1 << 6,
    Fins = 1 << 7,
    BullBar = 1 << 8,
    FenderFlares = 1 << 9,
    Diffuser = 1 << 10,
}
