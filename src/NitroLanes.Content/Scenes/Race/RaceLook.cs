namespace NitroLanes.Content;

/// <summary>How one race level looks: its sky, light and fog, its road surface and ground, and its scenery.</summary>
public sealed record RaceLook
{
    public required string Name { get; init; }
    public required RaceScenery Scenery { get; init; }
    /// <summary>Multiplies the sky dome's day colours.</summary>
    public required Color SkyTint { get; init; }
    /// <summary>The fog and the clear colour: the far road fades into it.</summary>
    public required Color Horizon { get; init; }
    public float FogDensity { get; init; } = 0.0016f;
    public required Color Sun { get; init; }
    public float SunIntensity { get; init; } = 0.95f;
    public Vector3 SunAngles { get; init; } = new(52f, -28f, 0f);
    public required Color AmbientSky { get; init; }
    public required Color AmbientGround { get; init; }
    public float AmbientIntensity { get; init; } = 0.62f;
    public required Color Asphalt { get; init; }
    public Color LaneLine { get; init; } = RoadPalette.LaneWhite;
    public Color CentreLine { get; init; } = RoadPalette.CentreYellow;
    public required Color Verge { get; init; }
    public required Color Ground { get; init; }
    public Color Barrier { get; init; } = RoadPalette.Barrier;
    /// <summary>The main colours of the scenery (buildings, foliage, rocks), picked from in turn.</summary>
    public required Color[] Accents { get; init; }
    /// <summary>Lamps glow (night levels).</summary>
    public bool Night { get; init; }
}
