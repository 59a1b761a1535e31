/*
 * Drives a full gameplay scene into the side barriers and measures how far the car's body box gets
 * past their inner faces. Both tests clear the traffic first, so that only the barriers can stop
 * the car, then take the faces from the built scene and hold steering keys while time advances.
 * One varies the frame times and also counts contacts; the other repeats the limit after a failed
 * level, when the car's body and collider are in a different state.
 */
namespace NitroLanes.Game.Tests;

/// <summary>
/// Steering hard into the side barriers, at steady and at ragged frame times (a busy machine, a restore after a
/// stall, a process stopped and resumed): the car stays between the barriers and still scrapes them.
/// </summary>
public sealed class BarrierTests
{
    /// <summary>Counts the car's solid contacts with the road's barriers, as the sparks see them.</summary>
    private sealed class BarrierContacts : Behaviour
    {
        public int Count;

        protected override void OnCollisionEnter(Collision collision)
        {
            if (collision.GameObject.Name.StartsWith("Barrier", StringComparison.Ordinal)) Count++;
        }
    }

    public enum Frames { Steady60, Fixed024, Random240To3 }

    [Theory]
    [InlineData(Frames.Steady60, 2)]
    [InlineData(Frames.Fixed024, 2)]
    [InlineData(Frames.Random240To3, 2)]
    [InlineData(Frames.Random240To3, 1)]
    public void SteeringIntoTheBarriersKeepsTheCarOnTheRoadAndTouchesThem(Frames frames, int mode)
    {
        using var run = new GameplayRun(mode);
        // Mode 1 opens on a briefing that has to be confirmed before the run can go live.
        if (mode == 1) run.Run.ok();
        run.UntilLive();
        ClearTheRoad();
        var contacts = run.Car.GameObject.AddComponent<BarrierContacts>();
        var (left, right) = InnerFaces(run.Car);
        // The fixed seed gives the same ragged frame times on each run, so a failure can be
        // repeated.
        var random = new System.Random(11);
        // Starts at 0 and only grows, so it records depth past a face and not clearance from it.
        var worst = 0f;

        foreach (var key in new[] { Key.D, Key.A, Key.D })
        {
            Input.SetKey(key, true);
            for (var t = 0f; t < 4f;)
            {
                // The random case spans 1/240 s to just under 1/3 s, since NextDouble runs from 0
                // up to but not including 1.
                var dt = frames switch
                {
                    Frames.Steady60 => 1f / 60f,
                    Frames.Fixed024 => 0.24f,
                    _ => 1f / 240f + (float)random.NextDouble() * (1f / 3f - 1f / 240f),
                };
                run.Tick(dt);
                t += dt;
                var box = run.Run.bodyCollider!.Bounds;
                worst = MathF.Max(worst, MathF.Max(box.Max.X - right, left - box.Min.X));
            }
            Input.SetKey(key, false);
        }

        Assert.InRange(worst, -1f, 0.01f);
        // One contact for each key held: right, left, then right again.
        Assert.True(contacts.Count >= 3, $"{contacts.Count} barrier contacts");
    }

    [Fact]
    public void AfterAFailedLevelTheCarStillStaysBetweenTheBarriers()
    {
        using var run = new GameplayRun(mode: 1);
        run.Run.ok();
        run.UntilLive();
        ClearTheRoad();
        // Leaves the body kinematic and its collider a trigger while gameOver stays false, so the
        // car still steers but solid contacts are no longer what holds it.
        run.Run.OnGameOver("LEVEL FAILED!", false);
        Assert.True(run.Run._rigidbody!.IsKinematic);
        Assert.True(run.Run.bodyCollider!.IsTrigger);
        Assert.False(run.Run.gameOver);
        var (left, right) = InnerFaces(run.Car);

        Input.SetKey(Key.D, true);
        run.Drive(4f);
        Input.SetKey(Key.D, false);
        // The lower bound proves the car really reached the barrier and did not just stop short.
        Assert.InRange(run.Run.bodyCollider.Bounds.Max.X, right - 1f, right + 0.01f);

        Input.SetKey(Key.A, true);
        run.Drive(4f);
        Input.SetKey(Key.A, false);
        Assert.InRange(run.Run.bodyCollider.Bounds.Min.X, left - 0.01f, left + 1f);
    }

    /// <summary>The inner faces of the barriers beside the car, as the scene built them.</summary>
    private static (float Left, float Right) InnerFaces(PlayerController car)
    {
        // The infinities lose to the first barrier found; a side with no barrier stays infinite
        // and fails the assertion below.
        var left = float.NegativeInfinity;
        var right = float.PositiveInfinity;
        foreach (var box in GameObject.FindObjectsOfType<BoxCollider>())
        {
            if (!box.GameObject.Name.StartsWith("Barrier", StringComparison.Ordinal)) continue;
            var b = box.Bounds;
            if (b.Center.X > 0f) right = MathF.Min(right, b.Min.X);
            else left = MathF.Max(left, b.Max.X);
        }
        Assert.True(right < 20f && left > -20f, "the road has barriers on both sides");
        return (left, right);
    }

    private static void ClearTheRoad()
    {
        var traffic = RunScene.Traffic;
        // Switched off before the cars are hidden, so the pool does not place them again.
        traffic.Enabled = false;
        foreach (var c in traffic._trafficCars) c.GameObject.SetActive(false);
    }
}
