using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The end-of-run panels without a mouse: each is a focus scope, so the arrows (or the d-pad) move the amber frame
/// over all its buttons — the triple reward and KEEP ×1 as much as restart, menu and next — and Enter (or A)
/// presses the framed one. The frame starts where Enter always led: REVIVE on the offer, RESTART on the result
/// screen, RETRY on the failed level. Esc on the result screen and the failed level goes back to the menu
/// (<see cref="RunExitKeys"/>); on the revive offer it does nothing, since the result screen it would open takes the
/// same key in the same frame.
/// </summary>
public static class RunEndFocus
{
    public static void Bind(RunHud hud, RunEndPanels panels)
    {
        Scope(hud.Revive, panels.ReviveAccept);
        Scope(hud.GameOver, panels.Restart);
        Scope(panels.LevelFailed, panels.FailedRetry);
    }

    private static void Scope(GameObject panel, Selectable first) => panel.AddComponent<FocusScope>().first = first;
}
