/*
 * Exercises loading and saving the controls file through ControlBindingsFile, and through
 * ControlSettings, which joins the prompt, the bindings and the file. The tests use real files:
 * xUnit makes a new instance of the class for each case, so the constructor creates a folder and
 * Dispose deletes it, and no case sees another's file. For a missing or unreadable file Load still
 * returns usable bindings, and its Note tells what happened.
 */
using NitroLanes.Desktop.Input;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Tests;

public sealed class ControlBindingsFileTests : IDisposable
{
    /// <summary>
    /// The GUID keeps folders apart when test classes run at the same time; DesktopControlsTests
    /// uses the same prefix.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "nitrolanes-controls-" + Guid.NewGuid().ToString("N"));

    public ControlBindingsFileTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error is left behind and does not fail
        // the test; other exceptions still come through.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void ASaveFromBeforeRebindingLoadsWithTheDefaultControlsAndItsProgressUntouched()
    {
        var progress = Path.Combine(_folder, "prefs.json");
        File.WriteAllText(progress, """{ "format": 1, "int": { "Currency": 500 } }""");

        var load = ControlBindingsFile.Load(_folder);

        Assert.Equal(ControlBindingsLoadNote.NoFile, load.Note);
        Assert.Equal("key:W", load.Bindings.Get(ControlAction.Nos, 0).ToString());
        Assert.Equal("""{ "format": 1, "int": { "Currency": 500 } }""", File.ReadAllText(progress));
    }

    [Fact]
    public void ChangedControlsComeBackAfterASave()
    {
        var controls = new ControlBindings();
        controls.Bind(ControlAction.Nos, 0, InputSource.OfKey(Key.Q));
        controls.Unbind(ControlAction.Nos, 1);
        controls.Bind(ControlAction.Brake, ControlBindings.PadSlot, InputSource.OfPadButton(8));

        Assert.True(ControlBindingsFile.Save(_folder, controls, out _));
        var load = ControlBindingsFile.Load(_folder);

        Assert.Equal(ControlBindingsLoadNote.Loaded, load.Note);
        Assert.Equal("key:Q", load.Bindings.Get(ControlAction.Nos, 0).ToString());
        // An emptied slot has to be stored as empty; if it were left out, the default key:Up could
        // come back here.
        Assert.True(load.Bindings.Get(ControlAction.Nos, 1).IsNone);
        Assert.Equal("button:8", load.Bindings.Get(ControlAction.Brake, ControlBindings.PadSlot).ToString());
        Assert.Equal("key:S", load.Bindings.Get(ControlAction.Brake, 0).ToString());
    }

    [Fact]
    public void AFileHoldingAKeyTwiceKeepsItOnceAndSaysHowManySlotsWereEmptied()
    {
        // key:Q stands under both Nos and Brake. Nos keeps it and Brake's first slot is emptied,
        // which gives the count of 1; the Jump entry neither adds to that count nor changes the
        // note.
        File.WriteAllText(ControlBindingsFile.PathIn(_folder), """
            { "format": 1, "bindings": { "Nos": ["key:Q", "none", "axis:5+"], "Brake": ["key:Q", "key:Down", "axis:4+"], "Jump": ["key:J"] } }
            """);

        var load = ControlBindingsFile.Load(_folder);

        Assert.Equal(ControlBindingsLoadNote.DuplicatesDropped, load.Note);
        Assert.Equal(1, load.EmptiedSlots);
        Assert.Equal("key:Q", load.Bindings.Get(ControlAction.Nos, 0).ToString());
        Assert.True(load.Bindings.Get(ControlAction.Brake, 0).IsNone);
        // Actions the file does not name keep their defaults.
        Assert.Equal("key:A", load.Bindings.Get(ControlAction.SteerLeft, 0).ToString());
    }

    /// <summary>
    /// Three ways to be unreadable: no JSON, JSON whose root is not an object, and an object
    /// without bindings.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "format": 1 }""")]
    public void AnUnreadableFileGivesTheDefaultsAndIsLeftAsItIs(string text)
    {
        var path = ControlBindingsFile.PathIn(_folder);
        File.WriteAllText(path, text);

        var load = ControlBindingsFile.Load(_folder);

        Assert.Equal(ControlBindingsLoadNote.Unreadable, load.Note);
        Assert.Equal("key:W", load.Bindings.Get(ControlAction.Nos, 0).ToString());
        // Loading must not write the defaults over the file, so what the player had in it is still
        // there.
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void ThePromptsCatchIsBoundSavedAndTheSwapReported()
    {
        var settings = new ControlSettings(_folder);
        settings.Prompt.Begin(ControlAction.Brake, 0, []);
        settings.Prompt.Update(1f / 60f, Key.W, 0, []);

        var outcome = settings.Apply();

        // W is the default of Nos slot 0 and S that of Brake slot 0, so the two change places and
        // Nos is left with S.
        Assert.Equal(BindResult.Swapped, outcome.Result);
        Assert.Equal("NOS", ControlNames.Action(outcome.DisplacedAction));
        Assert.Equal("S", ControlNames.Source(outcome.DisplacedNow));
        // A second ControlSettings on the same folder has only the file to go by, which proves
        // that Apply saved.
        var reloaded = new ControlSettings(_folder);
        Assert.Equal("W", ControlNames.Source(reloaded.Bindings.Get(ControlAction.Brake, 0)));
        Assert.Equal("PAD RT", ControlNames.Source(reloaded.Bindings.Get(ControlAction.Nos, ControlBindings.PadSlot)));
    }

    /// <summary>
    /// Slots 0 to 2 hold keys, 3 and 4 gamepad sources. A gamepad source written early moves on to
    /// slot 3, and a key written after one gets no slot. In the last case the keys fill 0 to 2,
    /// "none" uses up slot 3, button:3 takes slot 4 and button:9 finds no slot left.
    /// </summary>
    [Theory]
    [InlineData("""["key:Q", "axis:5+"]""", "key:Q,none,none,axis:5+,none")]
    [InlineData("""["key:Q", "none", "button:3"]""", "key:Q,none,none,button:3,none")]
    [InlineData("""["axis:5+", "key:Q"]""", "none,none,none,axis:5+,none")]
    [InlineData("""["key:J", "key:K", "key:L", "none", "button:3", "button:9"]""", "key:J,key:K,key:L,none,button:3")]
    public void KeysGoToTheKeySlotsAndGamepadSourcesToTheGamepadSlotsInTheOrderWritten(string list, string slots)
    {
        File.WriteAllText(ControlBindingsFile.PathIn(_folder), "{ \"format\": 1, \"bindings\": { \"Nos\": " + list + " } }");

        var load = ControlBindingsFile.Load(_folder);

        var shown = new string[ControlBindings.SlotsPerAction];
        for (var s = 0; s < shown.Length; s++) shown[s] = load.Bindings.Get(ControlAction.Nos, s).ToString();
        Assert.Equal(slots, string.Join(",", shown));
    }
}
