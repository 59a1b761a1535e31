using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// How a traffic-rush run paces itself: for a few seeds, a driver who does nothing and one who weaves at random,
/// when the first traffic car is close ahead after "GO!", how many cars are close ahead at each kilometre, and
/// where the run ends. Prints figures; measures no time.
/// </summary>
public static class PacingBench
{
    private const float Frame = 1f / 60f;
    private const float Limit = 240f;
    private const float Near = 120f;

    public static void Run()
    {
        Log.WriteToConsole = false;
        Console.WriteLine("pacing (traffic rush, one-way): first car within 120 u after GO, cars within 120 u at 0.5/1/2/3 km, end");
        foreach (var careless in new[] { false, true })
            for (var seed = 1; seed <= 4; seed++) One(seed, careless);
    }

    private static void One(int seed, bool careless)
    {
        Runtime.Reset();
        PlayerPrefs.OpenInMemory();
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        AudioManager.Instance = null;
        AnalyticsManager.Instance = null;
        Random.InitState(seed);
        SaveKeys.CurrentMode.Set(2);
        SaveKeys.ModeType.Set(0);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Gameplay);
        Runtime.Tick(Frame);

        var rng = new System.Random(seed);
        var goAt = float.NaN;
        var firstNear = float.NaN;
        var marks = new[] { 0.5f, 1f, 2f, 3f };
        var counts = new int[marks.Length];
        var mark = 0;
        var steerLeft = 0f;
        var key = Key.D;
        var t = 0f;
        var run = GameManager.Instance!;
        var car = PlayerController.instance!;
        var traffic = GameObject.FindObjectOfType<TrafficPooling>()!;
        for (; t < Limit && !run.gameOver; t += Frame)
        {
            if (float.IsNaN(goAt) && run.resumecounterText?.Value == "GO!") goAt = t;
            if (careless && run.gameStarted)
            {
                if (steerLeft <= 0f)
                {
                    key = rng.Next(2) == 0 ? Key.A : Key.D;
                    steerLeft = 0.2f + (float)rng.NextDouble() * 0.5f;
                    if (rng.Next(3) == 0) steerLeft = -(1f + (float)rng.NextDouble() * 2f);
                }
                Input.SetKey(Key.A, steerLeft > 0f && key == Key.A);
                Input.SetKey(Key.D, steerLeft > 0f && key == Key.D);
                steerLeft += steerLeft > 0f ? -Frame : Frame;
                if (steerLeft > -Frame && steerLeft < 0f) steerLeft = 0f;
            }
            Runtime.Tick(Frame);
            var near = NearAhead(traffic, car.Transform.Position.Z);
            if (float.IsNaN(firstNear) && near > 0 && !float.IsNaN(goAt)) firstNear = t - goAt;
            while (mark < marks.Length && car.distance >= marks[mark]) counts[mark++] = near;
        }
        Input.ReleaseAll();
        Console.WriteLine($"  {(careless ? "careless" : "idle    ")} seed {seed}: first car {firstNear,5:F1} s after GO; near at 0.5/1/2/3 km: " +
            $"{counts[0]}/{counts[1]}/{counts[2]}/{counts[3]}; {(run.gameOver ? "wrecked" : "still going")} at {car.distance:F2} km, {t - goAt:F0} s after GO, {car.closeCall} close calls");
    }

    private static int NearAhead(TrafficPooling traffic, float z)
    {
        var n = 0;
        var cars = traffic._trafficCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var c = cars[i];
            if (!c.GameObject.ActiveSelf) continue;
            var ahead = c.Transform.Position.Z - z;
            if (ahead > 0f && ahead < Near) n++;
        }
        return n;
    }
}
