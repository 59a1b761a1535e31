namespace NitroLanes.Engine;

/// <summary>
/// Replaces a file so that a crash or a power cut at any moment leaves either the old content or the new, never a
/// mix: write a temporary file in the same folder, flush it to the disk, rename it over the target, then flush the
/// folder so the rename itself is on the disk. Every write has a temporary file of its own, so two writers in one
/// folder never write into each other's file.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Writes <paramref name="data"/> as <paramref name="target"/>; false with the reason when it could not.</summary>
    public static bool TryWrite(string target, ReadOnlySpan<byte> data, out string error)
    {
        var folder = Path.GetDirectoryName(target)!;
        string? temp = null;
        try
        {
            if (Directory.Exists(target)) throw new IOException($"{target} is a folder, not a file");
            Directory.CreateDirectory(folder);
            temp = $"{target}.{Path.GetRandomFileName()}{TempSuffix}";
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, target, overwrite: true);
            temp = null;
            DirectorySync.Flush(folder);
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

    /// <summary>
    /// Removes temporary files a crash left behind next to <paramref name="target"/>; not while another process
    /// holds the folder, whose write may be under way.
    /// </summary>
    public static void DeleteLeftovers(string target)
    {
        var folder = Path.GetDirectoryName(target)!;
        if (!Directory.Exists(folder) || DataFolderLock.HeldElsewhere(folder)) return;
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
