namespace NitroLanes.Game;

/// <summary>
/// Every key the game keeps between launches, with its exact text, its type and the default its readers use.
/// The texts are the save file's contract with every install out there: never rename one, odd spellings
/// ("CarEqquiped") included. Field names follow the key texts.
/// </summary>
public static class SaveKeys
{
    // Settings
    public static readonly SavedFloat Music = new("Music");
    public static readonly SavedFloat SFX = new("SFX");
    public static readonly SavedFloat Music00 = new("Music00");
    public static readonly SavedFloat Sound = new("Sound");
    public static readonly SavedFloat Sound00 = new("Sound00");
    /// <summary>0 low, 1 medium, 2 high; created on first use from the machine's memory (see <see cref="EnsureGraphicsState"/>).</summary>
    public static readonly SavedInt GraphicsState = new("GraphicsState");
    public static readonly SavedInt Width = new("Width");
    public static readonly SavedInt Height = new("Height");
    public static readonly SavedInt Tutorial = new("Tutorial");
    /// <summary>1 (the default) silences the game while its window is in the background, 0 keeps it playing.</summary>
    public static readonly SavedInt MuteInBackground = new("MuteInBackground", 1);
    /// <summary>Degrees added to every run camera's field of view, <see cref="ViewSettings.MinFovOffset"/> to <see cref="ViewSettings.MaxFovOffset"/>.</summary>
    public static readonly SavedInt FovOffset = new("FovOffset");

    // Economy
    public static readonly SavedInt Currency = new("Currency");
    public static readonly SavedInt coins = new("coins");
    public static readonly SavedFloat TotalDistance = new("TotalDistance");

    // Garage
    public static readonly SavedInt SelectedCarIndex = new("SelectedCarIndex");
    public static readonly SavedIndexedInt CarEqquiped = new("CarEqquiped");
    public static readonly SavedIndexedInt CarADCount = new("CarADCount");
    /// <summary>Absent means the car asset's own colour stays; read it with an explicit fallback.</summary>
    public static readonly SavedIndexedInt ColorIndex = new("ColorIndex");

    // Modes and levels
    public static readonly SavedInt CurrentMode = new("CurrentMode");
    public static readonly SavedInt ModeType = new("ModeType");
    public static readonly SavedIndexedInt Mode = new("Mode");
    public static readonly SavedInt LevelReached = new("LevelReached");
    public static readonly SavedInt CurrentLevel = new("CurrentLevel");
    public static readonly SavedInt TempCurrentLevel = new("TempCurrentLevel");

    // Position race
    public static readonly SavedIndexedInt Level = new("Level");
    public static readonly SavedInt mode1 = new("mode1");
    /// <summary>Written when a race is picked; nothing reads it.</summary>
    public static readonly SavedInt mode2 = new("mode2");

    // Profile
    public static readonly SavedString name = new("name");
    public static readonly SavedInt prof = new("prof");

    /// <summary>Every plain key above, in table order.</summary>
    public static readonly IReadOnlyList<ISavedKey> All = new ISavedKey[]
    {
        Music, SFX, Music00, Sound, Sound00, GraphicsState, Width, Height, Tutorial, MuteInBackground, FovOffset,
        Currency, coins, TotalDistance,
        SelectedCarIndex,
        CurrentMode, ModeType, LevelReached, CurrentLevel, TempCurrentLevel,
        mode1, mode2,
        name, prof,
    };

    /// <summary>Every indexed family above.</summary>
    public static readonly IReadOnlyList<SavedIndexedInt> Indexed = new[] { CarEqquiped, CarADCount, ColorIndex, Mode, Level };

    /// <summary>The graphics level a fresh install starts with on a machine of this much memory: its tier's number.</summary>
    public static int DefaultGraphicsState(int memoryMb) => MemoryTier.Of(memoryMb);

    /// <summary>The volumes a first start is given, so a new player hears the game before touching a slider.</summary>
    public const float FirstStartVolume = 0.8f;

    /// <summary>
    /// On the very first start neither volume has been stored, and reading them would give 0: the menu and the run
    /// would then apply silence. Store an audible level once; a player's own choice (even 0) is kept from then on.
    /// </summary>
    public static void EnsureFirstStartVolumes()
    {
        if (!Music.Exists) Music.Set(FirstStartVolume);
        if (!SFX.Exists) SFX.Set(FirstStartVolume);
    }

    /// <summary>Creates "GraphicsState" from the memory size the first time it is needed; later calls keep it.</summary>
    public static int EnsureGraphicsState(int memoryMb)
    {
        if (!GraphicsState.Exists) GraphicsState.Set(DefaultGraphicsState(memoryMb));
        return GraphicsState.Get();
    }
}
