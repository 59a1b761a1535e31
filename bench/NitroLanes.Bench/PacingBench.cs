using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// How a run paces itself in each highway mode, one-way and two-way: for a few seeds, a driver who does nothing,
/// one who weaves at random and the autopilot. Prints figures; measures no time.
/// </summary>
public static class PacingBench
{
    private const int Seeds = 3;
    private const float Limit = 200f;

    private static readonly (int Mode, string Name)[] Modes =
    {
        (GameModes.TimeTrial, "time trial"),
        (GameModes.Challenge, "challenge (level 14, drive 5 km)"),
        (GameModes.TrafficRush, "traffic rush"),
        (GameModes.FreeRide, "free ride"),
    };

    public static void Run()
    {
        Log.WriteToConsole = false;
        Console.WriteLine($"pacing: first car on the road ahead / within {PacingRun.Near:F0} u (s after GO), first hit (km), hits in km 1/2/3/4+, cars on the road (within {TrafficPooling.AheadLimit:F0} u) at 1/2/3/4 km, end");
        foreach (var (mode, name) in Modes)
            foreach (var modeType in new[] { 0, 1 })
            {
                // A challenge level sets its own traffic direction.
                if (mode == GameModes.Challenge && modeType == 1) continue;
                Console.WriteLine(mode == GameModes.Challenge ? name : $"{name}, {(modeType == 0 ? "one-way" : "two-way")}");
                foreach (var driver in new[] { PacingDriver.Idle, PacingDriver.Careless, PacingDriver.Autopilot })
                    for (var seed = 1; seed <= Seeds; seed++) Print(driver, seed, PacingRun.Drive(mode, modeType, driver, seed, Limit));
            }
    }

    private static void Print(PacingDriver driver, int seed, PacingRun r)
    {
        var hits = r.HitsPerKm;
        var road = r.OnRoadAtKm;
        var start = FormattableString.Invariant($"  {driver,-9} seed {seed}: first car {r.FirstOnRoad,4:F1}/{r.FirstCar,4:F1} s, first hit {Km(r.FirstHitKm)}, ");
        var counts = FormattableString.Invariant($"hits {hits[0]}/{hits[1]}/{hits[2]}/{hits[3]}, on road {road[0]}/{road[1]}/{road[2]}/{road[3]}; ");
        var end = FormattableString.Invariant($"{r.End} at {r.EndKm:F2} km, {r.EndSeconds:F0} s after GO, {r.CloseCalls} close calls");
        Console.WriteLine(start + counts + end);
    }

    private static string Km(float km) => float.IsNaN(km) ? "  none " : FormattableString.Invariant($"{km,4:F2} km");
}
