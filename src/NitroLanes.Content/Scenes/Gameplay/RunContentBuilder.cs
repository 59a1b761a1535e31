using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The parts of the run around the driving: traffic and pickups on the lanes, every car body's effects and the
/// car's shadow, the run's own clock, the reward handlers, and the damage and end panels wired to the run controller.
/// </summary>
public static class RunContentBuilder
{
    /// <summary>The shadow's outer edge: a little wider and longer than a typical body, so it shows round the wheels.</summary>
    public static readonly Vector2 ShadowFootprint = new(2.25f, 4.7f);

    public static void Build(RunHud hud, PlayerCarBuilder.PlayerCar car, GameManager run)
    {
        car.Root.Layer = PhysicsLayers.Player;
        var kit = new EffectKit();
        var bodies = car.Controller.playerFxes;
        for (var i = 0; i < bodies.Count && i < CarCatalogue.Cars.Count; i++) VehicleEffects.Attach(bodies[i], CarCatalogue.Cars[i], car.Controller, kit);
        VehicleEffects.AttachShadow(car.Root, ShadowFootprint, kit);

        var traffic = TrafficBuilder.Build(car.Controller.skyboxBlender);
        PickupBuilder.Build(traffic.Lanes);
        new GameObject("Time Manager").AddComponent<TimeManager>();
        var rewards = new GameObject("Rewarded Ads").AddComponent<RewardedAds>();

        var panels = RunEndPanelsBuilder.Build(hud);
        Wire(run, panels);
        Bind(run, rewards, panels);
        QuickRestartKeys.Bind(hud, panels);
        RunEndFocus.Bind(hud, panels);
        RunResultExtrasBuilder.Build(hud, car, run);
        GhostCarBuilder.Build(car, run);
    }

    private static void Wire(GameManager run, RunEndPanels panels)
    {
        run.totalDistanceMoneyMP = RunRewardTuning.PerKilometre;
        run.totalNearMissMoneyMP = RunRewardTuning.PerCloseCall;
        run.totalOverspeedMoneyMP = RunRewardTuning.PerHighSpeedSecond;
        run.totalCollecCoinMoneyMP = RunRewardTuning.PerCoin;
        run.healthBarHolder = panels.HealthBarHolder;
        run.healthBarFillImage = panels.HealthBarFill;
        run.hitCountText = panels.HitCountText;
        run.closeCall = panels.CloseCall;
        run.brokenGlass = panels.BrokenGlass;
        run.beforeReasonText = panels.BeforeReasonText;
        run.afterReasonText = panels.AfterReasonText;
        run.failpanl = panels.LevelFailed;
        run.go_DistanceText = panels.DistanceText;
        run.go_CloseCallText = panels.CloseCallText;
        run.go_OverSpeedText = panels.OverSpeedText;
        run.go_CollectedCoinsText = panels.CollectedCoinsText;
        run.go_TotalText = panels.TotalText;
        run.go_TrippleRewardText = panels.TrippleRewardText;
        run.go_FinalTotalText = panels.FinalTotalText;
        run.go_SkipButton = panels.SkipButton;
        run.nextButton = panels.NextButton;
    }

    private static void Bind(GameManager run, RewardedAds rewards, RunEndPanels panels)
    {
        // The revive offer counts down whenever it shows.
        panels.ReviveShown.onEnabled.AddListener(panels.ReviveCountdown.EnableReviveCount);
        // One press per offer: the button stays pressed-out until the offer shows again.
        var accept = panels.ReviveAccept;
        panels.ReviveShown.onEnabled.AddListener(() => accept.Interactable = true);
        accept.OnClick.AddListener(rewards._Revive);
        accept.OnClick.AddListener(() => accept.Interactable = false);
        panels.ReviveSkip.OnClick.AddListener(run._SkipButton);

        panels.FailedRetry.OnClick.AddListener(run._Restart);
        panels.FailedMenu.OnClick.AddListener(run._MainMenu);
        panels.FailedSkip.OnClick.AddListener(run._SkipButton);

        // The triple reward is taken once; skipping declines it.
        var triple = panels.TripleReward;
        triple.OnClick.AddListener(rewards._2xReward);
        triple.OnClick.AddListener(run.DoubleReward);
        triple.OnClick.AddListener(() => triple.Interactable = false);
        panels.Skip.OnClick.AddListener(run._GOSkipButton);
        panels.Skip.OnClick.AddListener(() => triple.Interactable = false);
        panels.Restart.OnClick.AddListener(run._Restart);
        panels.MainMenu.OnClick.AddListener(run._MainMenu);
        panels.Next.OnClick.AddListener(run._Next);

        RunExitKeys.Bind(panels);
    }
}
