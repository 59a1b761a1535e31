using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The real race scene built from the content for one race level, as the race list starts it (the position-race
/// mode stored, the level and the race flag set), on a fresh save store, driven in frames of simulated time.
/// </summary>
internal sealed class RaceRun : SceneRun
{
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

    /// <summary>The rivals of this level in order (two or three).</summary>
    public IReadOnlyList<GameObject> Rivals => Ranking.otherCars;

    public WaypointFollower Follower(int rival) => Rivals[rival].GetComponent<WaypointFollower>()!;

    public bool ResultShown => Run.gameover is { ActiveInHierarchy: true };

    public override void Dispose()
    {
        Time.TimeScale = 1f;
        mylevels.mode5 = false;
        mylevels.levlno = 0;
        base.Dispose();
    }
}
