using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>
/// The run's HUD at each text size: its boxes grow by the step about their corners, and they stay inside the
/// window, apart from each other and off the car in every lane and view.
/// </summary>
public sealed class HudTextSizeTests : IDisposable
{
    // Corner boxes that grow with the full step, with their height at the normal size on the 1280x720 layout.
    private static readonly (string Path, float Height)[] Growing =
    {
        ("Distance", 86f), ("Pause Button", 76f), ("Camera Button", 76f),
    };

    private static readonly string[] Parts =
    {
        "Gameplay/Distance", "Gameplay/Score", "Gameplay/Pause Button", "Gameplay/Camera Button", "Gameplay/Speed",
        "Gameplay/Steer Controls", "Gameplay/Pedal Controls", "Gameplay/NOS Gauge", "Time Trial/Clock", "Time Trial/Checkpoint Progress",
    };

    public void Dispose() => Text.SizeScale = 1f;

    // Step, window, screen pixels per layout unit at that window, the step's factor, the speed box's scale (it
    // grows only as far as the room under the car: a tenth of the window's height, with its 6-unit margin) and the
    // scale of the score and the mode's band under it (as one, so that the band's lowest widget, 280 units down at
    // the normal size, stays within the top 52 % of the window).
    [Theory]
    [InlineData(0, 1280, 720, 1f, 1f, 1f, 1f)]
    [InlineData(1, 1280, 720, 1f, 1.2f, 1.125f, 1.2f)]
    [InlineData(2, 1280, 720, 1f, 1.4f, 1.125f, 1.337f)]
    [InlineData(0, 1000, 420, 0.675f, 1f, 0.972f, 1f)]
    [InlineData(1, 1000, 420, 0.675f, 1.2f, 0.972f, 1.156f)]
    [InlineData(2, 1000, 420, 0.675f, 1.4f, 0.972f, 1.156f)]
    public void TheBoxesGrowByTheStepAndStayInsideApartAndOffTheCar(int step, int width, int height, float pixels, float factor, float speedScale, float bandScale)
    {
        using var run = new GameplayRun(mode: GameModes.TimeTrial, setUp: () => PlayerPrefs.SetInt("TextSize", step));
        Screen.ReportSize(width, height);
        run.MainCamera.Aspect = width / (float)height;
        run.UntilLive();
        run.Drive(0.5f);

        foreach (var (path, designed) in Growing)
            Assert.Equal(designed * pixels * factor, RectOf("Gameplay/" + path).Height, 0.6f);
        Assert.Equal(100f * pixels * bandScale, RectOf("Gameplay/Score").Height, 0.6f);
        Assert.Equal(80f * pixels * bandScale, RectOf("Time Trial/Clock").Height, 0.6f);
        Assert.Equal(58f * pixels * speedScale, RectOf("Gameplay/Speed").Height, 0.6f);

        for (var i = 0; i < Parts.Length; i++)
        {
            Assert.True(Shown(Parts[i]), $"{Parts[i]} is hidden");
            var a = RectOf(Parts[i]);
            Assert.True(a.X >= 0f && a.XMax <= width && a.Y >= 0f && a.YMax <= height, $"{Parts[i]} {a} leaves the {width}x{height} window");
            for (var j = i + 1; j < Parts.Length; j++)
                Assert.False(a.Overlaps(RectOf(Parts[j])), $"{Parts[i]} {a} overlaps {Parts[j]} {RectOf(Parts[j])} at {width}x{height}");
        }

        foreach (var view in new[] { 0, 1 })
        {
            run.Camera.cameraSwitchCount = view;
            foreach (var lane in RoadLayout.LaneCentres)
            {
                var p = run.Car.Transform.Position;
                run.Car.Transform.Position = new Vector3(lane, p.Y, p.Z);
                run.Drive(2.5f);
                var car = HudLayoutTests.CarOnScreen(run, width, height);
                foreach (var part in Parts)
                {
                    if (!Shown(part)) continue;
                    Assert.False(RectOf(part).Overlaps(car), $"{part} {RectOf(part)} covers the car {car} at {width}x{height}, view {view}, lane {lane}");
                }
            }
        }
    }

    // Traffic rush adds the health bar under the distance and the close-call notice under the buttons.
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(1, 1000, 420)]
    [InlineData(2, 1000, 420)]
    public void TheHealthBarAndTheCloseCallKeepUnderTheGrownBoxes(int step, int width, int height)
    {
        using var run = new GameplayRun(mode: GameModes.TrafficRush, setUp: () => PlayerPrefs.SetInt("TextSize", step));
        Screen.ReportSize(width, height);
        run.UntilLive();
        // One hit brings the health bar up.
        run.Run.UpdateHealth();
        run.Run.EnableCloseCall();
        run.Drive(0.3f);

        string[] parts = { "Gameplay/Distance", "Gameplay/Score", "Gameplay/Pause Button", "Gameplay/Camera Button", "Gameplay/Health Bar", "Gameplay/Close Call" };
        for (var i = 0; i < parts.Length; i++)
        {
            Assert.True(Shown(parts[i]), $"{parts[i]} is hidden");
            var a = RectOf(parts[i]);
            Assert.True(a.X >= 0f && a.XMax <= width && a.Y >= 0f && a.YMax <= height, $"{parts[i]} {a} leaves the {width}x{height} window");
            for (var j = i + 1; j < parts.Length; j++)
                Assert.False(a.Overlaps(RectOf(parts[j])), $"{parts[i]} {a} overlaps {parts[j]} {RectOf(parts[j])} at {width}x{height}");
        }
    }

    [Fact]
    public void GrownLabelsAreDrawnAtTheirBoxesSizeAndNotGrownAgain()
    {
        using var run = new GameplayRun(mode: GameModes.TimeTrial, setUp: () => PlayerPrefs.SetInt("TextSize", 2));
        run.UntilLive();
        Assert.Equal(1.4f, Object("Gameplay/Score").Transform.Find("Value")!.GameObject.GetComponent<Text>()!.LayoutGrowth, 2);
        Assert.Equal(1.4f, Object("Gameplay/Speed").Transform.Find("Value")!.GameObject.GetComponent<Text>()!.LayoutGrowth, 2);
        Assert.Equal(1.4f, Object("Time Trial/Clock").Transform.Find("Time")!.GameObject.GetComponent<Text>()!.LayoutGrowth, 2);
    }

    private static GameObject Object(string path) => GameplayRun.Find("Run Canvas").Transform.Find(path)!.GameObject;

    private static bool Shown(string path) => Object(path).ActiveInHierarchy;

    private static Rect RectOf(string path) => Object(path).GetComponent<RectTransform>()!.GetScreenRect();
}
