/*
 * Checks that changes reach the disk at the end of a frame but not on every frame, and that Save
 * does not wait its turn. The store works on a real file in a temporary folder. The tests read
 * that file as text, so they see what was written and not what is held in memory.
 */
namespace NitroLanes.Engine.Tests.Storage;

public sealed class FlushPacingTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public FlushPacingTests()
    {
        Runtime.Reset();
        PlayerPrefs.Open(_folder.Path);
    }

    public void Dispose()
    {
        PlayerPrefs.OpenInMemory();
        _folder.Dispose();
    }

    private string OnDisk()
    {
        PlayerPrefs.WaitForWrites(); // the disk work runs on the writer thread
        return File.ReadAllText(Path.Combine(_folder.Path, PlayerPrefs.FileName));
    }

    [Fact]
    public void AKeyChangedEveryFrameReachesTheDiskWithinAFewFramesButNotOnEveryFrame()
    {
        PlayerPrefs.SetFloat("Music", 0.1f);
        Runtime.Tick(1f / 60f);
        Assert.Contains("0.1", OnDisk());

        PlayerPrefs.SetFloat("Music", 0.25f); // a slider being dragged
        // The first value was written one frame ago, so this change has to wait.
        Runtime.Tick(1f / 60f);
        Assert.DoesNotContain("0.25", OnDisk());

        // With the tick above this makes 16 frames, about 0.27 s, by which time the held-back
        // value must have landed.
        for (var i = 0; i < 15; i++) Runtime.Tick(1f / 60f);
        Assert.Contains("0.25", OnDisk());
    }

    [Fact]
    public void SaveWritesAtOnceWhateverThePacing()
    {
        PlayerPrefs.SetInt("Currency", 10);
        Runtime.Tick(1f / 60f);
        // The write of 10 has just taken place, so a paced write of 20 would still be held back.
        PlayerPrefs.SetInt("Currency", 20);
        PlayerPrefs.Save();
        Assert.Contains("20", OnDisk());
    }
}
