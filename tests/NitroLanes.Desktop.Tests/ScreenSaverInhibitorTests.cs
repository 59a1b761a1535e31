using NitroLanes.Desktop.Hosting;

namespace NitroLanes.Desktop.Tests;

public sealed class ScreenSaverInhibitorTests
{
    private sealed class CountingPoke : IIdlePoke
    {
        public int Pokes;
        public int Releases;
        public void Poke() => Pokes++;
        public void Release() => Releases++;
        public void Dispose() { }
    }

    [Fact]
    public void WhileTheGameAsksTheIdleTimerIsResetEveryTwentySecondsAndLetGoAfter()
    {
        var poke = new CountingPoke();
        var awake = new ScreenSaverInhibitor(poke);

        // A minute and a half of frames at 60 per second, the game asking throughout.
        for (var frame = 0; frame <= 90 * 60; frame++) awake.Update(asked: true, now: frame / 60.0);
        // The loop ends at exactly 90 s, before the next poke would fall due at 100 s.
        Assert.Equal(5, poke.Pokes); // at 0, 20, 40, 60 and 80 s
        Assert.Equal(0, poke.Releases);

        // Two updates without a request must give one release: the first lets go, the second finds
        // nothing held.
        awake.Update(asked: false, now: 91.0);
        awake.Update(asked: false, now: 120.0);
        Assert.Equal(5, poke.Pokes);
        Assert.Equal(1, poke.Releases);
        Assert.False(awake.Holding);
    }

    [Fact]
    public void AGameThatNeverAsksLeavesTheScreensaverAlone()
    {
        var poke = new CountingPoke();
        var awake = new ScreenSaverInhibitor(poke);
        // Nothing was ever held in these ten seconds, so not even a release may be sent.
        for (var frame = 0; frame < 600; frame++) awake.Update(asked: false, now: frame / 60.0);
        Assert.Equal(0, poke.Pokes);
        Assert.Equal(0, poke.Releases);
    }
}
