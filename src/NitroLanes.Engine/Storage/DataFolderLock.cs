namespace NitroLanes.Engine;

/// <summary>
/// One game process per data folder. Two processes sharing a save would each write their own view over the other's
/// changes, so the second is refused. The lock is an exclusive lock on a file in the folder: the system drops it
/// when the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "instance.lock";

    private static readonly Lock Gate = new();
    private static FileStream? _held;
    private static string? _heldFolder;

    /// <summary>
    /// Takes the lock on <paramref name="folder"/> (created when missing) for the rest of this process; false when
    /// another process holds it, with the reason in <paramref name="problem"/>.
    /// </summary>
    public static bool TryAcquire(string folder, out string problem)
    {
        folder = Path.GetFullPath(folder);
        lock (Gate)
        {
            if (_held is not null && _heldFolder == folder) { problem = ""; return true; }
            try
            {
                Directory.CreateDirectory(folder);
                // FileShare.None is an exclusive advisory lock on Unix, held until the handle closes.
                var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                _held?.Dispose();
                _held = stream;
                _heldFolder = folder;
                problem = "";
                return true;
            }
            catch (IOException e) when (File.Exists(Path.Combine(folder, FileName)))
            {
                problem = $"another NitroLanes is already running with the data folder {folder} ({e.Message})";
                return false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = $"the data folder {folder} cannot be used ({e.Message})";
                return false;
            }
        }
    }

    /// <summary>Gives the lock up (tests; a process that ends drops it anyway).</summary>
    public static void Release()
    {
        lock (Gate)
        {
            _held?.Dispose();
            _held = null;
            _heldFolder = null;
        }
    }

    /// <summary>True when some other process (or handle) holds the lock on <paramref name="folder"/>.</summary>
    public static bool HeldElsewhere(string folder)
    {
        folder = Path.GetFullPath(folder);
        lock (Gate)
        {
            if (_held is not null && _heldFolder == folder) return false;
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) return false;
            try
            {
                using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
                return false;
            }
            catch (IOException)
            {
                return true;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
