namespace NitroLanes.Game;

/// <summary>The finish camera keeps the player's car in the middle of the picture wherever it is placed.</summary>
public sealed class FinishCameraAim : Behaviour
{
    public GameObject? target;
    public float lookHeight = 0.8f;

    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed) return;
        Transform.LookAt(target.Transform.Position + new Vector3(0f, lookHeight, 0f));
    }
}
