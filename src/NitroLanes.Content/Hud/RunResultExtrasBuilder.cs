using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What the result screen shows beside the run's figures: the sampler that follows the run with its chart,
/// and the personal bests the run beat.
/// </summary>
public static class RunResultExtrasBuilder
{
    public static void Build(RunHud hud, PlayerCarBuilder.PlayerCar car, GameManager run)
    {
        var recorder = run.GameObject.AddComponent<RunChartRecorder>();
        recorder.playerController = car.Controller;
        recorder.gameManager = run;
        run.runChart = recorder;
        NewBestBadgeBuilder.Build(hud.GameOver.Transform, run);
        RunChartPanelBuilder.Build(hud.GameOver.Transform, recorder);
    }
}
