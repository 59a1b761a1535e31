/*
 * Checks the tier both from a given size and from the overridden device memory, which Dispose
 * clears again.
 */
namespace NitroLanes.Game.Tests;

public sealed class MemoryTierTests : IDisposable
{
    public void Dispose() => DeviceInfo.ClearMemoryOverride();

    /// <summary>
    /// A bound belongs to the upper tier: 2047 gives 0, 2048 gives 1, 3072 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1024, 0, false)]
    [InlineData(2047, 0, false)]
    [InlineData(2048, 1, false)]
    [InlineData(3071, 1, false)]
    [InlineData(3072, 2, true)]
    [InlineData(16384, 2, true)]
    public void TheTierFollowsTheMachinesMemory(int megabytes, int tier, bool heavyEffects)
    {
        DeviceInfo.OverrideMemory(megabytes);
        Assert.Equal(tier, MemoryTier.Of(megabytes));
        Assert.Equal(tier, MemoryTier.Current);
        Assert.Equal(heavyEffects, MemoryTier.HasHeavyEffects);
    }
}
