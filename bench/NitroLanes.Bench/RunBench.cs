using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// A whole run in the real gameplay scene (traffic rush, or the time trial with its clock and checkpoints): 60
/// simulated seconds at 60 frames per second after the countdown and a warm-up, driven by a lane-keeping
/// autopilot that changes lanes around the traffic ahead, lights NOS whenever the reserve is full and picks up
/// whatever lies in its lane.
/// </summary>
public static class RunBench
{
    private const float Frame = 1f / 60f;
    private const int WarmupFrames = 60 * 30;
    private const int MeasuredFrames = 60 * 60;

    public static void Run() => Run(GameModes.TrafficRush, "traffic-rush run");

    public static void TimeTrial() => Run(GameModes.TimeTrial, "time-trial run");

    /// <summary>The traffic-rush run with the menu's two banners loaded and on screen.</summary>
    public static void WithBanners() => Run(GameModes.TrafficRush, "traffic-rush run with two banners showing", withBanners: true);

    public static void Run(int mode, string title, bool withBanners = false)
    {
        Runtime.Reset();
        Log.WriteToConsole = false;
        PlayerPrefs.OpenInMemory();
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        AudioManager.Instance = null;
        AnalyticsManager.Instance = null;
        Random.InitState(2024);
        SaveKeys.CurrentMode.Set(mode);
        SaveKeys.ModeType.Set(0);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Gameplay);

        // The runtime keeps one-shot voices in a pool that grows to the most sounds ever overlapping (coins,
        // close calls and pickups at once); let it reach that size before measuring, as a long run would.
        Runtime.Tick(Frame);
        PrimeOneShotVoices(16);
        // Each checkpoint shows the next car body; a body's parts set themselves up the first time it shows. A long
        // time trial has shown them all: let this one have done so too.
        if (mode == GameModes.TimeTrial) PrimeCarBodies();
        if (withBanners) BenchBanners.Show();

        var pilot = new Autopilot();
        var result = FrameMeter.Measure(() =>
        {
            pilot.Steer();
            Runtime.Tick(Frame);
        }, WarmupFrames, MeasuredFrames);

        FrameMeter.Print($"{title} (60 simulated s, autopilot)", result);
        var car = PlayerController.instance!;
        var run = GameManager.Instance!;
        Console.WriteLine($"  {result.BytesPerFrame * result.Frames:F0} managed bytes in all; the run: {car.distance:F2} km, {car.closeCall} close calls, " +
            $"{car.collectedCoins} coins, {run.HitCount} hits, game over: {run.gameOver}");
        if (NitroLanes.Game.TimeTrial.Instance is { IsDestroyed: false } clock)
            Console.WriteLine($"  the clock: {clock.GameplayTime:F1} s left, next checkpoint at {clock.checkpoint?.Transform.Position.Z:F0}");
        Input.ReleaseAll();
    }

    private static void PrimeOneShotVoices(int count)
    {
        var sound = AudioManager.Instance!;
        var clip = sound.sfxSounds[0].clip;
        for (var i = 0; i < count; i++) sound.sfxSource!.PlayOneShot(clip);
        sound.sfxSource!.Stop();
    }

    private static void PrimeCarBodies()
    {
        var bodies = PlayerController.instance!.playerFxes;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].GameObject.ActiveSelf) continue;
            bodies[i].GameObject.SetActive(true);
            Runtime.Tick(Frame);
            bodies[i].GameObject.SetActive(false);
        }
    }

    /// <summary>Keeps a lane, moves to the clearest lane when traffic is close ahead, and burns NOS when it is full.</summary>
    private sealed class Autopilot
    {
        private const float LookAhead = 90f;
        private float _targetX = float.NaN;
        private TrafficPooling? _traffic;

        public void Steer()
        {
            var car = PlayerController.instance;
            if (car is null || car.IsDestroyed || GameManager.Instance is not { gameStarted: true })
            {
                Release();
                return;
            }
            _traffic ??= GameObject.FindObjectOfType<TrafficPooling>();
            var p = car.Transform.Position;
            if (float.IsNaN(_targetX)) _targetX = NearestLane(p.X);
            var settled = MathF.Abs(_targetX - p.X) < 0.3f;
            // One lane at a time, and only once the last move has settled, into a lane clearer than this one.
            if (settled && Gap(_targetX, p.Z) < LookAhead) _targetX = ClearerNeighbour(p.Z, _targetX);

            var error = _targetX - p.X;
            Input.SetKey(Key.D, error > 0.25f);
            Input.SetKey(Key.A, error < -0.25f);
            var blocked = Gap(NearestLane(p.X), p.Z) < 40f || Gap(_targetX, p.Z) < 40f;
            Input.SetKey(Key.S, blocked);
            Input.SetKey(Key.W, !blocked && car.nos >= 99f);
        }

        private static void Release()
        {
            Input.SetKey(Key.D, false);
            Input.SetKey(Key.A, false);
            Input.SetKey(Key.W, false);
            Input.SetKey(Key.S, false);
        }

        private static float NearestLane(float x)
        {
            var lanes = RoadLayout.LaneCentres;
            var best = lanes[0];
            for (var i = 1; i < lanes.Length; i++)
                if (MathF.Abs(lanes[i] - x) < MathF.Abs(best - x)) best = lanes[i];
            return best;
        }

        /// <summary>The neighbouring lane with more room ahead than this one and nothing alongside to cut across.</summary>
        private float ClearerNeighbour(float z, float current)
        {
            var lanes = RoadLayout.LaneCentres;
            var best = current;
            var bestGap = Gap(current, z);
            for (var i = 0; i < lanes.Length; i++)
            {
                if (MathF.Abs(MathF.Abs(lanes[i] - current) - RoadLayout.LaneWidth) > 0.01f) continue;
                if (Alongside(lanes[i], z)) continue;
                var gap = Gap(lanes[i], z);
                if (gap > bestGap + 5f)
                {
                    best = lanes[i];
                    bestGap = gap;
                }
            }
            return best;
        }

        private bool Alongside(float x, float z)
        {
            if (_traffic is null) return false;
            var cars = _traffic._trafficCars;
            for (var i = 0; i < cars.Count; i++)
            {
                var t = cars[i];
                if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
                var q = t.Transform.Position;
                if (MathF.Abs(q.X - x) < 2.6f && q.Z > z - 9f && q.Z < z + 12f) return true;
            }
            return false;
        }

        private float Gap(float x, float z)
        {
            var gap = float.MaxValue;
            if (_traffic is null) return gap;
            var cars = _traffic._trafficCars;
            for (var i = 0; i < cars.Count; i++)
            {
                var t = cars[i];
                if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
                var q = t.Transform.Position;
                if (MathF.Abs(q.X - x) > 2.6f) continue;
                var ahead = q.Z - z;
                if (ahead > -9f && ahead < gap) gap = MathF.Max(ahead, 0f);
            }
            return gap;
        }
    }
}
