using System.Globalization;

namespace NitroLanes.Engine;

/// <summary>
/// The save store: typed values (int, float, string) under case-sensitive keys, one type per key at a time.
/// Kept in one JSON file in <see cref="DataFolder"/>. A change is written through at the end of the frame it was
/// made in (<see cref="FlushIfDirty"/>), and at once by <see cref="Save"/> and <see cref="Close"/>; every write
/// replaces the file atomically, because the process can die at any moment (the X server going away exits at once).
/// The disk work runs on a writer thread (<see cref="SaveWriter"/>): the frame only serialises the values; Save and
/// Close wait until the file is on the disk. A write that fails keeps the values in memory and is retried on the
/// next change or save. A file with some damaged entries keeps its good ones (see <see cref="TakeRepairNotice"/>).
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    /// <summary>
    /// The largest save the store keeps (counted in characters of keys and texts). Nothing the game stores comes
    /// near it; a change that would pass it is refused rather than written, and a larger file is not read.
    /// </summary>
    public const int MaxSaveSize = 4 * 1024 * 1024;
    private const int EntryOverhead = 24;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, PrefValue> Values = new(64, StringComparer.Ordinal);
    private static readonly PrefsFileFormat Format = new();
    private static readonly SaveWriter Writer = new();
    private static readonly List<string> BadEntries = new();

    private static bool _opened;
    private static string? _filePath; // null while open in memory only
    private static bool _unsaved;
    private static volatile bool _flushDue;
    private static bool _failureReported;
    private static bool _lastSaveFailed;
    private static long _size;
    private static bool _sizeRefusalReported;
    private static StoreRepair _repair;
    private static Dictionary<string, PrefValue>? _beforeScratch;
    private static long _sizeBeforeScratch;

    /// <summary>True when the latest write did not reach the disk; the values are still held in memory. Waits for a
    /// write under way.</summary>
    public static bool LastSaveFailed
    {
        get
        {
            lock (Gate)
            {
                Writer.WaitUntilIdle();
                TakeWriteOutcome();
                return _lastSaveFailed;
            }
        }
    }

    /// <summary>
    /// What opening the save had to mend, once: the menu tells the player, then this reads
    /// <see cref="StoreRepair.None"/> until the store is opened again.
    /// </summary>
    public static StoreRepair TakeRepairNotice()
    {
        lock (Gate)
        {
            EnsureOpen();
            var repair = _repair;
            _repair = StoreRepair.None;
            return repair;
        }
    }

    /// <summary>
    /// Scratch mode: from here on every change is kept in memory only and nothing reaches the disk; <see cref="EndScratch"/>
    /// puts the values back as they were. What was unsaved before is written first, so a quit during it loses nothing.
    /// </summary>
    public static void BeginScratch()
    {
        lock (Gate)
        {
            EnsureOpen();
            if (_beforeScratch is not null) return;
            TakeWriteOutcome();
            if (_unsaved || _lastSaveFailed) Write(wait: true);
            _beforeScratch = new Dictionary<string, PrefValue>(Values, StringComparer.Ordinal);
            _sizeBeforeScratch = _size;
        }
    }

    /// <summary>Drops every change made since <see cref="BeginScratch"/>; writes go to the disk again.</summary>
    public static void EndScratch()
    {
        lock (Gate)
        {
            if (_beforeScratch is not { } kept) return;
            _beforeScratch = null;
            Values.Clear();
            foreach (var (key, value) in kept) Values[key] = value;
            _size = _sizeBeforeScratch;
            _unsaved = false;
            _flushDue = false;
        }
    }

    /// <summary>Changes are being kept in memory only (see <see cref="BeginScratch"/>).</summary>
    public static bool InScratch
    {
        get { lock (Gate) return _beforeScratch is not null; }
    }

    /// <summary>The file in use, or null before the store is opened or when it lives in memory only.</summary>
    public static string? FilePath
    {
        get { lock (Gate) return _filePath; }
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;
        }
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.Text! : defaultValue;
        }
    }

    public static void SetInt(string key, int value) => Put(key, PrefValue.Of(value));
    public static void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));
    public static void SetString(string key, string value) => Put(key, PrefValue.Of(value ?? ""));

    public static bool HasKey(string key)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            EnsureOpen();
            if (Values.Remove(key, out var old))
            {
                _size -= SizeOf(key, old);
                MarkChanged();
            }
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureOpen();
            if (Values.Count == 0) return;
            Values.Clear();
            _size = 0;
            MarkChanged();
        }
    }

    /// <summary>Writes every change to the disk now (and retries a write that failed earlier).</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (!_opened) return;
            TakeWriteOutcome();
            if (_unsaved || _lastSaveFailed) Write(wait: true);
        }
    }

    /// <summary>End of frame: writes the changes made during it. Costs one flag test when nothing changed.</summary>
    public static void FlushIfDirty()
    {
        if (Writer.OutcomeReady)
            lock (Gate) TakeWriteOutcome();
        if (!_flushDue) return;
        // A dragged volume slider changes a key every frame: write at most a few times a second, not per frame.
        var now = Time.RealtimeSinceStartup;
        if (now >= _lastFlushAt && now - _lastFlushAt < MinimumFlushInterval) return;
        lock (Gate)
        {
            if (!_flushDue) return;
            _lastFlushAt = now;
            Write(wait: false);
        }
    }

    /// <summary>Real seconds between two end-of-frame writes; <see cref="Save"/> always writes at once.</summary>
    public const float MinimumFlushInterval = 0.2f;
    private static float _lastFlushAt = float.NegativeInfinity;

    /// <summary>Blocks until a write handed to the writer thread is on the disk (tests, harnesses).</summary>
    public static void WaitForWrites()
    {
        lock (Gate)
        {
            Writer.WaitUntilIdle();
            TakeWriteOutcome();
        }
    }

    /// <summary>On exit: writes what is unsaved. The store stays usable; a later change is written as usual.</summary>
    public static void Close() => Save();

    /// <summary>Opens the store kept in <paramref name="folder"/>, as a new process would; unsaved changes of the
    /// store open until now are dropped, as a crash would drop them.</summary>
    public static void Open(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        lock (Gate) OpenAt(Path.Combine(Path.GetFullPath(folder), FileName));
    }

    /// <summary>A store with no file behind it (tests that do not look at the disk); it starts empty.</summary>
    public static void OpenInMemory()
    {
        lock (Gate) OpenAt(null);
    }

    /// <summary>
    /// A world reset: what is unsaved is written first (nothing the player did is lost), then a fresh world gets an
    /// empty store in memory, so it never writes into a folder the old world opened.
    /// </summary>
    internal static void Reopen()
    {
        lock (Gate)
        {
            if (_opened)
            {
                TakeWriteOutcome();
                if (_unsaved || _lastSaveFailed) Write(wait: true);
            }
            OpenAt(null);
        }
    }

    /// <summary>Forgets the values in memory and reads the file again: a restart of the game.</summary>
    public static void Reload()
    {
        lock (Gate)
        {
            if (_opened) OpenAt(_filePath);
            else EnsureOpen();
        }
    }

    // ----- inside the lock -----

    private static void Put(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            // Rewriting the same value (a volume slider held still) is no change and costs no write.
            var had = Values.TryGetValue(key, out var old);
            if (had && old.SameAs(value)) return;
            var size = _size - (had ? SizeOf(key, old) : 0) + SizeOf(key, value);
            if (size > MaxSaveSize)
            {
                // Serialising and writing megabytes on every change would stall the game; keep the save as it was.
                if (!_sizeRefusalReported)
                    Log.Warning($"Setting \"{Shorten(key)}\" was not changed: the settings would grow past {MaxSaveSize / (1024 * 1024)} MB.");
                _sizeRefusalReported = true;
                return;
            }
            Values[key] = value;
            _size = size;
            MarkChanged();
        }
    }

    private static void MarkChanged()
    {
        _unsaved = true;
        _flushDue = true;
    }

    private static void EnsureOpen()
    {
        if (!_opened) OpenAt(Path.Combine(DataFolder.Path, FileName));
    }

    private static void OpenAt(string? filePath)
    {
        // A write handed over before is finished first: it was flushed, as far as the game is concerned.
        Writer.WaitUntilIdle();
        Writer.TakeOutcome(out _);
        _lastFlushAt = float.NegativeInfinity;
        Values.Clear();
        _opened = true;
        _filePath = filePath;
        _unsaved = false;
        _flushDue = false;
        _failureReported = false;
        _lastSaveFailed = false;
        _size = 0;
        _sizeRefusalReported = false;
        _repair = StoreRepair.None;
        _beforeScratch = null;
        if (filePath is not null) Load(filePath);
    }

    private static void Load(string path)
    {
        AtomicFile.DeleteLeftovers(path);
        if (Directory.Exists(path))
        {
            // Said once, now, rather than found out by the first write and every one after it.
            _failureReported = true;
            _lastSaveFailed = true;
            Log.Warning($"Settings cannot be saved: {path} is a folder, not a file. Changes are kept in memory only.");
            return;
        }
        if (!File.Exists(path)) return;
        string problem;
        var outcome = PrefsReadOutcome.Unreadable;
        BadEntries.Clear();
        try
        {
            var length = new FileInfo(path).Length;
            if (length > MaxSaveSize * 3L) problem = $"{length} bytes, far more than settings take";
            else outcome = PrefsFileFormat.Read(File.ReadAllBytes(path), Values, BadEntries, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        if (outcome == PrefsReadOutcome.Read)
        {
            _size = SizeOfAll();
            return;
        }
        if (outcome == PrefsReadOutcome.Unreadable)
        {
            Values.Clear();
            MoveAside(path, problem, "could not be read", "started from the defaults");
            _repair = StoreRepair.Reset;
            return;
        }

        // Some entries were damaged: keep the rest, the original aside, and a mended file in its place at once.
        _size = SizeOfAll();
        MoveAside(path, problem, "had damaged entries", "kept the good ones, the damaged ones read their defaults");
        _repair = StoreRepair.Repaired;
        Write(wait: true);
    }

    private static long SizeOf(string key, in PrefValue value) =>
        key.Length + EntryOverhead + (value.Kind == PrefKind.String ? value.Text!.Length : 0);

    private static long SizeOfAll()
    {
        long size = 0;
        foreach (var (key, value) in Values) size += SizeOf(key, value);
        return size;
    }

    private static string Shorten(string key) => key.Length <= 40 ? key : key[..40] + "…";

    /// <summary>Keeps a damaged file for a human to look at, out of the way of the next write.</summary>
    private static void MoveAside(string path, string problem, string what, string then)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"Settings file {path} {what} ({problem}); moved it to {aside}, {then}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {path} {what} ({problem}) and could not be moved aside ({e.Message}); {then}.");
        }
    }

    /// <summary>Hands the values to the writer thread; <paramref name="wait"/> until they are on the disk.</summary>
    private static void Write(bool wait)
    {
        _flushDue = false;
        if (_filePath is null || _beforeScratch is not null)
        {
            _unsaved = false;
            _lastSaveFailed = false;
            return;
        }

        var bytes = Format.Write(Values);
        Writer.Queue(_filePath, bytes.Span);
        // Counted as saved from now on; a failure reported by the writer makes it unsaved again.
        _unsaved = false;
        if (!wait) return;
        Writer.WaitUntilIdle();
        TakeWriteOutcome();
    }

    /// <summary>Takes in what the writer thread finished: a failure keeps the values unsaved, reported once.</summary>
    private static void TakeWriteOutcome()
    {
        var failed = Writer.TakeOutcome(out var error);
        if (failed is null) return;
        if (failed == false)
        {
            _lastSaveFailed = false;
            if (_failureReported) Log.Info($"Settings saved to {_filePath} again.");
            _failureReported = false;
            return;
        }

        // Keep the values and stay unsaved; the next change or Save tries again (not every frame).
        _lastSaveFailed = true;
        _unsaved = true;
        if (_failureReported) return;
        _failureReported = true;
        Log.Warning($"Could not save settings to {_filePath} ({error}); changes are kept in memory until a save succeeds.");
    }
}
