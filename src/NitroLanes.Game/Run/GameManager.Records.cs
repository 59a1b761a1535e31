namespace NitroLanes.Game;

/// <summary>The run's personal bests, judged once when its reward is banked on the result screen.</summary>
public sealed partial class GameManager
{
    /// <summary>The run's sampler; it also knows how long the run was live.</summary>
    public RunChartRecorder? runChart;

    /// <summary>The time trial's recorder and the ghost it drove against: a best run becomes the next ghost.</summary>
    public GhostRecorder? ghostRecorder;
    public GhostCar? ghostCar;

    /// <summary>The figures of the run that closed last and which of them are new bests.</summary>
    public RunRecords Records { get; } = new();

    private void RecordBests()
    {
        if (playerController is null) return;
        var car = playerController;
        var liveSeconds = runChart is not null && !runChart.IsDestroyed ? runChart.LiveSeconds : 0f;
        // Only a completed level reaches the result screen's figures: its bests are the level's own too.
        if (GameModes.Current == GameModes.Challenge && IsLive(Challenges.Instance))
            Records.SubmitLevel(Challenges.Instance.LevelIndex, car.distance, car.score, car.closeCall, liveSeconds);
        else Records.Submit(GameModes.Current, car.distance, car.score, car.closeCall, liveSeconds);
        if (GameModes.Current == GameModes.TimeTrial && IsLive(ghostRecorder))
            ghostRecorder.KeepIfBest(Records, IsLive(ghostCar) && ghostCar.Racing, GhostFile.DefaultPath);
    }
}
