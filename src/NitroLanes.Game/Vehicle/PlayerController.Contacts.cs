namespace NitroLanes.Game;

public sealed partial class PlayerController
{
    public const string RespawnTag = "Respawn";
    public const string SkyboxTriggerTag = "SkyboxTrigger";
    public const string RaceFinishTag = "speed";
    public const string RaceHitTag = "hit";
    public const string RaceHit1Tag = "hit1";

    /// <summary>
    /// Entering a volume, each check on its own (one volume may match several): a chunk's "Respawn" volume moves
    /// the chunk left furthest behind to the front of the road; a "SkyboxTrigger" moves the sky one phase on; in
    /// the time trial and free ride a "Finish" checkpoint changes the car; the race volumes end or stage a race.
    /// </summary>
    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.CompareTag(RespawnTag) && roadSpawner is not null) roadSpawner.SpawnRoad();
        if (other.CompareTag(SkyboxTriggerTag) && skyboxBlender is not null) skyboxBlender.ChangeSkybox();
        if (other.CompareTag(FinishTag) && GameModes.HasCheckpoints(GameModes.Current)) NextCar();
        if (other.CompareTag(RaceFinishTag)) FinishRace();
        if (other.CompareTag(RaceHitTag)) ReachRaceHit();
        if (other.CompareTag(RaceHit1Tag)) ReachRaceHit1();
    }

    /// <summary>
    /// The end of a position race: the display car replaces the driven body, the HUD goes, the end camera shows
    /// from this race's spot, and the vehicle stops; the race controller finishes the level.
    /// </summary>
    private void FinishRace()
    {
        HideRaceGuide();
        if ((uint)selectedCarIndex < (uint)playerFxes.Count) playerFxes[selectedCarIndex].GameObject.SetActive(false);
        if ((uint)selectedCarIndex < (uint)cars.Count && cars[selectedCarIndex] is { } display) display.SetActive(true);
        if (IsLive(GameManager.Instance) && GameManager.Instance.gameplay is { } hud && !hud.IsDestroyed) hud.SetActive(false);
        if (endcam is not null && !endcam.IsDestroyed)
        {
            endcam.SetActive(true);
            if ((uint)mylevels.levlno < (uint)endposin.Count && endposin[mylevels.levlno] is { } spot)
                endcam.Transform.Position = spot.Transform.Position;
        }
        StartRaceLevelLoad();
        Enabled = false;
    }

    // The position-race controller answers these once it exists.
    partial void HideRaceGuide();
    partial void StartRaceLevelLoad();
    partial void ReachRaceHit();
    partial void ReachRaceHit1();
}
