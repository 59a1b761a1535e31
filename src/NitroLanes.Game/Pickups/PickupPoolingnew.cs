namespace NitroLanes.Game;

/// <summary>
/// The pickup pool with a list of fixed positions: it builds and hides its pool like <see cref="PickupPooling"/>
/// but never re-places pickups by itself; only a scene binding calling <see cref="SpawnPickup"/> places them.
/// </summary>
public sealed partial class PickupPoolingnew : Behaviour
{
    public List<GameObject> trafficLines = new();
    public List<GameObject> pickupPositionCustomVarnu = new();
    public List<Pickups> pickups = new();
    public GameObject? reference;
    public List<Pickup> _pickups = new();

    private readonly ScaledDeadlines _hides = new(256);

    protected override void Start()
    {
        reference = Camera.Main?.GameObject;
        for (var i = 0; i < pickups.Count; i++)
            if (pickups[i] is { } kind) PickupPool.Build(Transform, kind.pickup, kind.frequency, _pickups);
    }

    protected override void Update()
    {
        _hides.Advance(Time.DeltaTime);
        if (PickupPool.Idle()) _hides.After(PickupPool.HideDelay);
        // While live the same test as the moving pool runs, but nothing is placed again.
    }

    protected override void LateUpdate()
    {
        if (_hides.TakeDue()) PickupPool.HideAll(_pickups);
    }

    /// <summary>Places a pickup by its scenario: at the first fixed position, or every pooled pickup at its own one.</summary>
    public void SpawnPickup(Pickupnew _pickup)
    {
        Log.Info(_pickup._useScenario.ToString());
        var c = reference is not null && !reference.IsDestroyed ? reference.Transform.Position.Z : 0f;
        if (_pickup._useScenario == Pickupnew.useScenario.Original)
        {
            // The lane placement is overwritten at once: the first fixed position is where it shows.
            PickupPool.PlaceAhead(_pickup.Transform, trafficLines, c);
            if (pickupPositionCustomVarnu.Count > 0) _pickup.Transform.Position = pickupPositionCustomVarnu[0].Transform.Position;
            _pickup.GameObject.SetActive(true);
            Log.Error("Spawning Originally");
            LogCounts();
            return;
        }

        Log.Error("Spawning Custom");
        LogCounts();
        // With fewer fixed positions than pickups, the pickups beyond them stay where they are.
        var placed = Math.Min(_pickups.Count, pickupPositionCustomVarnu.Count);
        for (var i = 0; i < placed; i++)
        {
            var spot = pickupPositionCustomVarnu[i];
            _pickups[i].Transform.Position = spot.Transform.Position;
            Log.Error("Assigning to" + spot.Name);
        }
        _pickup.GameObject.SetActive(true);
    }

    private void LogCounts()
    {
        Log.Error("Pickupcount is " + _pickups.Count);
        Log.Error("CustomTransformCount is " + pickupPositionCustomVarnu.Count);
    }
}
