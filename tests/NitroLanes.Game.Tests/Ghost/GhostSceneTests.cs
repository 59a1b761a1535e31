namespace NitroLanes.Game.Tests;

/// <summary>The ghost on the real time trial: recorded, saved when the run is the best, raced on the next run.</summary>
public sealed class GhostSceneTests
{
    private static GhostCar Ghost => GameplayRun.Find("Ghost").GetComponent<GhostCar>()!;

    private static void EndRun(GameplayRun run)
    {
        run.Run._SkipButton();
        run.Tick();
        Assert.True(run.Run.gameover!.ActiveSelf);
    }

    private static void Restart(GameplayRun run)
    {
        // From the random draws the first run started with: the same spawn point, so the same drive.
        Random.InitState(5);
        run.Tap(Key.R);
        run.Tick();
    }

    [Fact]
    public void TheBestTimeTrialDrivesAgainAsATranslucentGhostThatTouchesNothing()
    {
        using var run = new GameplayRun(mode: 0);
        Assert.False(Ghost.Racing);
        Assert.False(Ghost.Visible);
        run.UntilLive();
        run.Drive(6f);
        EndRun(run);
        var path = GhostFile.DefaultPath!;
        Assert.True(File.Exists(path));
        var firstGhost = File.ReadAllBytes(path);

        // A shorter run is no best: the ghost stays as it was.
        Restart(run);
        var ghost = Ghost;
        Assert.True(ghost.Racing);
        Assert.True(ghost.Visible);
        Assert.Null(ghost.GetComponentInChildren<BoxCollider>());
        Assert.Equal("Untagged", ghost.GameObject.Tag);
        Assert.True(ghost.GetComponentInChildren<MeshRenderer>()!.SharedMaterial!.Transparent);
        run.UntilLive();
        run.Drive(2f);
        // The same drive without input: the ghost is where the car is.
        Assert.Equal(run.Car.Transform.Position.Z, ghost.Transform.Position.Z, 0);
        Assert.Equal(run.Car.Transform.Position.X, ghost.Transform.Position.X, 1);
        EndRun(run);
        Assert.Equal(firstGhost, File.ReadAllBytes(path));

        // A longer one is: it replaces the ghost, which is gone once its own drive is over.
        Restart(run);
        run.UntilLive();
        Assert.True(Ghost.Visible);
        run.Drive(8f);
        Assert.False(Ghost.Visible);
        EndRun(run);
        Assert.True(run.Run.Records.IsNew(RecordStat.Time));
        Assert.True(File.ReadAllBytes(path).Length > firstGhost.Length);
    }

    [Fact]
    public void RacingAndRecordingTheGhostAllocateNothing()
    {
        // Twenty seconds of ghost: it is still driving while the frames are counted.
        using var run = new GameplayRun(mode: 0, setUp: () => Assert.True(GhostFile.Save(GhostFile.DefaultPath, Drive(200))));
        RunScene.Traffic.Enabled = false;
        run.UntilLive();
        run.Drive(1f);
        var recorded = run.Run.ghostRecorder!.Track.Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        run.Drive(3f);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Ghost.Visible);
        Assert.InRange(run.Run.ghostRecorder.Track.Count - recorded, 29, 31);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OnlyTheTimeTrialRecordsOrShowsAGhost(int mode)
    {
        using var run = new GameplayRun(mode, setUp: () => Assert.True(GhostFile.Save(GhostFile.DefaultPath, Drive())));
        Assert.False(Ghost.Racing);
        Assert.False(Ghost.Visible);
        run.UntilLive();
        run.Drive(3f);
        EndRun(run);
        Assert.Equal(GhostFile.Encode(Drive()), File.ReadAllBytes(GhostFile.DefaultPath!));
    }

    private static GhostTrack Drive(int poses = 5)
    {
        var track = new GhostTrack(capacity: poses);
        for (var i = 0; i < poses; i++) track.Add(new Vector3(0f, 0f, i), Vector3.Zero);
        return track;
    }
}
