/*
 * Runs the atomic file writer, the folder lock and the folder flush on real files. Threads play
 * the two writers, and a second FileStream opened with FileShare.None plays the other process,
 * since it clashes with the lock file just as another instance would. The lock is static and stays
 * held until released, so Dispose lets go of it before the folder is deleted.
 */
namespace NitroLanes.Engine.Tests.Storage;

/// <summary>Two writers in one folder, a second instance starting beside a live one, and the folder flush.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public SaveSafetyTests() => Runtime.Reset();

    public void Dispose()
    {
        PlayerPrefs.OpenInMemory();
        DataFolderLock.Release();
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TwoWritersReplacingOneFileNeverLeaveItHalfWrittenOrFailAWrite()
    {
        var target = _folder.File(PlayerPrefs.FileName);
        // The payloads differ in length and letter, so a mix of the two, or a part of one, matches
        // neither test in the reader.
        var payloads = new[] { new byte[20_000], new byte[300] };
        payloads[0].AsSpan().Fill((byte)'a');
        payloads[1].AsSpan().Fill((byte)'b');
        var failures = 0;
        var torn = 0;
        var stop = false;
        // Reads the file over and over while it is being replaced. Before the first write there is
        // no file, so that exception is not counted; it derives from IOException and therefore has
        // to be caught first.
        var reader = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                try
                {
                    var bytes = File.ReadAllBytes(target);
                    if (!(bytes.Length == 20_000 && bytes.All(b => b == 'a')) && !(bytes.Length == 300 && bytes.All(b => b == 'b')))
                        Interlocked.Increment(ref torn);
                }
                catch (FileNotFoundException) { }
                // Held by a writer while it is the live file: another writer is writing into it.
                catch (IOException) { Interlocked.Increment(ref torn); }
            }
        });
        reader.Start();
        // Each writer puts its own payload in place 300 times, which makes 600 replacements of the
        // same file.
        Parallel.For(0, 2, w =>
        {
            for (var i = 0; i < 300; i++)
                if (!AtomicFile.TryWrite(target, payloads[w], out _)) Interlocked.Increment(ref failures);
        });
        Volatile.Write(ref stop, true);
        // The count of torn reads is final only once the reader has ended.
        reader.Join();

        Assert.Equal(0, failures);
        Assert.Equal(0, torn);
        // None of the 600 writes may leave its temporary file behind.
        Assert.Equal(new[] { PlayerPrefs.FileName }, Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void OpeningTheStoreLeavesTheTemporaryFileOfAnInstanceThatHoldsTheFolderAlone()
    {
        // Another process holds the folder and is in the middle of a write.
        using var other = new FileStream(_folder.File(DataFolderLock.FileName), FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        // A name of the kind that the store clears away as stale when the folder is free. Here it
        // belongs to a write in progress, and deleting it would break that write.
        var live = _folder.File(PlayerPrefs.FileName + ".k3j4h5.tmp");
        File.WriteAllText(live, "being written");

        PlayerPrefs.Open(_folder.Path);

        Assert.True(File.Exists(live));
        // A folder held elsewhere gives false and a message for the user, not an exception.
        Assert.False(DataFolderLock.TryAcquire(_folder.Path, out var problem));
        Assert.Contains("already running", problem);
    }

    [Fact]
    public void TheFolderLockIsHeldOncePerProcessAndFreedWithIt()
    {
        Assert.True(DataFolderLock.TryAcquire(_folder.Path, out _));
        // Taking the lock again in the same process succeeds, and its own hold does not count as
        // held elsewhere.
        Assert.True(DataFolderLock.TryAcquire(_folder.Path, out _));
        Assert.False(DataFolderLock.HeldElsewhere(_folder.Path));
        // Anyone else is refused while it is held.
        Assert.Throws<IOException>(() => new FileStream(_folder.File(DataFolderLock.FileName), FileMode.Open, FileAccess.Read, FileShare.None));
        // One release is enough after two acquires, so the holds are not counted. The stream below
        // could not be opened if the lock were still held.
        DataFolderLock.Release();
        using var after = new FileStream(_folder.File(DataFolderLock.FileName), FileMode.Open, FileAccess.Read, FileShare.None);
    }

    [Fact]
    public void EverySaveFlushesTheFolderAfterTheRename()
    {
        PlayerPrefs.Open(_folder.Path);
        // The counter runs on for the whole process, so only the difference means anything.
        var before = DirectorySync.Flushes;
        for (var i = 0; i < 3; i++)
        {
            // The value is new each time, so every Save has something to write and flush.
            PlayerPrefs.SetInt("coins", i);
            PlayerPrefs.Save();
        }
        Assert.Equal(3, DirectorySync.Flushes - before);
    }
}
