namespace NitroLanes.Content;

/// <summary>
/// The race scene's meshes, each built once for the process: a restart, the next race or a return to a level
/// already raced places the same meshes (already on the GPU) instead of building them again in the loading frame.
/// The tracks of all ten levels are made on a worker while the start-up screens show.
/// </summary>
public static class RaceMeshes
{
    private static readonly BuiltOnce<RaceTrackSet> Tracks = new(RaceLevels.All.Count, i => RaceTrackSet.Build(RaceLooks.All[i], RaceLevels.All[i]));
    private static readonly BuiltOnce<Mesh> Gantries = new(2, i => RaceTrackMeshes.Gantry(Color.FromHex("#2E3136"), i == 0 ? UiPalette.Accent : UiPalette.Danger));
    private static readonly BuiltOnce<Mesh> Props = new(2, i => i == 0 ? RaceProps.TrainMesh() : RaceProps.EscortMesh());

    public static RaceTrackSet Track(int level) => Tracks[level];
    public static Mesh StartGantry => Gantries[0];
    public static Mesh FinishGantry => Gantries[1];
    public static Mesh Train => Props[0];
    public static Mesh Escort => Props[1];

    public static void Prebuild()
    {
        _ = Gantries[0];
        _ = Gantries[1];
        _ = Props[0];
        _ = Props[1];
        for (var i = 0; i < Tracks.Count; i++) _ = Tracks[i];
    }
}
