using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The restart control (R unless the player chose another) starts the run over from the pause menu, the result screen and the level-failed card. It presses the
/// panel's own restart button, so a quick restart takes the same path (and sends the same event) as a click;
/// a panel that is hidden ignores the key, so R never restarts a run that is being driven.
/// </summary>
public static class QuickRestartKeys
{
    public static void Bind(RunHud hud, RunEndPanels panels)
    {
        Controls.BindUi(ControlAction.Restart, hud.RestartButton);
        Controls.BindUi(ControlAction.Restart, panels.Restart);
        Controls.BindUi(ControlAction.Restart, panels.FailedRetry);
    }
}
