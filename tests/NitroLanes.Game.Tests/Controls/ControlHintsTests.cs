/*
 * Checks the short texts that tell a player which keys or gamepad buttons do what. The captions
 * are worked out from the Controls table and, for gamepads, from the current rebinding port. Both
 * are shared by the whole process, so Dispose restores the table and the gamepad test takes its
 * port away again.
 */
namespace NitroLanes.Game.Tests;

public sealed class ControlHintsTests : IDisposable
{
    public void Dispose() => Controls.ResetToDefaults();

    [Theory]
    [InlineData(ControlAction.SteerLeft, "A / ←")]
    [InlineData(ControlAction.SteerRight, "D / →")]
    [InlineData(ControlAction.Nos, "W / SHIFT")]
    [InlineData(ControlAction.Brake, "S / SPACE")]
    [InlineData(ControlAction.Pause, "ESC")]
    [InlineData(ControlAction.Camera, "C")]
    public void TheDefaultKeysKeepTheirShortCaptions(ControlAction action, string caption) =>
        Assert.Equal(caption, ControlHints.Keys(action));

    /// <summary>
    /// The first case binds three keys, yet only J and 5 appear. An action with no keys gives an
    /// empty caption, not its default key.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Nos, new[] { Key.J, Key.Alpha5, Key.K }, "J / 5")]
    [InlineData(ControlAction.Pause, new[] { Key.Backquote }, "`")]
    [InlineData(ControlAction.Camera, new Key[0], "")]
    public void ReboundKeysShowTheirFirstTwo(ControlAction action, Key[] keys, string caption)
    {
        Controls.SetKeys(action, keys);
        Assert.Equal(caption, ControlHints.Keys(action));
    }

    /// <summary>
    /// The restart part needs the flag, and an empty pause list drops the resume part together with
    /// its comma.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { Key.Escape, Key.P }, new[] { Key.R }, "ESC or P resumes")]
    [InlineData(true, new[] { Key.Escape, Key.P }, new[] { Key.R }, "ESC or P resumes, R restarts")]
    [InlineData(true, new[] { Key.K }, new[] { Key.F, Key.G }, "K resumes, F or G restarts")]
    [InlineData(true, new Key[0], new[] { Key.R }, "R restarts")]
    public void ThePausePanelsSayWhichKeysResumeAndRestart(bool restarts, Key[] pause, Key[] restart, string line)
    {
        Controls.SetKeys(ControlAction.Pause, pause);
        Controls.SetKeys(ControlAction.Restart, restart);
        Assert.Equal(line, ControlHints.PauseLine(restarts));
    }

    [Theory]
    [InlineData("PAD RT", "RT")]
    [InlineData("LS LEFT", "LS LEFT")]
    [InlineData("", "")]
    public void TheGamepadCaptionIsTheFirstGamepadSlotWithoutPad(string slot, string caption)
    {
        var port = new FakeControlRebinding();
        // Slots 0 to 2 hold keys, so 3 is the first one for a gamepad.
        port.Names[(ControlAction.Nos, 3)] = slot;
        ControlRebinding.Current = port;
        try
        {
            Assert.Equal(caption, ControlHints.Pad(ControlAction.Nos, "RT"));
        }
        finally
        {
            ControlRebinding.Current = null;
        }
        // Without a port the second argument is returned as it is. With one, even an empty slot
        // name wins over it, as the last case shows.
        Assert.Equal("RT", ControlHints.Pad(ControlAction.Nos, "RT"));
    }

    [Fact]
    public void ARunBuiltAfterARebindCaptionsItsButtonsWithTheNewKeys()
    {
        // The rebind happens in setUp, so the buttons are built with the new keys already in the
        // table.
        using var run = new GameplayRun(mode: 3, setUp: () =>
        {
            Controls.SetKeys(ControlAction.Brake, [Key.J]);
            Controls.SetKeys(ControlAction.Pause, [Key.K]);
        });
        run.UntilLive();
        Assert.Equal("J", Caption("Run Canvas/Gameplay/Pedal Controls/Brake"));
        Assert.Equal("K", Caption("Run Canvas/Gameplay/Pause Button"));
    }

    private static string Caption(string path) =>
        GameplayRun.Find(path).Transform.Find("Key")!.GetComponent<Text>()!.Value;
}
