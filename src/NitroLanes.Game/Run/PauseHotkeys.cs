namespace NitroLanes.Game;

/// <summary>
/// The pause control (Esc and P unless the player chose others) pauses a live run and resume a paused one, as the HUD's pause and resume buttons do. One key
/// toggles both ways, so it is read here rather than bound to the two buttons (a key held across the switch
/// would press the other one).
/// </summary>
public sealed class PauseHotkeys : Behaviour
{
    public GameManager? gameManager;

    protected override void Update()
    {
        if (!Controls.Pressed(ControlAction.Pause)) return;
        var run = gameManager;
        if (run is null || run.IsDestroyed) return;
        if (IsShown(run.pause)) run._Resume();
        else if (IsShown(run.gameplay)) run._Pause();
    }

    private static bool IsShown(GameObject? panel) => panel is not null && panel.ActiveInHierarchy;
}
