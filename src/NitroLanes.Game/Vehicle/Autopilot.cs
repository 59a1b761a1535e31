namespace NitroLanes.Game;

/// <summary>
/// A stand-in driver for benchmarks: keeps a lane, moves one lane at a time to the clearer neighbour when traffic
/// is close ahead, brakes when boxed in and burns NOS whenever the reserve is full. It drives through the same keys
/// a player presses (or, with <see cref="Decide"/>, through whatever the caller presses), so everything the run does
/// for a player it does here. Allocates nothing per frame.
/// </summary>
public sealed class Autopilot
{
    private const float LookAhead = 90f;
    private readonly float[] _lanes;
    private readonly float _laneWidth;
    private float _targetX = float.NaN;
    private TrafficPooling? _traffic;

    public Autopilot(IReadOnlyList<float> laneCentres, float laneWidth)
    {
        _lanes = new float[laneCentres.Count];
        for (var i = 0; i < _lanes.Length; i++) _lanes[i] = laneCentres[i];
        _laneWidth = laneWidth;
    }

    /// <summary>This frame's choice: steer left, steer right, brake, light the NOS (see <see cref="Decide"/>).</summary>
    public bool Left { get; private set; }
    public bool Right { get; private set; }
    public bool Brake { get; private set; }
    public bool Nos { get; private set; }

    /// <summary>Sets this frame's keys; call before the frame's tick.</summary>
    public void Steer()
    {
        if (!Decide())
        {
            Release();
            return;
        }
        // Through the player's own keys: a rebound steering still steers the autopilot's car.
        Input.SetKey(Controls.FirstKey(ControlAction.SteerRight), Right);
        Input.SetKey(Controls.FirstKey(ControlAction.SteerLeft), Left);
        Input.SetKey(Controls.FirstKey(ControlAction.Brake), Brake);
        Input.SetKey(Controls.FirstKey(ControlAction.Nos), Nos);
    }

    /// <summary>Works out this frame's choice without touching any input; false (and nothing chosen) while no run is live.</summary>
    public bool Decide()
    {
        Left = Right = Brake = Nos = false;
        var car = PlayerController.instance;
        if (car is null || car.IsDestroyed || GameManager.Instance is not { gameStarted: true }) return false;
        if (_traffic is null || _traffic.IsDestroyed)
        {
            _traffic = GameObject.FindObjectOfType<TrafficPooling>();
            _targetX = float.NaN;
        }
        var p = car.Transform.Position;
        if (float.IsNaN(_targetX)) _targetX = NearestLane(p.X);
        var settled = MathF.Abs(_targetX - p.X) < 0.3f;
        // One lane at a time, and only once the last move has settled, into a lane clearer than this one.
        if (settled && Gap(_targetX, p.Z) < LookAhead) _targetX = ClearerNeighbour(p.Z, _targetX);

        var error = _targetX - p.X;
        Right = error > 0.25f;
        Left = error < -0.25f;
        Brake = Gap(NearestLane(p.X), p.Z) < 40f || Gap(_targetX, p.Z) < 40f;
        Nos = !Brake && car.nos >= 99f;
        return true;
    }

    /// <summary>Lets go of every key the autopilot holds.</summary>
    public static void Release()
    {
        Input.SetKey(Controls.FirstKey(ControlAction.SteerRight), false);
        Input.SetKey(Controls.FirstKey(ControlAction.SteerLeft), false);
        Input.SetKey(Controls.FirstKey(ControlAction.Nos), false);
        Input.SetKey(Controls.FirstKey(ControlAction.Brake), false);
    }

    private float NearestLane(float x)
    {
        var best = _lanes[0];
        for (var i = 1; i < _lanes.Length; i++)
            if (MathF.Abs(_lanes[i] - x) < MathF.Abs(best - x)) best = _lanes[i];
        return best;
    }

    /// <summary>The neighbouring lane with more room ahead than this one and nothing alongside to cut across.</summary>
    private float ClearerNeighbour(float z, float current)
    {
        var best = current;
        var bestGap = Gap(current, z);
        for (var i = 0; i < _lanes.Length; i++)
        {
            if (MathF.Abs(MathF.Abs(_lanes[i] - current) - _laneWidth) > 0.01f) continue;
            if (Alongside(_lanes[i], z)) continue;
            var gap = Gap(_lanes[i], z);
            if (gap > bestGap + 5f)
            {
                best = _lanes[i];
                bestGap = gap;
            }
        }
        return best;
    }

    private bool Alongside(float x, float z)
    {
        if (_traffic is null) return false;
        var cars = _traffic._trafficCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var t = cars[i];
            if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
            var q = t.Transform.Position;
            if (MathF.Abs(q.X - x) < 2.6f && q.Z > z - 9f && q.Z < z + 12f) return true;
        }
        return false;
    }

    private float Gap(float x, float z)
    {
        var gap = float.MaxValue;
        if (_traffic is null) return gap;
        var cars = _traffic._trafficCars;
        for (var i = 0; i < cars.Count; i++)
        {
            var t = cars[i];
            if (!t.GameObject.ActiveSelf || t.bodyCollider is not { Enabled: true }) continue;
            var q = t.Transform.Position;
            if (MathF.Abs(q.X - x) > 2.6f) continue;
            var ahead = q.Z - z;
            if (ahead > -9f && ahead < gap) gap = MathF.Max(ahead, 0f);
        }
        return gap;
    }
}
