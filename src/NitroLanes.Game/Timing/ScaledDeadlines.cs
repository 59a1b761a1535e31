namespace NitroLanes.Game;

/// <summary>
/// Moments on a behaviour's own scaled clock at which something is due, oldest first. Each frame can add one
/// ("in 2 s, hide the pool") without starting a new timed sequence, so waiting allocates nothing once the buffer
/// has grown to the number of waits that overlap. A moment that repeats the newest one is kept once: at time
/// scale 0 every frame asks for the same moment. The owner advances the clock in its Update; a moment asked for
/// earlier in a frame (from a contact, say) is measured from the end of that frame's step, as a wait begun then would be.
/// </summary>
public sealed class ScaledDeadlines
{
    // The same slack the runtime allows a scaled wait, so both end on the same frame.
    private const double Slack = 1e-7;

    private double[] _due;
    private int _first;
    private int _count;
    private float[] _early = new float[4];
    private int _earlyCount;
    private float _clockAtAdvance = float.NaN;

    public ScaledDeadlines(int capacity = 64) => _due = new double[Math.Max(capacity, 4)];

    /// <summary>Scaled seconds this clock has run; advance it once per frame with <see cref="Advance"/>.</summary>
    public double Now { get; private set; }

    public int Count => _count;

    /// <summary>Adds this frame's scaled time; call once per frame, from the owner's Update.</summary>
    public void Advance(float scaledDelta)
    {
        Now += scaledDelta;
        _clockAtAdvance = Time.GameTime;
        for (var i = 0; i < _earlyCount; i++) Add(Now + _early[i]);
        _earlyCount = 0;
    }

    /// <summary>Something is due <paramref name="seconds"/> of scaled time from now.</summary>
    public void After(float seconds)
    {
        // Between the owner's Update and the next frame's clocks this clock is current.
        if (Time.GameTime == _clockAtAdvance)
        {
            Add(Now + seconds);
            return;
        }
        // This frame's time is not on the clock yet (asked from a contact or an earlier Update): fixed once it is.
        if (_earlyCount == _early.Length) Array.Resize(ref _early, _early.Length * 2);
        _early[_earlyCount++] = seconds;
    }

    private void Add(double at)
    {
        if (_count > 0 && _due[(_first + _count - 1) % _due.Length] >= at) return;
        if (_count == _due.Length) Grow();
        _due[(_first + _count) % _due.Length] = at;
        _count++;
    }

    /// <summary>Whether at least one moment has come; every moment that has come is used up.</summary>
    public bool TakeDue()
    {
        var any = false;
        while (_count > 0 && Now + Slack >= _due[_first])
        {
            _first = (_first + 1) % _due.Length;
            _count--;
            any = true;
        }
        return any;
    }

    /// <summary>Forgets every pending moment (the waits end with their object).</summary>
    public void Clear()
    {
        _first = 0;
        _count = 0;
        _earlyCount = 0;
    }

    private void Grow()
    {
        var bigger = new double[_due.Length * 2];
        for (var i = 0; i < _count; i++) bigger[i] = _due[(_first + i) % _due.Length];
        _due = bigger;
        _first = 0;
    }
}
