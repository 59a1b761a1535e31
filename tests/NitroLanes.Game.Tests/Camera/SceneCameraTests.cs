/*
 * Checks the camera views in a full gameplay run rather than on a lone fixture. Each test starts a
 * GameplayRun, waits until it is live, then changes view by key or by the on-screen button's
 * handler and drives on before measuring. The run is disposed at the end of each test.
 */
namespace NitroLanes.Game.Tests;

public sealed class SceneCameraTests
{
    [Fact]
    public void TheCameraKeyCyclesTpsTopFpsAndTheFieldOfViewEasesToEachViewsValue()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(2f);
        Assert.Equal(CameraController.CameraMode.TPS, run.Camera.cameraMode);
        Assert.Equal(55f, run.MainCamera.FieldOfView, 1);

        // Order matters: each entry is one press further on, and its easing starts from the value
        // the previous one settled at.
        var expected = new[] { (CameraController.CameraMode.Top, 48f), (CameraController.CameraMode.FPS, 65f), (CameraController.CameraMode.TPS, 55f) };
        foreach (var (mode, fov) in expected)
        {
            var before = run.MainCamera.FieldOfView;
            run.Tap(Key.C);
            Assert.Equal(mode, run.Camera.cameraMode);
            // Eased, not cut: a third of the way after about a tenth of a second, there after two seconds.
            run.Drive(0.15f);
            // The fraction of the way covered, which is positive whether the view narrows or
            // widens: going from 55 to 48, a reading of 52.2 gives 0.4.
            var part = (run.MainCamera.FieldOfView - before) / (fov - before);
            Assert.InRange(part, 0.2f, 0.6f);
            run.Drive(2f);
            Assert.Equal(fov, run.MainCamera.FieldOfView, 1);
        }
    }

    [Fact]
    public void EachViewSitsWhereItShould()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        var view = run.Camera.Transform;
        var car = run.Car.Transform;

        run.Drive(1f);
        Assert.InRange(view.Position.X, car.Position.X - 0.05f, car.Position.X + 0.05f);
        Assert.True(view.Position.Z < car.Position.Z - 5f && view.Position.Y > 2f);

        run.Run._CameraButton();
        run.Drive(1f);
        Assert.Equal(8.5f, view.Position.Y, 2);
        Assert.Equal(0f, view.Position.X, 0);

        run.Run._CameraButton();
        run.Drive(1f);
        // The hood view must match its pivot exactly, unlike the TPS view, which is allowed a
        // little shake.
        Assert.Equal(run.Car.hoodPivot!.Transform.Position, view.Position);
        Assert.True(view.Position.Z > car.Position.Z);
    }
}
