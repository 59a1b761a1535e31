using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Starting straight into a race (a tester's shortcut past the menu): the choices the race list would have made.
/// The mode is stored as the mode selection stores it, then the level and the race flag are set.
/// </summary>
public static class RaceDirectStart
{
    public static void Choose(int level)
    {
        SaveKeys.CurrentMode.Set(GameModes.PositionRace);
        CarSelection.selectedCarIndex = SaveKeys.SelectedCarIndex.Get();
        mylevels.levlno = level;
        mylevels.mode5 = true;
    }
}
