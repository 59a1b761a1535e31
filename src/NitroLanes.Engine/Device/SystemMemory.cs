/*
 * Reports total memory in whole megabytes, measured on first use and then kept in a static field.
 * On Linux it parses the kernel's text report; elsewhere, or when that yields nothing usable, it
 * asks the garbage collector.
 */
using System.Globalization;

namespace NitroLanes.Engine;

/// <summary>The machine's total memory, read once from the operating system.</summary>
internal static class SystemMemory
{
    private const string MemInfoPath = "/proc/meminfo";

    /// <summary>
    /// Zero means not measured yet; Measure returns at least 1, so a finished measurement is never
    /// repeated.
    /// </summary>
    private static int _megabytes;

    public static int Megabytes
    {
        get
        {
            if (_megabytes == 0) _megabytes = Measure();
            return _megabytes;
        }
    }

    private static int Measure()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                var mb = ParseMemTotalMegabytes(File.ReadAllText(MemInfoPath));
                // A null or 0 result, such as a total under 1024 kB, falls through to the
                // collector's figure.
                if (mb is > 0) return mb.Value;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        var bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return (int)Math.Clamp(bytes / (1024 * 1024), 1, int.MaxValue);
    }

    /// <summary>The "MemTotal:  16314064 kB" line of /proc/meminfo in megabytes, or null when it is missing.</summary>
    internal static int? ParseMemTotalMegabytes(string meminfo)
    {
        foreach (var raw in meminfo.AsSpan().EnumerateLines())
        {
            var line = raw.Trim();
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
            var rest = line["MemTotal:".Length..].Trim();
            var space = rest.IndexOf(' ');
            var number = space < 0 ? rest : rest[..space];
            var unit = space < 0 ? ReadOnlySpan<char>.Empty : rest[(space + 1)..].Trim();
            // NumberStyles.None accepts digits only, so a sign or separator gives null.
            if (!long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var amount)) return null;
            var kilobytes = unit.Equals("kB", StringComparison.OrdinalIgnoreCase) || unit.IsEmpty ? amount : amount / 1024;
            // Division truncates: 16314064 kB becomes 15931.
            return (int)Math.Clamp(kilobytes / 1024, 0, int.MaxValue);
        }
        return null;
    }
}
