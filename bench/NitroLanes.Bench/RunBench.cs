using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// A whole run in the real gameplay scene (traffic rush, or the time trial with its clock and checkpoints): 60
/// simulated seconds at 60 frames per second after the countdown and a warm-up, driven by the game's
/// <see cref="Autopilot"/> (the one the window's --benchmark uses).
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
        // A throwaway run first, until the JIT has compiled what a run needs; the measured run is then a fresh one,
        // so its frames are the steady state and still the same 60 s of the same seeded run.
        var warm = WarmUpRun(mode);
        Console.WriteLine(FormattableString.Invariant($"  (a separate warm-up run of {warm.Frames} frames first)"));
        StartRun(mode);
        if (withBanners) BenchBanners.Show();

        var pilot = new Autopilot(RoadLayout.LaneCentres, RoadLayout.LaneWidth);
        var result = FrameMeter.Measure(() =>
        {
            pilot.Steer();
            Runtime.Tick(Frame);
        }, WarmupFrames, MeasuredFrames, untilJitSettles: false);

        FrameMeter.Print($"{title} (60 simulated s, autopilot)", result);
        var car = PlayerController.instance!;
        var run = GameManager.Instance!;
        Console.WriteLine($"  {result.BytesPerFrame * result.Frames:F0} managed bytes in all; the run: {car.distance:F2} km, {car.closeCall} close calls, " +
            $"{car.collectedCoins} coins, {run.HitCount} hits, game over: {run.gameOver}");
        if (NitroLanes.Game.TimeTrial.Instance is { IsDestroyed: false } clock)
            Console.WriteLine($"  the clock: {clock.GameplayTime:F1} s left, next checkpoint at {clock.checkpoint?.Transform.Position.Z:F0}");
        Autopilot.Release();
        Input.ReleaseAll();
    }

    private static void StartRun(int mode)
    {
        BenchWorld.Fresh();
        Log.WriteToConsole = false;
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
    }

    private static JitWarmup.Result WarmUpRun(int mode)
    {
        StartRun(mode);
        var pilot = new Autopilot(RoadLayout.LaneCentres, RoadLayout.LaneWidth);
        return JitWarmup.Run(() =>
        {
            // A run that ends during the warm-up starts again: the measured run needs the driving code hot.
            if (GameManager.Instance is { gameOver: true }) StartRun(mode);
            pilot.Steer();
            Runtime.Tick(Frame);
        }, WarmupFrames);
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
}
