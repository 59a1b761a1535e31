namespace NitroLanes.Game;

/// <summary>Each time the finish line is switched on it moves 1000 units ahead of the player's car, in line with it.</summary>
public sealed class FinshLine : Behaviour
{
    public const float DistanceAhead = 1000f;

    private GameObject? player;

    protected override void OnEnable()
    {
        player = GameObject.FindWithTag(PlayerController.PlayerTag);
        if (player is null) return;
        Transform.Position = player.Transform.Position + new Vector3(0f, 0f, DistanceAhead);
    }
}
