using NitroLanes.Desktop.Input;

namespace NitroLanes.Desktop.Tests;

public sealed class HeldKeyGateTests
{
    [Fact]
    public void AKeyHeldThroughAReleaseStaysUpUntilLetGoThenPressesAgain()
    {
        var gate = new HeldKeyGate(8);
        Assert.True(gate.Pass(3, true));

        gate.Hold(3); // focus lost with the key down
        var seen = new List<bool>();
        foreach (var down in new[] { true, true, true, false, true, true }) seen.Add(gate.Pass(3, down));

        // Held on: nothing; let go: still up; a new press: down.
        Assert.Equal(new[] { false, false, false, false, true, true }, seen);
    }

    [Fact]
    public void OtherKeysAreNotHeldBack()
    {
        var gate = new HeldKeyGate(8);
        gate.Hold(3);
        Assert.True(gate.Pass(4, true));
        Assert.False(gate.Pass(99, false));
        Assert.True(gate.Pass(99, true));
    }
}
