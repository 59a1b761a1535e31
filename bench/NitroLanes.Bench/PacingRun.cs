using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// One run of the real gameplay scene as the pacing bench sees it: when traffic first shows close ahead after
/// "GO!", where the car is first hit, how many hits each kilometre brings, how many cars are on the road, and how
/// the run ends. Hits are counted on the traffic side (a hit car turns passable), so free ride counts them too.
/// </summary>
public sealed class PacingRun
{
    public const float Frame = 1f / 60f;
    /// <summary>A car this close ahead is traffic the player has to deal with.</summary>
    public const float Near = 120f;
    public const int Kilometres = 4;

    public float FirstOnRoad = float.NaN;
    public float FirstCar = float.NaN;
    public float FirstHitKm = float.NaN;
    public readonly int[] HitsPerKm = new int[Kilometres];
    public readonly int[] OnRoadAtKm = new int[Kilometres];
    public string End = "still going";
    public float EndKm;
    public float EndSeconds;
    public int CloseCalls;

    public static PacingRun Drive(int mode, int modeType, PacingDriver driver, int seed, float limitSeconds)
    {
        var result = new PacingRun();
        result.Run(mode, modeType, driver, seed, limitSeconds);
        return result;
    }

    private void Run(int mode, int modeType, PacingDriver driver, int seed, float limitSeconds)
    {
        StartScene(mode, modeType, seed);
        var run = GameManager.Instance!;
        if (mode == GameModes.Challenge) run.ok();
        var car = PlayerController.instance!;
        var traffic = GameObject.FindObjectOfType<TrafficPooling>()!;
        var careless = new CarelessDriver(seed);
        var pilot = new Autopilot(RoadLayout.LaneCentres, RoadLayout.LaneWidth);
        var passable = new bool[traffic._trafficCars.Count];
        var goAt = float.NaN;
        var nextMark = 1;
        var t = 0f;
        for (; t < limitSeconds; t += Frame)
        {
            if (float.IsNaN(goAt) && run.resumecounterText?.Value == "GO!") goAt = t;
            if (run.gameStarted && driver == PacingDriver.Careless) careless.Steer();
            if (driver == PacingDriver.Autopilot) pilot.Steer();
            Runtime.Tick(Frame);
            if (!float.IsNaN(goAt) && float.IsNaN(FirstOnRoad) && CarsAhead(traffic, car.Transform.Position.Z, TrafficPooling.AheadLimit) > 0) FirstOnRoad = t - goAt;
            if (!float.IsNaN(goAt) && float.IsNaN(FirstCar) && CarsAhead(traffic, car.Transform.Position.Z, Near) > 0) FirstCar = t - goAt;
            CountHits(traffic, passable, car.distance);
            while (nextMark <= Kilometres && car.distance >= nextMark) OnRoadAtKm[nextMark++ - 1] = CarsAhead(traffic, car.Transform.Position.Z, TrafficPooling.AheadLimit);
            if (Ended(run, mode)) break;
        }
        EndKm = car.distance;
        EndSeconds = t - goAt;
        CloseCalls = car.closeCall;
        Autopilot.Release();
        Input.ReleaseAll();
    }

    private bool Ended(GameManager run, int mode)
    {
        if (run.failpanl is { ActiveSelf: true })
        {
            End = run.beforeReasonText?.Value ?? "failed";
            return true;
        }
        if (!run.gameOver) return false;
        End = run.beforeReasonText?.Value ?? "over";
        return true;
    }

    private void CountHits(TrafficPooling traffic, bool[] passable, float km)
    {
        var cars = traffic._trafficCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var c = cars[i];
            // A hit by the player switches the car's body off until the pool places it again.
            var now = c.GameObject.ActiveSelf && c.bodyCollider is { Enabled: false };
            if (now && !passable[i])
            {
                if (float.IsNaN(FirstHitKm)) FirstHitKm = km;
                HitsPerKm[Math.Min((int)km, Kilometres - 1)]++;
            }
            passable[i] = now;
        }
    }

    private static int CarsAhead(TrafficPooling traffic, float z, float within)
    {
        var n = 0;
        var cars = traffic._trafficCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var c = cars[i];
            if (!c.GameObject.ActiveSelf) continue;
            var ahead = c.Transform.Position.Z - z;
            if (ahead > 0f && ahead < within) n++;
        }
        return n;
    }

    private static void StartScene(int mode, int modeType, int seed)
    {
        BenchWorld.Fresh();
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        Random.InitState(seed);
        SaveKeys.CurrentMode.Set(mode);
        SaveKeys.ModeType.Set(modeType);
        // The challenge played is the long drive: its goal is far enough off for the traffic to show its pace.
        SaveKeys.CurrentLevel.Set(13);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Gameplay);
        Runtime.Tick(Frame);
    }
}
