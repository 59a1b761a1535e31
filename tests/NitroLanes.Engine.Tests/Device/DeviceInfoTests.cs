/*
 * Covers the device facts a test can force, memory size and network reachability, and the parser
 * that reads total memory from meminfo text. Overrides are static, so Dispose lifts both to keep a
 * forced value out of later tests.
 */
namespace NitroLanes.Engine.Tests.Device;

public sealed class DeviceInfoTests : IDisposable
{
    public DeviceInfoTests() => Runtime.Reset();

    public void Dispose()
    {
        DeviceInfo.ClearMemoryOverride();
        Application.OverrideInternetReachability(null);
    }

    [Theory]
    [InlineData(2047)]
    [InlineData(2048)]
    [InlineData(3072)]
    public void TheMemoryOverrideReplacesTheMachinesMemoryUntilCleared(int megabytes)
    {
        DeviceInfo.OverrideMemory(megabytes);
        Assert.Equal(megabytes, DeviceInfo.SystemMemorySize);

        // Once cleared, the reported size must equal the measured one, whatever machine runs the
        // test.
        DeviceInfo.ClearMemoryOverride();
        Assert.Equal(DeviceInfo.MeasuredMemorySize, DeviceInfo.SystemMemorySize);
        Assert.True(DeviceInfo.SystemMemorySize > 0);
    }

    /// <summary>
    /// Kilobytes are divided by 1024 and the fraction dropped: 16314064 / 1024 is 15931.7, giving
    /// 15931. The line may stand anywhere in the text, and a missing line or a non-numeric amount
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:       16314064 kB\nMemFree:         1000000 kB\n", 15931)]
    [InlineData("MemFree:         1000 kB\nMemTotal:        2097152 kB\n", 2048)]
    [InlineData("MemFree:         1000 kB\n", null)]
    [InlineData("MemTotal:  lots kB\n", null)]
    public void MemTotalIsReadInMegabytes(string meminfo, int? expected) =>
        Assert.Equal(expected, SystemMemory.ParseMemTotalMegabytes(meminfo));

    [Theory]
    [InlineData(NetworkReachability.NotReachable)]
    [InlineData(NetworkReachability.ViaCarrier)]
    [InlineData(NetworkReachability.ViaLocalArea)]
    public void ReachabilityCanBeForced(NetworkReachability forced)
    {
        Application.OverrideInternetReachability(forced);
        Assert.Equal(forced, Application.InternetReachability);
    }
}
