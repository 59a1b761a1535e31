namespace NitroLanes.Game;

/// <summary>
/// Counts the seconds since the player last did anything; any input starts it again from zero. Plain arithmetic
/// on the frame times it is given, so it is the same at any frame rate.
/// </summary>
public sealed class IdleTimer
{
    public IdleTimer(float limit) => Limit = limit;

    /// <summary>Seconds of quiet after which <see cref="Due"/> holds.</summary>
    public float Limit { get; }

    // Summed in double: a float sum of many frame times drifts by more than a frame over half a minute.
    private double _seconds;

    public float Seconds => (float)_seconds;

    /// <summary>Half a millisecond of slack: frame times given as floats need not add up to the limit exactly.</summary>
    public bool Due => _seconds + 0.0005 >= Limit;

    /// <summary>One frame: <paramref name="input"/> when the player touched anything during it.</summary>
    public void Step(float dt, bool input)
    {
        if (input)
        {
            _seconds = 0;
            return;
        }
        _seconds += MathF.Max(0f, dt);
    }

    public void Reset() => _seconds = 0;
}
