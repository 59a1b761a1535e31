namespace NitroLanes.Content;

/// <summary>A one-pole low-pass (6 dB per octave); its high-pass is the input minus the low-pass.</summary>
internal struct OnePoleFilter
{
    private float _coefficient;
    private float _state;

    public OnePoleFilter(double cutoffHz) : this() => SetCutoff(cutoffHz);

    public void SetCutoff(double cutoffHz)
    {
        var fc = Math.Clamp(cutoffHz, 1.0, AudioFormat.SampleRate * 0.45);
        _coefficient = (float)Math.Exp(-2.0 * Math.PI * fc / AudioFormat.SampleRate);
    }

    public float LowPass(float x)
    {
        _state = x + _coefficient * (_state - x);
        return _state;
    }

    public float HighPass(float x) => x - LowPass(x);
}
