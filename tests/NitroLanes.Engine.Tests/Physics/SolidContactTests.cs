/*
 * Drives the engine's solid contacts through small scenes of boxes and checks what each side logs
 * as Hit and Leave. Each test builds colliders with Fixture, advances frames, then reads the
 * ContactLog and the transforms. Two bodies that touch only report each other, while a body that
 * meets a plain box is also pushed out to its face. The engine's state is static, so a reset has
 * to come before a scene is built.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class SolidContactTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this reset runs before each row of a
    /// theory as well.
    /// </summary>
    public SolidContactTests() => Runtime.Reset();

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)] // two kinematic bodies pass through each other unreported
    public void TouchingBodiesReportOneCollisionEachAtTheCentreOfTheirOverlap(bool carKinematic, bool truckKinematic, bool reported)
    {
        var car = Fixture.Body("car", Vector3.Zero, carKinematic, new Vector3(2f));
        var truck = Fixture.Body("truck", new Vector3(1.5f, 0f, 0f), truckKinematic, new Vector3(2f));

        // Five frames of unbroken overlap must still give a single Hit on each side, because a
        // lasting solid contact is not reported again.
        Fixture.Frames(5);

        if (!reported)
        {
            Assert.Empty(car.Contacts().Events);
            Assert.Empty(truck.Contacts().Events);
            return;
        }
        Assert.Equal(new[] { "Hit:truck" }, car.Contacts().Events);
        Assert.Equal(new[] { "Hit:car" }, truck.Contacts().Events);
        // Overlap x 0.5..1: centre 0.75; each side's normal points away from the other.
        Assert.Equal(new ContactPoint(new Vector3(0.75f, 0f, 0f), -Vector3.UnitX), car.Contacts().LastContact);
        Assert.Equal(new ContactPoint(new Vector3(0.75f, 0f, 0f), Vector3.UnitX), truck.Contacts().LastContact);
        Assert.Equal(1, car.Contacts().LastContactCount);
        Assert.Equal("truck", car.Contacts().LastOtherObject);
        Assert.Equal(new Vector3(1.5f, 0f, 0f), truck.Transform.Position); // bodies push only out of barriers

        // At x = 5 the truck spans 4..6, clear of the car's -1..1, so the contact ends with one
        // Leave.
        truck.Transform.Position = new Vector3(5f, 0f, 0f);
        Fixture.Frames(2);
        Assert.Equal(new[] { "Hit:truck", "Leave:truck" }, car.Contacts().Events);
    }

    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void ACarDrivingIntoABarrierIsHeldAgainstItsFaceWithOneCollision(float fromX, float fromY, float fromZ)
    {
        var side = new Vector3(fromX, fromY, fromZ);
        var barrier = Fixture.Box("barrier", Vector3.Zero, new Vector3(2f));
        var car = Fixture.Body("car", side * 3f, kinematic: false).Moving(-side * 5f);

        Fixture.Frames(60); // 6 units of driving: without push-out the car would end up past the barrier's centre
        // Driving is stopped first so the position is measured at rest, not in the middle of a
        // push into the face.
        car.GameObject.GetComponent<Mover>()!.Velocity = Vector3.Zero;
        Fixture.Frames(2);

        // The barrier's face is 1 from its centre and the car's half-size is 0.5.
        var p = car.Transform.Position;
        // Projecting on the approach direction lets one number, 1 + 0.5, serve all three rows; the
        // next check shows there was no sideways drift.
        Assert.Equal(1.5f, Vector3.Dot(p, side), 3);
        Assert.Equal(0f, (p - side * Vector3.Dot(p, side)).Length(), 5);
        Assert.Equal(Vector3.Zero, barrier.Transform.Position);
        Assert.Equal(new[] { "Hit:barrier" }, car.Contacts().Events);
        Assert.Equal(new[] { "Hit:car" }, barrier.Contacts().Events);
        Assert.Equal(side, barrier.Contacts().LastContact.Normal * -1f);

        car.GameObject.GetComponent<Mover>()!.Velocity = side * 5f;
        Fixture.Frames(3); // the step right after the first move away still sweeps from the touching spot
        Assert.Equal(new[] { "Hit:barrier", "Leave:barrier" }, car.Contacts().Events);
    }

    [Fact]
    public void ACarWhoseBodyBecomesKinematicAndItsColliderATriggerStopsBeingHeldAndTouchesAsATrigger()
    {
        var barrier = Fixture.Box("barrier", Vector3.Zero, new Vector3(2f));
        // The car's right side is at -0.9, 0.1 inside the barrier's face at -1, so one frame
        // pushes its centre back to -1.5.
        var car = Fixture.Body("car", new Vector3(-1.4f, 0f, 0f), kinematic: false);
        Fixture.Frames(1);
        Assert.Equal(-1.5f, car.Transform.Position.X, 4);

        car.GetComponent<Rigidbody>()!.IsKinematic = true;
        car.IsTrigger = true;
        // This spot is half a unit inside the barrier; a body still treated as solid would be
        // moved back to -1.5.
        car.Transform.Position = new Vector3(-1f, 0f, 0f);
        Fixture.Frames(2);

        Assert.Equal(-1f, car.Transform.Position.X);
        // Changing kind during a touch ends the solid contact before the trigger contact begins,
        // hence Leave ahead of Enter.
        Assert.Equal(new[] { "Hit:barrier", "Leave:barrier", "Enter:barrier", "Stay:barrier" }, car.Contacts().Events);
    }
}
