namespace NitroLanes.Game.Tests;

/// <summary>
/// Scripted drivers for whole races, through the keys a player holds. The good one keeps NOS lit and steers for
/// the NOS canisters ahead; the careless one never uses NOS and dabs the brake for 0.6 s every 3 s.
/// </summary>
internal static class RaceDriver
{
    public static void Good(RaceRun race)
    {
        Input.SetKey(Key.W, true);
        var car = race.Car.Transform.Position;
        var targetX = car.X;
        var best = float.MaxValue;
        foreach (var pickup in GameObject.FindObjectsOfType<Pickup>())
        {
            if (pickup.pickupType != Pickup.PickupType.NOS || !pickup.GameObject.ActiveInHierarchy) continue;
            var p = pickup.Transform.Position;
            var ahead = p.Z - car.Z;
            if (ahead < 2f || ahead > 250f || ahead >= best) continue;
            best = ahead;
            targetX = p.X;
        }
        Input.SetKey(Key.D, targetX > car.X + 0.5f);
        Input.SetKey(Key.A, targetX < car.X - 0.5f);
    }

    public static void Careless(RaceRun race)
    {
        var phase = race.Seconds % 3f;
        Input.SetKey(Key.S, phase < 0.6f);
    }

    /// <summary>Races to the result panel with <paramref name="driver"/> at the wheel and returns the place shown.</summary>
    public static int Finish(RaceRun race, Action<RaceRun> driver, float limit = 240f)
    {
        Assert.True(race.DriveUntil(() =>
        {
            driver(race);
            return race.ResultShown;
        }, limit, dt: 1f / 30f), "the race reached no result");
        Input.ReleaseAll();
        return race.Ranking.A;
    }
}
