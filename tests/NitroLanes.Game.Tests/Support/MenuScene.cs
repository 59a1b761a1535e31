using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real main-menu scene built from the content, with the services, on a fresh save store (seeded first by the
/// test when it likes) and the silent audio backend, run in frames of simulated time.
/// </summary>
internal sealed class MenuScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FreshWorld _world = new();

    public MenuScene(Action? seed = null, int memoryMb = 4096)
    {
        Backend = new SilentAudioBackend();
        AudioEngine.Backend = Backend;
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        DeviceInfo.OverrideMemory(memoryMb);
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        MainMenuManager.Instance = null;
        ModeSelection.Instance = null;
        Random.InitState(3);
        seed?.Invoke();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.MainMenu);
        Tick();
        SdkWorker.WaitUntilIdle();
        Tick();
    }

    public string Folder => _world.Folder;
    public SilentAudioBackend Backend { get; }
    public MainMenuManager Menu => MainMenuManager.Instance!;
    public CarSelection Garage => Menu.GetComponent<CarSelection>()!;
    public ModeSelection Modes => ModeSelection.Instance!;
    public LevelSelection Levels => GameObject.FindObjectOfType<LevelSelection>(includeInactive: true)!;

    public void Dispose()
    {
        Input.ReleaseAll();
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        DeviceInfo.ClearMemoryOverride();
        Application.UrlOpener = null;
        Application.OverrideInternetReachability(null);
        _world.Dispose();
    }

    public void Tick(float dt = Frame) => Runtime.Tick(dt);

    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) Tick();
    }

    /// <summary>The effects started since the last frame began (a handler called between frames counts).</summary>
    public List<string> EffectsNow()
    {
        var names = new List<string>();
        foreach (var shot in Backend.OneShots) names.Add(shot.Clip.Name);
        return names;
    }

    public bool Sent(string eventName)
    {
        SdkWorker.WaitUntilIdle();
        foreach (var e in AnalyticsSdk.RecordedEvents) if (e.Name == eventName) return true;
        return false;
    }

    public static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No object at {path}.");

    /// <summary>The saved file on disk, as a killed process would leave it.</summary>
    /// <summary>The save file as it stands on the disk once the writer thread has nothing under way.</summary>
    public string SavedFileText()
    {
        PlayerPrefs.WaitForWrites();
        return File.ReadAllText(Path.Combine(Folder, PlayerPrefs.FileName));
    }
}
