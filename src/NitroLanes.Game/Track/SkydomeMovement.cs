namespace NitroLanes.Game;

/// <summary>
/// Carries the sky dome forward at the car's speed, so the horizon never comes closer. A stopped run keeps its
/// last speed on the car but no longer moves it, and the dome stays put with it: were it to travel on, the far
/// side of the dome would slide past the camera's far plane and leave a hole in the sky that a revive never closes.
/// </summary>
public sealed class SkydomeMovement : Behaviour
{
    public GameObject? player;
    public PlayerController? playerController;

    protected override void Update()
    {
        if (playerController is null) return;
        if (IsLive(GameManager.Instance) && GameManager.Instance.gameOver) return;
        Transform.TranslateLocal(new Vector3(0f, 0f, playerController.currentSpeed * Time.DeltaTime));
    }
}
