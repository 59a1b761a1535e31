namespace NitroLanes.Game;

/// <summary>
/// A fixed pool of pickups, made once at start and re-placed ahead of the camera for as long as the run is live:
/// one that is more than 50 units behind the camera or more than 325 ahead goes to a random lane 100 to 299 ahead.
/// How often a kind shows up follows from its number of copies. While the run is not live the pool hides.
/// </summary>
public sealed partial class PickupPooling : Behaviour
{
    public List<GameObject> trafficLines = new();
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
        if (PickupPool.Idle())
        {
            _hides.After(PickupPool.HideDelay);
            return;
        }
        if (reference is null || reference.IsDestroyed) return;
        var c = reference.Transform.Position.Z;
        for (var i = 0; i < _pickups.Count; i++)
        {
            var pickup = _pickups[i];
            if (PickupPool.NeedsPlacing(c, pickup.Transform.Position.Z)) SpawnPickup(pickup);
        }
    }

    protected override void LateUpdate()
    {
        if (_hides.TakeDue()) PickupPool.HideAll(_pickups);
    }

    /// <summary>Places one pooled pickup in a random lane ahead of the camera and switches it on.</summary>
    public void SpawnPickup(Pickup _pickup)
    {
        var c = reference is not null && !reference.IsDestroyed ? reference.Transform.Position.Z : 0f;
        PickupPool.PlaceAhead(_pickup.Transform, trafficLines, c);
        _pickup.GameObject.SetActive(true);
        PickupPool.ShowRow(_pickup);
    }
}
