/*
 * Drives a BindingPrompt by hand, one simulated frame at a time. Begin names the slot and gives
 * the axis positions at that moment; each Update then gets the frame time, a key, a button number
 * (0 for no button) and the current axes. Update returns the state, and Captured holds the source
 * taken, or none.
 */
using NitroLanes.Desktop.Input;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Tests;

public sealed class BindingPromptTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void AKeySlotTakesTheNextKeyAndEscapeCancels()
    {
        var prompt = new BindingPrompt();
        prompt.Begin(ControlAction.Nos, 0, []);
        Assert.Equal(PromptState.Waiting, prompt.Update(Frame, Key.None, 0, []));
        // A gamepad button means nothing to a key slot.
        Assert.Equal(PromptState.Waiting, prompt.Update(Frame, Key.None, 7, []));
        Assert.Equal(PromptState.Captured, prompt.Update(Frame, Key.Q, 0, []));
        Assert.Equal("key:Q", prompt.Captured.ToString());

        // The same prompt is used again, so the cancel must also leave nothing of the key:Q caught
        // before.
        prompt.Begin(ControlAction.Nos, 0, []);
        Assert.Equal(PromptState.Cancelled, prompt.Update(Frame, Key.Escape, 0, []));
        Assert.True(prompt.Captured.IsNone);
    }

    [Fact]
    public void ARestingTriggerAndADriftingStickBindNothingAndThePromptTimesOut()
    {
        var prompt = new BindingPrompt();
        // Axis 0 a worn stick leaning right, axis 4 a trigger resting at -1.
        float[] axes = [0.3f, 0f, 0f, 0f, -1f, -1f];
        prompt.Begin(ControlAction.Brake, ControlBindings.PadSlot, axes);

        var frames = 0;
        // The cap of 600 frames is 10 seconds, so a prompt that does not time out fails the check
        // below and does not hang the run.
        while (prompt.State == PromptState.Waiting && frames < 600)
        {
            // The stick creeps on towards the edge, far slower than a push.
            axes[0] = MathF.Min(1f, 0.3f + frames * 0.005f);
            // At 0.005 a frame the stick goes from 0.3 to 1 in 140 frames, about 2.3 seconds, so
            // it reaches the edge well before the timeout.
            prompt.Update(Frame, Key.None, 0, axes);
            frames++;
        }

        Assert.Equal(PromptState.TimedOut, prompt.State);
        Assert.InRange(frames * Frame, 4.9f, 5.1f);
        Assert.True(prompt.Captured.IsNone);
    }

    [Theory]
    [InlineData(4, -1f, 1f, "axis:4+")]
    [InlineData(0, 0.1f, -1f, "axis:0-")]
    [InlineData(1, 0f, 0.9f, "axis:1+")]
    public void APushedStickOrPulledTriggerIsTakenWithItsDirection(int axis, float rest, float pushed, string expected)
    {
        var prompt = new BindingPrompt();
        var axes = new float[6];
        axes[4] = -1f;
        axes[axis] = rest;
        prompt.Begin(ControlAction.Brake, ControlBindings.PadSlot, axes);
        prompt.Update(Frame, Key.None, 0, axes);

        // Six frames from rest to pushed: the trigger moves 2/6, about 0.33, a frame and the
        // slowest case 0.15, against 0.005 for the drift above.
        for (var i = 1; i <= 6 && prompt.State == PromptState.Waiting; i++)
        {
            axes[axis] = rest + (pushed - rest) * i / 6f;
            prompt.Update(Frame, Key.None, 0, axes);
        }

        Assert.Equal(PromptState.Captured, prompt.State);
        Assert.Equal(expected, prompt.Captured.ToString());
    }

    [Fact]
    public void AGamepadSlotTakesAButtonButNotAKey()
    {
        var prompt = new BindingPrompt();
        prompt.Begin(ControlAction.Camera, ControlBindings.PadSlot, []);
        Assert.Equal(PromptState.Waiting, prompt.Update(Frame, Key.Q, 0, []));
        Assert.Equal(PromptState.Captured, prompt.Update(Frame, Key.None, 6, []));
        Assert.Equal("button:6", prompt.Captured.ToString());
    }
}
