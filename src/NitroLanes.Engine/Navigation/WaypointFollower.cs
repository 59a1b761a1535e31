namespace NitroLanes.Engine;

/// <summary>
/// Drives its object along a path of waypoints on the ground plane while enabled: it gathers speed up to
/// <see cref="TopSpeed"/>, turns its heading towards the next waypoint at no more than <see cref="TurnRate"/>,
/// eases off in sharp turns, and takes the next waypoint once within <see cref="ArriveRadius"/>. Past the last
/// waypoint it brakes to a stop. Disabled, it leaves the object exactly where it is. The height of the object is
/// kept; waypoints only steer in x and z. Nothing is allocated while it drives.
/// </summary>
public sealed class WaypointFollower : Behaviour
{
    [field: SerializeField] public List<Transform> Waypoints { get; set; } = new();
    /// <summary>Cruising speed, units per second.</summary>
    [field: SerializeField] public float TopSpeed { get; set; } = 30f;
    /// <summary>Speed gained per second, units per second squared; braking sheds twice as much.</summary>
    [field: SerializeField] public float Acceleration { get; set; } = 6f;
    /// <summary>Heading change per second, degrees.</summary>
    [field: SerializeField] public float TurnRate { get; set; } = 60f;
    [field: SerializeField] public float ArriveRadius { get; set; } = 4f;

    /// <summary>The speed of the last step, units per second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>The waypoint being driven to; the count of waypoints once the path is done.</summary>
    public int NextWaypoint { get; private set; }

    public bool Finished => NextWaypoint >= Waypoints.Count;

    /// <summary>Starts the path again from its first waypoint (the speed is kept).</summary>
    public void Restart() => NextWaypoint = 0;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;

        var position = Transform.Position;
        SkipReached(position);

        var targetSpeed = 0f;
        var yaw = Transform.EulerAngles.Y;
        if (!Finished)
        {
            var target = Waypoints[NextWaypoint].Position;
            var dx = target.X - position.X;
            var dz = target.Z - position.Z;
            var wanted = MathF.Atan2(dx, dz) * (180f / MathF.PI);
            var turn = Mathf.DeltaAngle(yaw, wanted);
            var step = TurnRate * dt;
            yaw += Mathf.Clamp(turn, -step, step);
            // A sharp turn is taken slowly: at 90 degrees off the heading the car rolls at a quarter of its speed.
            var off = MathF.Min(MathF.Abs(turn), 90f) / 90f;
            targetSpeed = TopSpeed * (1f - 0.75f * off);
        }

        var rate = targetSpeed >= CurrentSpeed ? Acceleration : Acceleration * 2f;
        CurrentSpeed = Mathf.MoveTowards(CurrentSpeed, targetSpeed, rate * dt);

        var radians = yaw * (MathF.PI / 180f);
        var distance = CurrentSpeed * dt;
        Transform.Position = new Vector3(position.X + MathF.Sin(radians) * distance, position.Y, position.Z + MathF.Cos(radians) * distance);
        Transform.EulerAngles = new Vector3(0f, yaw, 0f);
    }

    private void SkipReached(Vector3 position)
    {
        var radius2 = ArriveRadius * ArriveRadius;
        while (NextWaypoint < Waypoints.Count)
        {
            var point = Waypoints[NextWaypoint].Position;
            var dx = point.X - position.X;
            var dz = point.Z - position.Z;
            // A waypoint already left behind counts as reached, so a car pushed past one does not turn back for it.
            if (dx * dx + dz * dz > radius2 && !IsBehind(point, position)) break;
            NextWaypoint++;
        }
    }

    private bool IsBehind(Vector3 point, Vector3 position)
    {
        var forward = Transform.Forward;
        return (point.X - position.X) * forward.X + (point.Z - position.Z) * forward.Z < -ArriveRadius;
    }
}
