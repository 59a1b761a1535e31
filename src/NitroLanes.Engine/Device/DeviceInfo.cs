namespace NitroLanes.Engine;

/// <summary>Facts about the device: memory and platform.</summary>
public static class DeviceInfo
{
    private static int? _memoryOverride;
    private static RuntimePlatform? _platformOverride;

    /// <summary>Total system memory in MB: the machine's own, or the value given with --memory-mb.</summary>
    public static int SystemMemorySize => _memoryOverride ?? SystemMemory.Megabytes;

    /// <summary>The machine's real memory in MB, whatever the override says.</summary>
    public static int MeasuredMemorySize => SystemMemory.Megabytes;

    public static RuntimePlatform Platform => _platformOverride ?? RuntimePlatform.Desktop;

    /// <summary>"desktop", "android" or "ios".</summary>
    public static string PlatformName => Platform switch
    {
        RuntimePlatform.Android => "android",
        RuntimePlatform.IPhonePlayer => "ios",
        _ => "desktop",
    };

    /// <summary>Pretends the machine has <paramref name="megabytes"/> of memory, to try the lower quality tiers.</summary>
    public static void OverrideMemory(int megabytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(megabytes);
        _memoryOverride = megabytes;
    }

    public static void ClearMemoryOverride() => _memoryOverride = null;

    /// <summary>Makes the game believe it runs on another platform (tests of phone-only branches); null restores it.</summary>
    public static void OverridePlatform(RuntimePlatform? platform) => _platformOverride = platform;
}
