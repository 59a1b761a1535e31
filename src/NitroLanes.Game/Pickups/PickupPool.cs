namespace NitroLanes.Game;

/// <summary>What both pickup pools share: building the pool, when to hide it, and where a pickup goes ahead.</summary>
internal static class PickupPool
{
    public const float BehindLimit = 50f;
    public const float AheadLimit = 325f;
    public const int NearestSpawn = 100;
    /// <summary>Exclusive: the farthest spawn is 299 units ahead.</summary>
    public const int FarthestSpawnExclusive = 300;
    public const float HideDelay = 0.15f;

    /// <summary>Copies each template <c>frequency</c> times in list order, keeps their pickups and switches the copies off.</summary>
    public static void Build(Transform parent, GameObject? template, int frequency, List<Pickup> pool)
    {
        if (template is null) return;
        for (var k = 0; k < frequency; k++)
        {
            var copy = GameObject.Instantiate(template, parent);
            var pickup = copy.GetComponent<Pickup>();
            if (pickup is null)
            {
                Log.Error($"Pickup template '{template.Name}' has no Pickup on its root.");
                GameObject.Destroy(copy);
                return;
            }
            pool.Add(pickup);
            copy.SetActive(false);
        }
    }

    /// <summary>The run is not live: before the countdown has ended, and while it is over.</summary>
    public static bool Idle()
    {
        var run = GameManager.Instance;
        return !Component.IsLive(run) || !run.gameStarted || run.gameOver;
    }

    public static bool NeedsPlacing(float cameraZ, float pickupZ) => cameraZ > pickupZ + BehindLimit || cameraZ < pickupZ - AheadLimit;

    /// <summary>A random lane, 100 to 299 whole units ahead of the camera, at the pickup's own height.</summary>
    public static void PlaceAhead(Transform pickup, List<GameObject> lanes, float cameraZ)
    {
        if (lanes.Count == 0) return;
        var lane = lanes[Random.Range(0, lanes.Count)];
        pickup.Position = new Vector3(lane.Transform.Position.X, pickup.Position.Y, cameraZ + Random.Range(NearestSpawn, FarthestSpawnExclusive));
    }

    /// <summary>
    /// A row placed again shows all its coins. Taken coins come back by a timed showing on the row, which ends when
    /// the row is switched off; a run that stops right after a row was taken whole would leave it empty for good.
    /// </summary>
    public static void ShowRow(Pickup pickup)
    {
        if (pickup.GetComponent<ShowAfterTime>() is not { } row) return;
        for (var i = 0; i < row.pickups.Count; i++)
            if (row.pickups[i] is { IsDestroyed: false, ActiveSelf: false } coin) coin.SetActive(true);
    }

    public static void HideAll(List<Pickup> pool)
    {
        for (var i = 0; i < pool.Count; i++)
            if (!pool[i].IsDestroyed) pool[i].GameObject.SetActive(false);
    }
}
