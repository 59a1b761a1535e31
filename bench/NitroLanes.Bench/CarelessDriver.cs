namespace NitroLanes.Bench;

/// <summary>A player who steers left or right at random for a moment, then lets go for a while, never looking.</summary>
public sealed class CarelessDriver
{
    private const float Frame = 1f / 60f;
    private readonly System.Random _rng;
    private float _left;
    private Key _key = Key.D;

    public CarelessDriver(int seed) => _rng = new System.Random(seed);

    public void Steer()
    {
        if (_left <= 0f)
        {
            _key = _rng.Next(2) == 0 ? Key.A : Key.D;
            _left = 0.2f + (float)_rng.NextDouble() * 0.5f;
            if (_rng.Next(3) == 0) _left = -(1f + (float)_rng.NextDouble() * 2f);
        }
        Input.SetKey(Key.A, _left > 0f && _key == Key.A);
        Input.SetKey(Key.D, _left > 0f && _key == Key.D);
        _left += _left > 0f ? -Frame : Frame;
        if (_left > -Frame && _left < 0f) _left = 0f;
    }
}
