using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What the game modes add to the run: the challenge rules with the briefing, the objective display, the finish
/// line and the star levels' stars; the time trial's clock with its warning and the checkpoint gantry; and the
/// car change shown at each checkpoint. Each mode's objects stay hidden until its rules show them.
/// </summary>
public static class ModeContentBuilder
{
    public static readonly Vector2 FinishProgressGap = new(0f, 8f);

    public static void Build(RunHud hud, PlayerCarBuilder.PlayerCar car)
    {
        var gantries = new Material("Gantries", Color.White);
        BuildChallenges(hud, car, gantries);
        BuildTimeTrial(hud, gantries);
        CarSwitchBuilder.Build(car, hud.Gameplay.Transform);
        // The band's boxes grew with the text size: their labels are drawn at the grown size, not grown again.
        UiGrowth.MarkLabels(hud.TimeTrial.Transform);
        UiGrowth.MarkLabels(hud.Challenges.Transform);
    }

    private static void BuildChallenges(RunHud hud, PlayerCarBuilder.PlayerCar car, Material gantries)
    {
        var contentLevel = LevelProgress.EffectiveLevelIndex();
        // The car starts in the first spawn lane and the line stands in line with it: shift the gantry back to the road's middle.
        var finish = GantryBuilder.FinishLine(-GameplaySceneBuilder.SpawnPoints[0].X, gantries);
        var objective = ObjectiveDisplayBuilder.Build(hud.Challenges.Transform, contentLevel);
        var below = ObjectiveDisplayBuilder.Position - new Vector2(0f, objective.Panel.SizeDelta.Y) - FinishProgressGap;
        var progress = ProgressWidgetBuilder.Build("Finish Progress", objective.Content.Transform, below, finish, UiPalette.Positive);
        progress.GameObject.SetActive(ChallengeLevels.For(contentLevel).FinishLine);

        var runPickups = GameObject.FindObjectOfType<PickupPooling>();
        var rules = new GameObject("Challenge Rules").AddComponent<Challenges>();
        rules.playerController = car.Controller;
        rules.objectiveContent = objective.Content;
        rules.starPickup = runPickups is null ? null : StarLevelPickups.Build(runPickups);
        rules.starPickupUI = objective.StarUi;
        rules.startPickupText = objective.StarText;
        rules.timeGO = objective.TimeGo;
        rules.timeText = objective.TimeText;
        rules.finishLine = finish;
        rules.closeCallGO = objective.CloseCallGo;
        rules.closeCallText = objective.CloseCallText;
        rules.levelDescriptionGO = hud.LevelDescription;
        rules.levelDescriptionText = hud.LevelDescriptionText;
        rules.descriptions = LevelDescriptions.All();
        // Players count levels from 1; a level past the fifteenth keeps its own number.
        BriefingPanelBuilder.Fill(hud.LevelDescription, SaveKeys.CurrentLevel.Get() + 1, contentLevel);
    }

    private static void BuildTimeTrial(RunHud hud, Material gantries)
    {
        var checkpoint = GantryBuilder.Checkpoint(gantries);
        var display = TimeTrialHudBuilder.Build(hud.TimeTrial.Transform, checkpoint);
        var clock = hud.TimeTrial.AddComponent<TimeTrial>();
        clock.timeText = display.Clock;
        clock.timeWarning = display.Warning;
        clock.checkpoint = checkpoint;
        clock.progressbar = display.Progress.GameObject;
    }
}
