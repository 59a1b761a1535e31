namespace NitroLanes.Content;

/// <summary>
/// One race level's track meshes: the two road variants taking turns (each with its far form), each chunk's near
/// and far scenery, the
/// rail bridge of its crossings. Built once per level for the process (see <see cref="RaceMeshes"/>).
/// </summary>
public sealed record RaceTrackSet(Mesh[] Roads, Mesh[] FarRoads, Mesh[] Near, Mesh[] Far, Mesh Bridge)
{
    /// <summary>The first chunk's index: the road starts this many chunks behind the start line.</summary>
    public static int FirstChunk => -(int)(RaceTrackBuilder.BehindStart / RoadLayout.ChunkLength);

    /// <summary>One past the last chunk's index: the road runs on past the finish into the run-off.</summary>
    public static int EndChunk(RaceLevel layout) => (int)MathF.Ceiling((layout.FinishZ + RaceTrackBuilder.RunOff) / RoadLayout.ChunkLength);

    public static RaceTrackSet Build(RaceLook look, RaceLevel layout)
    {
        var count = EndChunk(layout) - FirstChunk;
        var near = new Mesh[count];
        var far = new Mesh[count];
        for (var i = 0; i < count; i++)
        {
            near[i] = RaceSceneryMeshes.Near(look, layout.Seed, i);
            far[i] = RaceSceneryMeshes.Far(look, layout.Seed, i);
        }
        var roads = new[] { RaceTrackMeshes.Road(look, 0), RaceTrackMeshes.Road(look, 1) };
        var farRoads = new[] { RaceTrackMeshes.Road(look, 0, far: true), RaceTrackMeshes.Road(look, 1, far: true) };
        var bridge = RaceTrackMeshes.Bridge(look.Night ? Color.FromHex("#5A5F6B") : Color.FromHex("#A39E94"), Color.FromHex("#4A4F57"));
        return new RaceTrackSet(roads, farRoads, near, far, bridge);
    }
}
