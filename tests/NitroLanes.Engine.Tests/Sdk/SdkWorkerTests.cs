using System.Diagnostics;

namespace NitroLanes.Engine.Tests.Sdk;

public sealed class SdkWorkerTests
{
    [Theory]
    [InlineData(30d)]        // longer than the longest single wait a monitor accepts
    [InlineData(3_650_000d)] // ten thousand years
    public void AnAnswerDueFarAheadIsWaitedForInShortSlicesAndNeverComesEarly(double days)
    {
        var now = Stopwatch.GetTimestamp();
        var due = SdkWorker.DueAt(now, TimeSpan.FromDays(days));
        Assert.True(due > now + 29L * 24 * 3600 * Stopwatch.Frequency, "a long delay must stay in the future");
        Assert.Equal(long.MaxValue, SdkWorker.DueAt(now, TimeSpan.MaxValue));

        var slice = SdkWorker.WaitSlice(due - now);
        Assert.InRange(slice, TimeSpan.Zero, TimeSpan.FromSeconds(1.01));
        lock (this) Assert.False(Monitor.Wait(this, SdkWorker.WaitSlice(0))); // an accepted wait, not a throw
    }
}
