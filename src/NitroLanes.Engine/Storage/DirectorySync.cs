using System.Runtime.InteropServices;

namespace NitroLanes.Engine;

/// <summary>
/// Flushes a folder's entries to the disk. A rename is a change of the folder, not of the file: until the folder is
/// flushed, a power cut can bring back the old name (the old save) although the new file's bytes were on the disk.
/// </summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Folder flushes done so far in this process.</summary>
    public static long Flushes => Interlocked.Read(ref _flushes);
    private static long _flushes;

    public static void Flush(string folder)
    {
        // Windows makes a rename durable by itself and cannot open a folder this way.
        if (OperatingSystem.IsWindows()) return;
        var fd = open(folder, ReadOnly);
        if (fd < 0) return;
        try
        {
            // Some file systems refuse to flush a folder; the rename is then as durable as they make it.
            if (fsync(fd) == 0) Interlocked.Increment(ref _flushes);
        }
        finally
        {
            _ = close(fd);
        }
    }

#pragma warning disable SYSLIB1054 // a plain import: the Engine builds without unsafe code
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
#pragma warning restore SYSLIB1054
}
