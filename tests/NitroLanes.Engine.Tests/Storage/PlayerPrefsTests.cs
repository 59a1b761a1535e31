/*
 * Checks the preference store against a real file: exact round trips, lost and saved changes,
 * unreadable files, one type per key, deletion, a failing disk and allocations. The store is
 * static, so the constructor resets the engine and opens it afresh in a temporary folder. Tests
 * change values, let Runtime.Tick or Save bring them to the disk, and then call Reload, which
 * drops what is in memory and reads the file as a restart would.
 */
namespace NitroLanes.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public PlayerPrefsTests()
    {
        Runtime.Reset();
        PlayerPrefs.Open(_folder.Path);
    }

    public void Dispose()
    {
        PlayerPrefs.OpenInMemory(); // nothing may point at the folder once it is gone
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Values that a text format easily loses: -0 must keep its sign, float.Epsilon is the smallest
    /// positive float, and NaN and the infinities have no number form in JSON. 16777217f is already
    /// rounded to 16777216 by the compiler.
    /// </summary>
    private static readonly float[] Floats =
    {
        0.1f, 1f / 3f, -0f, float.Epsilon, float.MaxValue, -float.MaxValue, 16777217f, 123.456f,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    };

    [Fact]
    public void ValuesWrittenDuringAFrameAreReadBackExactlyAfterARestart()
    {
        for (var i = 0; i < Floats.Length; i++) PlayerPrefs.SetFloat("f" + i, Floats[i]);
        PlayerPrefs.SetInt("min", int.MinValue);
        PlayerPrefs.SetInt("max", int.MaxValue);
        // Quotes, a line break, a backslash, a letter outside ASCII and a surrogate pair must all
        // survive escaping and encoding.
        PlayerPrefs.SetString("name", "Ä \"quoted\"\nline 😀 \\ end");
        PlayerPrefs.SetString("empty", "");

        Runtime.Tick(0.016f); // the end of the frame writes it through; no Save call
        PlayerPrefs.Reload();

        // Bits are compared because -0f and 0f are equal as floats. The default of 99 shows up if
        // a key was lost.
        for (var i = 0; i < Floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(Floats[i]), BitConverter.SingleToInt32Bits(PlayerPrefs.GetFloat("f" + i, 99f)));
        Assert.Equal(int.MinValue, PlayerPrefs.GetInt("min", 7));
        Assert.Equal(int.MaxValue, PlayerPrefs.GetInt("max"));
        Assert.Equal("Ä \"quoted\"\nline 😀 \\ end", PlayerPrefs.GetString("name"));
        // An empty string is a stored value and not a missing key, so the default passed below
        // must not be used.
        Assert.True(PlayerPrefs.HasKey("empty"));
        Assert.Equal("", PlayerPrefs.GetString("empty", "default"));
        Assert.False(PlayerPrefs.LastSaveFailed);
    }

    [Fact]
    public void AChangeNotYetFlushedIsLostOnACrashButSaveWritesAtOnce()
    {
        PlayerPrefs.SetInt("coins", 500);
        PlayerPrefs.Reload(); // the process died before the frame ended
        Assert.False(PlayerPrefs.HasKey("coins"));

        PlayerPrefs.SetString("name", "Ann");
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal("Ann", PlayerPrefs.GetString("name"));
    }

    /// <summary>
    /// An empty file, one cut short, an array at the root, no format number, and format 99. Each
    /// spoils the file as a whole, so the coins value of 5 is not taken even where it can be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"format\": 1, \"int\": { \"coins\": 5 ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"int\": { \"coins\": 5 } }")]
    [InlineData("{ \"format\": 99, \"int\": { \"coins\": 5 } }")]
    public void AnUnreadableFileIsMovedAsideReportedOnceAndTheDefaultsApply(string content)
    {
        File.WriteAllText(_folder.File(PlayerPrefs.FileName), content);
        // Drops anything logged while the constructor opened the folder, so the count below covers
        // this one file.
        _log.Clear();

        PlayerPrefs.Open(_folder.Path);

        Assert.Equal(0, PlayerPrefs.GetInt("coins"));
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("Music", 0.5f));
        Assert.Single(_log.Lines);
        Assert.Equal(LogLevel.Warning, _log.Lines[0].Level);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Matches(@"\.corrupt-\d{8}-\d{6}$", aside);
        Assert.Equal(content, File.ReadAllText(aside));
        // The file was moved and not copied, so its usual name stays free until the next write.
        Assert.False(File.Exists(_folder.File(PlayerPrefs.FileName)));

        // The next write starts a good file and leaves the kept copy alone.
        PlayerPrefs.SetInt("coins", 3);
        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.Equal(3, PlayerPrefs.GetInt("coins"));
        Assert.Single(_log.Lines);
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void WritesLeaveNoTemporaryFileEvenWhenTheUsualTempNameIsTaken()
    {
        // Left by something else: a folder where the temporary file would go, and a stale temp file from a crash.
        var blocker = _folder.File(PlayerPrefs.FileName + ".tmp");
        // The folder gets a file inside, so a plain delete cannot clear it away, and the store has
        // to write through a temporary file of another name.
        Directory.CreateDirectory(blocker);
        File.WriteAllText(Path.Combine(blocker, "keep"), "x");
        File.WriteAllText(_folder.File(PlayerPrefs.FileName + ".x1y2.tmp"), "half a file");
        PlayerPrefs.Open(_folder.Path);

        PlayerPrefs.SetInt("Currency", 1200);
        PlayerPrefs.Save();
        // One value goes out through Save and the other through the end of the frame, so both ways
        // of writing meet the blocked name.
        PlayerPrefs.SetFloat("TotalDistance", 2.5f);
        Runtime.Tick(0.016f);

        Assert.False(PlayerPrefs.LastSaveFailed);
        // The stale file from the crash must be gone too. GetFiles does not list folders, so the
        // blocker is checked separately.
        Assert.Equal(new[] { PlayerPrefs.FileName }, Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
        Assert.True(Directory.Exists(blocker));
        PlayerPrefs.Reload();
        Assert.Equal(1200, PlayerPrefs.GetInt("Currency"));
        Assert.Equal(2.5f, PlayerPrefs.GetFloat("TotalDistance"));
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("string")]
    public void AKeyHoldsOneTypeAndOtherTypesReadTheirDefault(string written)
    {
        switch (written)
        {
            case "int": PlayerPrefs.SetInt("k", 5); break;
            case "float": PlayerPrefs.SetFloat("k", 5f); break;
            default: PlayerPrefs.SetString("k", "5"); break;
        }
        Runtime.Tick(0.016f);
        PlayerPrefs.Reload();

        // Nothing is converted between types: a key written as the string "5" gives -1 as an int,
        // and the int 5 gives "none" as a string.
        Assert.Equal(written == "int" ? 5 : -1, PlayerPrefs.GetInt("k", -1));
        Assert.Equal(written == "float" ? 5f : -1f, PlayerPrefs.GetFloat("k", -1f));
        Assert.Equal(written == "string" ? "5" : "none", PlayerPrefs.GetString("k", "none"));
        Assert.False(PlayerPrefs.HasKey("K")); // keys are case-sensitive
    }

    [Fact]
    public void WritingAnotherTypeReplacesTheOldValue()
    {
        PlayerPrefs.SetInt("Music", 1);
        PlayerPrefs.SetFloat("Music", 0.25f);
        Runtime.Tick(0.016f);
        PlayerPrefs.Reload();

        // The int is gone from the file as well: had both entries been written, this would read 1
        // after the reload.
        Assert.Equal(0, PlayerPrefs.GetInt("Music"));
        Assert.Equal(0.25f, PlayerPrefs.GetFloat("Music"));
    }

    [Fact]
    public void DeletedKeysStayDeletedAfterARestart()
    {
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetInt("b", 2);
        PlayerPrefs.SetInt("c", 3);
        PlayerPrefs.Save();

        PlayerPrefs.DeleteKey("a");
        // Deleting a key that does not exist is allowed and changes nothing.
        PlayerPrefs.DeleteKey("missing");
        // No value is set after the deletions, so they alone must mark the store as changed for
        // the frame to write it.
        Runtime.Tick(0.016f);
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.Equal(2, PlayerPrefs.GetInt("b"));

        PlayerPrefs.DeleteAll();
        Runtime.Tick(0.016f);
        PlayerPrefs.Reload();
        Assert.False(PlayerPrefs.HasKey("b"));
        Assert.False(PlayerPrefs.HasKey("c"));
    }

    [Fact]
    public void AFailingWriteIsLoggedOnceKeepsTheValuesAndSucceedsOnceTheDiskAllowsIt()
    {
        // Running as root defeats read-only folders; a folder below a regular file can never be created.
        var blockingFile = _folder.File("not-a-folder");
        File.WriteAllText(blockingFile, "");
        var folder = Path.Combine(blockingFile, "NitroLanes");
        PlayerPrefs.Open(folder);

        // The values differ between the two frames, so the second frame again has something new to
        // write.
        PlayerPrefs.SetInt("coins", 10);
        Runtime.Tick(0.016f);
        Assert.True(PlayerPrefs.LastSaveFailed);
        PlayerPrefs.SetInt("coins", 20);
        Runtime.Tick(0.016f);
        PlayerPrefs.Save();
        PlayerPrefs.Close();

        Assert.True(PlayerPrefs.LastSaveFailed);
        // Two frames, a Save and a Close have gone by with the folder blocked, yet one warning is
        // all that the log gets.
        Assert.Equal(1, _log.Count(LogLevel.Warning));
        // The newest value is still held in memory, even after Close.
        Assert.Equal(20, PlayerPrefs.GetInt("coins"));

        File.Delete(blockingFile);
        // With the file out of the way the folder can be created, and Save writes the value kept
        // since the failure.
        PlayerPrefs.Save();
        Assert.False(PlayerPrefs.LastSaveFailed);
        PlayerPrefs.Reload();
        Assert.Equal(20, PlayerPrefs.GetInt("coins"));
    }

    [Fact]
    public void FramesWithoutChangesAllocateNothing()
    {
        PlayerPrefs.SetFloat("Music", 0.5f);
        PlayerPrefs.SetString("name", "Ann");
        // Writes the two values out before measuring, so that the loop starts with nothing left to
        // flush.
        Runtime.Tick(0.016f);

        // Covers this thread only; allocations on the writer thread would not show here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            // Setting an equal value must not mark the store as changed, or the flush below would
            // have work to do.
            PlayerPrefs.SetFloat("Music", 0.5f); // a slider held still rewrites the same value
            // The coins key was never set, so the path that returns a default is measured too.
            _ = PlayerPrefs.GetFloat("Music") + PlayerPrefs.GetInt("coins") + PlayerPrefs.GetString("name").Length;
            PlayerPrefs.FlushIfDirty();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
