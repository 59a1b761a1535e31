/*
 * Builds the race's interface pieces as children of the run's canvas and hands back the references
 * needed to drive them. Build makes the place box itself, then calls BuildPause and BuildResult
 * and packs their parts into one RaceHud. The place box, the pause layer and the result layer are
 * all left inactive, so none of them shows until a holder of the RaceHud activates it. No click
 * handlers or key bindings are attached here, and the two place texts start at "1st" until the
 * caller writes to them.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The race's interface on the run canvas: the place label under the distance (shown while racing), the race
/// pause panel, and the result: the final place in large type, then either the podium card (trophy in the
/// place's colour) or the off-the-podium card, the 500-coin reward, and next, restart and main menu.
/// </summary>
public static class RaceHudBuilder
{
    /// <summary>
    /// Anchors at x 0, y 1, so an offset into the screen has a positive x and a negative y.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);

    public const string PodiumTitle = "PODIUM FINISH!";
    public const string OffPodiumTitle = "OFF THE PODIUM";
    /// <summary>
    /// Only a label: no coins are paid here, so a change to the amount paid has to be repeated in
    /// this text.
    /// </summary>
    public const string RewardText = "+500 COINS";

    /// <summary>
    /// carsInRace is printed after the slash as passed, so it has to count the player too: three
    /// rivals give "/ 4".
    /// </summary>
    public static RaceHud Build(RunHud hud, int carsInRace)
    {
        var root = hud.Canvas.Transform;

        // Under the distance box, which grows with the text size: it keeps under it and grows as much.
        var grow = UiGrowth.Factor;
        // The drop is 86 units for each whole step of growth above 1: a factor of 1 gives -122,
        // and 1.5 gives -122 - 43 = -165.
        var place = UiFactory.Panel("Race Position", root, TopLeft, new Vector2(24f, -122f - 86f * (grow - 1f)), new Vector2(230f, 110f));
        var p = place.Transform;
        UiFactory.Label("Caption", p, TopLeft, new Vector2(18f, -8f), new Vector2(200f, 26f), "POSITION", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var placeText = UiFactory.Label("Value", p, TopLeft, new Vector2(18f, -36f), new Vector2(120f, 64f), "1st", 52, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Label("Of", p, TopLeft, new Vector2(136f, -50f), new Vector2(80f, 44f), "/ " + CachedLabels.WholeNumber(carsInRace), 28, UiPalette.Text, TextAnchor.MiddleLeft);
        UiGrowth.Grow(place, grow);
        place.GameObject.SetActive(false);

        var (pauseCanvas, pausePanel, resume, restart, pauseMenu) = BuildPause(root);
        var result = BuildResult(root);
        // The arguments go by position and many neighbours share a type (canvas and panel, or the
        // three pause buttons), so swapping two would still compile and cross the controls.
        return new RaceHud(place.GameObject, placeText, pauseCanvas, pausePanel, resume, restart, pauseMenu,
            result.Result, result.FinalPlace, result.Panels, result.Medal, result.Next, result.Restart, result.Menu);
    }

    private static (GameObject Canvas, GameObject Panel, Button Resume, Button Restart, Button Menu) BuildPause(Transform root)
    {
        // The layer and the panel inside it are switched separately and both start inactive:
        // activating the layer alone shows just the dimming, and activating the panel alone shows
        // nothing.
        var canvas = UiFactory.Stretched("Race Pause", root).GameObject;
        canvas.SetActive(false);
        UiFactory.Fill(UiFactory.Stretched("Dim", canvas.Transform), HudPalette.Dim);
        var panel = UiFactory.Panel("Pause Panel", canvas.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(520f, 420f));
        var c = panel.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -24f), new Vector2(460f, 56f), "RACE PAUSED", 44, UiPalette.Text, bold: true);
        // Each offset steps down by the height of the button above plus 16: 64 + 16 takes -104 to
        // -184, then 60 + 16 takes it to -260.
        var resume = UiFactory.Button("Resume", c, UiFactory.TopCentre, new Vector2(0f, -104f), new Vector2(380f, 64f), "RESUME");
        var restart = UiFactory.Button("Restart", c, UiFactory.TopCentre, new Vector2(0f, -184f), new Vector2(380f, 60f), "RESTART RACE", primary: false);
        var menu = UiFactory.Button("Main Menu", c, UiFactory.TopCentre, new Vector2(0f, -260f), new Vector2(380f, 60f), "MAIN MENU", primary: false);
        UiFactory.Label("Hint", c, UiFactory.BottomCentre, new Vector2(0f, 18f), new Vector2(460f, 26f), ControlHints.PauseLine(restarts: true), 20, UiPalette.SecondaryText);
        GrowToFit.On(panel, UiGrowth.Factor);
        panel.GameObject.SetActive(false);
        return (canvas, panel.GameObject, resume, restart, menu);
    }

    /// <summary>
    /// Keeps the parts named on their way to Build, where Restart and Menu become ResultRestart and
    /// ResultMenu, apart from the pause panel's buttons.
    /// </summary>
    private sealed record ResultParts(GameObject Result, Text FinalPlace, GameObject[] Panels, Image Medal, Button Next, Button Restart, Button Menu);

    private static ResultParts BuildResult(Transform root)
    {
        var result = UiFactory.Stretched("Race Result", root).GameObject;
        result.SetActive(false);
        UiFactory.Fill(UiFactory.Stretched("Dim", result.Transform), HudPalette.Dim);
        var card = UiFactory.Panel("Card", result.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(640f, 600f));
        var c = card.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -20f), new Vector2(580f, 40f), "RACE FINISHED", 30, UiPalette.SecondaryText, bold: true);
        var finalPlace = UiFactory.Label("Place", c, UiFactory.TopCentre, new Vector2(0f, -60f), new Vector2(580f, 120f), "1st", 104, UiPalette.Text, bold: true);

        // The off-the-podium case stands as built; the podium card replaces all three of its parts.
        var offTitle = UiFactory.Label("Off Podium Title", c, UiFactory.TopCentre, new Vector2(0f, -190f), new Vector2(580f, 48f), OffPodiumTitle, 36, SafeColours.Danger, bold: true);
        // The number is fixed in the sentence, so it is true for fourth place only; a larger field
        // would need it worked out.
        var offText = UiFactory.Label("Off Podium Text", c, UiFactory.TopCentre, new Vector2(0f, -244f), new Vector2(580f, 34f), "Three rivals got there first.", 24, UiPalette.Text);
        var offHint = UiFactory.Label("Off Podium Hint", c, UiFactory.TopCentre, new Vector2(0f, -282f), new Vector2(580f, 30f), "Hold NOS on the straights and grab the canisters.", 20, UiPalette.SecondaryText);

        var podium = UiFactory.Pinned("Podium", c, UiFactory.TopCentre, new Vector2(0f, -186f), new Vector2(580f, 130f));
        var medal = UiFactory.Fill(UiFactory.Pinned("Trophy", podium.Transform, UiFactory.TopCentre, Vector2.Zero, new Vector2(72f, 72f)), Color.White);
        medal.Sprite = "trophy";
        medal.PreserveAspect = true;
        UiFactory.Label("Podium Title", podium.Transform, UiFactory.TopCentre, new Vector2(0f, -80f), new Vector2(580f, 48f), PodiumTitle, 36, SafeColours.Positive, bold: true);
        // The same Image also leaves through ResultParts as RaceHud.Medal, so both refer to one
        // trophy, white until something recolours it.
        podium.GameObject.AddComponent<PodiumMedal>().medal = medal;
        podium.GameObject.SetActive(false);

        // Hangs on the card and not in either outcome's group, so swapping the podium and
        // off-podium parts leaves it showing.
        var reward = UiFactory.Pinned("Reward", c, UiFactory.TopCentre, new Vector2(0f, -330f), new Vector2(300f, 48f));
        var coin = UiFactory.Fill(UiFactory.Pinned("Coin", reward.Transform, new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(40f, 40f)), Color.FromHex("#FFC93C"));
        coin.Sprite = "coin";
        // The x of 72 is the coin's offset of 20, its width of 40 and a gap of 12; the text then
        // ends at 292, inside the row's 300.
        UiFactory.Label("Amount", reward.Transform, new Vector2(0f, 0.5f), new Vector2(72f, 0f), new Vector2(220f, 44f), RewardText, 32, Color.FromHex("#FFC93C"), TextAnchor.MiddleLeft, bold: true);

        UiFactory.Label("Keys", c, UiFactory.TopCentre, new Vector2(0f, -384f), new Vector2(580f, 26f), "ENTER next race, R restart, M menu", 20, UiPalette.SecondaryText);
        var next = UiFactory.Button("Next", c, UiFactory.BottomCentre, new Vector2(0f, 112f), new Vector2(420f, 64f), "NEXT RACE");
        // The centres lie 216 apart, which leaves a gap of 12 between the 204-wide buttons and
        // makes the pair 216 + 204 = 420 wide, the same as the button above.
        var restart = UiFactory.Button("Restart", c, UiFactory.BottomCentre, new Vector2(-108f, 32f), new Vector2(204f, 60f), "RESTART", primary: false);
        var menu = UiFactory.Button("Main Menu", c, UiFactory.BottomCentre, new Vector2(108f, 32f), new Vector2(204f, 60f), "MENU", primary: false);

        // The bests' card stands at its left, as on the run's result screen.
        GrowToFit.On(card, UiGrowth.Factor, sideReserve: RunEndPanelsBuilder.ResultSideReserve);
        // Indices 0 to 2 are the off-podium parts, active as built, and index 3 is the inactive
        // podium group. Showing the podium means flipping all four, and code that picks by index
        // relies on this order.
        var panels = new[] { offTitle.GameObject, offText.GameObject, offHint.GameObject, podium.GameObject };
        return new ResultParts(result, finalPlace, panels, medal, next, restart, menu);
    }
}
