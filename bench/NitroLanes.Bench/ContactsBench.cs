using System.Diagnostics;

namespace NitroLanes.Bench;

/// <summary>
/// The contact step against a brute-force loop over the same boxes: 200, 2000 and 20 000 car-sized trigger boxes
/// on kinematic bodies spread over 1, 10 and 100 km of a 16-unit-wide road, every one creeping forward each step so
/// that the sweep, the enter, stay and exit bookkeeping all work as in a run. The per-pair figure shows whether the
/// cost follows the touching pairs; the 200-collider world is measured again last, after the busiest one, to show
/// the step forgets the size of a busy world it has left.
/// </summary>
public static class ContactsBench
{
    private const float Step = 0.02f;
    private static readonly int[] Colliders = { 200, 2000, 20_000 };
    private static readonly float[] Kilometres = { 1f, 10f, 100f };

    public static void Run()
    {
        Console.WriteLine("contacts: colliders, road km, touching pairs, engine us/step, us per touching pair, brute-force us, engine / brute force");
        Measure(200, 1f, "fresh");
        foreach (var n in Colliders)
            foreach (var km in Kilometres)
                Measure(n, km, null);
        Measure(200, 1f, "after the busiest world");
    }

    private static void Measure(int colliders, float km, string? note)
    {
        Runtime.Reset();
        Log.WriteToConsole = false;
        Time.FixedDeltaTime = Step;
        var rng = new System.Random(colliders * 7 + (int)km);
        var length = km * 1000f;
        var transforms = new Transform[colliders];
        for (var i = 0; i < colliders; i++)
        {
            var obj = new GameObject("box");
            obj.Transform.Position = new Vector3((float)rng.NextDouble() * 16f - 8f, 0.75f, (float)rng.NextDouble() * length);
            obj.AddComponent<Rigidbody>().IsKinematic = true;
            var box = obj.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2f, 1.5f, 4.5f);
            transforms[i] = obj.Transform;
        }

        var frame = 0;
        void OneStep()
        {
            // A few boxes move each step, as traffic does: enough to keep pairs coming and going.
            for (var i = frame % 16; i < colliders; i += 16)
            {
                var p = transforms[i].Position;
                p.Z += 0.3f;
                if (p.Z > length) p.Z -= length;
                transforms[i].Position = p;
            }
            frame++;
            Runtime.Tick(Step);
        }

        var steps = colliders >= 20_000 ? 5 : colliders >= 2000 ? 200 : 2000;
        JitWarmup.Run(OneStep, Math.Min(steps, 100), colliders >= 20_000 ? 0.0 : JitWarmup.QuietSeconds);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) OneStep();
        var engineUs = clock.Elapsed.TotalMicroseconds / steps;

        var (pairs, bruteUs) = BruteForce(transforms, colliders >= 20_000 ? 2 : colliders >= 2000 ? 20 : 200);
        Console.WriteLine(FormattableString.Invariant(
            $"contacts: {colliders,6} {km,5:F0} km {pairs,9} pairs  engine {engineUs,10:F1} us  {(pairs > 0 ? engineUs / pairs : 0),7:F3} us/pair  brute {bruteUs,12:F1} us  ratio 1/{bruteUs / engineUs:F1}{(note is null ? "" : $"  ({note})")}"));
    }

    /// <summary>Every pair of boxes tested once: the touching count and the microseconds a pass takes.</summary>
    private static (int Pairs, double Microseconds) BruteForce(Transform[] transforms, int repeats)
    {
        var n = transforms.Length;
        var min = new Vector3[n];
        var max = new Vector3[n];
        var half = new Vector3(1f, 0.75f, 2.25f);
        for (var i = 0; i < n; i++)
        {
            var p = transforms[i].Position;
            min[i] = p - half;
            max[i] = p + half;
        }
        var pairs = 0;
        var clock = Stopwatch.StartNew();
        for (var r = 0; r < repeats; r++)
        {
            pairs = 0;
            for (var i = 0; i < n; i++)
            {
                var a0 = min[i];
                var a1 = max[i];
                for (var j = i + 1; j < n; j++)
                {
                    var b0 = min[j];
                    var b1 = max[j];
                    if (a0.X <= b1.X && b0.X <= a1.X && a0.Z <= b1.Z && b0.Z <= a1.Z && a0.Y <= b1.Y && b0.Y <= a1.Y) pairs++;
                }
            }
        }
        return (pairs, clock.Elapsed.TotalMicroseconds / repeats);
    }
}
