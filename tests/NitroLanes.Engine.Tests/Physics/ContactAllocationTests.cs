/*
 * Guards the physics step against per-step garbage by measuring the bytes allocated over 400 steps
 * of trigger and solid contacts. The same drive runs twice: the first lets buffers grow, and only
 * the second is measured.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class ContactAllocationTests
{
    public ContactAllocationTests() => Runtime.Reset();

    [Fact]
    public void AWarmedUpStepWithEveryKindOfContactAllocatesNothing()
    {
        var car = Fixture.Body("car", Vector3.Zero, kinematic: false);
        var truck = Fixture.Body("truck", new Vector3(3f, 0f, 0f), kinematic: true, new Vector3(1f, 1f, 3f));
        var barrier = Fixture.Box("barrier", new Vector3(-1.2f, 0f, 0f), new Vector3(1f, 1f, 400f));
        for (var i = 0; i < 40; i++) Fixture.Box($"gate{i}", new Vector3(0f, 0f, 5f * i), new Vector3(4f, 4f, 0.1f), trigger: true);
        var logs = Engine.GameObject.FindObjectsOfType<ContactLog>();
        // Recording an event builds a string and grows a list, which would count as allocation;
        // the counters still move.
        foreach (var log in logs) log.Record = false;

        Drive(car, truck); // grows every buffer to what this scene needs
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive(car, truck);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // These counts keep the zero below from passing on an empty run: 40 gates in each of two
        // drives make 80 enters.
        Assert.True(car.Contacts().Enters >= 80, "the car should have crossed every gate twice");
        Assert.True(car.Contacts().Hits >= 2, "the car should have hit the barrier and the truck");
        Assert.Equal(0, allocated);
    }

    /// <summary>Runs the car along the gates, scraping the barrier, with the truck keeping pace beside it.</summary>
    private static void Drive(BoxCollider car, BoxCollider truck)
    {
        for (var step = 0; step < 400; step++)
        {
            // Half a unit per step reaches z 199.5, past the last gate at 195.
            var z = step * 0.5f;
            car.Transform.Position = new Vector3(car.Transform.Position.X - 0.05f, 0f, z);
            // The truck spends 50 steps close by and 50 at x 3, so its contact with the car begins
            // and ends repeatedly.
            truck.Transform.Position = new Vector3(step % 100 < 50 ? 0.8f : 3f, 0f, z);
            Engine.Physics.Step();
        }
        car.Transform.Position = Vector3.Zero;
        Engine.Physics.Step();
    }
}
