using System.Diagnostics;

namespace NitroLanes.Engine.Tests.Sdk;

public sealed class SdkWorkerTests
{
    [Theory]
    [InlineData(30d, false)]        // longer than the longest single wait a monitor accepts
    [InlineData(3_650_000d, true)]  // ten thousand years: past what the clock's ticks can hold
    public void AnAnswerDueFarAheadIsWaitedForInShortSlicesAndNeverComesEarly(double days, bool saturates)
    {
        var now = Stopwatch.GetTimestamp();
        var due = SdkWorker.DueAt(now, TimeSpan.FromDays(days));
        if (saturates)
        {
            Assert.Equal(long.MaxValue, due);
        }
        else
        {
            var ticks = (long)days * 24 * 3600 * Stopwatch.Frequency;
            Assert.InRange(due - now, ticks - Stopwatch.Frequency / 1000, ticks + Stopwatch.Frequency / 1000);
        }

        // However far off, the worker looks again a second (and a millisecond) on.
        Assert.Equal(TimeSpan.FromMilliseconds(1001), SdkWorker.WaitSlice(due - now));
    }

    [Fact]
    public void TheLongestDelayOfAllSaturatesInsteadOfWrappingIntoThePast()
    {
        var now = Stopwatch.GetTimestamp();
        Assert.Equal(long.MaxValue, SdkWorker.DueAt(now, TimeSpan.MaxValue));
    }

    [Fact]
    public void AnAnswerDueNowIsAnAcceptedShortWait()
    {
        Assert.Equal(TimeSpan.FromMilliseconds(1), SdkWorker.WaitSlice(0));
        lock (this) Assert.False(Monitor.Wait(this, SdkWorker.WaitSlice(0))); // an accepted wait, not a throw
    }
}
