namespace NitroLanes.Game;

/// <summary>
/// When an action is read: while driving, or on the menus and panels. One key may serve one action of each group
/// (Esc pauses a run and goes back in the menus), never two actions of the same group.
/// </summary>
public enum ControlGroup
{
    Driving,
    Menus,
}
