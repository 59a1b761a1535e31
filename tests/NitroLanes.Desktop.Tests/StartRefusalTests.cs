using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>Starts the game cannot go through with: it says why and exits 1, before any window exists.</summary>
public class StartRefusalTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromSeconds(20);

    [Fact]
    public void ADisplayWithNoXServerBehindItIsNamedAndRefused()
    {
        // A display number with no server: none listens on its socket (other virtual screens may share this machine).
        var number = Enumerable.Range(377, 200).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));
        using var app = AppProcess.Start(["--data-dir", "{dir}/data"], environment: new Dictionary<string, string> { ["DISPLAY"] = $":{number}" });

        Assert.Equal(1, app.WaitForExit(Quick));
        Assert.Contains($"could not connect to the display \":{number}\"", app.StandardError);
    }

    [DisplayFact]
    public void ASecondGameOnTheSameDataFolderIsRefusedAndTheFirstKeepsIt()
    {
        var folder = Path.Combine(Path.GetTempPath(), "nitrolanes-desktop-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The first game holds the folder as the game does: an exclusive lock on its lock file.
            using (new FileStream(Path.Combine(folder, "instance.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None))
            {
                using var second = AppProcess.Start(["--data-dir", folder]);
                Assert.Equal(1, second.WaitForExit(Quick));
                Assert.Contains("already running with the data folder", second.StandardError);
                Assert.False(File.Exists(Path.Combine(folder, "prefs.json")));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
