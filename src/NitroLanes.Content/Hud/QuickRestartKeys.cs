namespace NitroLanes.Content;

/// <summary>
/// R starts the run over from the pause menu, the result screen and the level-failed card. It presses the
/// panel's own restart button, so a quick restart takes the same path (and sends the same event) as a click;
/// a panel that is hidden ignores the key, so R never restarts a run that is being driven.
/// </summary>
public static class QuickRestartKeys
{
    public const Key RestartKey = Key.R;

    public static void Bind(RunHud hud, RunEndPanels panels)
    {
        UiKeyBindings.Bind(RestartKey, hud.RestartButton);
        UiKeyBindings.Bind(RestartKey, panels.Restart);
        UiKeyBindings.Bind(RestartKey, panels.FailedRetry);
    }
}
