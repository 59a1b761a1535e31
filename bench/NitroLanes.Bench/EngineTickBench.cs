/*
 * Builds a synthetic world straight from code, with no game scene loaded, then lets FrameMeter
 * warm up and time bare Runtime.Tick calls on it.
 */
namespace NitroLanes.Bench;

/// <summary>The runtime alone: 300 objects, each with an Update and a running timed sequence; 200 colliders moving along z.</summary>
public static class EngineTickBench
{
    public static void Run()
    {
        Runtime.Reset();
        Log.WriteToConsole = false;
        var mover = new GameObject("player") { Tag = "Player" };
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        mover.AddComponent<BoxCollider>().IsTrigger = false;
        mover.AddComponent<BenchMover>().Speed = 50f;
        for (var i = 0; i < 300; i++)
        {
            var obj = new GameObject($"obj{i}");
            // Four columns at x -5.25, -1.75, 1.75 and 5.25; the last z is 299 * 7 = 2093, just
            // under the 2100 where the movers wrap.
            obj.Transform.Position = new Vector3(i % 4 * 3.5f - 5.25f, 0f, i * 7f);
            obj.AddComponent<BenchTicker>();
            // 199 here plus the player's make 200 colliders; the other objects keep Speed 0, so
            // their Update returns at once.
            if (i < 199)
            {
                obj.AddComponent<Rigidbody>().IsKinematic = true;
                obj.AddComponent<BoxCollider>().IsTrigger = i % 3 == 0;
                obj.GetComponent<BenchTicker>()!.Speed = 20f + i % 7;
            }
        }
        // 600 is only the warm-up's floor; the 3000 measured frames are 50 simulated seconds.
        var result = FrameMeter.Measure(() => Runtime.Tick(1f / 60f), 600, 3000);
        FrameMeter.Print("engine tick (300 behaviours + sequences, 200 colliders)", result);
    }
}
