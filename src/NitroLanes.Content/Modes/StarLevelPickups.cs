using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The stars of the star levels: a pool of its own beside the run's pickups, hidden until the level shows it, so
/// stars come often enough to collect three or ten of them.
/// </summary>
public static class StarLevelPickups
{
    public const int Copies = 3;

    /// <summary>Builds the hidden pool from the run's own star template and lanes; null when the run has no stars.</summary>
    public static GameObject? Build(PickupPooling runPickups)
    {
        GameObject? star = null;
        foreach (var kind in runPickups.pickups)
            if (kind.pickup?.GetComponent<Pickup>() is { pickupType: Pickup.PickupType.STAR }) star = kind.pickup;
        if (star is null) return null;

        var root = new GameObject("Star Pickups") { Layer = runPickups.GameObject.Layer };
        var pool = root.AddComponent<PickupPooling>();
        pool.trafficLines.AddRange(runPickups.trafficLines);
        pool.pickups.Add(new PickupPooling.Pickups { pickup = star, frequency = Copies });
        root.SetActive(false);
        return root;
    }
}
