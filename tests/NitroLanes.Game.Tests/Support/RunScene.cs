namespace NitroLanes.Game.Tests;

/// <summary>Reaches into the real gameplay scene: its traffic and pickups, and scripted moves of the player's car.</summary>
internal static class RunScene
{
    public static TrafficPooling Traffic => GameObject.FindObjectOfType<TrafficPooling>()!;
    public static PickupPooling Pickups => GameObject.FindObjectOfType<PickupPooling>()!;

    /// <summary>The nearest live, solid traffic car ahead of the player, or null.</summary>
    public static TrafficCar? NearestAhead(PlayerController car, float minAhead = 8f)
    {
        TrafficCar? best = null;
        var z = car.Transform.Position.Z;
        foreach (var t in Traffic._trafficCars)
        {
            if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
            var ahead = t.Transform.Position.Z - z;
            if (ahead < minAhead) continue;
            if (best is null || ahead < best.Transform.Position.Z - z) best = t;
        }
        return best;
    }

    /// <summary>Takes every traffic car off the road and keeps them off: for tests of figures a stray hit would blur.</summary>
    public static void ClearTheRoad()
    {
        var pool = Traffic;
        pool.Enabled = false;
        foreach (var t in pool._trafficCars) t.GameObject.SetActive(false);
    }

    /// <summary>Puts the player's car in <paramref name="x"/>'s lane (a sideways move, as a quick steer would).</summary>
    public static void MoveToLane(PlayerController car, float x)
    {
        var p = car.Transform.Position;
        car.Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Steers into traffic until <paramref name="hits"/> hits have landed (or time runs out).</summary>
    public static bool RamUntil(GameplayRun run, Func<bool> done, float limit = 60f)
    {
        return run.DriveUntil(() =>
        {
            if (done()) return true;
            if (!run.Run.gameOver && NearestAhead(run.Car) is { } target) MoveToLane(run.Car, target.Transform.Position.X);
            return false;
        }, limit);
    }

    /// <summary>Keeps the car in a lane with nothing solid ahead within <paramref name="lookAhead"/> units, if there is one.</summary>
    public static void Dodge(PlayerController car, float lookAhead = 60f)
    {
        var z = car.Transform.Position.Z;
        var x = car.Transform.Position.X;
        if (Clear(x, z, lookAhead)) return;
        foreach (var lane in NitroLanes.Content.RoadLayout.LaneCentres)
            if (Clear(lane, z, lookAhead))
            {
                MoveToLane(car, lane);
                return;
            }
    }

    private static bool Clear(float x, float z, float lookAhead)
    {
        foreach (var t in Traffic._trafficCars)
        {
            if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
            var p = t.Transform.Position;
            if (MathF.Abs(p.X - x) < 1f && p.Z > z - 12f && p.Z < z + lookAhead) return false;
        }
        return true;
    }
}
