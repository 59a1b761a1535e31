/*
 * Checks in full scenes that keys, gamepad triggers and the mouse act through the on-screen hold
 * buttons. Each driving test waits for the live run, sets a device state, drives long enough for
 * the button to respond, and then reads the button's own value before and after release. The last
 * test covers the briefing, which comes before the run is live.
 */
namespace NitroLanes.Game.Tests;

public sealed class DesktopControlsTests
{
    [Theory]
    [InlineData(Key.W, "nos")]
    [InlineData(Key.Up, "nos")]
    [InlineData(Key.LeftShift, "nos")]
    [InlineData(Key.S, "brake")]
    [InlineData(Key.Down, "brake")]
    [InlineData(Key.Space, "brake")]
    public void KeysHoldTheHudButtonsAsAFingerWould(Key key, string button)
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var input = run.Car.playerInput!;
        // Attribute arguments must be constants, so a name stands in for the button until the
        // scene exists.
        var held = button == "nos" ? input.nos! : input.brake!;

        Input.SetKey(key, true);
        run.Drive(0.3f);
        Assert.True(held.pressing);
        Assert.Equal(1f, held.input);
        Input.SetKey(key, false);
        run.Drive(0.3f);
        Assert.False(held.pressing);
        Assert.Equal(0f, held.input);
    }

    [Theory]
    [InlineData("RightTrigger", "nos2")]
    [InlineData("LeftTrigger", "brake2")]
    public void TheGamepadTriggersHoldTheSecondButtons(string trigger, string button)
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var input = run.Car.playerInput!;
        var held = button == "nos2" ? input.nos2! : input.brake2!;
        Input.SetVirtualButton(trigger, true);
        run.Drive(0.3f);
        Assert.Equal(1f, held.input);
        Input.SetVirtualButton(trigger, false);
        run.Drive(0.3f);
        Assert.Equal(0f, held.input);
    }

    [Fact]
    public void TheOnScreenSteeringButtonsSteerTooAndTheMouseHoldsThem()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var left = run.Car.playerInput!.left!;
        var rect = left.GetComponent<RectTransform>()!.GetScreenRect();
        var x = run.Car.Transform.Position.X;

        // One Down event is enough: the button stays held over the following frames until the Up
        // event is queued.
        PointerInput.Queue(PointerEventKind.Down, rect.Center);
        run.Drive(0.4f);
        Assert.True(left.pressing);
        Assert.Equal(-1f, run.Car.playerInput.horizontalInput);
        PointerInput.Queue(PointerEventKind.Up, rect.Center);
        run.Drive(0.3f);

        Assert.False(left.pressing);
        Assert.True(run.Car.Transform.Position.X < x - 2f);
    }

    [Fact]
    public void EnterConfirmsTheChallengeBriefing()
    {
        using var run = new GameplayRun(mode: 1);
        run.Tap(Key.Enter);
        // Confirming sets time running and shows the resume counter, so the countdown comes before
        // live driving.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Run.resumecounter!.ActiveSelf);
    }
}
