using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The way back to the menu without a mouse: on the result screen and the failed-level panel, the back control (Esc or B) presses
/// the main-menu button, as it goes back everywhere in the menus. Enter keeps restarting.
/// </summary>
public static class RunExitKeys
{
    public static void Bind(RunEndPanels panels)
    {
        Controls.BindUi(ControlAction.Back, panels.MainMenu);
        Controls.BindUi(ControlAction.Back, panels.FailedMenu);
    }
}
