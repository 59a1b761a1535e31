/*
 * Covers damage that the store can mend, a file it cannot use, a folder in the file's place and a
 * change that is too big. Tests put the damage on disk before calling Open, then compare the
 * values read, the log, the kept copy and the repair notice. Repaired means that some entries were
 * saved, Reset that none were, and taking the notice sets it back to None.
 */
namespace NitroLanes.Engine.Tests.Storage;

/// <summary>A save damaged in some entries only: the good ones stay, the bad ones read their defaults, the original
/// is kept aside, and the player is told once.</summary>
public sealed class SaveRepairTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public SaveRepairTests() => Runtime.Reset();

    public void Dispose()
    {
        PlayerPrefs.OpenInMemory();
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The entries that must survive, spliced into the int group of each row below.
    /// </summary>
    private const string Good = "\"Currency\": 1200, \"SelectedCarIndex\": 3";

    /// <summary>
    /// The first four rows spoil coins: out of range, a string, a fraction and null. The last
    /// spoils two places at once, a float value and the whole string group, which is an array
    /// instead of an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"format\": 1, \"int\": { " + Good + ", \"coins\": 99999999999 }, \"float\": { \"Music\": 0.75 } }")]
    [InlineData("{ \"format\": 1, \"int\": { " + Good + ", \"coins\": \"five\" }, \"float\": { \"Music\": 0.75 } }")]
    [InlineData("{ \"format\": 1, \"int\": { " + Good + ", \"coins\": 1.5 }, \"float\": { \"Music\": 0.75 } }")]
    [InlineData("{ \"format\": 1, \"int\": { " + Good + ", \"coins\": null }, \"float\": { \"Music\": 0.75 } }")]
    [InlineData("{ \"format\": 1, \"int\": { " + Good + " }, \"float\": { \"Music\": 0.75, \"SFX\": \"loud\" }, \"string\": [1] }")]
    public void OneBadValueKeepsEveryGoodEntryDefaultsTheBadOneAndKeepsTheOriginalAside(string content)
    {
        File.WriteAllText(_folder.File(PlayerPrefs.FileName), content);

        PlayerPrefs.Open(_folder.Path);

        Assert.Equal(1200, PlayerPrefs.GetInt("Currency"));
        Assert.Equal(3, PlayerPrefs.GetInt("SelectedCarIndex"));
        Assert.Equal(0.75f, PlayerPrefs.GetFloat("Music"));
        // Defaults other than zero tell a fallback from a stored zero. A row that lacks one of
        // these two keys reads its default in the same way.
        Assert.Equal(7, PlayerPrefs.GetInt("coins", 7));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("SFX", 0.5f));
        // One warning covers the whole file, also in the last row with its two bad places.
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));

        // The player hears of it once.
        Assert.Equal(StoreRepair.Repaired, PlayerPrefs.TakeRepairNotice());
        Assert.Equal(StoreRepair.None, PlayerPrefs.TakeRepairNotice());

        // The mended file is in place at once: a crash now loses nothing, and the next start finds nothing to mend.
        PlayerPrefs.Reload();
        Assert.Equal(1200, PlayerPrefs.GetInt("Currency"));
        Assert.Equal(0.75f, PlayerPrefs.GetFloat("Music"));
        Assert.Equal(StoreRepair.None, PlayerPrefs.TakeRepairNotice());
        // Still the one warning and the one copy from the first open, so the reload added neither.
        Assert.Single(_log.Lines);
        Assert.Single(Directory.GetFiles(_folder.Path, PlayerPrefs.FileName + ".corrupt-*"));
    }

    [Fact]
    public void AFileThatIsNoSaveAtAllResetsToTheDefaultsAndSaysSoOnce()
    {
        // The text breaks off before its closing braces, so it does not parse, and the coins value
        // in it is lost with the rest.
        File.WriteAllText(_folder.File(PlayerPrefs.FileName), "{ \"format\": 1, \"int\": { \"coins\": 5 ");
        PlayerPrefs.Open(_folder.Path);

        Assert.Equal(0, PlayerPrefs.GetInt("coins"));
        Assert.Equal(StoreRepair.Reset, PlayerPrefs.TakeRepairNotice());
        Assert.Equal(StoreRepair.None, PlayerPrefs.TakeRepairNotice());
    }

    [Fact]
    public void AFolderInTheSaveFilesPlaceIsReportedAtStartAndNotOnEveryWrite()
    {
        // A folder under that name can be neither read as a save nor replaced by one, so every
        // write in this test fails.
        Directory.CreateDirectory(_folder.File(PlayerPrefs.FileName));

        PlayerPrefs.Open(_folder.Path);
        Assert.Equal(0, PlayerPrefs.GetInt("coins"));
        var warning = Assert.Single(_log.Lines);
        Assert.Contains("is a folder", warning.Text);

        for (var i = 0; i < 10; i++)
        {
            // The value changes every round, so each frame has something new to write, and a
            // warning per failed write would show in the count below.
            PlayerPrefs.SetInt("coins", i);
            Runtime.Tick(0.25f);
        }
        PlayerPrefs.Save();
        Assert.True(PlayerPrefs.LastSaveFailed);
        // The last value of the loop is kept in memory although no write succeeded.
        Assert.Equal(9, PlayerPrefs.GetInt("coins"));
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void AChangeThatWouldGrowTheSavePastAFewMegabytesIsRefusedWithAMessage()
    {
        PlayerPrefs.Open(_folder.Path);
        PlayerPrefs.SetString("name", "Ann");
        PlayerPrefs.Save();

        // About 5.2 million characters. This one would replace an existing value and the next
        // would add a key, so both kinds of change are tried.
        PlayerPrefs.SetString("name", new string('x', 5 * 1024 * 1024));
        PlayerPrefs.SetString("other", new string('y', 5 * 1024 * 1024));
        Runtime.Tick(0.25f);
        PlayerPrefs.Save();

        // A refused change leaves the old value in place instead of clearing it.
        Assert.Equal("Ann", PlayerPrefs.GetString("name"));
        Assert.False(PlayerPrefs.HasKey("other"));
        // Two changes were refused, but one warning is logged.
        var warning = Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        // A file below 1 KB shows that neither long string reached the disk.
        Assert.True(new FileInfo(_folder.File(PlayerPrefs.FileName)).Length < 1024);

        // Ordinary changes still go through.
        PlayerPrefs.SetInt("coins", 5);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(5, PlayerPrefs.GetInt("coins"));
        Assert.Equal("Ann", PlayerPrefs.GetString("name"));
    }
}
