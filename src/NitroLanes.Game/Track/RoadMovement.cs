namespace NitroLanes.Game;

/// <summary>Slides its object backwards along its own axis at one and a half times the car's speed.</summary>
public sealed class RoadMovement : Behaviour
{
    public GameObject? player;
    public PlayerController? playerController;

    protected override void Update()
    {
        if (playerController is null) return;
        Transform.TranslateLocal(new Vector3(0f, 0f, -playerController.currentSpeed * 1.5f * Time.DeltaTime));
    }
}
