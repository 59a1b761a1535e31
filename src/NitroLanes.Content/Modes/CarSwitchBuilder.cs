using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// A checkpoint's car change, shown: the new body dissolves in (the chase camera swings to the side meanwhile)
/// and "CHECKPOINT" pops up beside the clock.
/// </summary>
public static class CarSwitchBuilder
{
    public const string CheckpointText = "CHECKPOINT";
    public const float NoticeSeconds = 1.6f;
    public static readonly Vector2 NoticeSize = new(250f, 80f);

    public static void Build(PlayerCarBuilder.PlayerCar car, Transform gameplayHud)
    {
        var bodies = car.Controller.playerFxes;
        if (bodies.Count == 0) return;
        var paint = bodies[0].Transform.Find(CarBodyFactory.BodyName)?.GetComponent<MeshRenderer>()?.SharedMaterial;

        var effect = new GameObject("Car Switch");
        effect.Transform.SetParent(car.Root.Transform, false);
        effect.SetActive(false);
        var dissolve = effect.AddComponent<DissolveOverTime>();
        dissolve._material = paint;
        // Whole, as a paint with no cut-off is drawn: the first dissolve of a run then sets a value the paint
        // already has instead of adding one mid-run.
        paint?.SetFloat(DissolveOverTime.CutoffProperty, 0f);

        var notice = Notice(gameplayHud);
        for (var i = 0; i < bodies.Count; i++)
        {
            // A body is switched on at the start too; only a change during the run is shown.
            var shown = bodies[i].GameObject.AddComponent<OnEnableEvent>();
            shown.onEnabled.AddListener(() =>
            {
                if (GameManager.Instance is not { IsDestroyed: false, gameStarted: true } || !GameModes.HasCheckpoints(GameModes.Current)) return;
                effect.SetActive(true);
                notice.SetActive(true);
            });
        }
    }

    private static GameObject Notice(Transform gameplayHud)
    {
        // Beside the clock, over the sky: the side view of the car change fills the middle of the screen.
        // The clock's band grows with the text size about the top centre: the notice keeps beside it.
        var grow = UiGrowth.Factor;
        var x = TimeTrialHudBuilder.ClockSize.X * 0.5f * grow + 16f + NoticeSize.X * 0.5f;
        var rt = UiFactory.Pinned("Checkpoint Notice", gameplayHud, UiFactory.TopCentre, new Vector2(x, TimeTrialHudBuilder.ClockPosition.Y * grow), NoticeSize);
        UiFactory.Fill(rt, UiPalette.PanelBackground, UiPalette.PanelCornerRadius);
        UiFactory.Label("Caption", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -6f), new Vector2(NoticeSize.X, 40f), CheckpointText, 32, UiPalette.Accent, bold: true);
        UiFactory.Label("Detail", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 6f), new Vector2(NoticeSize.X, 28f), "NEW CAR, NEW TIME", 20, UiPalette.Text, bold: true);
        rt.GameObject.AddComponent<PopIn>();
        rt.GameObject.AddComponent<DisableAfterTime>().delay = NoticeSeconds;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }
}
