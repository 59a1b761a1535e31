/*
 * Builds the self-test scene wholly in code, with no scene asset. Install registers Build as the
 * one entry in the scene table, and Build then creates the world, the UI, the audio and finally
 * the reporter. These steps share one DemoState: each stores the objects it makes there, later
 * steps and the button's click handler read them back, and DemoReporter writes them out. The world
 * must come before the audio, because the hum follows the moving box. AddRenderer, Element and
 * Label do the repeated object set-up.
 */
namespace NitroLanes.Desktop.Diagnostics;

/// <summary>
/// The host's self-test scene (not a game screen): a lit, fogged floor with coloured boxes, red on the right (+x)
/// and blue on the left (−x) to prove the mirrored axis, a yellow box the "Horizontal" axis moves, a spinning box,
/// particles and a trail; and a UI with a panel, a button whose click changes a label to "Clicked", a slider, a
/// text field and a badge anchored to the bottom-right corner.
/// </summary>
internal static class HostDemoScene
{
    public const string SceneName = "HostDemo";
    public const string ClickedText = "Clicked";

    /// <summary>
    /// Read once, at the end of Build, so it must be set before the scene is built; a later change
    /// does not reach the running reporter. Null builds the scene without a report.
    /// </summary>
    public static string? ReportPath { get; set; }
    /// <summary>
    /// Null until the first Build, and replaced by a new object on each one, so a reference kept
    /// from an earlier build goes stale.
    /// </summary>
    public static DemoState? State { get; private set; }

    public static void Install()
    {
        // Build is handed over as a delegate and does not run here.
        SceneManager.SetTable(new (string, Action)[] { (SceneName, Build) });
    }

    public static void Build()
    {
        var state = new DemoState();
        // Published before the objects exist: its fields are filled in step by step by the calls
        // below.
        State = state;
        BuildWorld(state);
        BuildUi(state);
        BuildAudio(state);
        // The keys and the frame label share the reporter's object, as they need no place in the
        // world of their own.
        var reporter = new GameObject("DemoReporter").AddComponent<DemoReporter>();
        reporter.GameObject.AddComponent<DemoQualityKey>();
        reporter.GameObject.AddComponent<DemoFrameLabel>();
        reporter.GameObject.AddComponent<DemoAdKeys>();
        reporter.State = state;
        reporter.Path = ReportPath;
    }

    private static void BuildWorld(DemoState state)
    {
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.ExponentialSquared;
        // With the usual squared-exponential formula, visibility at distance d is exp(-(0.02 d)²):
        // about 37 % at 50 units, and almost nothing at the far end of the floor.
        RenderSettings.FogDensity = 0.02f;
        RenderSettings.FogColor = Color.FromHex("#9CC8EE");
        RenderSettings.AmbientMode = AmbientMode.Trilight;
        RenderSettings.AmbientSkyColor = Color.FromHex("#7C93B0");
        RenderSettings.AmbientEquatorColor = Color.FromHex("#6B7480");
        RenderSettings.AmbientGroundColor = Color.FromHex("#3A3630");

        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        // The same colour as the fog, so the distant floor fades into the background instead of
        // ending in a visible edge.
        camera.BackgroundColor = Color.FromHex("#9CC8EE");
        camera.FieldOfView = 60f;
        camera.FarClipPlane = 300f;
        cameraObject.Transform.Position = new Vector3(0f, 4.5f, -11f);
        // Tilted down 16 degrees from a height of 4.5, the middle of the view meets the floor
        // about 15.7 units ahead, near z = 4.7, between the near boxes and the green one.
        cameraObject.Transform.EulerAngles = new Vector3(16f, 0f, 0f);

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = Color.FromHex("#FFF1D6");
        sun.Intensity = 1.1f;
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        RenderSettings.Sun = sun;

        var builder = new MeshBuilder();
        // The floor's top lies at y = 0 (centre -0.05 plus half of 0.1), which the box heights
        // below rely on. The green verges start at its edges, x = ±8, and rise to y = 0.02. All
        // three run from z = -20 to 60.
        var floor = builder.Box(new Vector3(0f, -0.05f, 20f), new Vector3(16f, 0.1f, 80f), Color.FromHex("#3A3D42"))
            .Box(new Vector3(-8.5f, -0.04f, 20f), new Vector3(1f, 0.12f, 80f), Color.FromHex("#4E9A3A"))
            .Box(new Vector3(8.5f, -0.04f, 20f), new Vector3(1f, 0.12f, 80f), Color.FromHex("#4E9A3A"))
            .Build("DemoFloor");
        AddRenderer("Floor", floor, Vector3.Zero, Color.White);

        // Lane dashes: one baked mesh, one draw.
        builder.Clear();
        // Dashes start at z = -4, 0, 4 and so on up to 56: 16 steps, two dashes each. Each is 1.8
        // long, leaving a gap of 2.2. They stand 0.02 above the floor, so their top faces do not
        // share its plane and flicker.
        for (var z = -4f; z < 60f; z += 4f)
        {
            builder.Box(new Vector3(-2.7f, 0.01f, z), new Vector3(0.15f, 0.02f, 1.8f), Color.White);
            builder.Box(new Vector3(2.7f, 0.01f, z), new Vector3(0.15f, 0.02f, 1.8f), Color.White);
        }
        AddRenderer("LaneLines", builder.Build("DemoLaneLines"), Vector3.Zero, Color.White);

        // The builder is reused, so without this the cube would also contain the lane dashes.
        builder.Clear();
        // One white unit cube serves all four boxes; the tint gives each its colour. A box rests
        // on the floor when its y is half its scale, such as 0.75 for a scale of 1.5, so change
        // the two together.
        var cube = builder.Box(Vector3.Zero, Vector3.One, Color.White).Build("DemoCube");
        AddRenderer("RightRedBox", cube, new Vector3(4.5f, 0.75f, 0f), Color.FromHex("#E8302A"), 1.5f);
        AddRenderer("LeftBlueBox", cube, new Vector3(-4.5f, 0.75f, 0f), Color.FromHex("#2A5BE8"), 1.5f);
        var far = AddRenderer("FarGreenBox", cube, new Vector3(0f, 1f, 18f), Color.FromHex("#3BC45A"), 2f);
        far.GameObject.AddComponent<DemoSpinner>();

        var mover = AddRenderer("AxisBox", cube, new Vector3(0f, 0.5f, -3f), Color.FromHex("#FFC21A"), 1f);
        // The mover changes x alone, within ±5. At z = -3 the box therefore slides past in front
        // of the red and blue ones, whose near faces are at z = -0.75.
        state.Mover = mover.GameObject.AddComponent<DemoAxisMover>();
        var trail = mover.GameObject.AddComponent<TrailRenderer>();
        trail.StartWidth = 0.6f;
        trail.EndWidth = 0.2f;
        trail.Time = 1.5f;
        trail.StartColor = Color.FromHex("#FFC21A").WithAlpha(0.8f);
        // The same hue with zero alpha, so the tail fades out rather than shifting colour.
        trail.EndColor = Color.FromHex("#FFC21A").WithAlpha(0f);

        var puffs = new GameObject("Puffs");
        puffs.Transform.Position = new Vector3(0f, 2.2f, 18f);
        // Turns the emission cone to point upwards, above the green box.
        puffs.Transform.EulerAngles = new Vector3(-90f, 0f, 0f);
        var particles = puffs.AddComponent<ParticleSystem>();
        particles.StartLifetime = 1.6f;
        particles.StartSpeed = 2.5f;
        particles.StartSize = 0.6f;
        // 40 a second living 1.6 seconds makes about 64 alive at once, well below the limit of
        // 200. Raising the rate or the lifetime past that product would make the limit cut in.
        particles.EmissionRate = 40f;
        particles.ShapeAngle = 20f;
        particles.ShapeRadius = 0.4f;
        particles.StartColor = Color.FromHex("#29D3FF");
        particles.EndColor = Color.FromHex("#29D3FF").WithAlpha(0f);
        particles.ColorOverLifetime = true;
        particles.EndSizeMultiplier = 1.8f;
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.MaxParticles = 200;
    }

    /// <summary>
    /// Needs state.Mover, so it must run after BuildWorld.
    /// </summary>
    private static void BuildAudio(DemoState state)
    {
        var obj = new GameObject("DemoAudio");
        var hum = obj.AddComponent<AudioSource>();
        hum.Volume = 0.5f;
        hum.Loop = true;
        hum.Clip = DemoSounds.Hum();
        hum.PlayOnAwake = true;
        // A second source, because DemoAudio changes the hum's pitch on each update and the chime
        // should not bend with it.
        var effects = obj.AddComponent<AudioSource>();
        var audio = obj.AddComponent<DemoAudio>();
        audio.Hum = hum;
        audio.Effects = effects;
        audio.Chime = DemoSounds.Chime();
        audio.Mover = state.Mover;
        state.Audio = audio;
    }

    /// <summary>
    /// Gives each object its own white material, so the visible colour comes from the mesh's baked
    /// colours and the tint. The floor and lane lines pass a white tint to keep their baked colours
    /// as they are. The scale is the same on all three axes.
    /// </summary>
    private static MeshRenderer AddRenderer(string name, Mesh mesh, Vector3 position, Color tint, float scale = 1f)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(scale);
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(name, Color.White);
        r.Tint = tint;
        return r;
    }

    /// <summary>
    /// Positions are offsets from the anchor with y pointing up, so elements hung from a top edge
    /// have negative y. The panel's children are placed by hand: moving or resizing one does not
    /// shift the others.
    /// </summary>
    private static void BuildUi(DemoState state)
    {
        var canvasObject = new GameObject("DemoCanvas");
        canvasObject.AddComponent<RectTransform>();
        canvasObject.AddComponent<Canvas>();
        var root = canvasObject.Transform;

        var panel = Element("Panel", root, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -24f), new Vector2(420f, 330f));
        var panelImage = panel.GameObject.AddComponent<Image>();
        panelImage.Color = Color.FromHex("#101218CC");
        panelImage.CornerRadius = 12f;
        // The name becomes the report key, here rect_panel, so names in this list must differ and
        // an outside test depends on them.
        state.Tracked.Add(("panel", panel));

        // Anchored to both top corners, so the width follows the panel: 420 - 32 = 388, a margin
        // of 16 on each side.
        var title = Element("Title", panel.Transform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(-32f, 40f));
        var titleText = Label(title, "NitroLanes host self-test", 28, TextAnchor.MiddleLeft, bold: true, Color.White);
        _ = titleText;

        var button = Element("ClickButton", panel.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(16f, -72f), new Vector2(180f, 56f));
        var buttonImage = button.GameObject.AddComponent<Image>();
        buttonImage.Color = Color.FromHex("#29D3FF");
        buttonImage.CornerRadius = 12f;
        var buttonComponent = button.GameObject.AddComponent<Button>();
        // Anchors at opposite corners and a zero size make the caption cover the whole button, so
        // its text is centred on it.
        var caption = Element("Caption", button.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        Label(caption, "Click me", 24, TextAnchor.MiddleCenter, bold: true, Color.FromHex("#101218"));
        state.Tracked.Add(("button", button));

        var label = Element("ClickLabel", panel.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(212f, -72f), new Vector2(192f, 56f));
        state.ClickLabel = Label(label, "Not clicked", 24, TextAnchor.MiddleLeft, bold: false, Color.FromHex("#B8C0CC"));
        // Runs at click time and looks everything up through state. Audio is still null while the
        // UI is being built, since BuildAudio comes later. Repeated clicks keep raising the count,
        // while the label stays at its clicked text.
        buttonComponent.OnClick.AddListener(() =>
        {
            state.Clicks++;
            state.Audio?.Click();
            state.ClickLabel.Value = ClickedText;
            state.ClickLabel.Color = Color.FromHex("#64FF00");
        });

        var sliderRect = Element("Slider", panel.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(16f, -152f), new Vector2(300f, 28f));
        var track = sliderRect.GameObject.AddComponent<Image>();
        track.Color = Color.FromHex("#2A2E36");
        track.CornerRadius = 8f;
        var fillArea = Element("FillArea", sliderRect.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fill = Element("Fill", fillArea.Transform, Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Color = Color.FromHex("#29D3FF");
        fillImage.CornerRadius = 8f;
        var handleArea = Element("HandleArea", sliderRect.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // The anchors span the full height, so 12 is added to the track's 28: the handle is 40
        // high and sticks out 6 above and below. Its width is a plain 28, as both x anchors
        // coincide.
        var handle = Element("Handle", handleArea.Transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28f, 12f));
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Color = Color.White;
        handleImage.CornerRadius = 20f;
        var slider = sliderRect.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.TargetGraphic = handleImage;
        // Set before the listener below is added, so the listener does not see this change; the
        // "35 %" text is written by hand and must be kept in step with it.
        slider.Value = 0.35f;
        state.Slider = slider;
        state.Tracked.Add(("slider", sliderRect));
        // Starts 16 to the right of the slider's end (16 + 300 + 16 = 332). Both are centred 166
        // below the panel's top: 146 + 20 here, 152 + 14 for the slider.
        var sliderValue = Element("SliderValue", panel.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(332f, -146f), new Vector2(80f, 40f));
        var sliderText = Label(sliderValue, "35 %", 20, TextAnchor.MiddleLeft, bold: false, Color.FromHex("#B8C0CC"));
        slider.OnValueChanged.AddListener(v => sliderText.Value = $"{Mathf.RoundToInt(v * 100f)} %");

        var fieldRect = Element("NameField", panel.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(16f, -200f), new Vector2(388f, 48f));
        var fieldImage = fieldRect.GameObject.AddComponent<Image>();
        fieldImage.Color = Color.FromHex("#B8C0CC");
        fieldImage.CornerRadius = 8f;
        fieldImage.OutlineWidth = 2f;
        // Text and placeholder get the same inset, 12 at the sides and 4 at top and bottom, so
        // typed text begins exactly where the placeholder did.
        var fieldText = Element("Text", fieldRect.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-24f, -8f));
        var placeholder = Element("Placeholder", fieldRect.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-24f, -8f));
        var field = fieldRect.GameObject.AddComponent<InputField>();
        field.TextComponent = Label(fieldText, "", 22, TextAnchor.MiddleLeft, bold: false, Color.White);
        field.Placeholder = Label(placeholder, "Type a name… (é, ü, €)", 22, TextAnchor.MiddleLeft, bold: false, Color.FromHex("#7A8290"));
        field.CharacterLimit = 24;
        state.Field = field;
        state.Tracked.Add(("input", fieldRect));

        var hint = Element("Hint", panel.Transform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(-32f, 56f));
        Label(hint, "A/D or ←/→ move the yellow box · Q quality · B banner · I ad · red is +x (right), blue is −x (left)", 18, TextAnchor.LowerLeft, bold: false, Color.FromHex("#B8C0CC"));

        // A horizontal scroll view: numbered tiles in a strip wider than its viewport, clipped to it.
        var scroll = Element("ScrollView", root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(24f, 56f), new Vector2(420f, 84f));
        var scrollImage = scroll.GameObject.AddComponent<Image>();
        scrollImage.Color = Color.FromHex("#101218CC");
        scrollImage.CornerRadius = 12f;
        scroll.GameObject.AddComponent<RectMask>();
        // Twelve tiles at a step of 76 plus a closing margin of 8 give 920. The view is 420 wide,
        // so 500 remain to scroll. The 12 here and in the loop must match.
        var content = Element("Content", scroll.Transform, Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(12 * 76f + 8f, 0f));
        for (var i = 0; i < 12; i++)
        {
            // Each tile is 68 wide in a step of 76, leaving a gap of 8. The last starts at 8 + 11
            // × 76 = 844 and ends at 912, 8 short of the content's edge.
            var tile = Element($"Tile{i + 1}", content.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(8f + i * 76f, 0f), new Vector2(68f, 68f));
            var tileImage = tile.GameObject.AddComponent<Image>();
            tileImage.Color = i % 2 == 0 ? Color.FromHex("#29D3FF") : Color.FromHex("#FFC21A");
            tileImage.CornerRadius = 10f;
            var number = Element("Number", tile.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
            Label(number, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 28, TextAnchor.MiddleCenter, bold: true, Color.FromHex("#101218"));
        }
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Content = content;
        // The scroll view is its own viewport, and it also carries the RectMask, so the area
        // scrolled within and the area clipped to are the same.
        scrollRect.Viewport = scroll;
        scrollRect.Horizontal = true;
        scrollRect.Vertical = false;
        state.Scroll = scrollRect;
        state.Tracked.Add(("scroll", scroll));

        // Every icon the host can draw, in a panel at the top-right corner.
        var names = NitroLanes.Desktop.UI.IconPainter.Names;
        const int perRow = 14;
        const float cell = 30f;
        // Division rounded up, so a part-filled last row still gets its height: 14 names need one
        // row, 15 need (15 + 13) / 14 = 2. The strip grows downwards from its top-right pivot.
        var rows = (names.Length + perRow - 1) / perRow;
        var strip = Element("IconStrip", root, Vector2.One, Vector2.One, Vector2.One, new Vector2(-24f, -24f), new Vector2(perRow * cell + 16f, rows * cell + 16f));
        var stripImage = strip.GameObject.AddComponent<Image>();
        stripImage.Color = Color.FromHex("#101218CC");
        stripImage.CornerRadius = 12f;
        for (var i = 0; i < names.Length; i++)
        {
            // Column is the remainder and row the quotient. Icon 15 lands in column 1, row 1: x =
            // 8 + 30 + 2 = 40, y = -8 - 30 - 2 = -40. The 2 centres a 26-wide icon in its 30-wide
            // cell.
            var at = new Vector2(8f + (i % perRow) * cell + 2f, -8f - (i / perRow) * cell - 2f);
            var iconRect = Element(names[i], strip.Transform, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), at, new Vector2(cell - 4f, cell - 4f));
            var image = iconRect.GameObject.AddComponent<Image>();
            image.Sprite = names[i];
            image.Color = i % 3 == 0 ? Color.FromHex("#29D3FF") : i % 3 == 1 ? Color.White : Color.FromHex("#FFC21A");
        }
        // The strip is tracked as a whole; the single icons are not reported.
        state.Tracked.Add(("icons", strip));

        // Anchor and pivot are both the bottom-right corner, so the badge keeps 24 from both edges
        // whatever the window size.
        var badge = Element("CornerBadge", root, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-24f, 24f), new Vector2(220f, 64f));
        var badgeImage = badge.GameObject.AddComponent<Image>();
        badgeImage.Color = Color.FromHex("#29D3FF");
        badgeImage.CornerRadius = 12f;
        badgeImage.OutlineWidth = 3f;
        var badgeIcon = Element("Icon", badge.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(40f, 40f));
        var icon = badgeIcon.GameObject.AddComponent<Image>();
        icon.Sprite = "flame";
        icon.Color = Color.FromHex("#29D3FF");
        var gauge = Element("Gauge", badge.Transform, new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(40f, 40f));
        var gaugeImage = gauge.GameObject.AddComponent<Image>();
        gaugeImage.Type = ImageType.Filled;
        gaugeImage.FillMethod = FillMethod.Radial360;
        // A fixed sample value, repeated by hand in the "NOS 70 %" label below.
        gaugeImage.FillAmount = 0.7f;
        gaugeImage.Color = Color.FromHex("#64FF00");
        // Leaves 220 - 112 = 108 in the middle, from x = 56 to 164. The icon ends at 52 and the
        // gauge begins at 168, so the text has 4 free on each side.
        var badgeLabel = Element("Label", badge.Transform, Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-112f, 0f));
        Label(badgeLabel, "NOS 70 %", 22, TextAnchor.MiddleCenter, bold: true, Color.White);
        state.Tracked.Add(("corner", badge));
    }

    /// <summary>
    /// Creates a child object and lays it out against its parent. Where the two anchors coincide on
    /// an axis, size is the element's own size there; where they differ, size is added to the span
    /// between them, so a negative value is an inset and zero fills it. Position places the pivot
    /// relative to the anchors.
    /// </summary>
    private static RectTransform Element(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.Pivot = pivot;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Adds the text to an existing element, so the rectangle decides where it is aligned. The
    /// component is returned for callers that change it later, such as the click label and the
    /// slider's percentage.
    /// </summary>
    private static NitroLanes.Engine.Text Label(RectTransform rect, string value, int size, TextAnchor alignment, bool bold, Color color)
    {
        var text = rect.GameObject.AddComponent<NitroLanes.Engine.Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Bold = bold;
        text.Color = color;
        return text;
    }
}
