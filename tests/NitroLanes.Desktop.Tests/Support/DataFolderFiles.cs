using System.Text.Json;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>What the game has written into its data folder: saved values, analytics events and F12 screenshots.</summary>
public static class DataFolderFiles
{
    /// <summary>The names of the analytics events sent so far, oldest first.</summary>
    public static IReadOnlyList<string> Events(string dataDir)
    {
        var text = ReadShared(Path.Combine(dataDir, "analytics.jsonl"));
        var names = new List<string>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                using var doc = JsonDocument.Parse(line);
                if (doc.RootElement.TryGetProperty("name", out var name)) names.Add(name.GetString() ?? "");
            }
            catch (JsonException)
            {
                // A line still being written; the next look sees it whole.
            }
        }
        return names;
    }

    /// <summary>The integer parameter of the latest event of that name, or null while none has been sent.</summary>
    public static int? EventValue(string dataDir, string eventName)
    {
        int? value = null;
        var text = ReadShared(Path.Combine(dataDir, "analytics.jsonl"));
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                using var doc = JsonDocument.Parse(line);
                var root = doc.RootElement;
                if (root.TryGetProperty("name", out var name) && name.GetString() == eventName && root.TryGetProperty("value", out var v)) value = v.GetInt32();
            }
            catch (JsonException)
            {
                // A line still being written.
            }
        }
        return value;
    }

    /// <summary>A saved whole number, or null while the store does not hold it (or is being replaced).</summary>
    public static int? SavedInt(string dataDir, string key)
    {
        var text = ReadShared(Path.Combine(dataDir, "prefs.json"));
        if (text.Length == 0) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.TryGetProperty("int", out var ints) && ints.TryGetProperty(key, out var value) ? value.GetInt32() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Presses F12 and returns the screenshot the game writes for it, once it is complete.</summary>
    public static PngImage Screenshot(AppProcess app, TimeSpan timeout)
    {
        var before = Shots(app.DataDir).ToHashSet();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        TimeSpan? pressedAt = null;
        while (watch.Elapsed < timeout)
        {
            if (app.HasExited) throw new InvalidOperationException("The app exited while a screenshot was awaited.\n" + app.Describe());
            // A key press can be lost while a scene loads; ask again now and then.
            if (pressedAt is not { } at || watch.Elapsed - at > TimeSpan.FromSeconds(3))
            {
                XDoTool.HoldKey("F12", TimeSpan.FromMilliseconds(120));
                pressedAt = watch.Elapsed;
            }
            foreach (var shot in Shots(app.DataDir))
            {
                if (before.Contains(shot)) continue;
                try { return PngImage.Load(shot); }
                catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or IndexOutOfRangeException) { } // still being written
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException("No screenshot arrived for F12.\n" + app.Describe());
    }

    private static IEnumerable<string> Shots(string dataDir) =>
        Directory.Exists(dataDir) ? Directory.EnumerateFiles(dataDir, "screenshot-*.png") : [];

    private static string ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or IOException)
        {
            return "";
        }
    }
}
