/*
 * Takes DesktopControls through whole rebinding sessions. BeginPrompt opens a prompt for one slot,
 * Poll feeds it a frame's key and applies the result, which then shows in Notice, in the controls
 * file and in the static Controls class that the game reads. Notices are compared word for word,
 * so new wording has to be changed here as well.
 */
using NitroLanes.Desktop.Input;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Tests;

/// <summary>The controls the options screen changes, without a window: no gamepad is connected, so only keys arrive.</summary>
public sealed class DesktopControlsTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nitrolanes-controls-" + Guid.NewGuid().ToString("N"));

    public DesktopControlsTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // Controls is static and outlives the test, so keys bound here would reach later tests.
        // The reset comes before the delete so that it happens even if the delete throws.
        Controls.ResetToDefaults();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void AKeyCaughtByThePromptIsBoundSavedHandedToTheGameAndTheSwapSaid()
    {
        var controls = new DesktopControls(_folder);
        controls.BeginPrompt(ControlAction.Brake, 0);
        Assert.True(controls.Prompting);

        controls.Poll(Frame, Key.W, 0);

        Assert.False(controls.Prompting);
        Assert.Equal("W WAS ON NOS: SWAPPED, NOS KEY 1 IS NOW S.", controls.Notice);
        Assert.Equal(Key.W, Controls.KeysOf(ControlAction.Brake)[0]);
        Assert.Equal(Key.S, Controls.KeysOf(ControlAction.Nos)[0]);
        Assert.Contains("\"key:W\"", File.ReadAllText(ControlBindingsFile.PathIn(_folder)));
        // A new instance reads the folder again, so this checks the saved file and not the memory
        // of the first one.
        Assert.Equal("W", new DesktopControls(_folder).SourceName(ControlAction.Brake, 0));
    }

    /// <summary>
    /// Slots count from 0 and notices from 1, so slot 1 is "KEY 2". Confirm and Back have a single
    /// key by default, and clearing it would leave the menus without one; Pause still has Escape
    /// when P goes.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Pause, 1, "PAUSE KEY 2 CLEARED (WAS P).", "")]
    [InlineData(ControlAction.Confirm, 0, "CONFIRM NEEDS A KEY: NOT CLEARED.", "ENTER")]
    [InlineData(ControlAction.Back, 0, "BACK NEEDS A KEY: NOT CLEARED.", "ESC")]
    [InlineData(ControlAction.Camera, 2, "CAMERA VIEW KEY 3 WAS EMPTY.", "")]
    public void DeleteInThePromptClearsTheSlotButConfirmAndBackKeepAKey(ControlAction action, int slot, string notice, string left)
    {
        var controls = new DesktopControls(_folder);
        controls.BeginPrompt(action, slot);

        controls.Poll(Frame, Key.Delete, 0);

        Assert.False(controls.Prompting);
        Assert.Equal(notice, controls.Notice);
        Assert.Equal(left, controls.SourceName(action, slot));
    }

    [Fact]
    public void APromptLeftAloneTimesOutAndChangesNothing()
    {
        var controls = new DesktopControls(_folder);
        controls.BeginPrompt(ControlAction.Nos, 1);
        var revision = controls.Revision;
        // Stops after 1000 polls, about 17 seconds, if the prompt stays open; the expected timeout
        // comes after about 300.
        var frames = 0;
        while (controls.Prompting && frames++ < 1000) controls.Poll(Frame, Key.None, 0);

        Assert.InRange(frames * Frame, 4.9f, 5.1f);
        Assert.Equal("NOTHING PRESSED FOR 5 S: NOTHING CHANGED.", controls.Notice);
        // Revision goes up although no binding changed, so it is not a count of changed bindings.
        Assert.True(controls.Revision > revision);
        Assert.Equal("↑", controls.SourceName(ControlAction.Nos, 1));
        Assert.False(File.Exists(ControlBindingsFile.PathIn(_folder)));
    }

    /// <summary>
    /// The notice is there right after construction, before any prompt or Poll, because the
    /// constructor loads the file.
    /// </summary>
    [Theory]
    [InlineData("{ \"format\": 1, \"bindings\": { \"Nos\": [\"key:Q\"], \"Brake\": [\"key:Q\"] } }", "A KEY WAS BOUND TWICE IN CONTROLS.JSON: ITS LATER SLOT WAS CLEARED.")]
    [InlineData("{ broken", "CONTROLS.JSON COULD NOT BE READ: DEFAULT CONTROLS.")]
    public void AFileThatHadToBeRepairedSaysSoOnTheScreen(string text, string notice)
    {
        File.WriteAllText(ControlBindingsFile.PathIn(_folder), text);
        Assert.Equal(notice, new DesktopControls(_folder).Notice);
    }

    [Fact]
    public void ResetBringsBackTheDefaultsForTheGameToo()
    {
        var controls = new DesktopControls(_folder);
        controls.BeginPrompt(ControlAction.Pause, 0);
        controls.Poll(Frame, Key.K, 0);
        // Makes sure the game really had K first; otherwise the reset could pass without doing
        // anything.
        Assert.Equal(Key.K, Controls.KeysOf(ControlAction.Pause)[0]);

        controls.ResetToDefaults();

        Assert.Equal("DEFAULT CONTROLS RESTORED.", controls.Notice);
        Assert.Equal(Key.Escape, Controls.KeysOf(ControlAction.Pause)[0]);
        Assert.Equal("ESC", controls.SourceName(ControlAction.Pause, 0));
    }
}
