namespace NitroLanes.Game;

/// <summary>
/// One pooled traffic car: it cruises straight along its own forward axis (three times as fast when it comes
/// towards the player), freezes its speed once another car sits in its look-ahead volume, and reacts to a
/// contact: the player's car sets off a short slow motion and then a blink; anything else is taken off the road.
/// </summary>
public sealed class TrafficCar : Behaviour
{
    public const string TrafficCarTag = "TrafficCar";
    public const string TriggerVolumeName = "TriggerVolume";
    /// <summary>Oncoming cars close in three times as fast as they cruise.</summary>
    public const float OncomingFactor = 3f;

    public static TrafficCar? instance;

    public float speed;
    public float slowdownFactor;
    public float slowdownTime;
    public BoxCollider? bodyCollider;
    /// <summary>The traffic layer as a one-layer mask (1 &lt;&lt; layer).</summary>
    public int trafficCarsLayer;
    public bool immobilized;
    public bool oppositeLane;
    internal BoxCollider? triggerCollider;

    private float desiredSpeed;
    private GameObject? playerObj;
    private DamageFlash? damageFlash;
    // The slow motion after a hit waits in real time; kept here rather than as a new sequence per hit.
    private bool _slowing;
    private double _restoreAt;

    public float DesiredSpeed => desiredSpeed;
    public BoxCollider? TriggerCollider => triggerCollider;

    protected override void Awake()
    {
        instance = this;
        if (bodyCollider is not null) BuildTriggerVolume(bodyCollider);
        StopAllCoroutines();
        _slowing = false;
        desiredSpeed = speed;
        damageFlash = GetComponent<DamageFlash>();
        if (damageFlash is not null) damageFlash.Enabled = false;
    }

    /// <summary>
    /// The look-ahead volume: as tall as the body, half again as wide, its rear flush with the body's rear and
    /// reaching three body lengths beyond the nose.
    /// </summary>
    private void BuildTriggerVolume(BoxCollider body)
    {
        var volume = new GameObject(TriggerVolumeName) { Layer = GameObject.Layer };
        var bodyTransform = body.Transform;
        volume.Transform.Position = body.Bounds.Center;
        volume.Transform.Rotation = bodyTransform.Rotation;
        volume.Transform.SetParent(Transform, true);
        volume.Transform.LocalScale = bodyTransform.LocalScale;

        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var size = body.Size;
        var centre = body.Center;
        box.Size = new Vector3(1.5f * size.X, size.Y, 4f * size.Z);
        box.Center = new Vector3(centre.X, 0f, centre.Z + 1.5f * size.Z);
        triggerCollider = box;
    }

    protected override void Update()
    {
        if (_slowing && Time.RealtimeSinceStartup + 1e-7 >= _restoreAt) RestoreTime();
        if (!immobilized) speed = oppositeLane ? desiredSpeed * OncomingFactor : desiredSpeed;
        Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
    }

    /// <summary>A solid traffic car inside one of this car's volumes freezes this car's speed where it is.</summary>
    protected override void OnTriggerStay(BoxCollider other)
    {
        if (1 << other.GameObject.Layer == trafficCarsLayer && !other.IsTrigger) immobilized = true;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        immobilized = true;
        var other = collision.GameObject;
        if (other.CompareTag(PlayerController.PlayerTag))
        {
            playerObj = other;
            if (other.GetComponent<PlayerController>() is { } car) car.playerCarHit = true;
            WaitThenRestoreTime();
            // The player's car passes through from now on, until the pool places this car again.
            if (bodyCollider is not null) bodyCollider.Enabled = false;
        }
        else other.SetActive(false);
    }

    /// <summary>Slow motion for <see cref="slowdownTime"/> real seconds; switching the car off ends the wait.</summary>
    private void WaitThenRestoreTime()
    {
        Time.TimeScale = slowdownFactor;
        _slowing = true;
        _restoreAt = Time.RealtimeSinceStartup + (double)slowdownTime;
    }

    private void RestoreTime()
    {
        _slowing = false;
        // Lift only the slow motion this car set: a pause (or a stopped result screen) made meanwhile must stand,
        // or the run would carry on behind the pause menu.
        if (Time.TimeScale == slowdownFactor) Time.TimeScale = 1f;
        if (playerObj is not null && !playerObj.IsDestroyed && playerObj.GetComponent<PlayerController>() is { } car)
            car.playerCarHit = false;
        if (damageFlash is not null && !damageFlash.IsDestroyed) damageFlash.Enabled = true;
    }

    protected override void OnDisable() => _slowing = false;
}
