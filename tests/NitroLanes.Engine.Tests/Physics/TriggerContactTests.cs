/*
 * Checks the Enter, Stay and Exit events of trigger contacts, as logged by both sides. The tests
 * place boxes and kinematic bodies, run frames, and compare the logs after movement, switching
 * off, destruction, long frames and teleports. Several depend on the swept box, which covers the
 * path between two positions so that thin gates are not skipped. Logs are fetched before an object
 * is destroyed, since they can't be looked up on it afterwards.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    public TriggerContactTests() => Runtime.Reset();

    [Fact]
    public void AMovingBodyEntersStaysInAndLeavesATriggerAndBothSidesHearIt()
    {
        var gate = Fixture.Box("gate", new Vector3(0f, 0f, 3.05f), trigger: true);
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true).Moving(new Vector3(0f, 0f, 10f));

        Fixture.Frames(40);

        // The car's box reaches the gate's once its centre passes z = 2.05 and leaves after 4.05; at 0.2 units a
        // step, that is 11 steps of contact (the first step after each move tests the swept box).
        var expected = new List<string> { "Enter:car" };
        // Centres 2.2 to 4.0 give ten touching steps, and the sweep from 4.0 to 4.2 adds the
        // eleventh. The first of them is the Enter, which leaves ten Stays.
        expected.AddRange(Enumerable.Repeat("Stay:car", 10));
        expected.Add("Exit:car");
        Assert.Equal(expected, gate.Contacts().Events);
        // The car must log the same sequence, with only the other side's name changed.
        Assert.Equal(expected.Select(e => e.Replace("car", "gate")), car.Contacts().Events);
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider, false)]
    [InlineData(SwitchOff.DisableCollider, true)]
    [InlineData(SwitchOff.Deactivate, false)]
    [InlineData(SwitchOff.Deactivate, true)]
    [InlineData(SwitchOff.Destroy, false)]
    [InlineData(SwitchOff.Destroy, true)]
    public void ASideThatLeavesTheWorldEndsTheContactForTheOtherSideOnly(SwitchOff how, bool switchOffTheBody)
    {
        var zone = Fixture.Box("zone", Vector3.Zero, trigger: true);
        var car = Fixture.Body("car", new Vector3(0.2f, 0f, 0f), kinematic: true);
        Fixture.Frames(2);
        var (gone, stays) = switchOffTheBody ? (car, zone) : (zone, car);
        // Held here: a destroyed object's components no longer answer GetComponent.
        var goneLog = gone.Contacts();
        var staysLog = stays.Contacts();
        Assert.Equal(new[] { $"Enter:{stays.Name}", $"Stay:{stays.Name}" }, goneLog.Events);
        // Both logs are emptied so the checks below see only what happens after the switch-off.
        goneLog.Events.Clear();
        staysLog.Events.Clear();

        Fixture.Apply(how, gone.GameObject);
        Fixture.Frames(3);

        // Three frames pass but the Exit comes once, and the side that left does not hear of its
        // own leaving.
        Assert.Equal(new[] { $"Exit:{gone.Name}" }, staysLog.Events);
        Assert.Empty(goneLog.Events);

        // A destroyed object can't be brought back, so only the other two ways go on to the
        // return.
        if (how == SwitchOff.Destroy) return;
        Fixture.Undo(how, gone.GameObject);
        Fixture.Frames(1);
        // Coming back while still overlapping starts a new contact: both sides get Enter, not a
        // continued Stay.
        Assert.Equal(new[] { $"Exit:{gone.Name}", $"Enter:{gone.Name}" }, staysLog.Events);
        Assert.Equal(new[] { $"Enter:{stays.Name}" }, goneLog.Events);
    }

    [Theory]
    [InlineData(0.333f, 40f, 5)]
    [InlineData(1f / 60f, 40f, 5)]
    [InlineData(0.333f, 0f, 1)] // without the sweep the long frames jump over all gates but the one they land on
    public void AFastCarOnLongFramesStillPassesThroughEveryThinGate(float frameSeconds, float maxSweep, int expectedGates)
    {
        Engine.Physics.MaxSweepDistance = maxSweep;
        var gates = new List<BoxCollider>();
        for (var i = 1; i <= 5; i++)
            gates.Add(Fixture.Box($"gate{i}", new Vector3(0f, 0f, 20f * i), new Vector3(4f, 4f, 0.1f), trigger: true));
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true).Moving(new Vector3(0f, 0f, 50f));

        // Covers at least 2.5 seconds, or 125 units at speed 50, past the last gate at 100. At
        // 0.333 that is 8 frames of 16.65 units; unswept, only the sixth, at 99.9, lands within
        // 0.55 of a gate.
        var frames = (int)MathF.Ceiling(2.5f / frameSeconds);
        Fixture.Frames(frames, frameSeconds);

        Assert.True(car.Transform.Position.Z > 120f);
        Assert.Equal(expectedGates, car.Contacts().Enters);
        Assert.Equal(expectedGates, car.Contacts().Exits);
        // At most one entry per gate means the total of five can't come from one gate being
        // entered repeatedly.
        Assert.All(gates, g => Assert.True(g.Contacts().Enters <= 1, $"{g.Name} entered {g.Contacts().Enters} times"));
    }

    [Fact]
    public void ABodyPlacedFarAwayByCodeDoesNotTouchWhatLiesBetween()
    {
        var gate = Fixture.Box("gate", new Vector3(0f, 0f, 500f), trigger: true);
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true);
        Fixture.Frames(2);

        // The gate at 500 lies on the straight line of this jump, so its empty log shows that such
        // a move is not swept.
        car.Transform.Position = new Vector3(0f, 0f, 1000f);
        Fixture.Frames(2);

        Assert.Empty(gate.Contacts().Events);
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.Deactivate)]
    [InlineData(SwitchOff.Destroy)]
    public void APickupThatSwitchesItselfOffOnEntryHearsNothingMoreAndTheCarGetsItsExit(SwitchOff how)
    {
        var pickup = Fixture.Box("pickup", Vector3.Zero, trigger: true).Contacts();
        // The pickup goes away inside its own Enter callback, while the contact is still being
        // reported.
        pickup.OnEnter = how;
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true);

        Fixture.Frames(3);

        Assert.Equal(new[] { "Enter:car" }, pickup.Events);
        // The car still gets its Enter, followed by an Exit in place of a Stay, although the other
        // side is already gone.
        Assert.Equal(new[] { "Enter:pickup", "Exit:pickup" }, car.Contacts().Events);
    }

    [Fact]
    public void AColliderOnAChildOfABodySpeaksForTheBodyAndNeverTouchesItsSiblings()
    {
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true);
        var wheel = new GameObject("wheel");
        wheel.Transform.SetParent(car.Transform, false);
        wheel.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f); // overlaps the car's own box
        wheel.AddComponent<BoxCollider>();
        var wheelLog = wheel.AddComponent<ContactLog>();
        // The coin starts at z = 1.25. The wheel reaches 1.3 but the car's own box ends at 0.5, so
        // whatever the car hears of the coin comes through the wheel.
        var coin = Fixture.Box("coin", new Vector3(0f, 0f, 1.5f), new Vector3(0.5f, 0.5f, 0.5f), trigger: true);

        Fixture.Frames(2);

        // The coin hears the child's name, and only once, though the wheel and the body above it
        // are both told.
        Assert.Equal(new[] { "Enter:wheel", "Stay:wheel" }, coin.Contacts().Events);
        Assert.Equal(new[] { "Enter:coin", "Stay:coin" }, wheelLog.Events);
        Assert.Equal(new[] { "Enter:coin", "Stay:coin" }, car.Contacts().Events);
    }
}
