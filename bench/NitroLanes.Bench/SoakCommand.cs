using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// The soak: every mode and both traffic directions in the real gameplay scene, and two position races in the race scene, for a stretch of simulated minutes,
/// with random legal input (steer, NOS, brake, pause and resume, camera, revive or restart, menu round trips), once
/// at 60 frames per second and once at random frame times from 1/240 to 1/3 s, from fixed seeds. Each simulated
/// minute it counts the runtime's failures, NaN in transforms, frames with the car off the road, live objects and
/// managed memory. Exit code 1 on any failure, NaN, car off the road, or growth of objects or memory.
/// <c>soak [--minutes N]</c> (60 by default; CI runs a few). A new mode needs one row in <see cref="Rows"/>.
/// </summary>
public static class SoakCommand
{
    /// <summary>One soaked mode; a race row names its race level (the race scene), the others play the highway.</summary>
    private sealed record Row(string Name, int Mode, int ModeType, int RaceLevel = -1)
    {
        public bool IsRace => RaceLevel >= 0;
        public int Scene => IsRace ? GameScenes.Race : GameScenes.Gameplay;
    }

    private static readonly Row[] Rows =
    {
        new("time trial, one-way", GameModes.TimeTrial, 0),
        new("time trial, two-way", GameModes.TimeTrial, 1),
        new("challenge levels", GameModes.Challenge, 0),
        new("traffic rush, one-way", GameModes.TrafficRush, 0),
        new("traffic rush, two-way", GameModes.TrafficRush, 1),
        new("free ride, one-way", GameModes.FreeRide, 0),
        new("free ride, two-way", GameModes.FreeRide, 1),
        new("position race 1", GameModes.PositionRace, 0, RaceLevel: 0),
        new("position race 8", GameModes.PositionRace, 0, RaceLevel: 7),
    };

    private static readonly Key[] Held = { Key.A, Key.D, Key.W, Key.S };

    public static int Run(string[] args)
    {
        var minutes = 60;
        for (var i = 0; i < args.Length - 1; i++)
            if (args[i] == "--minutes" && int.TryParse(args[i + 1], out var m) && m > 0) minutes = m;

        Console.WriteLine($"soak: {minutes} simulated minute(s) per row and frame pacing");
        Console.WriteLine("row | pacing | failures | NaN | off road | objects first/last | MB first/last | revives | restarts | menus | held");
        var failed = false;
        var seed = 1;
        foreach (var row in Rows)
            foreach (var ragged in new[] { false, true })
                failed |= !Soak(row, ragged, minutes, seed++);
        Console.WriteLine(failed ? "soak: FAILED" : "soak: every row held");
        return failed ? 1 : 0;
    }

    private static bool Soak(Row row, bool ragged, int minutes, int seed)
    {
        BenchWorld.Fresh();
        Log.WriteToConsole = false;
        Random.InitState(seed);
        var random = new System.Random(seed);
        SaveKeys.CurrentMode.Set(row.Mode);
        SaveKeys.ModeType.Set(row.ModeType);
        // As the race list leaves it for the race scene: the level and the race flag.
        mylevels.mode5 = row.IsRace;
        mylevels.levlno = row.IsRace ? row.RaceLevel : 0;
        GameScenes.Register();
        Input.ReleaseAll();
        SceneManager.LoadScene(row.Scene);

        var stats = new Stats();
        var failuresAtStart = Runtime.FailureCount;
        var objects = new List<int>();
        var memory = new List<long>();
        var nextMinute = 60.0;
        var time = 0.0;
        var nextAction = 0.5;
        var inMenuUntil = -1.0;
        var briefed = false;

        while (time < minutes * 60.0)
        {
            var dt = ragged ? 1f / 240f + (float)random.NextDouble() * (1f / 3f - 1f / 240f) : 1f / 60f;
            Runtime.Tick(dt);
            time += dt;

            var run = GameManager.Instance;
            var live = Component.IsLive(run);
            if (live && row.Mode == GameModes.Challenge && !briefed && !run!.gameStarted)
            {
                run.ok();
                briefed = true;
            }
            if (inMenuUntil > 0 && time >= inMenuUntil)
            {
                inMenuUntil = -1;
                Restart(row, ref briefed);
            }
            if (live && time >= nextAction)
            {
                nextAction = time + 0.2 + random.NextDouble() * 1.5;
                Act(row, run!, random, stats, ref briefed, ref inMenuUntil, time);
            }

            CheckFrame(stats);
            if (time >= nextMinute)
            {
                nextMinute += 60.0;
                objects.Add(GameObject.FindObjectsOfType<Transform>(includeInactive: true).Count);
                memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }
        Input.ReleaseAll();
        mylevels.mode5 = false;
        mylevels.levlno = 0;

        var failures = Runtime.FailureCount - failuresAtStart;
        // Growth: the last minute against the first, with room for a scene caught mid-load or a pool filling up.
        var grewObjects = objects.Count > 1 && objects[^1] > objects[0] * 1.25 + 50;
        var grewMemory = memory.Count > 2 && memory[^1] > memory[1] * 1.5 + 16 * 1024 * 1024;
        var held = failures == 0 && stats.NaN == 0 && stats.OffRoad == 0 && !grewObjects && !grewMemory;
        Console.WriteLine($"{row.Name} | {(ragged ? "1/240..1/3 s" : "60 fps")} | {failures} | {stats.NaN} | {stats.OffRoad} | " +
            $"{First(objects)}/{Last(objects)} | {First(memory) / 1048576.0:F1}/{Last(memory) / 1048576.0:F1} | {stats.Revives} | {stats.Restarts} | {stats.Menus} | {(held ? "yes" : "NO")}");
        if (failures > 0 && Runtime.LastFailure is { } last) Console.WriteLine($"  last failure: {last.GetType().Name}: {last.Message}");
        return held;
    }

    private static long First(List<long> list) => list.Count > 0 ? list[0] : 0;
    private static long Last(List<long> list) => list.Count > 0 ? list[^1] : 0;
    private static int First(List<int> list) => list.Count > 0 ? list[0] : 0;
    private static int Last(List<int> list) => list.Count > 0 ? list[^1] : 0;

    private sealed class Stats
    {
        public int NaN;
        public int OffRoad;
        public int Revives;
        public int Restarts;
        public int Menus;
    }

    private static void Act(Row row, GameManager run, System.Random random, Stats stats, ref bool briefed, ref double inMenuUntil, double time)
    {
        // A stopped run: revive it, restart it, or go to the menu and come back.
        if (run.gameOver || (run.failpanl is { } fail && fail.ActiveSelf) || (run.gameover is { } result && result.ActiveSelf))
        {
            var roll = random.Next(3);
            if (roll == 0 && run.gameOver && GameModes.OffersRevive(GameModes.Current))
            {
                run.OnRevive();
                stats.Revives++;
            }
            else if (roll == 1)
            {
                Input.ReleaseAll();
                SceneManager.LoadScene(GameScenes.MainMenu);
                inMenuUntil = time + 1.0 + random.NextDouble() * 2.0;
                stats.Menus++;
            }
            else
            {
                Restart(row, ref briefed);
                stats.Restarts++;
            }
            return;
        }

        switch (random.Next(40))
        {
            case 0:
                // A run that never ends by itself (free ride) is left now and then too.
                Input.ReleaseAll();
                SceneManager.LoadScene(GameScenes.MainMenu);
                inMenuUntil = time + 1.0 + random.NextDouble() * 2.0;
                stats.Menus++;
                return;
            case 1:
                Restart(row, ref briefed);
                stats.Restarts++;
                return;
            case < 6:
                run._Pause();
                break;
            case < 10:
                run._Resume();
                break;
            case < 14:
                run._CameraButton();
                break;
            default:
                var key = Held[random.Next(Held.Length)];
                Input.SetKey(key, !Input.GetKey(key));
                break;
        }
        if (Time.TimeScale == 0f && run.gameStarted && random.Next(3) == 0) run._Resume();
    }

    private static void Restart(Row row, ref bool briefed)
    {
        Input.ReleaseAll();
        briefed = false;
        // The menu may have been passed through on the way: the race list's choice is made again.
        mylevels.mode5 = row.IsRace;
        if (row.IsRace) mylevels.levlno = row.RaceLevel;
        SceneManager.LoadScene(row.Scene);
    }

    private static void CheckFrame(Stats stats)
    {
        var car = PlayerController.instance;
        if (car is null || car.IsDestroyed) return;
        var p = car.Transform.Position;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) stats.NaN++;
        var camera = Camera.Main;
        if (camera is not null && !float.IsFinite(camera.Transform.Position.X + camera.Transform.Position.Y + camera.Transform.Position.Z)) stats.NaN++;
        if (car.roadHalfWidth > 0f && car.GetComponent<BoxCollider>() is { } box)
        {
            var b = box.Bounds;
            if (b.Max.X > car.roadHalfWidth + 0.01f || b.Min.X < -car.roadHalfWidth - 0.01f) stats.OffRoad++;
        }
    }
}
