namespace NitroLanes.Game;

/// <summary>
/// The quality tier a machine's memory affords: below 2 GB the low tier, from 2 GB the middle one, from 3 GB the
/// high one. The tier decides the first graphics level, how far scenery is drawn and whether heavy effects
/// (trails, flames, NOS glow, particle bursts, sparks) play.
/// </summary>
public static class MemoryTier
{
    public const int Low = 0;
    public const int Middle = 1;
    public const int High = 2;

    public const int MiddleMemoryMb = 2048;
    public const int HighMemoryMb = 3072;

    /// <summary>The tier of a machine with <paramref name="memoryMb"/> of memory.</summary>
    public static int Of(int memoryMb) => memoryMb >= HighMemoryMb ? High : memoryMb >= MiddleMemoryMb ? Middle : Low;

    /// <summary>The tier of this machine (or of the memory given with --memory-mb).</summary>
    public static int Current => Of(DeviceInfo.SystemMemorySize);

    /// <summary>Heavy effects play on the high tier only.</summary>
    public static bool HasHeavyEffects => Current == High;
}
