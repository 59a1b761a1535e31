namespace NitroLanes.Content;

/// <summary>
/// The highway's measurements: four lanes of 3.5 units, two each side of the yellow centre line, white
/// edge lines, kerbs, then a solid barrier on each side. Chunks run from local z = 0 to <see cref="ChunkLength"/>.
/// </summary>
public static class RoadLayout
{
    public const float ChunkLength = 100f;
    public const float LaneWidth = 3.5f;
    public static readonly float[] LaneCentres = { -5.25f, -1.75f, 1.75f, 5.25f };

    /// <summary>The asphalt's half width: four lanes plus a narrow shoulder.</summary>
    public const float AsphaltHalfWidth = 7.4f;
    public const float EdgeLineX = 7.05f;
    public const float KerbInner = AsphaltHalfWidth;
    public const float KerbOuter = 7.9f;
    public const float BarrierX = 8.35f;
    /// <summary>
    /// The solid box sits a little inside the rail: the car moves between physics steps, so it is pushed back
    /// from a point short of the rail and never shows through it.
    /// </summary>
    public const float BarrierColliderX = 8.2f;
    public const float BarrierHeight = 1.5f;
    public const float BarrierThickness = 0.5f;
    /// <summary>How far the ground reaches to each side.</summary>
    public const float GroundHalfWidth = 160f;

    /// <summary>Enough chunks that the road ahead reaches past the camera's 1000-unit far plane at all times.</summary>
    public const int ChunkCount = 14;
    /// <summary>Chunks laid behind the start, so the intro shot (which looks back) sees road.</summary>
    public const int ChunksBehindStart = 2;

    public const int SkyboxTriggerChunk = 7;

    /// <summary>Two sky triggers a lap of the road, half a lap apart: the sky moves on a phase every 700 units.</summary>
    public static bool HasSkyboxTrigger(int chunk) => chunk % (ChunkCount / 2) == SkyboxTriggerChunk % (ChunkCount / 2);
}
