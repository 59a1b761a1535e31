namespace NitroLanes.Game;

/// <summary>
/// A fixed pool of traffic cars, made once at start. While the run is live every car that has dropped more than
/// 15 units behind the camera, or lies more than 325 ahead of it, or is off the road, is placed again 100 to 299
/// units ahead, in the next lane in turn. While the run is not live the whole pool is hidden 2 scaled seconds later;
/// a hide still pending when the run goes live (at "GO!" or after a revive) is dropped, so the road fills at once.
/// With a <see cref="TrafficRamp"/> the road carries only part of the pool early in a run, in catalogue order.
/// </summary>
public sealed partial class TrafficPooling : Behaviour
{
    public const float BehindLimit = 15f;
    public const float AheadLimit = 325f;
    public const int NearestSpawn = 100;
    /// <summary>Exclusive: the farthest spawn is 299 units ahead.</summary>
    public const int FarthestSpawnExclusive = 300;
    public const float HideDelay = 2f;

    public List<GameObject> trafficLines = new();
    public List<TrafficCars> trafficCars = new();
    /// <summary>How many cars the road carries as the run goes on; none puts the whole pool out at once.</summary>
    public TrafficRamp? ramp;

    private GameObject? reference;
    public List<TrafficCar> _trafficCars = new();
    private int index = -1;
    // Where the camera was on the run's first live frame: the ramp counts the road from there.
    private float _liveFromZ = float.NaN;

    // One hide per idle frame, each due 2 s later; kept as moments rather than a sequence per frame.
    private readonly ScaledDeadlines _hides = new(256);
    private static readonly Quaternion Oncoming = Euler.FromEulerDegrees(0f, 180f, 0f);

    /// <summary>The lane of the last spawn (−1 before the first).</summary>
    public int LaneCursor => index;

    protected override void Start()
    {
        reference = Camera.Main?.GameObject;
        index = -1;
        var n = trafficCars.Count;
        for (var i = 0; i < n; i++)
        {
            var entry = trafficCars[i];
            if (entry is null) continue;
            // The first half of the catalogue always has two of each.
            if (i < n / 2) entry.frequency = 2;
            if (entry.trafficCar is null) continue;
            for (var k = 0; k < entry.frequency; k++)
            {
                var copy = Instantiate(entry.trafficCar, Transform);
                // Switched on for a moment so the copy sets itself up now, as it is made, rather than on the frame
                // it first drives out (later in the run, once the road has room for it).
                copy.SetActive(true);
                var car = copy.GetComponent<TrafficCar>();
                if (car is null)
                {
                    Log.Error($"Traffic template '{entry.trafficCar.Name}' has no TrafficCar on its root.");
                    Destroy(copy);
                    break;
                }
                _trafficCars.Add(car);
                copy.SetActive(false);
            }
        }
        if (trafficLines.Count == 0) Log.Error("The traffic pool has no lane markers; no traffic will be placed.");
    }

    protected override void Update()
    {
        _hides.Advance(Time.DeltaTime);
        var run = GameManager.Instance;
        if (!IsLive(run) || !run.gameStarted || run.gameOver)
        {
            _hides.After(HideDelay);
            return;
        }
        // Hiding is for the idle road: one asked for during the countdown or the crash must not empty the live one.
        _hides.Clear();
        AnimateTraffic();
    }

    protected override void LateUpdate()
    {
        if (_hides.TakeDue()) HideTraffic();
    }

    private void AnimateTraffic()
    {
        if (reference is null || reference.IsDestroyed || trafficLines.Count == 0) return;
        var r = reference.Transform.Position.Z;
        if (float.IsNaN(_liveFromZ)) _liveFromZ = r;
        var count = _trafficCars.Count;
        var allowed = ramp?.CarsOnRoad(r - _liveFromZ, count) ?? count;
        var onRoad = 0;
        for (var i = 0; i < count; i++)
            if (_trafficCars[i].GameObject.ActiveSelf) onRoad++;
        for (var i = 0; i < count; i++)
        {
            var car = _trafficCars[i];
            var c = car.Transform.Position.Z;
            if (car.GameObject.ActiveSelf)
            {
                if (r > c + BehindLimit || r < c - AheadLimit) SpawnTrafficCar(car);
                continue;
            }
            // A car off the road (never out yet, taken off by another car, or hidden while the run was idle) comes
            // back ahead at once while the road has room for it, rather than waiting, unseen, for the camera to
            // pass the place it vanished.
            if (onRoad >= allowed) continue;
            SpawnTrafficCar(car);
            onRoad++;
        }
    }

    /// <summary>Places one pooled car in the next lane 100 to 299 units ahead of the camera and switches it on.</summary>
    public void SpawnTrafficCar(TrafficCar _trafficCar)
    {
        if (trafficLines.Count == 0) return;
        _trafficCar.immobilized = false;
        _trafficCar.oppositeLane = false;

        index++;
        if (index >= trafficLines.Count) index = 0;

        var r = reference is not null && !reference.IsDestroyed ? reference.Transform.Position.Z : 0f;
        var t = _trafficCar.Transform;
        var x = trafficLines[index].Transform.Position.X;
        t.Position = new Vector3(x, t.Position.Y, r + Random.Range(NearestSpawn, FarthestSpawnExclusive));

        if (SaveKeys.ModeType.Get() == 0) t.Rotation = Quaternion.Identity;
        else if (x <= 0f)
        {
            // The left half of a two-way road drives towards the player.
            _trafficCar.oppositeLane = true;
            t.Rotation = Oncoming;
        }
        else t.Rotation = Quaternion.Identity;

        if (_trafficCar.bodyCollider is not null) _trafficCar.bodyCollider.Enabled = true;
        _trafficCar.GameObject.SetActive(true);
    }

    private void HideTraffic()
    {
        for (var i = 0; i < _trafficCars.Count; i++)
        {
            var car = _trafficCars[i];
            if (!car.IsDestroyed) car.GameObject.SetActive(false);
        }
    }
}
