/*
 * Checks the table that maps actions to keys, first by itself and then through whole runs with
 * simulated input. The run tests rebind in setUp, wait until the run is live, and then hold or tap
 * keys while frames pass. Where a key was replaced, the old one is tried as well, so a binding
 * that was added rather than replaced would fail.
 */
namespace NitroLanes.Game.Tests;

public sealed class ControlsTableTests : IDisposable
{
    // Tests here change the one table of the process: each leaves it as a new player has it.
    public void Dispose() => Controls.ResetToDefaults();

    [Theory]
    [InlineData(ControlAction.SteerLeft, "A,Left")]
    [InlineData(ControlAction.SteerRight, "D,Right")]
    [InlineData(ControlAction.Nos, "W,Up,LeftShift")]
    [InlineData(ControlAction.Brake, "S,Down,Space")]
    [InlineData(ControlAction.Pause, "Escape,P")]
    [InlineData(ControlAction.Camera, "C")]
    [InlineData(ControlAction.Confirm, "Enter")]
    [InlineData(ControlAction.Restart, "R")]
    [InlineData(ControlAction.Back, "Escape")]
    public void ANewPlayerHasTheReadmesKeys(ControlAction action, string keys)
    {
        // Rebinding first gives the reset something to undo; otherwise the case would pass even if
        // it did nothing.
        Controls.SetKeys(action, [Key.J]);
        Controls.ResetToDefaults();
        Assert.Equal(keys, string.Join(",", Controls.KeysOf(action).ToArray()));
    }

    [Theory]
    [InlineData(ControlAction.Nos, ControlGroup.Driving)]
    [InlineData(ControlAction.Pause, ControlGroup.Driving)]
    [InlineData(ControlAction.Restart, ControlGroup.Driving)]
    [InlineData(ControlAction.Confirm, ControlGroup.Menus)]
    [InlineData(ControlAction.Back, ControlGroup.Menus)]
    public void PauseAndBackAreReadInDifferentPlacesSoTheyMayShareEsc(ControlAction action, ControlGroup group) =>
        Assert.Equal(group, Controls.GroupOf(action));

    [Fact]
    public void ARunBuiltAfterARebindHoldsNosWithTheNewKeyAndNotTheOldOne()
    {
        using var run = new GameplayRun(mode: 3, setUp: () => Controls.SetKeys(ControlAction.Nos, [Key.J]));
        run.UntilLive();
        var nos = run.Car.playerInput!.nos!;

        Input.SetKey(Key.W, true);
        run.Drive(0.3f);
        Assert.False(nos.pressing);
        // W has to be up before J goes down, so that J alone can account for the press.
        Input.SetKey(Key.W, false);

        Input.SetKey(Key.J, true);
        run.Drive(0.3f);
        Assert.True(nos.pressing);
        Assert.Equal(1f, nos.input);
    }

    [Fact]
    public void ReboundSteeringKeysMoveTheCarAndTheOldOnesNoLonger()
    {
        using var run = new GameplayRun(mode: 3, setUp: () =>
        {
            Controls.SetKeys(ControlAction.SteerLeft, [Key.J]);
            Controls.SetKeys(ControlAction.SteerRight, [Key.L, Key.Right]);
        });
        run.UntilLive();

        Input.SetKey(Key.A, true);
        run.Drive(0.3f);
        Assert.Equal(0f, run.Car.playerInput!.horizontalInput);
        Input.SetKey(Key.A, false);

        // Taken after the old key was tried, so the distance is J's alone. Left is towards
        // negative X, and 0.6 seconds must carry the car more than 2 units that way.
        var x = run.Car.Transform.Position.X;
        Input.SetKey(Key.J, true);
        run.Drive(0.6f);
        Assert.Equal(-1f, run.Car.playerInput.horizontalInput);
        Input.SetKey(Key.J, false);
        Assert.True(run.Car.Transform.Position.X < x - 2f);
    }

    [Fact]
    public void AReboundPauseKeyPausesTheRunAndEscNoLongerDoes()
    {
        using var run = new GameplayRun(mode: 3, setUp: () => Controls.SetKeys(ControlAction.Pause, [Key.K]));
        run.UntilLive();

        // The old key goes first: once K has opened the panel, a closed panel could no longer
        // prove that ESC does nothing.
        run.Tap(Key.Escape);
        run.Drive(0.2f);
        Assert.False(run.Run.pause!.ActiveSelf);

        run.Tap(Key.K);
        Assert.True(run.Run.pause.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Theory]
    [InlineData(ControlAction.Pause)]
    [InlineData(ControlAction.Camera)]
    public void TheGamepadButtonTheHostSetsForAnActionWorksAsItsKeyDoes(ControlAction action)
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        Assert.Equal(0, run.Camera.cameraSwitchCount);

        // The host reports a gamepad button as a virtual button, found here through the action. It
        // is held for 0.2 seconds and let go, which has to count as one press: the camera switches
        // once, not once a frame.
        Input.SetVirtualButton(Controls.PadButton(action), true);
        run.Drive(0.2f);
        Input.SetVirtualButton(Controls.PadButton(action), false);
        run.Drive(0.2f);

        if (action == ControlAction.Pause) Assert.True(run.Run.pause!.ActiveSelf);
        else Assert.Equal(1, run.Camera.cameraSwitchCount);
    }

    [Fact]
    public void KeysBeyondTheSlotsAndEmptyEntriesAreDropped()
    {
        // Key.None is skipped without using up a slot, then J, K and L fill the three slots and M
        // is dropped.
        Controls.SetKeys(ControlAction.Brake, [Key.None, Key.J, Key.K, Key.L, Key.M]);
        Assert.Equal("J,K,L", string.Join(",", Controls.KeysOf(ControlAction.Brake).ToArray()));
        Controls.SetKeys(ControlAction.Brake, []);
        // An emptied action still has a first key to offer: S, the first of the brake's defaults.
        Assert.Equal(Key.S, Controls.FirstKey(ControlAction.Brake));
    }
}
