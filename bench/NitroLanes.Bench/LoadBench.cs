using System.Diagnostics;
using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// Scene loads as a player makes them: the first run from the menu, a restart, a second run, the way back to the
/// menu. Each figure is the frame that builds the scene (the builder and the objects' start-up callbacks), the
/// frame a player sees stall; the window adds its GPU uploads on top. The races follow: a level, its restart, a
/// second level and the first again, with the menu between.
/// </summary>
public static class LoadBench
{
    private const float Frame = 1f / 60f;

    public static void Run()
    {
        BenchWorld.Fresh();
        Log.WriteToConsole = false;
        Random.InitState(2024);
        SaveKeys.CurrentMode.Set(2);
        GameScenes.Register();
        // As the window does: the meshes are built on a worker while the start-up screens show.
        ContentPrebuild.Begin();
        SoundBank.BeginBuilding();
        Load("splash", GameScenes.Splash);
        RunFor(6f);
        Load("menu (start-up)", GameScenes.MainMenu);
        Load("first run", GameScenes.Gameplay);
        Load("restart", GameScenes.Gameplay);
        Load("back to the menu", GameScenes.MainMenu);
        Load("second run", GameScenes.Gameplay);
        Load("restart", GameScenes.Gameplay);
        Load("back to the menu", GameScenes.MainMenu);
        // The races, chosen as the race list does: a level, its restart, another level, the way back.
        RaceDirectStart.Choose(0);
        Load("first race", GameScenes.Race);
        Load("race restart", GameScenes.Race);
        Load("back to the menu", GameScenes.MainMenu);
        RaceDirectStart.Choose(7);
        Load("another race", GameScenes.Race);
        Load("back to the menu", GameScenes.MainMenu);
        RaceDirectStart.Choose(0);
        Load("first race again", GameScenes.Race);
        SaveKeys.CurrentMode.Set(2);
    }

    private static void RunFor(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Runtime.Tick(Frame);
            // The start-up screens at their own pace: the workers get the time they would have in the window.
            Thread.Sleep(1);
        }
    }

    private static void Load(string name, int scene)
    {
        SceneManager.LoadScene(scene);
        var jitBefore = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        var methodsBefore = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        var clock = Stopwatch.StartNew();
        Runtime.Tick(Frame);
        var buildMs = clock.Elapsed.TotalMilliseconds;
        var jitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds;
        var methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - methodsBefore;
        // The frames after the load settle in (first Updates, first pool refills).
        var worst = 0.0;
        for (var i = 0; i < 30; i++)
        {
            clock.Restart();
            Runtime.Tick(Frame);
            worst = Math.Max(worst, clock.Elapsed.TotalMilliseconds);
        }
        Console.WriteLine(FormattableString.Invariant(
            $"load: {name,-18} loading frame {buildMs,7:F1} ms (of it compiling {methods,4} methods {jitMs,5:F1} ms), worst of the next 30 frames {worst,5:F1} ms"));
    }
}
