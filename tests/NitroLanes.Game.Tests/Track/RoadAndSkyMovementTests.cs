/*
 * Drives a fixture car at a steady 20 units a second and compares how far the road and the sky
 * dome travel. Both take their speed from the car assigned to them, and the dome also heeds the
 * stop flag on GameManager. The expected distances rest on 50 steps making one second.
 */
namespace NitroLanes.Game.Tests;

public sealed class RoadAndSkyMovementTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RoadMovementSlidesBackAlongItsOwnAxisAtOneAndAHalfTimesTheCarsSpeed()
    {
        var car = new CarFixture();
        var moving = new GameObject("Moving").AddComponent<RoadMovement>();
        moving.Transform.EulerAngles = new Vector3(0f, 90f, 0f); // its own -z is world -x
        moving.playerController = car.Car;
        // No acceleration and a cap equal to the speed hold it at 20, so the distance can be
        // worked out exactly.
        car.Car.acceleration = 0f;
        car.Car.maxSpeed = 20f;
        car.Car.currentSpeed = 20f;

        CarFixture.Step(50);

        // One second at 20 times 1.5 is 30, along world -x after the quarter turn.
        Assert.Equal(-30f, moving.Transform.Position.X, 2);
        Assert.Equal(0f, moving.Transform.Position.Z, 2);
    }

    [Fact]
    public void TheSkyDomeKeepsPaceWithTheCar()
    {
        var car = new CarFixture();
        var dome = new GameObject("Dome").AddComponent<SkydomeMovement>();
        dome.playerController = car.Car;
        car.Car.acceleration = 0f;
        car.Car.maxSpeed = 20f;
        car.Car.currentSpeed = 20f;
        CarFixture.Step(50);
        Assert.Equal(20f, dome.Transform.Position.Z, 2);
    }

    [Fact]
    public void AStoppedRunHoldsTheSkyDomeWhereItIsSoTheCarStaysInsideItThroughACrashAndARevive()
    {
        var car = new CarFixture();
        var run = new GameObject("Run").AddComponent<GameManager>();
        var dome = new GameObject("Dome").AddComponent<SkydomeMovement>();
        dome.playerController = car.Car;
        car.Car.acceleration = 0f;
        car.Car.maxSpeed = 20f;
        car.Car.currentSpeed = 20f;
        Time.TimeScale = 1f;
        CarFixture.Step(50);
        Assert.Equal(20f, dome.Transform.Position.Z, 2);

        run.gameOver = true; // the crash panel, then the revive offer: the car keeps its speed but stands
        // Nine seconds stopped: a dome that still followed the car's speed would end 180 units
        // further on.
        CarFixture.Step(450);
        Assert.Equal(20f, dome.Transform.Position.Z, 2);

        run.gameOver = false;
        CarFixture.Step(50);
        // One more second adds 20 to the held 20, with no catching up for the time stopped.
        Assert.Equal(40f, dome.Transform.Position.Z, 2);
        Assert.Equal(car.Car.Transform.Position.Z, dome.Transform.Position.Z, 1);
    }
}
