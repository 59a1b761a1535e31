namespace NitroLanes.Game;

public sealed partial class PlayerController
{
    public const string RespawnTag = "Respawn";
    public const string SkyboxTriggerTag = "SkyboxTrigger";

    /// <summary>
    /// Entering a chunk's "Respawn" volume moves the chunk left furthest behind to the front of the road; a
    /// "SkyboxTrigger" volume moves the sky one phase on. One volume may be both.
    /// </summary>
    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.CompareTag(RespawnTag) && roadSpawner is not null) roadSpawner.SpawnRoad();
        if (other.CompareTag(SkyboxTriggerTag) && skyboxBlender is not null) skyboxBlender.ChangeSkybox();
    }
}
