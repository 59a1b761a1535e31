namespace NitroLanes.Content;

/// <summary>
/// One race level's layout along +z: the finish, where the grid stands, how fast each rival runs (as a share of
/// the player's top speed in that level), the two train crossings, and where the coins and NOS canisters lie.
/// </summary>
public sealed record RaceLevel
{
    public required float FinishZ { get; init; }
    /// <summary>The rivals' grid stands this far up the road from the player's start.</summary>
    public float GridZ { get; init; } = 6f;
    /// <summary>Each rival's cruising speed over the player's top speed; a two-rival level lists two.</summary>
    public required float[] RivalPace { get; init; }
    /// <summary>The lane (0..3, left to right) each rival starts in.</summary>
    public int[] RivalLanes { get; init; } = { 1, 3, 0 };
    public int PlayerLane { get; init; } = 2;
    /// <summary>Seeds the rivals' lane changes and the scenery.</summary>
    public required int Seed { get; init; }
    public required float FirstCrossingZ { get; init; }
    public required float SecondCrossingZ { get; init; }
    /// <summary>Along-track positions of the NOS canisters; their lanes follow from the seed.</summary>
    public required float[] NosZ { get; init; }
    public int RivalCount => RivalPace.Length;
}
