namespace NitroLanes.Game;

/// <summary>
/// Which challenge level's content a run plays, and how winning moves the saved level keys. There are fifteen
/// levels of content; levels past the fifteenth replay one of them, picked at random into "TempCurrentLevel".
/// </summary>
public static class LevelProgress
{
    /// <summary>The highest level index that has content of its own.</summary>
    public const int LastContentLevel = 14;

    /// <summary>"CurrentLevel" when it is 14 or less, else the stored stand-in "TempCurrentLevel".</summary>
    public static int EffectiveLevelIndex()
    {
        var current = SaveKeys.CurrentLevel.Get();
        return current <= LastContentLevel ? current : SaveKeys.TempCurrentLevel.Get();
    }

    /// <summary>Stores a new stand-in level: a uniform random index from 0 to 14.</summary>
    public static int PickTempCurrentLevel()
    {
        var pick = Random.Range(0, LastContentLevel + 1);
        SaveKeys.TempCurrentLevel.Set(pick);
        return pick;
    }

    /// <summary>
    /// After a win: unlocks one more level only when the level just won was the highest unlocked one, then makes
    /// the highest unlocked level the next one to play. Replaying an older level unlocks nothing.
    /// </summary>
    public static void UnlockNextLevel()
    {
        var reached = SaveKeys.LevelReached.Get();
        if (reached < SaveKeys.CurrentLevel.Get() + 1)
        {
            reached++;
            SaveKeys.LevelReached.Set(reached);
        }
        SaveKeys.CurrentLevel.Set(reached);
    }
}
