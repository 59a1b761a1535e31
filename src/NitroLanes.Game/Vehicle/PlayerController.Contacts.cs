namespace NitroLanes.Game;

public sealed partial class PlayerController
{
    public const string RespawnTag = "Respawn";

    /// <summary>Entering a chunk's "Respawn" volume moves the chunk left furthest behind to the front of the road.</summary>
    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.CompareTag(RespawnTag) && roadSpawner is not null) roadSpawner.SpawnRoad();
    }
}
