namespace NitroLanes.Content;

/// <summary>
/// A steady sine by rotation instead of a sine call per sample: much cheaper for the many long, fixed-pitch
/// partials of the arpeggios and chimes, and exact enough in double precision over any clip length.
/// </summary>
internal struct Phasor
{
    private double _re;
    private double _im;
    private readonly double _cos;
    private readonly double _sin;

    public Phasor(double frequency, double startPhase = 0)
    {
        var w = 2 * Math.PI * frequency / AudioFormat.SampleRate;
        _cos = Math.Cos(w);
        _sin = Math.Sin(w);
        _re = Math.Cos(2 * Math.PI * startPhase);
        _im = Math.Sin(2 * Math.PI * startPhase);
    }

    /// <summary>The current sample, then one step on.</summary>
    public float Next()
    {
        var value = (float)_im;
        var re = _re * _cos - _im * _sin;
        _im = _re * _sin + _im * _cos;
        _re = re;
        return value;
    }
}
