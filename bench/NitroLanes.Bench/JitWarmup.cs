using System.Diagnostics;
using System.Runtime;

namespace NitroLanes.Bench;

/// <summary>
/// Runs a frame callback until the JIT has settled: tiered compilation first runs quick unoptimised code and
/// recompiles the hot methods later on a background thread (after 30 calls and a quiet spell of about 100 ms), so
/// a fixed count of warm-up frames measures mostly unoptimised code on a fast machine and still compiling code on
/// a slow one. Settled means no method compiled for <see cref="QuietSeconds"/> of wall time, with a floor of
/// frames and a ceiling of time so a bench always ends.
/// </summary>
public static class JitWarmup
{
    public const double QuietSeconds = 1.0;
    public const double MaxSeconds = 30.0;

    /// <summary>How many frames the warm-up ran, for how long, and what ended it.</summary>
    public readonly record struct Result(int Frames, double Seconds, string EndedBy);

    public static Result Run(Action frame, int minFrames) => Run(frame, minFrames, QuietSeconds);

    /// <summary>As above with a quiet spell of one's own (0 for frames so slow that the floor of frames is warm-up enough).</summary>
    public static Result Run(Action frame, int minFrames, double quietSeconds)
    {
        var clock = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        var quietSince = 0.0;
        var frames = 0;
        while (true)
        {
            frame();
            frames++;
            var now = clock.Elapsed.TotalSeconds;
            var count = JitInfo.GetCompiledMethodCount();
            if (count != compiled)
            {
                compiled = count;
                quietSince = now;
            }
            if (frames >= minFrames && now - quietSince >= quietSeconds) return new Result(frames, now, FormattableString.Invariant($"until no method was compiled for {quietSeconds:F1} s"));
            if (now >= MaxSeconds) return new Result(frames, now, FormattableString.Invariant($"stopped at the {MaxSeconds:F0} s ceiling with the JIT still busy"));
        }
    }

    /// <summary>Exactly <paramref name="frames"/> frames, for code already warmed up by an earlier run.</summary>
    public static Result Fixed(Action frame, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) frame();
        return new Result(frames, clock.Elapsed.TotalSeconds, "a fixed count after a warm-up run");
    }

    public static void Print(Result r) =>
        Console.WriteLine(FormattableString.Invariant(
            $"  warm-up: {r.Frames} frames in {r.Seconds:F1} s, {r.EndedBy}"));
}
