using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The run's interface on the 1280×720 layout: the HUD (distance top left, score top centre, pause and camera
/// top right, speed bottom centre, steering bottom left, brakes, NOS and the NOS gauge bottom right), the
/// countdown, the pause menu, the loading displays, and the panels the crash and result screens fill.
/// </summary>
public static class RunHudBuilder
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 BottomLeft = new(0f, 0f);
    private static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>Sizes of the on-screen buttons at full size (canvas units).</summary>
    public const float SteerSize = 132f;
    public const float PedalSize = 104f;
    public const float ClusterGap = 12f;

    /// <summary>Height of the score's box at the designed text size, and the step from the pause to the camera button.</summary>
    public const float ScoreHeight = 100f;
    public const float IconStep = 88f;

    /// <summary>How far down the mode's widgets under the score reach at the designed size (the objective with its progress bar).</summary>
    public const float BandBottom = 280f;

    public const string LevelDescriptionPlaceholder = BriefingPanelBuilder.Placeholder;

    public static RunHud Build()
    {
        var canvas = UiFactory.Canvas("Run Canvas", sortingOrder: 10);
        var root = canvas.Transform;

        // Mode objects: the time trial and challenge displays hang here when those rules arrive.
        var timeTrial = Holder("Time Trial", root);
        var challenges = Holder("Challenges", root);
        var levelListRun = Holder("Level List Run", root);

        var gameplay = Panel("Gameplay", root);
        var g = gameplay.Transform;

        var distancePanel = UiFactory.Panel("Distance", g, TopLeft, new Vector2(24f, -24f), new Vector2(230f, 86f));
        UiFactory.Label("Caption", distancePanel.Transform, TopLeft, new Vector2(18f, -8f), new Vector2(200f, 26f), "DISTANCE", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var distanceText = UiFactory.Label("Value", distancePanel.Transform, TopLeft, new Vector2(18f, -36f), new Vector2(200f, 42f), "0.00 KM", 34, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);

        var scorePanel = UiFactory.Panel("Score", g, UiFactory.TopCentre, new Vector2(0f, -20f), new Vector2(300f, ScoreHeight));
        UiFactory.Label("Caption", scorePanel.Transform, UiFactory.TopCentre, new Vector2(0f, -8f), new Vector2(280f, 26f), "SCORE", 20, UiPalette.SecondaryText);
        var scoreText = UiFactory.Label("Value", scorePanel.Transform, UiFactory.TopCentre, new Vector2(0f, -34f), new Vector2(280f, 58f), "0", 48, UiPalette.Text, bold: true);

        var pauseButton = IconButton("Pause Button", g, TopRight, new Vector2(-24f, -24f), "pause", ControlHints.Keys(ControlAction.Pause));
        // With a larger text size the corners' boxes grow away from their corners; the camera button keeps its gap.
        var grow = UiGrowth.Factor;
        var cameraButton = IconButton("Camera Button", g, TopRight, new Vector2(-24f - IconStep * grow, -24f), "camera", ControlHints.Keys(ControlAction.Camera));
        UiGrowth.Grow(distancePanel, grow);
        UiGrowth.MarkLabels(scorePanel);
        UiGrowth.Grow(pauseButton, grow);
        UiGrowth.Grow(cameraButton, grow);
        // The score and the mode's band under it grow about the top centre as one, as far as they stay clear of the car.
        var bandGrowth = canvas.GameObject.AddComponent<HudBandGrowth>();
        bandGrowth.canvas = canvas;
        bandGrowth.score = scorePanel.GetComponent<RectTransform>();
        bandGrowth.growth = grow;
        bandGrowth.scoreBottom = 20f + ScoreHeight;
        bandGrowth.bandBottom = BandBottom;
        foreach (var band in new[] { timeTrial, challenges, levelListRun })
        {
            var rt = band.GetComponent<RectTransform>()!;
            rt.Pivot = UiFactory.TopCentre;
            bandGrowth.bands.Add(rt);
        }
        // Under a top banner the corners' controls step down below it; the road ahead stays free.
        BannerClearance.KeepClear(gameplay, distancePanel, scorePanel, pauseButton, cameraButton);

        // Low and compact: in the chase view the car's wheels stand just above it.
        var speedPanel = UiFactory.Panel("Speed", g, UiFactory.BottomCentre, new Vector2(0f, 6f), new Vector2(250f, 58f));
        var speedText = UiFactory.Label("Value", speedPanel.Transform, UiFactory.Centre, new Vector2(0f, 1f), new Vector2(240f, 54f), "0KM/H", 40, UiPalette.Text, bold: true);
        // Its scale is the presenter's: it grows with the text size only as far as the room under the car allows.
        UiGrowth.MarkLabels(speedPanel);

        var captions = new List<GameObject>(2);
        var steerCluster = Cluster("Steer Controls", g, BottomLeft, new Vector2(20f, 20f), new Vector2(2f * SteerSize + ClusterGap, SteerSize));
        var steer = new Vector2(SteerSize, SteerSize);
        var left = HoldButtonFactory.Build("Steer Left", steerCluster.Transform, BottomLeft, Vector2.Zero, steer, "arrow-left", UiPalette.Text, HudPalette.SteerFace, ControlHints.Keys(ControlAction.SteerLeft));
        var right = HoldButtonFactory.Build("Steer Right", steerCluster.Transform, BottomLeft, new Vector2(SteerSize + ClusterGap, 0f), steer, "arrow-right", UiPalette.Text, HudPalette.SteerFace, ControlHints.Keys(ControlAction.SteerRight));

        var pedalCluster = Cluster("Pedal Controls", g, BottomRight, new Vector2(-20f, 20f), new Vector2(2f * PedalSize + ClusterGap, 2f * PedalSize + ClusterGap));
        var pedal = new Vector2(PedalSize, PedalSize);
        var p = pedalCluster.Transform;
        var step = PedalSize + ClusterGap;
        var brake = HoldButtonFactory.Build("Brake", p, BottomRight, Vector2.Zero, pedal, "brake", HudPalette.Brake, HudPalette.BrakeFace, ControlHints.Keys(ControlAction.Brake));
        var brake2 = HoldButtonFactory.Build("Brake 2", p, BottomRight, new Vector2(-step, 0f), pedal, "brake", HudPalette.Brake, HudPalette.BrakeFace, ControlHints.Pad(ControlAction.Brake, "LT"));
        var nos = HoldButtonFactory.Build("NOS", p, BottomRight, new Vector2(0f, step), pedal, "flame", UiPalette.Accent, HudPalette.NosFace, ControlHints.Keys(ControlAction.Nos));
        var nos2 = HoldButtonFactory.Build("NOS 2", p, BottomRight, new Vector2(-step, step), pedal, "flame", UiPalette.Accent, HudPalette.NosFace, ControlHints.Pad(ControlAction.Nos, "RT"));
        captions.Add(brake2.Transform.Find("Key")!.GameObject);
        captions.Add(nos2.Transform.Find("Key")!.GameObject);
        var gauge = BuildGauge(g);

        var controls = gameplay.AddComponent<TouchControlsPresenter>();
        controls.canvas = canvas;
        controls.steerCluster = steerCluster;
        controls.pedalCluster = pedalCluster;
        controls.steerGroup = steerCluster.GameObject.GetComponent<CanvasGroup>();
        controls.pedalGroup = pedalCluster.GameObject.GetComponent<CanvasGroup>();
        controls.gauge = gauge.GetComponent<RectTransform>();
        controls.speedPanel = speedPanel.GetComponent<RectTransform>();
        controls.speedGrowth = grow;
        controls.gaugeLabel = gauge.burningLabel!.GetComponent<RectTransform>();
        controls.nosGauge = gauge;
        controls.gamepadCaptions.AddRange(captions);
        foreach (var key in new[] { left, right, brake, nos }) controls.keyCaptions.Add(key.Transform.Find("Key")!.GameObject);

        var resumeCounter = Panel("Resume Counter", root);
        var counterText = UiFactory.Label("Countdown", resumeCounter.Transform, UiFactory.Centre, new Vector2(0f, 40f), new Vector2(600f, 220f), "3", 180, UiPalette.Text, bold: true);
        // A dark rim: white figures alone wash out against the pale sky.
        counterText.OutlineWidth = 5f;
        counterText.OutlineColor = HudPalette.Outline;

        var pause = PauseMenuBuilder.Build(root);
        var loading = Panel("Loading", root);
        UiFactory.Fill(UiFactory.Stretched("Backdrop", loading.Transform), UiPalette.Backdrop);
        UiFactory.Label("Caption", loading.Transform, UiFactory.Centre, new Vector2(0f, 30f), new Vector2(600f, 60f), "LOADING", 40, UiPalette.Text, bold: true);
        var percentage = UiFactory.Label("Percentage", loading.Transform, UiFactory.Centre, new Vector2(0f, -30f), new Vector2(600f, 40f), "0%", 28, UiPalette.Accent, bold: true);

        var revive = Panel("Revive", root);
        var crashed = Panel("Crashed", root);
        var gameOver = Panel("Game Over", root);

        var overlay = Holder("Loading Overlay", root);
        var overlayRt = overlay.GetComponent<RectTransform>()!;
        // It catches the pointer, so nothing behind it (a second press of the revive button) is pressed meanwhile.
        UiFactory.Fill(UiFactory.Stretched("Backdrop", overlayRt.Transform), UiPalette.Backdrop).RaycastTarget = true;
        UiFactory.Label("Caption", overlayRt.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(700f, 60f), "LOADING", 36, UiPalette.Text, bold: true);

        var (description, descriptionText, ok) = BriefingPanelBuilder.Build(root);

        return new RunHud
        {
            Canvas = canvas,
            Gameplay = gameplay,
            Pause = pause.Panel,
            Revive = revive,
            Crashed = crashed,
            GameOver = gameOver,
            ResumeCounter = resumeCounter,
            Loading = loading,
            LoadingOverlay = overlay,
            LevelDescription = description,
            LevelDescriptionOk = ok,
            LevelDescriptionText = descriptionText,
            TimeTrial = timeTrial,
            Challenges = challenges,
            LevelListRun = levelListRun,
            ResumeCounterText = counterText,
            SpeedText = speedText,
            DistanceText = distanceText,
            ScoreText = scoreText,
            PercentageText = percentage,
            PauseButton = pauseButton,
            CameraButton = cameraButton,
            ResumeButton = pause.Resume,
            RestartButton = pause.Restart,
            MainMenuButton = pause.MainMenu,
            MusicSlider = pause.Music,
            SfxSlider = pause.Sfx,
            Left = left,
            Right = right,
            Nos = nos,
            Nos2 = nos2,
            Brake = brake,
            Brake2 = brake2,
            NosGauge = gauge,
            Controls = controls,
        };
    }

    /// <summary>Binds the keyboard and gamepad to the HUD as the player's controls say (read when the run is built).</summary>
    public static void BindKeys(RunHud hud)
    {
        HoldButtonFactory.BindKeys(hud.Nos, ControlAction.Nos);
        HoldButtonFactory.BindButton(hud.Nos2, Controls.PadButton(ControlAction.Nos));
        HoldButtonFactory.BindKeys(hud.Brake, ControlAction.Brake);
        HoldButtonFactory.BindButton(hud.Brake2, Controls.PadButton(ControlAction.Brake));
        Controls.BindUi(ControlAction.Camera, hud.CameraButton);
        Controls.BindUi(ControlAction.Confirm, hud.LevelDescriptionOk);
    }

    /// <summary>A panel that fills the screen and starts hidden: the run controller shows one at a time.</summary>
    private static GameObject Panel(string name, Transform parent)
    {
        var panel = UiFactory.Stretched(name, parent).GameObject;
        panel.SetActive(false);
        return panel;
    }

    private static GameObject Holder(string name, Transform parent) => Panel(name, parent);

    /// <summary>A group of buttons pinned to a corner, scaled and faded as one about that corner.</summary>
    private static RectTransform Cluster(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = UiFactory.Pinned(name, parent, anchor, position, size);
        rt.GameObject.AddComponent<CanvasGroup>();
        return rt;
    }

    private static Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, string icon, string keyHint)
    {
        var rt = UiFactory.Pinned(name, parent, anchor, position, new Vector2(76f, 76f));
        var background = UiFactory.Fill(rt, UiPalette.PanelBackground, UiPalette.PanelCornerRadius);
        background.RaycastTarget = true;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var iconRt = UiFactory.Stretched("Icon", rt.Transform, 20f);
        iconRt.AnchoredPosition = new Vector2(0f, 6f);
        var image = UiFactory.Fill(iconRt, UiPalette.Text);
        image.Sprite = icon;
        image.PreserveAspect = true;
        UiFactory.Label("Key", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 2f), new Vector2(76f, 22f), keyHint, 20, HudPalette.KeyHint);
        return button;
    }

    /// <summary>A tall bar beside the NOS buttons, filled by the reserve.</summary>
    private static NosGauge BuildGauge(Transform parent)
    {
        var frame = UiFactory.Pinned("NOS Gauge", parent, BottomRight, new Vector2(-20f - 2f * PedalSize - 2f * ClusterGap, 20f), new Vector2(40f, 2f * PedalSize + ClusterGap));
        UiFactory.Fill(frame, UiPalette.PanelBackground, 10f);
        var track = UiFactory.Stretched("Track", frame.Transform, 6f);
        track.SizeDelta = new Vector2(-12f, -44f);
        track.AnchoredPosition = new Vector2(0f, -13f);
        UiFactory.Fill(track, HudPalette.GaugeTrack, 6f);
        var fill = UiFactory.Fill(UiFactory.Stretched("Fill", track.Transform), UiPalette.Accent, 6f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = 0;
        fill.FillAmount = 1f;
        var icon = UiFactory.Fill(UiFactory.Pinned("Icon", frame.Transform, UiFactory.TopCentre, new Vector2(0f, -4f), new Vector2(28f, 28f)), UiPalette.Accent);
        icon.Sprite = "flame";
        icon.PreserveAspect = true;

        // Once lit, NOS burns the whole tank: the gauge says so in words as well as in colour.
        // Over the gauge and the buttons beside it, reaching away from the road (towards the window's edge).
        var burning = UiFactory.Label("Burning", frame.Transform, new Vector2(0f, 1f), new Vector2(44f, 34f), new Vector2(110f, 30f), "BURNING", 20,
            UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        burning.OutlineWidth = 2f;
        burning.OutlineColor = HudPalette.Outline;
        burning.GameObject.SetActive(false);

        var gauge = frame.GameObject.AddComponent<NosGauge>();
        gauge.burningLabel = burning.GameObject;
        gauge.fill = fill;
        gauge.icon = icon;
        gauge.fullColor = UiPalette.Accent;
        gauge.burningColor = Color.White;
        gauge.emptyColor = HudPalette.GaugeLow;
        return gauge;
    }
}
