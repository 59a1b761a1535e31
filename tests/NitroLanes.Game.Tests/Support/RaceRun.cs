using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real race scene built from the content for one race level, as the race list starts it (the position-race
/// mode stored, the level and the race flag set), on a fresh save store, driven in frames of simulated time.
/// </summary>
internal sealed class RaceRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FreshWorld _world = new();

    public RaceRun(int level, int car = 0, Action? setUp = null)
    {
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        LevelSelection.Mode1 = false;
        Random.InitState(5);
        SaveKeys.CurrentMode.Set(GameModes.PositionRace);
        SaveKeys.SelectedCarIndex.Set(car);
        CarSelection.selectedCarIndex = car;
        mylevels.levlno = level;
        mylevels.mode5 = true;
        setUp?.Invoke();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Race);
        Tick();
    }

    public manager Race => manager.instance!;
    public GameManager Run => GameManager.Instance!;
    public PlayerController Car => PlayerController.instance!;
    public CarPositionManager4 Ranking => CarPositionManager4.instance!;
    public float Seconds { get; private set; }

    /// <summary>The rivals of this level in order (two or three).</summary>
    public IReadOnlyList<GameObject> Rivals => Ranking.otherCars;

    public WaypointFollower Follower(int rival) => Rivals[rival].GetComponent<WaypointFollower>()!;

    public bool ResultShown => Run.gameover is { ActiveInHierarchy: true };

    public void Dispose()
    {
        Input.ReleaseAll();
        Time.TimeScale = 1f;
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        mylevels.mode5 = false;
        mylevels.levlno = 0;
        _world.Dispose();
    }

    public void Tick(float dt = Frame)
    {
        Runtime.Tick(dt);
        Seconds += dt;
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time.</summary>
    public void Drive(float seconds, Action? each = null, float dt = Frame)
    {
        var frames = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < frames; i++)
        {
            Tick(dt);
            each?.Invoke();
        }
    }

    public bool DriveUntil(Func<bool> done, float limit = 30f, float dt = Frame)
    {
        for (var t = 0f; t < limit; t += dt)
        {
            if (done()) return true;
            Tick(dt);
        }
        return done();
    }

    public void Click(Component element)
    {
        var rect = element.GetComponent<RectTransform>()!.GetScreenRect();
        PointerInput.QueueClick(rect.Center);
        Tick();
    }
}
