namespace NitroLanes.Content;

/// <summary>
/// A resonant two-pole filter (the trapezoidal state-variable form): stable while its cutoff sweeps every
/// sample, which the whooshes and the engine's noise need.
/// </summary>
internal struct StateVariableFilter
{
    private float _g;
    private float _k;
    private float _a1;
    private float _ic1;
    private float _ic2;

    public StateVariableFilter(double cutoffHz, double q) : this() => Set(cutoffHz, q);

    public void Set(double cutoffHz, double q)
    {
        var fc = Math.Clamp(cutoffHz, 10.0, AudioFormat.SampleRate * 0.45);
        _g = (float)Math.Tan(Math.PI * fc / AudioFormat.SampleRate);
        _k = (float)(1.0 / Math.Max(0.3, q));
        _a1 = 1f / (1f + _g * (_g + _k));
    }

    public float LowPass(float x)
    {
        Step(x, out _, out var low);
        return low;
    }

    public float BandPass(float x)
    {
        Step(x, out var band, out _);
        return band;
    }

    public float HighPass(float x)
    {
        Step(x, out var band, out var low);
        return x - _k * band - low;
    }

    private void Step(float x, out float band, out float low)
    {
        var v3 = x - _ic2;
        band = _a1 * (_ic1 + _g * v3);
        low = _ic2 + _g * band;
        _ic1 = 2f * band - _ic1;
        _ic2 = 2f * low - _ic2;
    }
}
