using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The same drive through a laid-out stretch of traffic and pickups, once at 60 frames per second and once at
/// three (a machine that can only manage a frame every third of a second): the slow machine misses nothing.
/// </summary>
public sealed class SlowFrameTests
{
    private sealed record Outcome(int CloseCalls, int Coins, int Stars, float Hits, bool NosRefilled, string Hit, string Collected);

    private static Outcome Drive(float dt)
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(2.5f);

        var traffic = RunScene.Traffic;
        traffic.Enabled = false;
        foreach (var c in traffic._trafficCars) c.GameObject.SetActive(false);
        var pickups = RunScene.Pickups;
        pickups.Enabled = false;
        foreach (var p in pickups._pickups) p.GameObject.SetActive(false);

        var lanes = RoadLayout.LaneCentres;
        var car = run.Car;
        RunScene.MoveToLane(car, lanes[2]);
        car.currentSpeed = car.maxSpeed;
        car.nos = 50f;
        var z = car.Transform.Position.Z;

        // Two cars in the player's lane (hits), two beside it (close calls), one far off it (nothing).
        var layout = new (int Lane, float Ahead)[] { (2, 60f), (3, 150f), (1, 250f), (2, 350f), (0, 200f) };
        var cars = new List<TrafficCar>();
        for (var i = 0; i < layout.Length; i++)
        {
            var t = traffic._trafficCars[i];
            t.Transform.Position = new Vector3(lanes[layout[i].Lane], 0f, z + layout[i].Ahead);
            t.GameObject.SetActive(true);
            cars.Add(t);
        }
        // Pickups in the player's lane, and one in the next lane that stays.
        Pickup Take(Pickup.PickupType type, bool row, int skip = 0) =>
            pickups._pickups.FindAll(p => p.pickupType == type && (p.GetComponent<ShowAfterTime>() is not null) == row)[skip];
        var course = new (Pickup Pickup, int Lane, float Ahead)[]
        {
            (Take(Pickup.PickupType.NOS, false), 2, 120f), (Take(Pickup.PickupType.COIN, true), 2, 200f),
            (Take(Pickup.PickupType.STAR, false), 2, 300f), (Take(Pickup.PickupType.COLOR, false), 2, 420f),
            (Take(Pickup.PickupType.NOS, false, 1), 1, 160f),
        };
        foreach (var (p, lane, ahead) in course)
        {
            p.Transform.Position = new Vector3(lanes[lane], 0f, z + ahead);
            p.GameObject.SetActive(true);
        }

        var stars = run.Run.startPickupCounter;
        var refilled = false;
        // Until the car is well past the last of the cars and the pickups.
        Assert.True(run.DriveUntil(() =>
        {
            refilled |= car.nos == PlayerController.FullNos;
            var last = z + 480f;
            foreach (var t in cars) last = MathF.Max(last, t.Transform.Position.Z + 30f);
            return car.Transform.Position.Z > last;
        }, limit: 60f, dt: dt));
        Assert.False(run.Run.gameOver);
        Assert.Equal(lanes[2], car.Transform.Position.X);

        var hit = string.Join(",", cars.ConvertAll(c => c.bodyCollider!.Enabled ? "-" : "hit"));
        var collected = string.Join(",", Array.ConvertAll(course, c => c.Pickup.GameObject.ActiveSelf && c.Pickup.GetComponent<ShowAfterTime>() is null ? "-" : "taken"));
        return new Outcome(car.closeCall, car.collectedCoins, run.Run.startPickupCounter - stars, run.Run.HitCount, refilled, hit, collected);
    }

    [Fact]
    public void AtAThirdOfASecondPerFrameNoCloseCallPickupOrHitIsMissed()
    {
        var smooth = Drive(1f / 60f);
        var slow = Drive(1f / 3f);

        // Two hits, and four near-miss volumes left at speed (the two hit cars' own as well).
        Assert.Equal(new Outcome(4, PickupTuning.CoinsPerRow, 1, 2f, true, "hit,-,-,hit,-", "taken,taken,taken,taken,-"), smooth);
        Assert.Equal(smooth, slow);
    }
}
