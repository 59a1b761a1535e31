namespace NitroLanes.Game;

/// <summary>Traffic close by: near misses score close calls, hits cost health; anything else solid throws sparks.</summary>
public sealed partial class PlayerController
{
    public const string CloseCallTag = "CloseCall";
    public const float CloseCallPoints = 100f;

    /// <summary>A close call counts on leaving a car's near-miss volume, once per volume, at the minimum speed or above.</summary>
    private void LeaveNearMiss()
    {
        if (currentSpeed < minSpeed) return;
        // A stopped run counts none: oncoming traffic passing the wreck behind the crash notice is no driving, and
        // would add points and close-call money after the run has ended.
        if (IsLive(GameManager.Instance) && GameManager.Instance.gameOver) return;
        if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.CloseCall);
        closeCall++;
        score += CloseCallPoints;
        if (IsLive(GameManager.Instance)) GameManager.Instance.EnableCloseCall();
    }

    /// <summary>A traffic car costs a hit (not in free ride) and shows the crash effect; anything else throws sparks.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if ((uint)selectedCarIndex >= (uint)playerFxes.Count) return;
        var body = playerFxes[selectedCarIndex];
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
        if (collision.GameObject.CompareTag(TrafficCar.TrafficCarTag))
        {
            if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.Hit0);
            // NOS keeps burning: the effects step lights the flames again on the next frame.
            body.DisableAllNosParticles();
            if (body.collisionEffect is { } effect && !effect.IsDestroyed) EffectCopies.Spawn(effect.GameObject, point);
            if (GameModes.HasHitLimit(GameModes.Current) && IsLive(GameManager.Instance)) GameManager.Instance.UpdateHealth();
        }
        else body.CollisionParticles(point);
    }
}
