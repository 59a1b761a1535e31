namespace NitroLanes.Game;

/// <summary>Leaving volumes (close calls, finish lines) and solid hits (traffic, barriers).</summary>
public sealed partial class PlayerController
{
    public const string CloseCallTag = "CloseCall";
    public const string FinishTag = "Finish";
    public const float CloseCallPoints = 100f;
    /// <summary>In the time trial the one finish volume is every checkpoint, each this far beyond the last.</summary>
    public const float CheckpointSpacing = 1000f;

    /// <summary>A close call counts on leaving a car's near-miss volume, once per volume, at the minimum speed or above.</summary>
    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.CompareTag(CloseCallTag) && currentSpeed >= minSpeed)
        {
            if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.CloseCall);
            closeCall++;
            score += CloseCallPoints;
            if (IsLive(GameManager.Instance)) GameManager.Instance.EnableCloseCall();
        }

        if (!other.CompareTag(FinishTag)) return;
        var mode = GameModes.Current;
        if (mode == GameModes.Challenge)
        {
            UnlockNextChallengeLevel();
            if (IsLive(GameManager.Instance)) GameManager.Instance.OnGameOver(GameManager.LevelCompleted, true);
        }
        else if (GameModes.HasCheckpoints(mode))
        {
            GrantNextCheckpointTime();
            other.Transform.Position += new Vector3(0f, 0f, CheckpointSpacing);
        }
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

    // The challenge rules and the time trial answer these once they exist.
    partial void UnlockNextChallengeLevel();
    partial void GrantNextCheckpointTime();
}
