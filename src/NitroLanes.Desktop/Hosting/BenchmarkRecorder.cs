using System.Globalization;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Frame timings of a benchmark run once it has started measuring: the whole frame interval, the game update, the
/// drawing, and within the drawing the world and the UI; the bytes allocated meanwhile by the main thread and by
/// the whole process, and the collections. Buffers are sized up front so recording allocates nothing.
/// </summary>
internal sealed class BenchmarkRecorder
{
    private readonly double[] _frame;
    private readonly double[] _tick;
    private readonly double[] _draw;
    private readonly double[] _world;
    private readonly double[] _ui;
    private readonly bool[] _alternate;

    /// <summary>What a comparison run changed on every other frame.</summary>
    public enum Comparison
    {
        None,
        PlainShader,
        NoUi,
        FullDetail,
    }
    private readonly int[] _collectionsAtStart = new int[3];
    private int _count;
    private long _mainAtStart, _mainAtEnd, _processAtStart, _processAtEnd;
    private double _startedAt = double.NaN;

    public BenchmarkRecorder(double seconds)
    {
        var capacity = (int)Math.Clamp(seconds * 2000, 1000, 2_000_000);
        _frame = new double[capacity];
        _tick = new double[capacity];
        _draw = new double[capacity];
        _world = new double[capacity];
        _ui = new double[capacity];
        _alternate = new bool[capacity];
    }

    public int Count => _count;
    public bool Started => !double.IsNaN(_startedAt);

    /// <summary>Seconds measured so far, by the frame clock.</summary>
    public double Elapsed(double now) => Started ? now - _startedAt : 0.0;

    /// <summary>Starts measuring with the next recorded frame; the counters are read now.</summary>
    public void Start(double now)
    {
        _startedAt = now;
        for (var g = 0; g < _collectionsAtStart.Length; g++) _collectionsAtStart[g] = GC.CollectionCount(g);
        _mainAtStart = _mainAtEnd = GC.GetAllocatedBytesForCurrentThread();
        _processAtStart = GC.GetTotalAllocatedBytes(precise: true);
    }

    /// <param name="alternate">This frame was the changed one of a comparison run.</param>
    public void Record(double frameMs, double tickMs, double drawMs, double worldMs, double uiMs, bool alternate)
    {
        if (!Started || _count >= _frame.Length) return;
        _frame[_count] = frameMs;
        _tick[_count] = tickMs;
        _draw[_count] = drawMs;
        _world[_count] = worldMs;
        _ui[_count] = uiMs;
        _alternate[_count] = alternate;
        _count++;
        _mainAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>The figures, one "benchmark:" line each; <paramref name="settings"/> and <paramref name="run"/> are printed as given.</summary>
    public string Summary(double wallSeconds, string settings, string warmup, string run, Comparison comparison)
    {
        // Read before anything here allocates: the figure is the run's alone.
        _processAtEnd = GC.GetTotalAllocatedBytes(precise: true);
        var inv = CultureInfo.InvariantCulture;
        if (_count == 0) return "benchmark: no frames recorded";
        var frames = Sorted(_frame);
        var total = 0.0;
        for (var i = 0; i < _count; i++) total += _frame[i];
        var mean = total / _count;
        var low = SlowestShareMean(frames, 0.01);
        var perFrame = 1.0 / Math.Max(1, _count);
        return string.Format(inv,
            "benchmark: {0} frames measured in {1:F2} s, {2:F1} fps; {3}\n"
            + "benchmark: settings {4}\n"
            + "benchmark: frame ms mean {5:F2} median {6:F2} p99 {7:F2} max {8:F2}; 1 % low {9:F2} ms ({10:F1} fps)\n"
            + "benchmark: update ms mean {11:F2} p95 {12:F2}; draw ms mean {13:F2} p95 {14:F2} (world {15:F2}, UI {16:F2}, UI share of the frame {17:F1} %)\n"
            + "benchmark: {18:F1} bytes allocated per frame on the main thread, {19:F1} in the whole process; collections gen0 {20} gen1 {21} gen2 {22}\n"
            + "benchmark: run {23}{24}",
            _count, wallSeconds, _count / (total / 1000.0), warmup,
            settings,
            mean, Percentile(frames, 0.5), Percentile(frames, 0.99), frames[^1], low, 1000.0 / low,
            Mean(_tick), Percentile(Sorted(_tick), 0.95), Mean(_draw), Percentile(Sorted(_draw), 0.95),
            Mean(_world), Mean(_ui), 100.0 * Mean(_ui) / mean,
            (_mainAtEnd - _mainAtStart) * perFrame, (_processAtEnd - _processAtStart) * perFrame,
            GC.CollectionCount(0) - _collectionsAtStart[0], GC.CollectionCount(1) - _collectionsAtStart[1],
            GC.CollectionCount(2) - _collectionsAtStart[2],
            run, Compare(inv, comparison));
    }

    /// <summary>
    /// The normal frames against the changed ones of a comparison run, both under the same load: the lit world
    /// against the plain shader or the light far meshes against full detail (the world's time up to the GPU
    /// finishing it), or the frame with its UI against the frame without.
    /// </summary>
    private string Compare(IFormatProvider inv, Comparison comparison)
    {
        if (comparison == Comparison.None) return "";
        double normal = 0, changed = 0;
        int normalCount = 0, changedCount = 0;
        for (var i = 0; i < _count; i++)
        {
            var ms = comparison == Comparison.NoUi ? _frame[i] : _world[i];
            if (_alternate[i]) { changed += ms; changedCount++; }
            else { normal += ms; normalCount++; }
        }
        if (changedCount == 0 || normalCount == 0) return "";
        normal /= normalCount;
        changed /= changedCount;
        if (comparison == Comparison.FullDetail)
            return string.Format(inv, "\nbenchmark: world ms with light far meshes {0:F2} against full detail {1:F2} on alternate frames: {2:F2} x", normal, changed, normal / changed);
        return comparison == Comparison.PlainShader
            ? string.Format(inv, "\nbenchmark: world ms lit {0:F2} against plain {1:F2} on alternate frames: {2:F2} x", normal, changed, normal / changed)
            : string.Format(inv, "\nbenchmark: frame ms with the UI {0:F2} against without {1:F2} on alternate frames: the UI is {2:F1} % of a frame",
                normal, changed, 100.0 * (normal - changed) / normal);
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

    /// <summary>The mean of the slowest <paramref name="share"/> of the frames (at least one): the "1 % low".</summary>
    private static double SlowestShareMean(double[] sorted, double share)
    {
        var n = Math.Max(1, (int)(sorted.Length * share));
        var sum = 0.0;
        for (var i = sorted.Length - n; i < sorted.Length; i++) sum += sorted[i];
        return sum / n;
    }

    private static double Percentile(double[] sorted, double q)
    {
        var index = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
