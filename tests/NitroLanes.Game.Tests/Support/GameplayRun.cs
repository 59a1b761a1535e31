using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real gameplay scene built from the content, with the services, on a fresh save store and the silent
/// audio backend, driven by scripted keys and clicks in frames of simulated time.
/// </summary>
internal sealed class GameplayRun : SceneRun
{
    public GameplayRun(int mode, int car = 0, int seed = 5, Action? setUp = null)
    {
        Backend = new SilentAudioBackend();
        AudioEngine.Backend = Backend;
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        Random.InitState(seed);
        SaveKeys.CurrentMode.Set(mode);
        SaveKeys.SelectedCarIndex.Set(car);
        setUp?.Invoke();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Gameplay);
        Tick();
    }

    public SilentAudioBackend Backend { get; }
    public GameManager Run => GameManager.Instance!;
    public PlayerController Car => PlayerController.instance!;
    public CameraController Camera => Run.cameraController!;
    public Camera MainCamera => Run._mainCamera!;

    public static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No object at {path}.");

    /// <summary>Skips the countdown: drives until the run is live.</summary>
    public void UntilLive() => Assert.True(DriveUntil(() => Run.gameStarted, limit: 10f));
}
