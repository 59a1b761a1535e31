using System.Globalization;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Frame timings of a benchmark run: the whole frame interval, and the game update and the drawing inside it.
/// Buffers are sized up front so recording allocates nothing.
/// </summary>
internal sealed class BenchmarkRecorder
{
    // The first frames include shader compilation and first uploads; they say nothing about the steady state.
    private const int WarmUpFrames = 20;

    private readonly double[] _frame;
    private readonly double[] _tick;
    private readonly double[] _draw;
    private int _count;
    private int _seen;
    private long _allocatedAtStart;
    private long _allocatedAtEnd;

    public BenchmarkRecorder(double seconds)
    {
        var capacity = (int)Math.Clamp(seconds * 2000, 1000, 2_000_000);
        _frame = new double[capacity];
        _tick = new double[capacity];
        _draw = new double[capacity];
    }

    public int Count => _count;

    public void Record(double frameMs, double tickMs, double drawMs)
    {
        if (++_seen <= WarmUpFrames || _count >= _frame.Length)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        _frame[_count] = frameMs;
        _tick[_count] = tickMs;
        _draw[_count] = drawMs;
        _count++;
    }

    public string Summary(double wallSeconds, int width, int height)
    {
        var inv = CultureInfo.InvariantCulture;
        if (_count == 0) return "benchmark: no frames recorded";
        var frames = Sorted(_frame);
        var total = 0.0;
        for (var i = 0; i < _count; i++) total += _frame[i];
        return string.Format(inv,
            "benchmark: {0} frames measured ({1} warm-up frames left out) in {2:F2} s at {3}x{4}, {5:F1} fps\n"
            + "benchmark: frame ms mean {6:F2} median {7:F2} p95 {8:F2} p99 {9:F2} max {10:F2}\n"
            + "benchmark: update ms mean {11:F2} p95 {12:F2}; draw ms mean {13:F2} p95 {14:F2}\n"
            + "benchmark: {15:F0} bytes allocated per frame on the main thread (game and host)",
            _count, Math.Min(_seen, WarmUpFrames), wallSeconds, width, height, _count / (total / 1000.0),
            total / _count, Percentile(frames, 0.5), Percentile(frames, 0.95), Percentile(frames, 0.99), frames[^1],
            Mean(_tick), Percentile(Sorted(_tick), 0.95), Mean(_draw), Percentile(Sorted(_draw), 0.95),
            (_allocatedAtEnd - _allocatedAtStart) / (double)Math.Max(1, _count - 1));
    }

    private double[] Sorted(double[] source)
    {
        var copy = new double[_count];
        Array.Copy(source, copy, _count);
        Array.Sort(copy);
        return copy;
    }

    private double Mean(double[] values)
    {
        var sum = 0.0;
        for (var i = 0; i < _count; i++) sum += values[i];
        return sum / _count;
    }

    private static double Percentile(double[] sorted, double q)
    {
        var index = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
