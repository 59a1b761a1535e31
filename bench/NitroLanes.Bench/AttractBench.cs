using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// The menu's demo run: the main menu left alone until the demo starts, then 60 simulated seconds of the autopilot
/// driving it at 60 frames per second after a warm-up. A crash in the measured minute restarts the demo (a scene
/// load), which the figures then include; the count is printed.
/// </summary>
public static class AttractBench
{
    private const float Frame = 1f / 60f;
    private const int WarmupFrames = 60 * 20;
    private const int MeasuredFrames = 60 * 60;

    public static void Run()
    {
        BenchWorld.FreshMenu();
        AttractMode.Reset();
        Random.InitState(2024);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.MainMenu);
        var idleFrames = (int)((MenuIdleWatch.IdleLimit + 0.5f) / Frame);
        for (var i = 0; i < idleFrames; i++) Runtime.Tick(Frame);
        if (!AttractMode.Active) throw new InvalidOperationException("The demo run did not start.");

        var warm = JitWarmup.Run(() => Runtime.Tick(Frame), WarmupFrames);
        JitWarmup.Print(warm);
        var restartsBefore = AttractMode.Restarts;
        var result = FrameMeter.Measure(() => Runtime.Tick(Frame), 1, MeasuredFrames, untilJitSettles: false);
        FrameMeter.Print("menu demo run (60 simulated s, autopilot on the run's buttons)", result);
        var car = PlayerController.instance!;
        var during = AttractMode.Restarts - restartsBefore;
        Console.WriteLine(FormattableString.Invariant(
            $"  demo still on: {AttractMode.Active}; restarts after a crash: {during} in the measured minute, {AttractMode.Restarts} in all; this run {car.distance:F2} km, {car.closeCall} close calls"));
        AttractMode.Reset();
    }
}
