namespace NitroLanes.Game;

/// <summary>
/// Sizes the run's on-screen steer, brake and NOS buttons for the player at hand. They are for the mouse: once
/// the player drives with the keyboard or a gamepad they shrink to a discreet corner and fade, and they come back
/// as soon as the mouse moves. They also shrink to fit a narrow window, and in the high view (where the car in an
/// outer lane sits low and far to the side) they stay small enough to leave it clear. The NOS gauge keeps its
/// scales with the pedals, beside them. The trigger captions show only while a gamepad is connected.
/// </summary>
public sealed class TouchControlsPresenter : Behaviour
{
    /// <summary>Scale and opacity of the buttons while the keyboard or a gamepad drives.</summary>
    public const float DiscreetScale = 0.55f;
    public const float DiscreetAlpha = 0.4f;
    /// <summary>
    /// Largest scale in the high view: there the car in an outer lane sits low and near the side of the picture,
    /// and only a cluster this small stays below it.
    /// </summary>
    public const float TopViewScale = 0.4f;
    /// <summary>Seconds a change of size takes.</summary>
    public const float EaseSeconds = 0.2f;

    public Canvas? canvas;
    public RectTransform? steerCluster;
    public RectTransform? pedalCluster;
    public CanvasGroup? steerGroup;
    public CanvasGroup? pedalGroup;
    public RectTransform? gauge;
    /// <summary>The speed box at the bottom centre, kept below the car.</summary>
    public RectTransform? speedPanel;
    /// <summary>How much larger the speed box is wanted with the player's text size (it still keeps below the car).</summary>
    public float speedGrowth = 1f;
    /// <summary>Words on the gauge that keep their size however small the gauge is drawn.</summary>
    public RectTransform? gaugeLabel;
    public NosGauge? nosGauge;
    public CameraController? cameraController;
    public readonly List<GameObject> gamepadCaptions = new();
    /// <summary>The keyboard captions: shown only while the buttons are near full size (below it they would be too small to read).</summary>
    public readonly List<GameObject> keyCaptions = new();
    public const float CaptionScale = 0.9f;

    /// <summary>Room kept free between the clusters for the speed box, and the margins at the edges (canvas units).</summary>
    public float centreWidth = 280f;
    public float edgeMargin = 20f;
    public float gaugeGap = 12f;

    /// <summary>
    /// The chase view's car, as shares of the window height (the view's angle is fixed vertically, so a tall
    /// window shows the car wide): the width the clusters must leave free in the middle, with some air, and the
    /// room under the car's wheels that the speed box may take.
    /// </summary>
    public float carWidthShare = 0.40f;
    public float underCarShare = 0.1f;

    public bool MouseMode { get; private set; } = true;
    public float Scale { get; private set; } = 1f;
    public float Alpha { get; private set; } = 1f;

    private Vector2 _lastPointer;
    private bool _hasPointer;
    private bool _padCaptionsShown = true;
    private bool _keyCaptionsShown = true;

    protected override void Start()
    {
        _hasPointer = UiPointer.HasPosition;
        _lastPointer = UiPointer.Position;
        Scale = TargetScale();
        Alpha = MouseMode ? 1f : DiscreetAlpha;
        Apply();
        ShowCaptions();
    }

    protected override void Update()
    {
        FollowDevice();
        var step = EaseSeconds > 0f ? Time.UnscaledDeltaTime / EaseSeconds : 1f;
        Scale = Mathf.MoveTowards(Scale, TargetScale(), step);
        Alpha = Mathf.MoveTowards(Alpha, MouseMode ? 1f : DiscreetAlpha, step);
        Apply();
        ShowCaptions();
    }

    private void FollowDevice()
    {
        var pointer = UiPointer.Position;
        var moved = UiPointer.HasPosition && (!_hasPointer || pointer != _lastPointer);
        _hasPointer = UiPointer.HasPosition;
        _lastPointer = pointer;
        if (moved || UiPointer.IsPressed) MouseMode = true;
        else if (DrivesWithoutTheMouse()) MouseMode = false;
    }

    private void ShowCaptions()
    {
        var readable = Scale >= CaptionScale;
        var pad = readable && Input.GamepadConnected;
        if (pad != _padCaptionsShown)
        {
            _padCaptionsShown = pad;
            for (var i = 0; i < gamepadCaptions.Count; i++) gamepadCaptions[i].SetActive(pad);
        }
        if (readable != _keyCaptionsShown)
        {
            _keyCaptionsShown = readable;
            for (var i = 0; i < keyCaptions.Count; i++) keyCaptions[i].SetActive(readable);
        }
    }

    /// <summary>Steering, NOS or brake from the keys or a gamepad; other keys (a screenshot, the camera) say nothing.</summary>
    private static bool DrivesWithoutTheMouse() =>
        Input.GamepadUsed || Input.GetAxisRaw(Input.HorizontalAxis) != 0f || Input.GetAxisRaw(Input.VerticalAxis) != 0f
        || Controls.Held(ControlAction.Nos) || Controls.Held(ControlAction.Brake);

    private bool TopView => cameraController is { IsDestroyed: false } cam && cam.cameraMode == CameraController.CameraMode.Top;

    private float TargetScale()
    {
        // The high view shows the car low and to the side: its flames say NOS is burning, and the words stay off.
        if (nosGauge is not null) nosGauge.showWords = !TopView;
        var wanted = MathF.Min(MouseMode ? 1f : DiscreetScale, TopView ? TopViewScale : 1f);
        return MathF.Min(wanted, FitScale());
    }

    /// <summary>The largest scale at which both clusters and the speed box fit side by side in the window.</summary>
    public float FitScale()
    {
        if (canvas is null || steerCluster is null || pedalCluster is null) return 1f;
        var scale = MathF.Max(0.01f, canvas.ScaleFactor);
        var width = Screen.Width / scale;
        var centre = MathF.Max(centreWidth, carWidthShare * Screen.Height / scale);
        var clusters = steerCluster.SizeDelta.X + pedalCluster.SizeDelta.X;
        var gaugeWidth = gauge is null ? 0f : gauge.SizeDelta.X + gaugeGap;
        var room = width - centre - 2f * edgeMargin;
        return Mathf.Clamp(room / MathF.Max(1f, clusters + gaugeWidth), 0.3f, 1f);
    }

    /// <summary>
    /// The speed box's scale: as large as the text size asks, but never more than keeps it, with its margin, inside
    /// the room under the car.
    /// </summary>
    public float SpeedScale()
    {
        if (canvas is null || speedPanel is null) return 1f;
        var room = underCarShare * Screen.Height / MathF.Max(0.01f, canvas.ScaleFactor);
        var needed = speedPanel.SizeDelta.Y + speedPanel.AnchoredPosition.Y;
        return Mathf.Clamp(room / MathF.Max(1f, needed), 0.4f, MathF.Max(1f, speedGrowth));
    }

    private float _appliedScale = float.NaN;
    private float _appliedAlpha = float.NaN;
    private float _appliedSpeedScale = float.NaN;

    /// <summary>Writes sizes and opacity only when they change: a moved element is laid out again.</summary>
    private void Apply()
    {
        var speed = SpeedScale();
        if (speedPanel is not null && speed != _appliedSpeedScale)
        {
            _appliedSpeedScale = speed;
            speedPanel.Transform.LocalScale = new Vector3(speed, speed, 1f);
        }
        if (Alpha != _appliedAlpha)
        {
            _appliedAlpha = Alpha;
            if (steerGroup is not null) steerGroup.Alpha = Alpha;
            if (pedalGroup is not null) pedalGroup.Alpha = Alpha;
        }
        if (Scale == _appliedScale) return;
        _appliedScale = Scale;
        var scale = new Vector3(Scale, Scale, 1f);
        if (steerCluster is not null) steerCluster.Transform.LocalScale = scale;
        if (pedalCluster is not null)
        {
            pedalCluster.Transform.LocalScale = scale;
            if (gauge is not null)
            {
                gauge.Transform.LocalScale = scale;
                gauge.AnchoredPosition = new Vector2(pedalCluster.AnchoredPosition.X - (pedalCluster.SizeDelta.X + gaugeGap) * Scale, gauge.AnchoredPosition.Y);
            }
            if (gaugeLabel is not null)
            {
                var back = 1f / MathF.Max(0.01f, Scale);
                gaugeLabel.Transform.LocalScale = new Vector3(back, back, 1f);
            }
        }
    }
}
