namespace NitroLanes.Game;

/// <summary>Carries the sky dome forward at the car's speed, so the horizon never comes closer.</summary>
public sealed class SkydomeMovement : Behaviour
{
    public GameObject? player;
    public PlayerController? playerController;

    protected override void Update()
    {
        if (playerController is null) return;
        Transform.TranslateLocal(new Vector3(0f, 0f, playerController.currentSpeed * Time.DeltaTime));
    }
}
