using System.Diagnostics;

namespace NitroLanes.Bench;

/// <summary>Times a frame callback once the JIT has settled (see <see cref="JitWarmup"/>) and counts the managed bytes it allocates.</summary>
public static class FrameMeter
{
    public readonly record struct Result(double MicrosecondsPerFrame, double P99Microseconds, double BytesPerFrame, int Frames, JitWarmup.Result Warmup);

    /// <summary>
    /// Warms up for at least <paramref name="minWarmupFrames"/> and, unless the caller has warmed the code up
    /// elsewhere (<paramref name="untilJitSettles"/> false: exactly that many frames), until the JIT is quiet.
    /// </summary>
    public static Result Measure(Action frame, int minWarmupFrames, int frames, bool untilJitSettles = true)
    {
        var warmup = untilJitSettles ? JitWarmup.Run(frame, minWarmupFrames) : JitWarmup.Fixed(frame, minWarmupFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var samples = new double[frames];
        // The stopwatch is an object of its own: made before counting, so the figure is the frames' alone.
        var total = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        total.Start();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        total.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        return new Result(total.Elapsed.TotalMicroseconds / frames, samples[(int)(frames * 0.99)], bytes / (double)frames, frames, warmup);
    }

    public static void Print(string name, Result r)
    {
        Console.WriteLine(FormattableString.Invariant(
            $"{name}: {r.MicrosecondsPerFrame:F1} us/frame (p99 {r.P99Microseconds:F1} us), {r.BytesPerFrame:F1} bytes allocated/frame over {r.Frames} frames"));
        JitWarmup.Print(r.Warmup);
    }
}
