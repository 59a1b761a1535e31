namespace NitroLanes.Game;

/// <summary>The position race's volumes: its finish line and the two staging volumes.</summary>
public sealed partial class PlayerController
{
    public const string RaceFinishTag = "speed";
    public const string RaceHitTag = "hit";
    public const string RaceHit1Tag = "hit1";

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

    private void HideRaceGuide()
    {
        if (RaceController?.ideal is { IsDestroyed: false } guide) guide.SetActive(false);
    }

    /// <summary>The race controller's finish runs on this car's object, so it goes on after the car is switched off.</summary>
    private void StartRaceLevelLoad()
    {
        if (RaceController is { } race) StartCoroutine(race.levlload());
    }

    private void ReachRaceHit()
    {
        if (RaceController?.tarin is { IsDestroyed: false } train) train.SetActive(true);
    }

    private void ReachRaceHit1()
    {
        if (RaceController?.tarin1 is { IsDestroyed: false } train) train.SetActive(true);
    }

    private static manager? RaceController => IsLive(manager.instance) ? manager.instance : null;
}
