namespace NitroLanes.Game.Tests;

/// <summary>
/// An empty world with a save store and data folder of its own, as a first launch on a new machine sees them.
/// The single instances are forgotten too: a reset world no longer holds the objects they point at.
/// </summary>
public sealed class FreshWorld : IDisposable
{
    public FreshWorld()
    {
        Log.WriteToConsole = false;
        Runtime.Reset();
        Folder = Path.Combine(Path.GetTempPath(), "nitrolanes-game-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Override(Folder);
        PlayerPrefs.Open(Folder);
        AudioManager.Instance = null;
        AnalyticsManager.Instance = null;
        AttractMode.Reset();
    }

    public string Folder { get; }

    public void Dispose()
    {
        DataFolder.Override(null);
        PlayerPrefs.OpenInMemory();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
