namespace NitroLanes.Game;

/// <summary>
/// The run sampled over the distance driven, in buffers sized once: per stretch of road the mean speed (so the slow-down
/// after a hit shows as a dip), the share
/// of time spent on NOS, and the close calls and hits that happened there. When a long run fills the buffer the
/// stretches are merged two by two and each covers twice the road, so any run fits and nothing is allocated
/// while driving.
/// </summary>
public sealed class RunChartSamples
{
    public const int Capacity = 256;
    /// <summary>A stretch starts at 10 m, fine enough that a 500 m run still draws as a curve.</summary>
    public const float FirstStepKm = 0.01f;

    private readonly float[] _topSpeed = new float[Capacity];
    private readonly float[] _speedSeconds = new float[Capacity];
    private readonly float[] _seconds = new float[Capacity];
    private readonly float[] _nosSeconds = new float[Capacity];
    private readonly int[] _closeCalls = new int[Capacity];
    private readonly int[] _hits = new int[Capacity];

    public RunChartSamples() => Clear();

    /// <summary>Stretches in use, from the start of the run.</summary>
    public int Count { get; private set; }
    public float StepKm { get; private set; }
    public float DistanceKm { get; private set; }
    public float TopSpeed { get; private set; }
    public int CloseCalls { get; private set; }
    public int Hits { get; private set; }
    public float NosSeconds { get; private set; }

    public float TopSpeedAt(int i) => _topSpeed[i];

    /// <summary>The time-weighted mean speed over the stretch (its top speed when no time passed there).</summary>
    public float MeanSpeedAt(int i) => _seconds[i] > 0f ? _speedSeconds[i] / _seconds[i] : _topSpeed[i];
    public int CloseCallsAt(int i) => _closeCalls[i];
    public int HitsAt(int i) => _hits[i];

    /// <summary>0..1: how much of the time in this stretch the car burned NOS.</summary>
    public float NosShareAt(int i) => _seconds[i] > 0f ? Mathf.Clamp01(_nosSeconds[i] / _seconds[i]) : 0f;

    public void Clear()
    {
        Array.Clear(_topSpeed);
        Array.Clear(_speedSeconds);
        Array.Clear(_seconds);
        Array.Clear(_nosSeconds);
        Array.Clear(_closeCalls);
        Array.Clear(_hits);
        Count = 0;
        StepKm = FirstStepKm;
        DistanceKm = 0f;
        TopSpeed = 0f;
        CloseCalls = 0;
        Hits = 0;
        NosSeconds = 0f;
    }

    /// <summary>One frame of the run at <paramref name="distanceKm"/> from the start.</summary>
    public void Record(float distanceKm, float speed, bool nos, float seconds, int closeCalls, int hits)
    {
        if (float.IsNaN(distanceKm) || distanceKm < 0f) return;
        var index = (int)(distanceKm / StepKm);
        while (index >= Capacity)
        {
            Merge();
            index = (int)(distanceKm / StepKm);
        }
        if (index >= Count) Count = index + 1;
        if (distanceKm > DistanceKm) DistanceKm = distanceKm;

        if (speed > _topSpeed[index]) _topSpeed[index] = speed;
        if (speed > TopSpeed) TopSpeed = speed;
        _seconds[index] += seconds;
        _speedSeconds[index] += speed * seconds;
        if (nos)
        {
            _nosSeconds[index] += seconds;
            NosSeconds += seconds;
        }
        _closeCalls[index] += closeCalls;
        _hits[index] += hits;
        CloseCalls += closeCalls;
        Hits += hits;
    }

    /// <summary>Halves the resolution in place: stretch i becomes stretches 2i and 2i + 1 together.</summary>
    private void Merge()
    {
        var merged = (Count + 1) / 2;
        for (var i = 0; i < merged; i++)
        {
            var a = 2 * i;
            var b = a + 1;
            _topSpeed[i] = MathF.Max(_topSpeed[a], _topSpeed[b]);
            _seconds[i] = _seconds[a] + _seconds[b];
            _speedSeconds[i] = _speedSeconds[a] + _speedSeconds[b];
            _nosSeconds[i] = _nosSeconds[a] + _nosSeconds[b];
            _closeCalls[i] = _closeCalls[a] + _closeCalls[b];
            _hits[i] = _hits[a] + _hits[b];
        }
        for (var i = merged; i < Capacity; i++)
        {
            _topSpeed[i] = 0f;
            _seconds[i] = 0f;
            _speedSeconds[i] = 0f;
            _nosSeconds[i] = 0f;
            _closeCalls[i] = 0;
            _hits[i] = 0;
        }
        Count = merged;
        StepKm *= 2f;
    }
}
