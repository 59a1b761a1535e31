namespace NitroLanes.Content;

/// <summary>
/// An ADSR stepped one sample at a time (cheaper than the closed forms in <see cref="Envelopes"/> for long
/// notes): a raised-cosine attack, an exponential fall to the sustain level, and after the gate a raised-cosine
/// release from wherever the level stands.
/// </summary>
internal struct NoteEnvelope
{
    private readonly int _attack;
    private readonly int _gate;
    private readonly int _release;
    private readonly float _sustain;
    private readonly double _decayStep;
    private double _decay;
    private float _level;
    private float _releaseFrom;
    private int _i;

    public NoteEnvelope(int gateFrames, double attack, double decay, float sustain, double release)
    {
        _gate = gateFrames;
        _attack = Math.Max(1, AudioFormat.Frames(attack));
        _release = Math.Max(1, AudioFormat.Frames(release));
        _sustain = sustain;
        _decayStep = Math.Exp(-1.0 / (decay * AudioFormat.SampleRate));
        _decay = 1.0;
        _level = 0f;
        _releaseFrom = 0f;
        _i = 0;
    }

    /// <summary>Frames from the start until the release has ended.</summary>
    public int TotalFrames => _gate + _release;

    public float Next()
    {
        var i = _i++;
        if (i < _gate)
        {
            if (i < _attack) _level = Envelopes.Rise(i, _attack);
            else
            {
                _decay *= _decayStep;
                _level = _sustain + (1f - _sustain) * (float)_decay;
            }
            _releaseFrom = _level;
            return _level;
        }
        var r = i - _gate;
        return r >= _release ? 0f : _releaseFrom * (1f - Envelopes.Rise(r, _release));
    }
}
