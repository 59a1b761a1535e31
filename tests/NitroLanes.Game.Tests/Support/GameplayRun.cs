using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real gameplay scene built from the content, with the services, on a fresh save store and the silent
/// audio backend, driven by scripted keys and clicks in frames of simulated time.
/// </summary>
internal sealed class GameplayRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FreshWorld _world = new();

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
    public float Seconds { get; private set; }

    public void Dispose()
    {
        Input.ReleaseAll();
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    public void Tick(float dt = Frame)
    {
        Runtime.Tick(dt);
        Seconds += dt;
    }

    /// <summary>Runs frames for <paramref name="seconds"/>, calling <paramref name="each"/> after every frame.</summary>
    public void Drive(float seconds, Action? each = null, float dt = Frame)
    {
        var frames = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < frames; i++)
        {
            Tick(dt);
            each?.Invoke();
        }
    }

    /// <summary>Drives until <paramref name="done"/> holds (or gives up after <paramref name="limit"/> seconds).</summary>
    public bool DriveUntil(Func<bool> done, float limit = 30f, float dt = Frame)
    {
        for (var t = 0f; t < limit; t += dt)
        {
            if (done()) return true;
            Tick(dt);
        }
        return done();
    }

    /// <summary>A key pressed for one frame and let go the next.</summary>
    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Tick();
        Input.SetKey(key, false);
        Tick();
    }

    /// <summary>Clicks the middle of an element as the mouse would.</summary>
    public void Click(Component element)
    {
        var rect = element.GetComponent<RectTransform>()!.GetScreenRect();
        PointerInput.QueueClick(rect.Center);
        Tick();
    }

    public static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No object at {path}.");

    /// <summary>Skips the countdown: drives until the run is live.</summary>
    public void UntilLive() => Assert.True(DriveUntil(() => Run.gameStarted, limit: 10f));
}
