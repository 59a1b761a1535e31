/*
 * Checks the saved-data table in SaveKeys against the PlayerPrefs store beneath it: key text,
 * stored type, first-read default, and the helpers built on them. Writes mostly go in through a
 * SaveKeys entry and are read back from PlayerPrefs by literal key, so renaming or retyping an
 * entry fails here even if SaveKeys still agrees with itself. The Keys list drives both the
 * per-key test and the test that the table holds nothing else, so a new plain key needs a row
 * there.
 */
namespace NitroLanes.Game.Tests;

public sealed class SaveKeyTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so a key written by one row is not meant to be
    /// seen by the next.
    /// </summary>
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Every plain key: its exact text, its type and what a fresh install reads.</summary>
    public static readonly TheoryData<string, SavedValueKind, object> Keys = new()
    {
        { "Music", SavedValueKind.Float, 0f },
        { "SFX", SavedValueKind.Float, 0f },
        { "Music00", SavedValueKind.Float, 0f },
        { "Sound", SavedValueKind.Float, 0f },
        { "Sound00", SavedValueKind.Float, 0f },
        { "GraphicsState", SavedValueKind.Int, 0 },
        { "Width", SavedValueKind.Int, 0 },
        { "Height", SavedValueKind.Int, 0 },
        { "Tutorial", SavedValueKind.Int, 0 },
        { "Currency", SavedValueKind.Int, 0 },
        { "coins", SavedValueKind.Int, 0 },
        { "TotalDistance", SavedValueKind.Float, 0f },
        { "SelectedCarIndex", SavedValueKind.Int, 0 },
        { "CurrentMode", SavedValueKind.Int, 0 },
        { "ModeType", SavedValueKind.Int, 0 },
        { "LevelReached", SavedValueKind.Int, 0 },
        { "CurrentLevel", SavedValueKind.Int, 0 },
        { "TempCurrentLevel", SavedValueKind.Int, 0 },
        { "mode1", SavedValueKind.Int, 0 },
        { "mode2", SavedValueKind.Int, 0 },
        { "name", SavedValueKind.String, "" },
        { "prof", SavedValueKind.Int, 0 },
        { "MuteInBackground", SavedValueKind.Int, 1 },
        { "FovOffset", SavedValueKind.Int, 0 },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void KeyReadsItsDefaultWhenFreshAndIsWrittenWithItsType(string key, SavedValueKind kind, object expectedDefault)
    {
        // Assert.Single with a filter fails on no match as well as on two, so a missing key stops
        // here before any value is read.
        var entry = Assert.Single(SaveKeys.All, k => k.Key == key);
        Assert.Equal(kind, entry.Kind);
        // With nothing stored yet, the Get below can only return the entry's own default, which is
        // 1 for MuteInBackground and not the usual 0.
        Assert.False(PlayerPrefs.HasKey(key));

        switch (entry)
        {
            case SavedInt i:
                Assert.Equal(expectedDefault, i.Get());
                i.Set(41);
                Assert.Equal(41, PlayerPrefs.GetInt(key));
                // Reading the key as the other type must give the fallback, which shows that the
                // value was stored as an int and not merely converted on the way out.
                Assert.Equal(-1f, PlayerPrefs.GetFloat(key, -1f));
                break;
            case SavedFloat f:
                Assert.Equal(expectedDefault, f.Get());
                f.Set(0.25f);
                Assert.Equal(0.25f, PlayerPrefs.GetFloat(key));
                Assert.Equal(-1, PlayerPrefs.GetInt(key, -1));
                break;
            case SavedString s:
                Assert.Equal(expectedDefault, s.Get());
                s.Set("Ada");
                Assert.Equal("Ada", PlayerPrefs.GetString(key));
                Assert.Equal(-1, PlayerPrefs.GetInt(key, -1));
                break;
            default:
                Assert.Fail($"{key} has no typed entry.");
                break;
        }
    }

    [Fact]
    public void TableHoldsExactlyTheListedKeys()
    {
        var listed = new HashSet<string>();
        foreach (var row in Keys) listed.Add((string)row[0]);
        var table = new HashSet<string>();
        // Add returns false for a text already in the set, so two entries sharing one key are
        // caught with the key named.
        foreach (var k in SaveKeys.All) Assert.True(table.Add(k.Key), $"{k.Key} is listed twice");
        // Sets compare without regard to order, and a key missing from either side fails.
        Assert.Equal(listed, table);
    }

    [Theory]
    [InlineData("CarEqquiped", 10, "CarEqquiped10")]
    [InlineData("CarEqquiped", 0, "CarEqquiped0")]
    [InlineData("CarADCount", 3, "CarADCount3")]
    [InlineData("ColorIndex", 12, "ColorIndex12")]
    [InlineData("Mode", 0, "Mode0")]
    [InlineData("Level", 9, "Level9")]
    public void IndexedKeysAppendTheBareDecimalIndex(string prefix, int index, string expectedKey)
    {
        var family = Assert.Single(SaveKeys.Indexed, f => f.Prefix == prefix);
        Assert.Equal(0, family.Get(index));

        family.Set(index, 1);

        Assert.Equal(1, PlayerPrefs.GetInt(expectedKey));
        Assert.True(family.Exists(index));
        // The same string object must come back, not just equal text, so building the key again on
        // every call would fail.
        Assert.Same(family.KeyFor(index), family.KeyFor(index));
    }

    [Fact]
    public void CarTenIsNeverStoredWithALeadingZero()
    {
        // The key is the prefix plus "10". The checks below cover the padded form and index 1,
        // whose key is the start of this one.
        SaveKeys.CarEqquiped.Set(10, 1);
        Assert.Equal(1, PlayerPrefs.GetInt("CarEqquiped10"));
        Assert.False(PlayerPrefs.HasKey("CarEqquiped010"));
        Assert.Equal(0, SaveKeys.CarEqquiped.Get(1)); // "CarEqquiped1" is another car
    }

    [Fact]
    public void AbsentPaintKeepsTheCarsOwnColour()
    {
        Assert.Equal(5, SaveKeys.ColorIndex.Get(2, whenAbsent: 5));
        SaveKeys.ColorIndex.Set(2, 0);
        // A stored 0 is a real choice and beats whenAbsent; only a missing key gives the 5.
        Assert.Equal(0, SaveKeys.ColorIndex.Get(2, whenAbsent: 5));
    }

    [Fact]
    public void AmountsAreReadChangedAndWrittenInOneStep()
    {
        // Written past SaveKeys on purpose, so Add has to read the store: 250 + 500 gives 750,
        // both returned and saved.
        PlayerPrefs.SetInt("coins", 250);
        Assert.Equal(750, SaveKeys.coins.Add(500));
        Assert.Equal(750, PlayerPrefs.GetInt("coins"));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 3072 and up gives 2, 2048 to 3071 gives 1, and
    /// 2047 gives 0.
    /// </summary>
    [Theory]
    [InlineData(4096, 2)]
    [InlineData(3072, 2)]
    [InlineData(3071, 1)]
    [InlineData(2048, 1)]
    [InlineData(2047, 0)]
    public void GraphicsLevelIsCreatedFromMemoryOnFirstUseOnly(int memoryMb, int expected)
    {
        Assert.Equal(expected, SaveKeys.EnsureGraphicsState(memoryMb));
        Assert.Equal(expected, PlayerPrefs.GetInt("GraphicsState", -1));

        // Once it exists the player's choice stands, whatever the machine.
        SaveKeys.GraphicsState.Set(0);
        // Memory alone would give 2 for 8192, so the 0 comes from the store and a saved 0 counts
        // as existing.
        Assert.Equal(0, SaveKeys.EnsureGraphicsState(8192));
    }
}
