namespace NitroLanes.Engine;

/// <summary>
/// A ribbon left behind a moving object (skid marks): while <see cref="Emitting"/>, each late step records the
/// transform's world position once it has moved <see cref="MinVertexDistance"/> from the last point; a point lives
/// <see cref="Time"/> seconds of scaled time. The host draws the points oldest first, then on to the transform's
/// position while emitting, with the width and colour for each point's age. A fixed ring buffer: no allocation per frame.
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    private Vector3[] _positions = [];
    private double[] _births = [];
    private int _oldest;
    private int _count;
    private double _clock;

    /// <summary>Seconds a point lives.</summary>
    [field: SerializeField] public float Time { get; set; } = 5f;
    [field: SerializeField] public float StartWidth { get; set; } = 1f;
    [field: SerializeField] public float EndWidth { get; set; }
    /// <summary>Colour at the newest end.</summary>
    [field: SerializeField] public Color StartColor { get; set; } = Color.White;
    /// <summary>Colour at the oldest end.</summary>
    [field: SerializeField] public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    [field: SerializeField] public bool Emitting { get; set; } = true;
    [field: SerializeField] public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>Most points kept; when full the oldest gives way.</summary>
    [field: SerializeField] public int MaxPoints { get; set; } = 256;

    public int PointCount => _count;

    /// <summary>Point <paramref name="index"/>, 0 the oldest.</summary>
    public TrailPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        var slot = (_oldest + index) % _positions.Length;
        return new TrailPoint(_positions[slot], (float)(_clock - _births[slot]));
    }

    /// <summary>Width for a point of this age: start width when new, end width when it dies.</summary>
    public float WidthAt(float age) => Mathf.Lerp(StartWidth, EndWidth, Time > 0f ? age / Time : 1f);

    public Color ColorAt(float age) => Color.Lerp(StartColor, EndColor, Time > 0f ? age / Time : 1f);

    /// <summary>Forgets every point.</summary>
    public void Clear()
    {
        _oldest = 0;
        _count = 0;
    }

    /// <summary>Makes the point buffer now: a trail built switched off would otherwise make it when it first shows.</summary>
    public void PrepareBuffer() => EnsureBuffer();

    protected override void Awake() => EnsureBuffer();

    // A trail switched back on must not bridge the gap to where it was switched off.
    protected override void OnEnable() => Clear();

    protected override void LateUpdate()
    {
        _clock += NitroLanes.Engine.Time.DeltaTime;
        EnsureBuffer();
        while (_count > 0 && _clock - _births[_oldest] >= Time - 1e-6)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }
        if (!Emitting || _positions.Length == 0) return;
        var position = Transform.Position;
        if (_count > 0)
        {
            var newest = _positions[(_oldest + _count - 1) % _positions.Length];
            if (Vector3.Distance(newest, position) < MinVertexDistance) return;
        }
        if (_count == _positions.Length)
        {
            _oldest = (_oldest + 1) % _positions.Length;
            _count--;
        }
        var slot = (_oldest + _count) % _positions.Length;
        _positions[slot] = position;
        _births[slot] = _clock;
        _count++;
    }

    private void EnsureBuffer()
    {
        var capacity = Math.Max(MaxPoints, 1);
        if (_positions.Length == capacity) return;
        // Rare (the capacity was changed): restart rather than re-pack the ring.
        _positions = new Vector3[capacity];
        _births = new double[capacity];
        Clear();
    }

    internal override void OnAttached() => RenderWorld.Add(this);
    internal override void OnRemoved() => RenderWorld.Remove(this);
}
