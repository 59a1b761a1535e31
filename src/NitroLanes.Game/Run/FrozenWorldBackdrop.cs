namespace NitroLanes.Game;

/// <summary>
/// On the pause menu: the run stays visible behind it, frozen where the player stopped and dimmed by the menu,
/// although the camera itself no longer draws the world while paused.
/// </summary>
public sealed class FrozenWorldBackdrop : Behaviour
{
    public float drawDistance = GameManager.LiveFarClip;

    protected override void OnEnable() => FrozenFrame.Hold(drawDistance);

    protected override void OnDisable() => FrozenFrame.Release();
}
