using NitroLanes.Desktop.Hosting;

namespace NitroLanes.Desktop.Tests;

/// <summary>Minimising is the app pause, and the frame after the restore makes up for none of the stall.</summary>
public class MinimiseTests
{
    private sealed class PauseLog : Behaviour
    {
        public readonly List<bool> Calls = new();

        protected override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }

    [Fact]
    public void MinimisingSendsTheAppPauseEvenWithFocusAndTheRestoreResumes()
    {
        Runtime.Reset();
        var log = new GameObject("Log").AddComponent<PauseLog>();
        var watcher = new AppPauseWatcher();

        watcher.Update(focused: true, minimised: false);
        watcher.Update(focused: true, minimised: true);
        watcher.Update(focused: true, minimised: true);
        watcher.Update(focused: true, minimised: false);

        Assert.Equal(new[] { true, false }, log.Calls);
        Runtime.Reset();
    }

    [Fact]
    public void TheFrameAfterAStallThatWasSkippedCountsOneShortFrame()
    {
        var clock = new FrameClock();
        clock.NextDelta();
        clock.SkipStall();
        Thread.Sleep(300); // the window was away
        Assert.Equal(1f / 60f, clock.NextDelta());

        Thread.Sleep(50); // an ordinary frame afterwards counts its real time again
        Assert.True(clock.NextDelta() >= 0.05f);
    }
}
