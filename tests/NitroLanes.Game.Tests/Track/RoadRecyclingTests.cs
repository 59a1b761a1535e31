namespace NitroLanes.Game.Tests;

public sealed class RoadRecyclingTests
{
    [Fact]
    public void AfterThreeKilometresTheRoadWasRecycledAndTheCarWasOverRoadOnEveryFrame()
    {
        using var run = new GameplayRun(mode: 3, car: 9);
        var spawner = run.Car.roadSpawner!;
        var chunks = new List<GameObject>(spawner.roads);
        var moves = 0;
        var offRoad = 0;
        var shortAhead = 0;
        var movedInView = 0;
        var back = spawner.roads[0];
        var backEnd = back.Transform.Position.Z + 100f;

        Input.SetKey(Key.W, true); // NOS whenever the reserve allows: a fast drive
        run.DriveUntil(() =>
        {
            if (!OverAChunk(chunks, run.Car.Transform.Position)) offRoad++;
            var camera = run.Camera.Transform.Position.Z;
            if (ReferenceEquals(spawner.roads[^1], back))
            {
                moves++;
                // The chunk that went to the front had been left well behind the camera.
                if (backEnd > camera - 20f) movedInView++;
            }
            back = spawner.roads[0];
            backEnd = back.Transform.Position.Z + 100f;
            if (spawner.roads[^1].Transform.Position.Z + 100f - camera < run.MainCamera.FarClipPlane) shortAhead++;
            return run.Car.distance >= 3f;
        }, limit: 200f, dt: 1f / 30f);
        Input.SetKey(Key.W, false);

        Assert.True(run.Car.distance >= 3f);
        Assert.Equal(0, offRoad);
        Assert.Equal(0, shortAhead);
        Assert.Equal(0, movedInView);
        Assert.InRange(moves, 28, 32);
        Assert.Equal(chunks.Count, spawner.roads.Count);
        // The sky volumes ride on two chunks half a lap apart, passed at 0.5, 1.2, 1.9 and 2.6 km: evening, night,
        // day and evening again.
        Assert.Equal(1, run.Car.skyboxBlender!.index);
        Assert.Equal(SkyPhase.Evening, run.Car.skyboxBlender.Phase);
        // The queue stays in order, back to front, each chunk butted to the one before.
        for (var i = 1; i < spawner.roads.Count; i++)
            Assert.InRange(spawner.roads[i].Transform.Position.Z - spawner.roads[i - 1].Transform.Position.Z, 99.98f, 100.001f);
    }

    private static bool OverAChunk(List<GameObject> chunks, Vector3 p)
    {
        foreach (var chunk in chunks)
        {
            var bounds = chunk.Transform.Find("Road")!.GetComponent<MeshRenderer>()!.Bounds;
            if (p.X >= bounds.Min.X && p.X <= bounds.Max.X && p.Z >= bounds.Min.Z && p.Z <= bounds.Max.Z) return true;
        }
        return false;
    }
}
