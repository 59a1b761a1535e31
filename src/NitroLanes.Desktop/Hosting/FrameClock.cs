using System.Diagnostics;

namespace NitroLanes.Desktop.Hosting;

/// <summary>Real seconds between frames, from a monotonic clock (the runtime caps long frames itself).</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private long _first;
    private long _last;
    private bool _started;

    /// <summary>Seconds since the first frame began.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Seconds since the previous call; the first frame counts as one 60 Hz frame.</summary>
    public float NextDelta()
    {
        var now = _watch.ElapsedTicks;
        if (!_started)
        {
            _started = true;
            _last = now;
            _first = now;
            return 1f / 60f;
        }
        var dt = (now - _last) / (double)Stopwatch.Frequency;
        _last = now;
        if (_stallSkipped)
        {
            _stallSkipped = false;
            dt = 1.0 / 60.0;
        }
        Elapsed = (now - _first) / (double)Stopwatch.Frequency;
        return (float)dt;
    }

    /// <summary>
    /// The next frame counts no time from now on: the frames stood still (the window was minimised) and the game
    /// must not make up for the stall in one long step. It counts as one 60 Hz frame.
    /// </summary>
    public void SkipStall() => _stallSkipped = true;
    private bool _stallSkipped;

    /// <summary>Milliseconds since an earlier <see cref="Stamp"/>.</summary>
    public double MillisecondsSince(long stamp) => (_watch.ElapsedTicks - stamp) * 1000.0 / Stopwatch.Frequency;

    public long Stamp() => _watch.ElapsedTicks;
}
