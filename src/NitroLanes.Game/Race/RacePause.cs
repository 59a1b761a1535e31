namespace NitroLanes.Game;

/// <summary>
/// The race's pause from the keyboard and its resume: Esc or P pauses through the race controller (during the
/// intro too) and resumes a paused race; nothing happens once the result shows. Resuming hides the pause canvas
/// and its panel and lets time run again, without showing the HUD before the start sequence does.
/// </summary>
public sealed class RacePause : Behaviour
{
    public manager? race;
    public GameManager? run;

    protected override void Update()
    {
        if (!Controls.Pressed(ControlAction.Pause)) return;
        if (race is null || race.IsDestroyed || run is null || run.IsDestroyed) return;
        if (IsShown(run.gameover)) return;
        if (IsShown(race.pauspanl)) resume();
        else race.pause();
    }

    public void resume()
    {
        if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.ForwardButton);
        if (run is not null && !run.IsDestroyed && run.pause is { IsDestroyed: false } canvas) canvas.SetActive(false);
        if (race is not null && !race.IsDestroyed && race.pauspanl is { IsDestroyed: false } panel) panel.SetActive(false);
        AudioListener.Pause = false;
        Time.TimeScale = 1f;
    }

    private static bool IsShown(GameObject? panel) => panel is not null && !panel.IsDestroyed && panel.ActiveInHierarchy;
}
