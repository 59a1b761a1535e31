namespace NitroLanes.Content;

/// <summary>
/// The way back to the menu without a mouse: on the result screen and the failed-level panel, Esc (or B) presses
/// the main-menu button, as it goes back everywhere in the menus. Enter keeps restarting.
/// </summary>
public static class RunExitKeys
{
    public static void Bind(RunEndPanels panels)
    {
        UiKeyBindings.Bind(Key.Escape, panels.MainMenu);
        UiKeyBindings.Bind(Key.Escape, panels.FailedMenu);
    }
}
