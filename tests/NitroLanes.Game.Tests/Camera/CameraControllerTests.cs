/*
 * Pins down how CameraController, and in places its variant CameraControllernew, places, turns and
 * zooms the camera. Each test builds a CameraFixture, which owns a car and a camera, usually calls
 * PastIntro to leave the opening shot, then sets a selector or flag and steps frames of 0.02 s.
 * The selector cameraSwitchCount picks TPS (0), Top (1) or FPS (2), and cameraMode, field of view
 * and pose are read after the frames have run. Eased values need many steps before they are
 * compared, while placed ones are checked after one or two.
 */
namespace NitroLanes.Game.Tests;

public sealed class CameraControllerTests : IDisposable
{
    private readonly FreshWorld _world = new();

    /// <summary>
    /// A fixed seed makes whatever is drawn from Random repeat from run to run, so tests that
    /// involve shake don't vary.
    /// </summary>
    public CameraControllerTests() => Random.InitState(11);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void ChangeCameraCyclesTheSelector(int from, int to)
    {
        var f = new CameraFixture();
        f.Controller.cameraSwitchCount = from;
        // Only the selector is checked, since no frame has run; 2 wraps round to 0.
        f.Controller.ChangeCamera();
        Assert.Equal(to, f.Controller.cameraSwitchCount);
    }

    [Fact]
    public void TheIntroShotLooksBackAtTheCarFromAheadAndDriftsForward()
    {
        var f = new CameraFixture();
        CarFixture.Step();
        // The car started at the origin.
        Assert.Equal(2f, f.View.Position.X, 3);
        Assert.Equal(1f, f.View.Position.Y, 3);
        // The shot starts 55 ahead and drifts at 3 units per second, so one 0.02 s frame adds
        // 0.06.
        Assert.Equal(55f + 3f * 0.02f, f.View.Position.Z, 3);
        Assert.Equal(200f, f.View.EulerAngles.Y, 2);
        // A yaw of 200 is 20 degrees off straight back, and cos 20 is about 0.94, hence the 0.9
        // limit.
        Assert.True(Vector3.Dot(f.View.Forward, -Vector3.UnitZ) > 0.9f);
    }

    [Theory]
    [InlineData(false, 200f)]
    [InlineData(true, 0f)] // the variant only moves for the intro
    public void TheIntroShotDriftsForwardAndOnlyTheBaseCameraTurnsToTheCar(bool variant, float yaw)
    {
        var f = new CameraFixture(variant);
        CarFixture.Step();
        Assert.Equal(new Vector3(2f, 1f, 55f + 3f * 0.02f), f.View.Position);
        Assert.Equal(yaw, f.View.EulerAngles.Y, 2);
        // Nine more frames make ten in all, which puts Z at 55.6.
        CarFixture.Step(9);
        Assert.Equal(55f + 10f * 3f * 0.02f, f.View.Position.Z, 3);
    }

    // Steering held right: the car's steer speed times the input is 10.
    [Theory]
    [InlineData(false, 0, 360f - 10f / 3f)]
    [InlineData(true, 0, 360f - 10f / 3f)]
    [InlineData(false, 1, 360f - 10f / 5f)]
    [InlineData(true, 1, 0f)]
    [InlineData(false, 2, 360f - 10f / 2f)]
    [InlineData(true, 2, 0f)]
    public void SteeringRollsTpsInBothCamerasButTopAndFpsOnlyInTheBaseCamera(bool variant, int switchCount, float roll)
    {
        var f = new CameraFixture(variant);
        f.Car.Right.input = 1f;
        f.PastIntro();
        f.Controller.cameraSwitchCount = switchCount;
        // 250 frames are 5 s, enough for the eased roll to settle. The roll is negative but Euler
        // angles read from 0 to 360, so 10 / 3 degrees against the turn appears as about 356.67 in
        // TPS, 358 in Top and 355 in FPS.
        CarFixture.Step(250);
        Assert.Equal(CameraController.ModeFor(switchCount), f.Controller.cameraMode);
        Assert.Equal(roll, f.View.EulerAngles.Z, 1);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyTheBaseCameraEasesTheTpsViewToAQuarterOfTheTopPitchBothFollowTheAnchor(bool variant, bool eases)
    {
        var f = new CameraFixture(variant);
        f.PastIntro();
        var before = f.View.EulerAngles.X;
        CarFixture.Step(250);
        Assert.Equal(CameraController.CameraMode.TPS, f.Controller.cameraMode);
        // A quarter of the Top view's 30 degrees; the variant keeps whatever pitch it had.
        Assert.Equal(eases ? 7.5f : before, f.View.EulerAngles.X, 1);
        // Guards the comparison above: if the pitch had started at 7.5, easing and holding would
        // look the same.
        Assert.NotEqual(7.5f, before, 1);
        var anchor = f.TpsAnchor.Transform.Position;
        // Shake grows with the car's current speed, so the allowed distance from the anchor is
        // worked out from it rather than fixed.
        var shake = f.Car.Car.currentSpeed * f.Controller.maxShakeAmount;
        Assert.InRange(f.View.Position.Y, anchor.Y - shake, anchor.Y + shake);
        Assert.InRange(f.View.Position.Z, anchor.Z - shake, anchor.Z + shake);
    }

    [Fact]
    public void WithTimeStoppedTheCameraHoldsItsIntroPose()
    {
        var f = new CameraFixture();
        Time.TimeScale = 0f;
        // One frame with time already stopped sets the pose; the next 200 are more than PastIntro
        // needs, so an intro that ignored the time scale would be over.
        CarFixture.Step();
        var pose = f.View.Position;
        CarFixture.Step(200);
        Assert.Equal(pose, f.View.Position);
        Assert.Equal(CameraController.CameraMode.Top, f.Controller.cameraMode);
    }

    [Fact]
    public void TheViewsCycleTpsTopFpsAndEachPlacesTheCameraItsOwnWay()
    {
        var f = new CameraFixture();
        f.PastIntro();
        Assert.Equal(CameraController.CameraMode.TPS, f.Controller.cameraMode);
        var car = f.Car.Root.Transform.Position;
        var anchor = f.TpsAnchor.Transform.Position;
        var shake = f.Car.Car.currentSpeed * f.Controller.maxShakeAmount;
        Assert.InRange(f.View.Position.X, car.X - shake, car.X + shake);
        Assert.InRange(f.View.Position.Y, anchor.Y - shake, anchor.Y + shake);
        Assert.InRange(f.View.Position.Z, anchor.Z - shake, anchor.Z + shake);
        Assert.Equal(55f, f.Controller.targetFieldOfView);

        f.Controller.ChangeCamera();
        // ChangeCamera moves the selector, and the controller takes up the matching mode in the
        // frames after it.
        CarFixture.Step(2);
        Assert.Equal(CameraController.CameraMode.Top, f.Controller.cameraMode);
        // The pitch eases towards 30 degrees, and the position depends on it, so the expected
        // place is computed from the forward vector the camera has really reached, 12 units back
        // along it.
        CarFixture.Step(250);
        // Centred on the road, high, and behind along the camera's own forward.
        var forward = f.View.Forward;
        Assert.Equal(-forward.X * 12f, f.View.Position.X, 3);
        Assert.Equal(8.5f, f.View.Position.Y, 3);
        Assert.Equal(f.Car.Root.Transform.Position.Z - forward.Z * 12f, f.View.Position.Z, 3);
        Assert.Equal(30f, f.View.EulerAngles.X, 0);
        Assert.Equal(48f, f.Controller.targetFieldOfView);

        f.Controller.ChangeCamera();
        CarFixture.Step(2);
        Assert.Equal(CameraController.CameraMode.FPS, f.Controller.cameraMode);
        // Exact equality: in FPS the camera sits on the hood pivot with no shake or easing.
        Assert.Equal(f.Car.Car.hoodPivot!.Transform.Position, f.View.Position);
        Assert.Equal(65f, f.Controller.targetFieldOfView);

        f.Controller.ChangeCamera();
        CarFixture.Step(2);
        Assert.Equal(CameraController.CameraMode.TPS, f.Controller.cameraMode);
    }

    [Fact]
    public void TheFieldOfViewEasesTowardsTheTargetAtThreePerSecond()
    {
        var f = new CameraFixture();
        f.PastIntro();
        f.Controller.cameraSwitchCount = 2; // FPS, target 65
        CarFixture.Step(3);
        var previousGap = 65f - f.Camera.FieldOfView;
        for (var i = 0; i < 20; i++)
        {
            CarFixture.Step();
            var gap = 65f - f.Camera.FieldOfView;
            // Each frame closes 3 × 0.02 = 6% of the gap, so a gap of 10 becomes 9.4. Comparing
            // frame by frame proves the rate, not only the final value.
            Assert.Equal(previousGap * (1f - 3f * 0.02f), gap, 3);
            previousGap = gap;
        }
        CarFixture.Step(200);
        Assert.Equal(65f, f.Camera.FieldOfView, 1);
    }

    [Fact]
    public void ACarRequestForMoreFieldOfViewWidensTpsForAFrameAndTheViewTakesItBack()
    {
        var f = new CameraFixture();
        f.PastIntro();
        CarFixture.Step(200);
        var settled = f.Camera.FieldOfView;
        f.Controller.targetFieldOfView = 75f; // what the car asks for while NOS burns
        CarFixture.Step();
        // The request is used for one 6% step before the view writes its own 55 back: from 55 the
        // field of view would reach 56.2. A car that wants a wider view must therefore ask again
        // each frame.
        Assert.Equal(settled + (75f - settled) * 0.06f, f.Camera.FieldOfView, 3);
        Assert.Equal(55f, f.Controller.targetFieldOfView);
    }

    [Fact]
    public void AtSpeedZeroTheTpsViewDoesNotShake()
    {
        var f = new CameraFixture();
        // Both are zeroed before the first step so the car never gathers speed; with no speed
        // there is no shake, and the position can be compared exactly.
        f.Car.Car.acceleration = 0f;
        f.Car.Car.maxSpeed = 0f;
        f.PastIntro();
        var anchor = f.TpsAnchor.Transform.Position;
        Assert.Equal(new Vector3(f.Car.Root.Transform.Position.X, anchor.Y, anchor.Z), f.View.Position);
    }

    [Fact]
    public void SteeringRollsTheTpsPictureAgainstTheTurn()
    {
        var f = new CameraFixture();
        f.Car.Right.input = 1f;
        f.PastIntro();
        Assert.Equal(360f - 10f / 3f, f.View.EulerAngles.Z, 1);
    }

    [Fact]
    public void ABodyWithoutAHoodAnchorFallsBackFromFpsToTps()
    {
        var f = new CameraFixture(withHood: false);
        f.PastIntro();
        f.Controller.cameraSwitchCount = 2;
        CarFixture.Step(2);
        // The selector itself is rewritten, not just the mode, so the next ChangeCamera goes on
        // from TPS.
        Assert.Equal(0, f.Controller.cameraSwitchCount);
        Assert.Equal(CameraController.CameraMode.TPS, f.Controller.cameraMode);
    }

    [Fact]
    public void WithoutATpsAnchorTpsJumpsToFps()
    {
        var f = new CameraFixture(withTpsAnchor: false);
        f.PastIntro();
        // The selector starts at 0 for TPS; with no anchor it moves straight to 2, passing over
        // Top.
        Assert.Equal(2, f.Controller.cameraSwitchCount);
        Assert.Equal(CameraController.CameraMode.FPS, f.Controller.cameraMode);
    }

    [Fact]
    public void AHitShowsTheCarFromAboveAndToTheSideInTpsButNotInTop()
    {
        var f = new CameraFixture();
        f.PastIntro();
        f.Car.Car.playerCarHit = true;
        CarFixture.Step();
        var car = f.Car.Root.Transform.Position;
        // The offset is reached in a single frame, so the hit view is a cut and not an ease.
        Assert.Equal(car + new Vector3(6f, 7f, -2f), f.View.Position);
        var toCar = Vector3.Normalize(car - f.View.Position);
        // A dot product above 0.999 means the car is within about 2.6 degrees of the centre of the
        // view.
        Assert.True(Vector3.Dot(f.View.Forward, toCar) > 0.999f);

        // The hit flag is still set, yet Top keeps its own height of 8.5 instead of the hit view's
        // 7.
        f.Controller.cameraSwitchCount = 1;
        CarFixture.Step(2);
        Assert.Equal(8.5f, f.View.Position.Y, 3);
    }

    [Fact]
    public void ACarChangeIsShownFromTheSideInEveryView()
    {
        var f = new CameraFixture();
        f.PastIntro();
        f.Controller.cameraSwitchCount = 1;
        CarFixture.Step(2);
        // Set while Top is selected, to show that a car change overrides even the view that
        // ignores a hit.
        f.Controller.playerCarSwitching = true;
        CarFixture.Step();
        var car = f.Car.Root.Transform.Position;
        Assert.Equal(car + new Vector3(-6f, 2f, -2.5f), f.View.Position);
    }

    [Fact]
    public void InGlideModeTheCameraCarriesOnAtItsLastSpeed()
    {
        var f = new CameraFixture();
        f.PastIntro();
        CarFixture.Step(100);
        // currentT is a distance per frame, so ten frames add ten times it with no frame length
        // involved.
        var perFrame = f.Controller.currentT;
        // Without real movement here, a camera that simply stopped would pass the last check.
        Assert.True(perFrame > 0.1f);
        f.Controller.gameover = true;
        var z = f.View.Position.Z;
        CarFixture.Step(10);
        Assert.Equal(z + 10f * perFrame, f.View.Position.Z, 2);
    }
}
