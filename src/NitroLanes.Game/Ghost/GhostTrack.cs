namespace NitroLanes.Game;

/// <summary>
/// The poses of one drive at a fixed rate: where the car was and how it leaned, sample i at i / rate seconds of
/// the run's driving clock. The arrays are made once at full size, so recording never allocates; a drive longer
/// than the buffer keeps its first <see cref="Capacity"/> samples and the ghost stops there.
/// </summary>
public sealed class GhostTrack
{
    /// <summary>Ten poses a second: smooth once interpolated, about 18 bytes a pose on the disk.</summary>
    public const int SamplesPerSecond = 10;
    public const float Interval = 1f / SamplesPerSecond;
    /// <summary>Half an hour of driving, far beyond any time trial the allowances let a player reach.</summary>
    public const int DefaultCapacity = 30 * 60 * SamplesPerSecond;

    private readonly Vector3[] _positions;
    private readonly Vector3[] _angles;

    public GhostTrack(int capacity = DefaultCapacity)
    {
        _positions = new Vector3[capacity];
        _angles = new Vector3[capacity];
    }

    public int Capacity => _positions.Length;
    public int Count { get; private set; }
    public bool IsFull => Count == Capacity;
    /// <summary>The car body the drive was made in (its index in the garage).</summary>
    public int CarIndex { get; set; }
    /// <summary>Seconds from the first pose to the last.</summary>
    public float Duration => Count > 1 ? (Count - 1) * Interval : 0f;

    public Vector3 PositionAt(int index) => _positions[index];
    public Vector3 AnglesAt(int index) => _angles[index];

    public void Clear()
    {
        Count = 0;
        CarIndex = 0;
    }

    /// <summary>Adds the next pose; false when the buffer is full (the pose is dropped). Angles are kept within ±180°.</summary>
    public bool Add(Vector3 position, Vector3 eulerDegrees)
    {
        if (Count == Capacity) return false;
        _positions[Count] = position;
        _angles[Count] = Signed(eulerDegrees);
        Count++;
        return true;
    }

    /// <summary>
    /// The pose at <paramref name="seconds"/> of the drive, between the two samples around it; before the start it
    /// is the first pose. False past the last pose (the ghost's drive is over) and for an empty track.
    /// </summary>
    public bool TrySample(float seconds, out Vector3 position, out Vector3 eulerDegrees)
    {
        position = default;
        eulerDegrees = default;
        if (Count == 0 || float.IsNaN(seconds)) return false;
        if (seconds <= 0f)
        {
            position = _positions[0];
            eulerDegrees = _angles[0];
            return true;
        }
        var at = seconds * SamplesPerSecond;
        var i = (int)MathF.Floor(at);
        if (i >= Count - 1)
        {
            if (i > Count - 1 || at > i) return false;
            position = _positions[i];
            eulerDegrees = _angles[i];
            return true;
        }
        var f = at - i;
        position = Vector3.Lerp(_positions[i], _positions[i + 1], f);
        eulerDegrees = Vector3.Lerp(_angles[i], _angles[i + 1], f);
        return true;
    }

    /// <summary>Each angle within ±180°, so a lean either side of straight interpolates through 0, not round the circle.</summary>
    public static Vector3 Signed(Vector3 degrees) => new(Signed(degrees.X), Signed(degrees.Y), Signed(degrees.Z));

    private static float Signed(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f) d -= 360f;
        else if (d < -180f) d += 360f;
        return d;
    }
}
