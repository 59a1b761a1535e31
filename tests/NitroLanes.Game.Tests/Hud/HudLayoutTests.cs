/*
 * Compares screen rectangles taken from live runs: HudRect reads a HUD part's laid-out rectangle,
 * and CarOnScreen projects the car's bounds through the run camera into the same pixel space. Each
 * test reports a window size first and lets the run go live before measuring, since the rectangles
 * depend on both. The remaining tests use the same helpers to check how the controls, captions and
 * notices react to keys, pointer, gamepad and NOS. Input is static state, so tests that hold a key
 * or connect a gamepad undo it themselves.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The run's HUD against the car on screen: at the reference size, a short wide window and the smallest windows
/// the host allows, in the chase and the high view, with the car in every lane, for mouse and keyboard drivers.
/// </summary>
public sealed class HudLayoutTests
{
    /// <summary>
    /// Paths are relative to Run Canvas/Gameplay; the entry with a slash is a child of the gauge,
    /// listed separately because it shows and hides by itself.
    /// </summary>
    private static readonly string[] HudParts =
    {
        "Speed", "Steer Controls", "Pedal Controls", "NOS Gauge", "NOS Gauge/Burning", "Distance", "Score", "Pause Button", "Camera Button",
    };

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1000, 420 }, { 640, 480 }, { 640, 720 }, { 320, 200 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoPartOfTheHudCoversTheCarInAnyLaneOrView(int width, int height)
    {
        using var run = new GameplayRun(mode: 3);
        Screen.ReportSize(width, height);
        // The camera's aspect is set to match the reported window, otherwise the projected car
        // would not line up with the HUD's pixels.
        run.MainCamera.Aspect = width / (float)height;
        run.UntilLive();
        // Hidden parts are skipped below, so the burning label could go unchecked without any
        // failure; this count proves it was really on screen.
        var burningChecked = 0;
        foreach (var keyboard in new[] { false, true })
        {
            // NOS held: the car burns its tank, and the gauge's words are up too.
            if (keyboard) Input.SetKey(Key.LeftShift, true);
            foreach (var view in new[] { 0, 1 })
            {
                run.Camera.cameraSwitchCount = view;
                foreach (var lane in RoadLayout.LaneCentres)
                {
                    var p = run.Car.Transform.Position;
                    // Only X changes, so the car jumps sideways into the lane while keeping its
                    // height and its place along the road.
                    run.Car.Transform.Position = new Vector3(lane, p.Y, p.Z);
                    // Refilled for every lane, because a tank lit in an earlier lane would
                    // otherwise run down over the repeated drives.
                    if (keyboard) run.Car.RefillNOS();
                    // Gives the camera time to follow the new lane or view before anything is
                    // measured.
                    run.Drive(2.5f);
                    var car = CarOnScreen(run, width, height);
                    foreach (var name in HudParts)
                    {
                        var obj = HudObject(name);
                        if (!obj.ActiveSelf) continue;
                        if (name.EndsWith("Burning", StringComparison.Ordinal)) burningChecked++;
                        var part = obj.GetComponent<RectTransform>()!.GetScreenRect();
                        Assert.False(part.Overlaps(car), $"{name} {part} covers the car {car} at {width}x{height}, view {view}, lane {lane}, keyboard {keyboard}, over {run.Run.gameOver}, hit {run.Car.playerCarHit}, switching {run.Camera.playerCarSwitching}, mode {run.Camera.cameraMode}, t {run.Seconds}");
                    }
                }
            }
            // Released at the end of each pass so that the held key does not carry over into later
            // tests.
            Input.SetKey(Key.LeftShift, false);
        }
        // The words show in the chase view's four lanes; the high view leaves them to the car's flames.
        Assert.Equal(4, burningChecked);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheBottomRowNeverOverlapsItself(int width, int height)
    {
        using var run = new GameplayRun(mode: 3);
        Screen.ReportSize(width, height);
        run.UntilLive();
        run.Drive(0.5f);
        string[] row = { "Speed", "Steer Controls", "Pedal Controls", "NOS Gauge" };
        for (var i = 0; i < row.Length; i++)
        {
            var a = HudRect(row[i]);
            Assert.True(a.X >= 0f && a.XMax <= width && a.Y >= 0f && a.YMax <= height, $"{row[i]} {a} leaves the {width}x{height} window");
            // Starting at i + 1 compares each pair once and never a part with itself: four parts
            // give six pairs.
            for (var j = i + 1; j < row.Length; j++)
                Assert.False(a.Overlaps(HudRect(row[j])), $"{row[i]} overlaps {row[j]} at {width}x{height}");
        }
    }

    [Fact]
    public void DrivingByKeysShrinksAndFadesTheButtonsAndTheMouseBringsThemBack()
    {
        using var run = new GameplayRun(mode: 3);
        Screen.ReportSize(1280, 720);
        run.UntilLive();
        var controls = GameObject.FindObjectOfType<TouchControlsPresenter>()!;
        // Measured before any key is pressed; the later sizes are judged against this one.
        var full = HudRect("Pedal Controls");

        Input.SetKey(Key.D, true);
        run.Drive(0.5f);
        // The key is released and half a second passes before measuring, so the buttons must stay
        // small after the key goes up, not only while it is held.
        Input.SetKey(Key.D, false);
        run.Drive(0.5f);
        var small = HudRect("Pedal Controls");
        Assert.Equal(0.55f, small.Width / full.Width, 2);
        Assert.Equal(0.4f, controls.pedalGroup!.Alpha, 2);
        // Shrunk, a 20 px caption would read at 11 px: the captions go with the size.
        Assert.False(Caption("Brake").ActiveSelf);

        // Moving the pointer is enough; no click is needed to restore size, opacity and captions.
        PointerInput.Queue(PointerEventKind.Move, new Vector2(300f, 300f));
        run.Drive(0.5f);
        Assert.Equal(full.Width, HudRect("Pedal Controls").Width, 1);
        Assert.Equal(1f, controls.pedalGroup!.Alpha, 2);
        Assert.Equal("S / SPACE", Caption("Brake").GetComponent<Text>()!.Value);
        Assert.True(Caption("Brake").ActiveSelf);
    }

    [Fact]
    public void TheTriggerCaptionsShowOnlyWithAGamepadConnected()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var caption = Caption("NOS 2");
        // The caption already holds its text while hidden, so connecting a gamepad only has to
        // switch it on.
        Assert.Equal("RT", caption.GetComponent<Text>()!.Value);
        Assert.False(caption.ActiveSelf);

        Input.SetGamepadState(connected: true, used: false);
        run.Tick();
        Assert.True(caption.ActiveSelf);
        Assert.Equal("LT", Caption("Brake 2").GetComponent<Text>()!.Value);
        Assert.True(Caption("Brake 2").ActiveSelf);
        // Disconnects again, because the gamepad state is static and would outlast this run.
        Input.SetGamepadState(connected: false, used: false);
    }

    [Fact]
    public void TheCloseCallNoticeShowsItsBonusInTheUpperThirdClearOfTheScoreHealthAndModeBand()
    {
        using var run = new GameplayRun(mode: 2);
        Screen.ReportSize(1280, 720);
        run.UntilLive();
        run.Run.EnableCloseCall();
        run.Drive(0.3f);

        var notice = run.Run.closeCall!;
        Assert.True(notice.ActiveSelf);
        var rect = notice.GetComponent<RectTransform>()!.GetScreenRect();
        // The upper third of a 720-pixel window ends at 240, and the notice's lower edge may not
        // pass it.
        Assert.True(rect.YMax <= 720f / 3f, $"{rect}");
        Assert.Equal("CLOSE CALL", notice.Transform.Find("Caption")!.GameObject.GetComponent<Text>()!.Value);
        Assert.Equal("+100", notice.Transform.Find("Points")!.GameObject.GetComponent<Text>()!.Value);
        Assert.False(rect.Overlaps(HudRect("Score")));
        Assert.False(rect.Overlaps(HudRect("Pause Button")));
        Assert.False(rect.Overlaps(HudRect("Camera Button")));
        // The band under the score (the mode's clock, objective and progress, 360 wide) stays free.
        Assert.True(rect.X >= 640f + 180f || rect.XMax <= 640f - 180f, $"{rect}");
        // Together with the band check above, this keeps the notice clear of X 460 to 820, the 180
        // pixels either side of the centre at 640, and of the health bar wherever that is.
        Assert.False(rect.Overlaps(run.Run.healthBarHolder!.GetComponent<RectTransform>()!.GetScreenRect()));
    }

    [Fact]
    public void OnceLitTheGaugeSaysNosIsBurningUntilTheTankIsEmpty()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var label = GameplayRun.Find("Run Canvas/Gameplay/NOS Gauge").Transform.Find("Burning")!.GameObject;
        Assert.False(label.ActiveSelf);

        // A single tap lights the NOS, and it must go on burning after the key is up. The label is
        // read again one tick after the tank runs out, which gives the HUD a frame to catch up.
        run.Tap(Key.W);
        run.Drive(0.2f);
        Assert.True(run.Car.useNOS);
        Assert.True(label.ActiveSelf);
        Assert.Equal("BURNING", label.GetComponent<Text>()!.Value);

        Assert.True(run.DriveUntil(() => !run.Car.useNOS, limit: 10f));
        run.Tick();
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void TheCountdownFiguresHaveADarkRim()
    {
        using var run = new GameplayRun(mode: 2);
        var figures = run.Run.resumecounterText!;
        Assert.Equal("3", figures.Value);
        // The rim must be at least 3 wide, more than half opaque and low in red; the other colour
        // channels are not checked.
        Assert.True(figures.OutlineWidth >= 3f);
        Assert.True(figures.OutlineColor.A > 0.5f && figures.OutlineColor.R < 0.2f);
    }

    private static GameObject Caption(string button) =>
        GameplayRun.Find("Run Canvas/Gameplay/Pedal Controls/" + button).Transform.Find("Key")!.GameObject;

    private static GameObject HudObject(string path) =>
        GameplayRun.Find("Run Canvas/Gameplay").Transform.Find(path)!.GameObject;

    private static Rect HudRect(string name) => HudObject(name).GetComponent<RectTransform>()!.GetScreenRect();

    /// <summary>The screen rectangle of the shown body and its wheels.</summary>
    internal static Rect CarOnScreen(GameplayRun run, int width, int height)
    {
        var cam = run.MainCamera;
        // System.Numerics multiplies row vectors from the left, so the view matrix comes first and
        // the projection second.
        var viewProjection = cam.ViewMatrix * cam.ProjectionMatrix;
        // The extremes start inverted so that the first corner replaces them all. If no renderer
        // matched the names below, the rectangle would stay inverted and the overlap checks would
        // mean nothing.
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        var renderers = new List<MeshRenderer>();
        run.Car.GameObject.GetComponentsInChildren(renderers);
        foreach (var renderer in renderers)
        {
            var name = renderer.GameObject.Name;
            // Only the body and the wheels count; any other mesh under the car is left out of its
            // rectangle.
            if (name != CarBodyFactory.BodyName && !name.StartsWith("Wheel", StringComparison.Ordinal)) continue;
            var b = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the corner number choose minimum or maximum per axis: corner 5
                // is binary 101, which gives maximum X, minimum Y and maximum Z.
                var p = new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z);
                var clip = Vector4.Transform(new Vector4(p, 1f), viewProjection);
                // Dividing by W gives -1 to 1 across the view, which is mapped to pixels: 0
                // becomes 640 in a 1280-wide window. Y is flipped because screen rows count
                // downwards. This holds only for corners in front of the camera, where W is
                // positive.
                var x = (clip.X / clip.W + 1f) * 0.5f * width;
                var y = (1f - clip.Y / clip.W) * 0.5f * height;
                xMin = MathF.Min(xMin, x);
                xMax = MathF.Max(xMax, x);
                yMin = MathF.Min(yMin, y);
                yMax = MathF.Max(yMax, y);
            }
        }
        // The result encloses the projected bounding boxes, so it can be somewhat larger than the
        // visible car, which makes the overlap checks stricter.
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
