using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The run scene as the menu's demo shows it: every run panel and the HUD hidden, the menu's title over the sky
/// with a line that says how to get back, the pause on focus loss off (nobody is playing), and the autopilot at
/// the run's own buttons.
/// </summary>
public static class AttractRunBuilder
{
    public const string Caption = "DEMO  -  PRESS ANY KEY TO PLAY";

    public static void Build(PlayerCarBuilder.PlayerCar car, GameManager run)
    {
        var canvases = GameObject.FindObjectsOfType<Canvas>(includeInactive: true);
        for (var i = 0; i < canvases.Count; i++) canvases[i].Enabled = false;
        if (run.GetComponent<PauseOnFocusLoss>() is { } focusPause) focusPause.Enabled = false;
        if (run.GetComponent<PauseHotkeys>() is { } hotkeys) hotkeys.Enabled = false;

        var canvas = UiFactory.Canvas("Demo Caption", 30);
        // Over the sky, where the menu has its title: the road ahead and the car stay clear.
        var plate = UiFactory.Panel("Demo Plate", canvas.Transform, UiFactory.TopCentre, new Vector2(0f, -12f), new Vector2(560f, 116f)).Transform;
        UiFactory.Label("Title", plate, UiFactory.TopCentre, new Vector2(0f, -6f), new Vector2(520f, 60f), MainPanelBuilder.Title, 44, UiPalette.Text, bold: true);
        UiFactory.Fill(UiFactory.Pinned("Title Underline", plate, UiFactory.TopCentre, new Vector2(0f, -66f), new Vector2(140f, 5f)), UiPalette.Accent, 2.5f);
        UiFactory.Label("Demo Line", plate, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(520f, 34f), Caption, 22, UiPalette.SecondaryText);

        var driver = new GameObject("Demo Driver").AddComponent<AttractRun>();
        driver.input = car.Input;
        driver.pilot = new Autopilot(RoadLayout.LaneCentres, RoadLayout.LaneWidth);
    }
}
