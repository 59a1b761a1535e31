namespace NitroLanes.Engine;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old content or the new, never a mix:
/// write a temporary file in the same folder, flush it to the disk, then rename it over the target.
/// </summary>
internal static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Writes <paramref name="data"/> as <paramref name="target"/>; false with the reason when it could not.</summary>
    public static bool TryWrite(string target, ReadOnlySpan<byte> data, out string error)
    {
        var folder = Path.GetDirectoryName(target)!;
        string? temp = null;
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = CreateTemp(target, out temp))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (temp is not null) TryDelete(temp);
            error = e.Message;
            return false;
        }
    }

    /// <summary>The usual temporary name, or a unique one when something unwritable sits under the usual name.</summary>
    private static FileStream CreateTemp(string target, out string temp)
    {
        temp = target + TempSuffix;
        try
        {
            return new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            temp = $"{target}.{Path.GetRandomFileName()}{TempSuffix}";
            return new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
    }

    /// <summary>Removes temporary files a crash left behind next to <paramref name="target"/>.</summary>
    public static void DeleteLeftovers(string target)
    {
        var folder = Path.GetDirectoryName(target)!;
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, Path.GetFileName(target) + "*" + TempSuffix))
                TryDelete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
