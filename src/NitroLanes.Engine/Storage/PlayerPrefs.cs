using System.Globalization;

namespace NitroLanes.Engine;

/// <summary>
/// The save store: typed values (int, float, string) under case-sensitive keys, one type per key at a time.
/// Kept in one JSON file in <see cref="DataFolder"/>. A change is written through at the end of the frame it was
/// made in (<see cref="FlushIfDirty"/>), and at once by <see cref="Save"/> and <see cref="Close"/>; every write
/// replaces the file atomically, because the process can die at any moment (the X server going away exits at once).
/// A write that fails keeps the values in memory and is retried on the next change or save.
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, PrefValue> Values = new(64, StringComparer.Ordinal);
    private static readonly PrefsFileFormat Format = new();

    private static bool _opened;
    private static string? _filePath; // null while open in memory only
    private static bool _unsaved;
    private static volatile bool _flushDue;
    private static bool _failureReported;

    /// <summary>True when the latest write did not reach the disk; the values are still held in memory.</summary>
    public static bool LastSaveFailed { get; private set; }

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
            if (Values.Remove(key)) MarkChanged();
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureOpen();
            if (Values.Count == 0) return;
            Values.Clear();
            MarkChanged();
        }
    }

    /// <summary>Writes every change to the disk now (and retries a write that failed earlier).</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (_opened && (_unsaved || LastSaveFailed)) Write();
        }
    }

    /// <summary>End of frame: writes the changes made during it. Costs one flag test when nothing changed.</summary>
    public static void FlushIfDirty()
    {
        if (!_flushDue) return;
        // A dragged volume slider changes a key every frame: write at most a few times a second, not per frame.
        var now = Time.RealtimeSinceStartup;
        if (now >= _lastFlushAt && now - _lastFlushAt < MinimumFlushInterval) return;
        lock (Gate)
        {
            if (!_flushDue) return;
            _lastFlushAt = now;
            Write();
        }
    }

    /// <summary>Real seconds between two end-of-frame writes; <see cref="Save"/> always writes at once.</summary>
    public const float MinimumFlushInterval = 0.2f;
    private static float _lastFlushAt = float.NegativeInfinity;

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
            if (_opened && (_unsaved || LastSaveFailed)) Write();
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
            if (Values.TryGetValue(key, out var old) && old.SameAs(value)) return;
            Values[key] = value;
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
        _lastFlushAt = float.NegativeInfinity;
        Values.Clear();
        _opened = true;
        _filePath = filePath;
        _unsaved = false;
        _flushDue = false;
        _failureReported = false;
        LastSaveFailed = false;
        if (filePath is not null) Load(filePath);
    }

    private static void Load(string path)
    {
        AtomicFile.DeleteLeftovers(path);
        if (!File.Exists(path)) return;
        string problem;
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (PrefsFileFormat.TryRead(bytes, Values, out problem)) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        Values.Clear();
        MoveAside(path, problem);
    }

    /// <summary>Keeps an unreadable file for a human to look at, out of the way of the next write.</summary>
    private static void MoveAside(string path, string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"Settings file {path} could not be read ({problem}); moved it to {aside} and started from the defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {path} could not be read ({problem}) nor moved aside ({e.Message}); started from the defaults.");
        }
    }

    private static void Write()
    {
        _flushDue = false;
        if (_filePath is null)
        {
            _unsaved = false;
            LastSaveFailed = false;
            return;
        }

        var bytes = Format.Write(Values);
        if (AtomicFile.TryWrite(_filePath, bytes.Span, out var error))
        {
            _unsaved = false;
            LastSaveFailed = false;
            if (_failureReported) Log.Info($"Settings saved to {_filePath} again.");
            _failureReported = false;
            return;
        }

        // Keep the values and stay unsaved; the next change or Save tries again (not every frame).
        LastSaveFailed = true;
        if (_failureReported) return;
        _failureReported = true;
        Log.Warning($"Could not save settings to {_filePath} ({error}); changes are kept in memory until a save succeeds.");
    }
}
