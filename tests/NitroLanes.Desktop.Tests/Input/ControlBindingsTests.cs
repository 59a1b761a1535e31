/*
 * Pins down the rules of ControlBindings and the text form of InputSource, without touching a
 * file. A new ControlBindings holds the defaults, so expected values such as key:W for Nos slot 0
 * come from there and must change with them. Bind returns an outcome that names the slot which
 * lost its source and what that slot holds now; the swap tests compare this report with what Get
 * then returns.
 */
using NitroLanes.Desktop.Input;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Tests;

public sealed class ControlBindingsTests
{
    [Fact]
    public void AKeyAlreadyInUseSwapsWithTheSlotItCameFromAndSaysSo()
    {
        var controls = new ControlBindings();

        // W is NOS's first key; putting it on the brake hands the brake's S to NOS.
        var outcome = controls.Bind(ControlAction.Brake, 0, InputSource.OfKey(Key.W));

        Assert.Equal(BindResult.Swapped, outcome.Result);
        Assert.Equal(ControlAction.Nos, outcome.DisplacedAction);
        Assert.Equal(0, outcome.DisplacedSlot);
        Assert.Equal("key:S", outcome.DisplacedNow.ToString());
        Assert.Equal("key:W", controls.Get(ControlAction.Brake, 0).ToString());
        Assert.Equal("key:S", controls.Get(ControlAction.Nos, 0).ToString());
    }

    [Fact]
    public void TakingAKeyIntoAnEmptySlotLeavesTheOtherUnboundAndReportsIt()
    {
        var controls = new ControlBindings();
        controls.Unbind(ControlAction.Camera, 1);

        // R is the key of Restart. A swap would give Restart what the Camera slot held, but that
        // is nothing, so Restart ends up empty and the outcome has to say so.
        var outcome = controls.Bind(ControlAction.Camera, 1, InputSource.OfKey(Key.R));

        Assert.True(outcome.LeftDisplacedUnbound);
        Assert.Equal(ControlAction.Restart, outcome.DisplacedAction);
        Assert.True(controls.Get(ControlAction.Restart, 0).IsNone);
        // The lookup from source to action must follow the move and no longer give Restart.
        Assert.True(controls.TryFind(InputSource.OfKey(Key.R), out var action, out _));
        Assert.Equal(ControlAction.Camera, action);
    }

    /// <summary>
    /// SteerLeft starts with key:A in slot 0 and key:Left in slot 1. Putting A where it already is
    /// changes nothing, while Q is free and simply replaces Left. "none" is refused as a source: a
    /// slot is emptied with Unbind.
    /// </summary>
    [Theory]
    [InlineData(0, "button:7", BindResult.Refused)]
    [InlineData(ControlBindings.PadSlot, "key:Q", BindResult.Refused)]
    [InlineData(0, "none", BindResult.Refused)]
    [InlineData(0, "key:A", BindResult.Unchanged)]
    [InlineData(1, "key:Q", BindResult.Bound)]
    public void EachSlotTakesOnlyItsOwnKindOfSource(int slot, string source, BindResult expected)
    {
        var controls = new ControlBindings();
        Assert.Equal(expected, controls.Bind(ControlAction.SteerLeft, slot, InputSource.Parse(source)).Result);
    }

    [Fact]
    public void UnbindAndResetToDefaults()
    {
        var controls = new ControlBindings();
        controls.Unbind(ControlAction.Nos, 0);
        // One slot is emptied and another changed, so the reset has to fill the first as well as
        // overwrite the second.
        controls.Bind(ControlAction.Nos, 1, InputSource.OfKey(Key.Q));
        Assert.True(controls.Get(ControlAction.Nos, 0).IsNone);

        controls.ResetToDefaults();

        Assert.Equal("key:W", controls.Get(ControlAction.Nos, 0).ToString());
        Assert.Equal("key:Up", controls.Get(ControlAction.Nos, 1).ToString());
        Assert.Equal("axis:5+", controls.Get(ControlAction.Nos, ControlBindings.PadSlot).ToString());
    }

    [Theory]
    [InlineData("key:W")]
    [InlineData("button:15")]
    [InlineData("axis:0-")]
    [InlineData("none")]
    public void SourcesReadBackAsTheyAreWritten(string text) => Assert.Equal(text, InputSource.Parse(text).ToString());

    /// <summary>
    /// In order: an unknown key name, the enum member that means no key, an axis without a
    /// direction, an axis number out of range, a negative button, an unknown kind, and empty text.
    /// Parse gives the unbound source for each and does not throw.
    /// </summary>
    [Theory]
    [InlineData("key:NoSuchKey")]
    [InlineData("key:None")]
    [InlineData("axis:3")]
    [InlineData("axis:99+")]
    [InlineData("button:-1")]
    [InlineData("mouse:1")]
    [InlineData("")]
    public void MalformedSourcesReadAsUnbound(string text) => Assert.True(InputSource.Parse(text).IsNone);

    /// <summary>
    /// Each list is the three key slots followed by the two gamepad slots. Steering left and right
    /// share axis 0, since the direction is part of the source and axis:0- and axis:0+ count as
    /// different.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.SteerLeft, "key:A,key:Left,none,axis:0-,button:4")]
    [InlineData(ControlAction.SteerRight, "key:D,key:Right,none,axis:0+,button:2")]
    [InlineData(ControlAction.Nos, "key:W,key:Up,key:LeftShift,axis:5+,button:12")]
    [InlineData(ControlAction.Brake, "key:S,key:Down,key:Space,axis:4+,button:10")]
    [InlineData(ControlAction.Pause, "key:Escape,key:P,none,button:15,none")]
    [InlineData(ControlAction.Camera, "key:C,none,none,button:5,none")]
    [InlineData(ControlAction.Confirm, "key:Enter,none,none,button:7,none")]
    [InlineData(ControlAction.Back, "key:Escape,none,none,button:6,none")]
    public void TheDefaultsAreTheControlsOfTheReadme(ControlAction action, string slots)
    {
        var controls = new ControlBindings();
        var shown = new string[ControlBindings.SlotsPerAction];
        for (var s = 0; s < shown.Length; s++) shown[s] = controls.Get(action, s).ToString();
        Assert.Equal(slots, string.Join(",", shown));
    }

    [Fact]
    public void EscMayPauseARunAndGoBackInTheMenusButTwoMenuActionsSwap()
    {
        var controls = new ControlBindings();
        Assert.Equal(BindResult.Unchanged, controls.Bind(ControlAction.Back, 0, InputSource.OfKey(Key.Escape)).Result);
        // Escape is on both Pause and Back by default, and that pair is not a duplicate, so no
        // slot is emptied.
        Assert.Equal(0, controls.ResolveDuplicates());

        var outcome = controls.Bind(ControlAction.Confirm, 0, InputSource.OfKey(Key.Escape));

        Assert.Equal(BindResult.Swapped, outcome.Result);
        Assert.Equal(ControlAction.Back, outcome.DisplacedAction);
        Assert.Equal("key:Enter", controls.Get(ControlAction.Back, 0).ToString());
        // Confirm and Back are both menu actions, so they traded keys; Pause belongs to a run and
        // keeps its Escape.
        Assert.Equal("key:Escape", controls.Get(ControlAction.Pause, 0).ToString());
    }
}
