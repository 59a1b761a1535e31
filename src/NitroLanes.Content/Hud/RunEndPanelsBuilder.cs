/*
 * Creates the damage display, close-call notice, crash notice, revive offer, level-failed card and
 * result screen under the panels of an existing RunHud. One helper builds each piece and returns
 * the controls that change later; ResultScreen runs last and gathers them all into a RunEndPanels.
 * Button handlers and the run's figures are left to the receiver of that record, so the texts set
 * here are only starting values. Pieces that appear on an event are created once and switched off,
 * to be activated when needed.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Fills the run's end panels on the 1280×720 layout: the health bar and the close-call notice on the HUD, the
/// crash notice over cracked glass, the revive offer with its 4-3-2-1 countdown, the level-failed card and the
/// result screen (the run's figures, the total, the triple reward and the way out).
/// </summary>
public static class RunEndPanelsBuilder
{
    /// <summary>
    /// Goes into the delay of the notice's DisableAfterTime, in seconds.
    /// </summary>
    public const float CloseCallSeconds = 1.1f;

    /// <summary>Width at each side of the result card taken by the bests' card (its 12-unit margin and 264 width).</summary>
    public const float ResultSideReserve = 276f;
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>
    /// The HUD's own panels must exist already, since the pieces are added as their children. The
    /// level-failed card has no panel there, so it gets one of its own directly on the canvas.
    /// </summary>
    public static RunEndPanels Build(RunHud hud)
    {
        var (holder, fill, hits) = HealthBar(hud.Gameplay.Transform);
        var closeCall = CloseCallNotice(hud.Gameplay.Transform);
        var (glass, before) = CrashNotice(hud.Crashed.Transform);
        var (countdown, shown, accept, skip) = ReviveOffer(hud.Revive.Transform);
        var failed = LevelFailedCard(hud.Canvas.Transform);
        return ResultScreen(hud.GameOver.Transform, holder, fill, hits, closeCall, glass, before, countdown, shown, accept, skip, failed);
    }

    /// <summary>
    /// Returns the holder apart from the fill and the count, because the whole bar starts hidden
    /// and is shown by activating the holder.
    /// </summary>
    private static (GameObject Holder, Image Fill, Text Hits) HealthBar(Transform gameplay)
    {
        // Under the distance (and the frame-rate readout): the band under the score holds the mode displays.
        // The distance box above grows with the text size: the bar keeps under it and grows as much.
        var grow = UiGrowth.Factor;
        // At a growth factor of 1 the offset is -150; at 1.5 it is -150 - 86 * 0.5 = -193, which
        // makes room for the taller box above.
        var panel = UiFactory.Panel("Health Bar", gameplay, new Vector2(0f, 1f), new Vector2(24f, -150f - 86f * (grow - 1f)), new Vector2(300f, 64f));
        var holder = panel.GameObject;
        var heart = UiFactory.Fill(UiFactory.Pinned("Icon", panel.Transform, Left, new Vector2(14f, 8f), new Vector2(26f, 26f)), UiPalette.Danger);
        heart.Sprite = "heart";
        heart.PreserveAspect = true;
        var fill = UiFactory.ProgressBar("Bar", panel.Transform, Left, new Vector2(50f, 8f), new Vector2(234f, 16f), UiPalette.Danger);
        // Starts full, matching the hit count of 0 below.
        fill.FillAmount = 1f;
        var hits = UiFactory.Label("Hit Count", panel.Transform, UiFactory.BottomCentre, new Vector2(18f, 4f), new Vector2(260f, 24f),
            CachedLabels.HitCount(0), 20, UiPalette.SecondaryText);
        // Grown as a whole once its children are in place, so the sizes above are all written for
        // a factor of 1.
        UiGrowth.Grow(panel, grow);
        holder.SetActive(false);
        return (holder, fill, hits);
    }

    private static GameObject CloseCallNotice(Transform gameplay)
    {
        // In the upper third, under the pause and camera buttons: seen at a glance, clear of the traffic ahead and
        // of the band under the score that the mode displays (clock, objective, progress) use.
        // The buttons above grow with the text size: the notice keeps under them.
        var below = -112f - 76f * (UiGrowth.Factor - 1f);
        // Pinned to the top right corner. With a factor of 1.5 the offset becomes -112 - 76 * 0.5
        // = -150.
        var rt = UiFactory.Pinned("Close Call", gameplay, new Vector2(1f, 1f), new Vector2(-24f, below), new Vector2(300f, 40f));
        // On a dark pill: the accent cyan alone is lost against a bright sky.
        UiFactory.Fill(rt, UiPalette.PanelBackground, UiPalette.PanelCornerRadius);
        UiFactory.Label("Caption", rt.Transform, Left, new Vector2(16f, 0f), new Vector2(200f, 38f), "CLOSE CALL", 28, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        UiFactory.Label("Points", rt.Transform, Right, new Vector2(-16f, 0f), new Vector2(80f, 38f), "+100", 26, UiPalette.Text, TextAnchor.MiddleRight, bold: true);
        rt.GameObject.AddComponent<PopIn>();
        // The notice carries its own timer, so whoever activates it does not have to hide it
        // again.
        rt.GameObject.AddComponent<DisableAfterTime>().delay = CloseCallSeconds;
        rt.GameObject.SetActive(false);
        return rt.GameObject;
    }

    /// <summary>
    /// The glass and the band are siblings under the crash panel. The glass object is returned by
    /// itself so that it can be switched without touching the reason text.
    /// </summary>
    private static (GameObject Glass, Text Reason) CrashNotice(Transform crashed)
    {
        // Created before the band so that the band and its text are drawn over the cracks.
        var glass = UiFactory.Stretched("Broken Glass", crashed).GameObject;
        Crack(glass.Transform, new Vector2(0f, 1f), new Vector2(-40f, 60f), 560f);
        Crack(glass.Transform, new Vector2(1f, 0f), new Vector2(70f, -50f), 460f);
        Crack(glass.Transform, new Vector2(1f, 1f), new Vector2(90f, 110f), 300f);

        // As wide as the 1280 layout, so the dark strip runs from side to side behind the reason.
        var band = UiFactory.Pinned("Band", crashed, UiFactory.Centre, new Vector2(0f, 40f), new Vector2(1280f, 190f));
        UiFactory.Fill(band, UiPalette.PanelBackground);
        var reason = UiFactory.Label("Reason", band.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(1100f, 120f),
            GameManager.Wrecked, 96, SafeColours.Danger, bold: true);
        reason.GameObject.AddComponent<PopIn>().startScale = 1.8f;
        return (glass, reason);
    }

    /// <summary>
    /// Adds one square crack image, pushed partly past the given corner or edge by its offset. It
    /// is decoration, so it does not catch the pointer.
    /// </summary>
    private static void Crack(Transform parent, Vector2 anchor, Vector2 offset, float size)
    {
        var image = UiFactory.Fill(UiFactory.Pinned("Crack", parent, anchor, offset, new Vector2(size, size)), Color.White.WithAlpha(0.55f));
        image.Sprite = "cracks";
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    private static (Revive Countdown, OnEnableEvent Shown, Button Accept, Button Skip) ReviveOffer(Transform revive)
    {
        // The dim layer catches the pointer across the whole panel, so a press beside the card
        // does not reach controls underneath.
        UiFactory.Fill(UiFactory.Stretched("Dim", revive), HudPalette.Dim).RaycastTarget = true;
        var card = UiFactory.Panel("Card", revive, UiFactory.Centre, Vector2.Zero, new Vector2(560f, 460f));
        var c = card.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -26f), new Vector2(500f, 52f), "CONTINUE?", 44, UiPalette.Text, bold: true);
        UiFactory.Label("Subtitle", c, UiFactory.TopCentre, new Vector2(0f, -80f), new Vector2(500f, 30f), "Revive with a full health bar and keep your run",
            20, UiPalette.SecondaryText);
        var ring = UiFactory.Fill(UiFactory.Pinned("Ring", c, UiFactory.Centre, new Vector2(0f, 30f), new Vector2(150f, 150f)), UiPalette.Accent);
        ring.Sprite = "ring";
        // Shares the ring's offset and size, so the number stays in its middle; move both
        // together. The 4 is the first step of the countdown.
        var number = UiFactory.Label("Countdown", c, UiFactory.Centre, new Vector2(0f, 30f), new Vector2(150f, 150f), "4", 96, UiPalette.Text, bold: true);

        var accept = UiFactory.Button("Revive", c, UiFactory.BottomCentre, new Vector2(0f, 104f), new Vector2(380f, 70f), "REVIVE");
        Icon(accept.Transform, "video", UiPalette.DarkText);
        var skip = UiFactory.Button("Skip", c, UiFactory.BottomCentre, new Vector2(0f, 28f), new Vector2(380f, 56f), "NO THANKS", primary: false);

        GrowToFit.On(card, UiGrowth.Factor);
        // The countdown and the enable event both sit on the revive panel itself, not on the card,
        // so they follow the panel being switched on and off.
        var countdown = revive.GameObject.AddComponent<Revive>();
        countdown._text = number;
        var shown = revive.GameObject.AddComponent<OnEnableEvent>();
        return (countdown, shown, accept, skip);
    }

    /// <summary>
    /// Builds the panel and its card on the canvas and returns the panel, to be shown, with the
    /// three buttons, to be wired.
    /// </summary>
    private static (GameObject Panel, Button Retry, Button Menu, Button Skip) LevelFailedCard(Transform root)
    {
        var panel = UiFactory.Stretched("Level Failed", root).GameObject;
        var p = panel.Transform;
        UiFactory.Fill(UiFactory.Stretched("Dim", p), HudPalette.Dim).RaycastTarget = true;
        var card = UiFactory.Panel("Card", p, UiFactory.Centre, Vector2.Zero, new Vector2(560f, 420f));
        var c = card.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -30f), new Vector2(500f, 60f), GameManager.LevelFailed, 48, SafeColours.Danger, bold: true);
        UiFactory.Label("Subtitle", c, UiFactory.TopCentre, new Vector2(0f, -92f), new Vector2(500f, 30f), "The objective was not met", 22, UiPalette.SecondaryText);
        // The buttons are stacked with gaps of 16: -150 - 64 - 16 = -230, then -230 - 60 - 16 =
        // -306. The last one ends at -366, which leaves 54 of the card's 420 below it.
        var retry = UiFactory.Button("Retry", c, UiFactory.TopCentre, new Vector2(0f, -150f), new Vector2(400f, 64f), "RETRY");
        Icon(retry.Transform, "restart", UiPalette.DarkText);
        var menu = UiFactory.Button("Main Menu", c, UiFactory.TopCentre, new Vector2(0f, -230f), new Vector2(400f, 60f), "MAIN MENU", primary: false);
        var skip = UiFactory.Button("Skip", c, UiFactory.TopCentre, new Vector2(0f, -306f), new Vector2(400f, 60f), "SKIP", primary: false);
        GrowToFit.On(card, UiGrowth.Factor);
        panel.SetActive(false);
        return (panel, retry, menu, skip);
    }

    /// <summary>
    /// Only the result card is built here; the other arguments are passed straight into the record.
    /// Several share a type, such as holder, closeCall and glass, so a swapped pair would compile
    /// and wire the wrong control.
    /// </summary>
    private static RunEndPanels ResultScreen(Transform gameover, GameObject holder, Image fill, Text hits, GameObject closeCall, GameObject glass,
        Text before, Revive countdown, OnEnableEvent shown, Button accept, Button reviveSkip, (GameObject Panel, Button Retry, Button Menu, Button Skip) failed)
    {
        // The world is not drawn behind the result screen: it stands on its own backdrop.
        UiFactory.Fill(UiFactory.Stretched("Backdrop", gameover), UiPalette.Backdrop).RaycastTarget = true;
        // On the 1280 layout a width of 720 leaves 280 at each side, just over the 276 of
        // ResultSideReserve. A card more than 8 units wider would cut into the space of its
        // neighbours.
        var card = UiFactory.Panel("Card", gameover, UiFactory.Centre, new Vector2(0f, 10f), new Vector2(720f, 640f));
        var c = card.Transform;
        var reason = UiFactory.Label("Reason", c, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(660f, 56f), GameManager.Wrecked, 44, UiPalette.Text, bold: true);
        UiFactory.Label("Caption", c, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(660f, 28f), "RUN RESULTS", 20, UiPalette.SecondaryText);

        var distance = Row(c, 0, "distance", "DISTANCE", "KM");
        var closeCalls = Row(c, 1, "check", "CLOSE CALLS", "");
        var overSpeed = Row(c, 2, "gauge", "HIGH SPEED", "S");
        var coins = Row(c, 3, "coin", "COINS", "");
        // The rule lies between row 3, which starts at -286, and the total in row 4, which starts
        // at -340. A further row would need the rule and the reward band moved down.
        UiFactory.Fill(UiFactory.Pinned("Rule", c, UiFactory.TopCentre, new Vector2(0f, -332f), new Vector2(600f, 2f)), UiPalette.Track);
        var total = Row(c, 4, "coin", "TOTAL", "", UiPalette.Accent, 38);

        // The reward band: what the run earned on the left, the offer to triple it on the right, on one line.
        var earned = UiFactory.Pinned("Earned", c, UiFactory.TopCentre, new Vector2(-160f, -412f), new Vector2(260f, 80f));
        UiFactory.Label("Caption", earned.Transform, Left, new Vector2(0f, 20f), new Vector2(240f, 28f), "YOU EARN", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var coin = UiFactory.Fill(UiFactory.Pinned("Coin", earned.Transform, Left, new Vector2(0f, -14f), new Vector2(30f, 30f)), PickupPalette.CoinGold);
        coin.Sprite = "coin";
        var final = UiFactory.Label("Amount", earned.Transform, Left, new Vector2(40f, -14f), new Vector2(220f, 40f), "0", 34, SafeColours.Positive,
            TextAnchor.MiddleLeft, bold: true);

        // Made without a caption, because the amount is a label of its own that changes with the
        // run. That label is shifted 16 to the right to balance the icon on the left.
        var triple = UiFactory.Button("Triple Reward", c, UiFactory.TopCentre, new Vector2(150f, -412f), new Vector2(300f, 72f), "");
        Icon(triple.Transform, "video", UiPalette.DarkText);
        var tripleText = UiFactory.Label("Amount", triple.Transform, UiFactory.Centre, new Vector2(16f, 0f), new Vector2(240f, 60f), "0", 30,
            UiPalette.DarkText, bold: true);
        UiFactory.Label("Hint", c, UiFactory.TopCentre, new Vector2(150f, -488f), new Vector2(300f, 24f), "WATCH AN AD: ×3", 20, UiPalette.SecondaryText);
        // Declines the offer and keeps the amount on the left: it says so rather than a bare "SKIP".
        var skip = UiFactory.Button("Skip", c, UiFactory.TopCentre, new Vector2(-160f, -490f), new Vector2(260f, 44f), "KEEP ×1", primary: false);
        // Hidden at first; it is returned both as an object to show and as a button to wire.
        skip.GameObject.SetActive(false);

        var row = UiFactory.Pinned("Buttons", c, UiFactory.BottomCentre, new Vector2(0f, 28f), new Vector2(660f, 64f));
        // With two buttons the row needs 220 + 20 + 220 = 460 units; with NEXT shown it needs 460
        // + 20 + 180 = 660, exactly its width. A wider button or a larger spacing would no longer
        // fit.
        row.GameObject.AddComponent<CentredRow>().spacing = 20f;
        var restart = UiFactory.Button("Restart", row.Transform, UiFactory.Centre, new Vector2(-120f, 0f), new Vector2(220f, 64f), "RESTART");
        var menu = UiFactory.Button("Main Menu", row.Transform, UiFactory.Centre, new Vector2(120f, 0f), new Vector2(220f, 64f), "MENU", primary: false);
        // The offset of 260 does not by itself clear the menu button: NEXT would begin at 260 - 90
        // = 170 while MENU ends at 120 + 110 = 230. The three rely on CentredRow for their final
        // places.
        var next = UiFactory.Button("Next", row.Transform, UiFactory.Centre, new Vector2(260f, 0f), new Vector2(180f, 64f), "NEXT");
        next.GameObject.SetActive(false);

        // The bests' card and the run chart stand beside it: it grows only into the room between them.
        GrowToFit.On(card, UiGrowth.Factor, sideReserve: ResultSideReserve);

        // ReviveSkip, FailedSkip and Skip are three different buttons: they decline the revive,
        // leave the failed level and keep the single reward.
        return new RunEndPanels
        {
            HealthBarHolder = holder,
            HealthBarFill = fill,
            HitCountText = hits,
            CloseCall = closeCall,
            BrokenGlass = glass,
            BeforeReasonText = before,
            ReviveCountdown = countdown,
            ReviveShown = shown,
            ReviveAccept = accept,
            ReviveSkip = reviveSkip,
            LevelFailed = failed.Panel,
            FailedRetry = failed.Retry,
            FailedMenu = failed.Menu,
            FailedSkip = failed.Skip,
            AfterReasonText = reason,
            DistanceText = distance,
            CloseCallText = closeCalls,
            OverSpeedText = overSpeed,
            CollectedCoinsText = coins,
            TotalText = total,
            TrippleRewardText = tripleText,
            FinalTotalText = final,
            TripleReward = triple,
            SkipButton = skip.GameObject,
            Skip = skip,
            Restart = restart,
            MainMenu = menu,
            NextButton = next.GameObject,
            Next = next,
        };
    }

    /// <summary>One figure of the result screen: icon, caption on the left, the value (and its unit) on the right.</summary>
    private static Text Row(Transform card, int index, string icon, string caption, string unit, Color? valueColor = null, int valueSize = 32)
    {
        // Rows are 54 apart and 48 high, which leaves 6 between them: index 0 sits at -124, index
        // 3 at -124 - 162 = -286 and index 4 at -340.
        var row = UiFactory.Pinned(caption, card, UiFactory.TopCentre, new Vector2(0f, -124f - index * 54f), new Vector2(600f, 48f));
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", row.Transform, Left, new Vector2(0f, 0f), new Vector2(30f, 30f)), UiPalette.SecondaryText);
        // The distance row is drawn with the flag sprite; any other icon name is used as it is.
        image.Sprite = icon == "distance" ? "flag" : icon;
        image.PreserveAspect = true;
        UiFactory.Label("Caption", row.Transform, Left, new Vector2(44f, 0f), new Vector2(300f, 40f), caption, 24, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        // An empty unit reserves no width and gets no label. The value then ends 8 units from the
        // right edge, against 56 + 8 = 64 with a unit such as KM.
        var unitWidth = unit.Length > 0 ? 56f : 0f;
        if (unit.Length > 0)
            UiFactory.Label("Unit", row.Transform, Right, new Vector2(0f, 0f), new Vector2(unitWidth, 40f), unit, 22, UiPalette.SecondaryText, TextAnchor.MiddleRight);
        // The value is the only part of the row that changes later, so it alone is returned.
        // Without a given colour it takes the normal text colour.
        return UiFactory.Label("Value", row.Transform, Right, new Vector2(-unitWidth - 8f, 0f), new Vector2(260f, 44f), "0", valueSize,
            valueColor ?? UiPalette.Text, TextAnchor.MiddleRight, bold: true);
    }

    /// <summary>
    /// Puts an icon at 22 to 54 units from the button's left edge. It does not catch the pointer,
    /// so a press on it still lands on the button.
    /// </summary>
    private static void Icon(Transform button, string sprite, Color color)
    {
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", button, Left, new Vector2(22f, 0f), new Vector2(32f, 32f)), color);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }
}
