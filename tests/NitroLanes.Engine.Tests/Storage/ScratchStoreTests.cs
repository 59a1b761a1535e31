/*
 * Exercises the scratch mode of PlayerPrefs against a real file in a temporary folder. Values
 * changed between BeginScratch and EndScratch must read back normally, stay out of the file and
 * vanish at the end. Each test compares what PlayerPrefs returns with the file text from OnDisk.
 */
namespace NitroLanes.Engine.Tests.Storage;

public sealed class ScratchStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public ScratchStoreTests()
    {
        Runtime.Reset();
        PlayerPrefs.Open(_folder.Path);
    }

    public void Dispose()
    {
        // PlayerPrefs is static, so a test that fails inside scratch mode would otherwise leave it
        // on for the next one. The store then leaves the folder before the folder is disposed.
        PlayerPrefs.EndScratch();
        PlayerPrefs.OpenInMemory();
        _folder.Dispose();
    }

    private string OnDisk()
    {
        // Without the wait, the read could run ahead of a pending write and see older text.
        PlayerPrefs.WaitForWrites();
        return File.ReadAllText(Path.Combine(_folder.Path, PlayerPrefs.FileName));
    }

    [Fact]
    public void ChangesInScratchAreReadBackButNeverReachTheDiskAndAreDroppedAtTheEnd()
    {
        PlayerPrefs.SetInt("coins", 50);
        PlayerPrefs.BeginScratch();
        Assert.Contains("50", OnDisk());

        PlayerPrefs.SetInt("coins", 90);
        PlayerPrefs.SetString("name", "Demo");
        PlayerPrefs.DeleteKey("coins");
        PlayerPrefs.SetInt("coins", 91);
        // Neither half a second of frames nor the explicit Save may write scratch values.
        for (var i = 0; i < 30; i++) Runtime.Tick(1f / 60f);
        PlayerPrefs.Save();
        Assert.Equal(91, PlayerPrefs.GetInt("coins"));
        Assert.True(PlayerPrefs.InScratch);
        var during = OnDisk();
        Assert.DoesNotContain("91", during);
        Assert.DoesNotContain("Demo", during);

        PlayerPrefs.EndScratch();
        Assert.False(PlayerPrefs.InScratch);
        Assert.Equal(50, PlayerPrefs.GetInt("coins"));
        Assert.False(PlayerPrefs.HasKey("name"));

        // Writes go through again afterwards.
        PlayerPrefs.SetInt("coins", 60);
        PlayerPrefs.Save();
        Assert.Contains("60", OnDisk());
    }

    [Fact]
    public void AChangeNotYetWrittenWhenScratchBeginsIsSavedFirst()
    {
        PlayerPrefs.SetInt("Currency", 1234);
        PlayerPrefs.BeginScratch();
        Assert.Contains("1234", OnDisk());
        PlayerPrefs.EndScratch();
        Assert.Equal(1234, PlayerPrefs.GetInt("Currency"));
    }
}
