namespace NitroLanes.Game;

/// <summary>The volumes the car enters and leaves, each handed to the concern it belongs to.</summary>
public sealed partial class PlayerController
{
    public const string RespawnTag = "Respawn";
    public const string SkyboxTriggerTag = "SkyboxTrigger";

    /// <summary>
    /// Entering a volume, each check on its own (one volume may match several): a chunk's "Respawn" volume moves
    /// the chunk left furthest behind to the front of the road; a "SkyboxTrigger" moves the sky one phase on; a
    /// finish volume may change the car; the race volumes end or stage a race.
    /// </summary>
    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.CompareTag(RespawnTag) && roadSpawner is not null) roadSpawner.SpawnRoad();
        if (other.CompareTag(SkyboxTriggerTag) && skyboxBlender is not null) skyboxBlender.ChangeSkybox();
        if (other.CompareTag(FinishTag)) EnterFinish();
        if (other.CompareTag(RaceFinishTag)) FinishRace();
        if (other.CompareTag(RaceHitTag)) ReachRaceHit();
        if (other.CompareTag(RaceHit1Tag)) ReachRaceHit1();
    }

    /// <summary>Leaving a volume: a car's near-miss volume may count a close call, then a finish volume its mode's rule.</summary>
    protected override void OnTriggerExit(BoxCollider other)
    {
        if (other.CompareTag(CloseCallTag)) LeaveNearMiss();
        if (other.CompareTag(FinishTag)) LeaveFinish(other);
    }
}
