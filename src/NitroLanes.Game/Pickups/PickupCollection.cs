/*
 * Turns a trigger contact into a reward. Pickup looks up the car once through FindPlayer and hands
 * it to Collect on each contact, which ignores everything but the player, rewards by type and
 * switches the pickup off.
 */
namespace NitroLanes.Game;

/// <summary>What both pickup kinds do when something drives through them.</summary>
internal static class PickupCollection
{
    public static PlayerController? FindPlayer() =>
        GameObject.FindWithTag(PlayerController.PlayerTag)?.GetComponent<PlayerController>();

    public static void Collect(Behaviour pickup, int type, GameObject? effect, PlayerController? car, BoxCollider other)
    {
        // Only the player's car collects, through any collider of it; traffic passes through.
        var root = other.Transform.Root.GameObject;
        if (!root.CompareTag(PlayerController.PlayerTag)) return;
        // The caller's lookup may have found no player, so the collider's root supplies the car
        // instead.
        car ??= root.GetComponent<PlayerController>();

        // Pickup bursts are heavy effects.
        if (MemoryTier.HasHeavyEffects && effect is not null && !effect.IsDestroyed)
            EffectCopies.Spawn(effect, pickup.Transform.Position);

        var sound = Component.IsLive(AudioManager.Instance) ? AudioManager.Instance : null;
        // COLOR and unknown numbers match no case: they give no sound or reward, yet the pickup
        // still disappears.
        switch ((Pickup.PickupType)type)
        {
            case Pickup.PickupType.STAR:
                sound?.PlaySFX(SoundNames.StarPickup);
                if (Component.IsLive(GameManager.Instance)) GameManager.Instance.OnStarPickup();
                break;
            case Pickup.PickupType.COIN:
                sound?.PlaySFX(SoundNames.CoinPickup);
                car?.CollectCoins();
                // Taken coins return through their row's timed showing; a coin without such a
                // parent skips this.
                pickup.GetComponentInParent<ShowAfterTime>()?.ShowObjects();
                break;
            case Pickup.PickupType.NOS:
                sound?.PlaySFX(SoundNames.NOSPickup);
                car?.RefillNOS();
                break;
        }
        // Switched off rather than destroyed, so the pool can place the same object again.
        pickup.GameObject.SetActive(false);
    }
}
