/*
 * Turns presses on the options screen into changed bindings, a saved file and an updated key table
 * for the game. BeginPrompt opens the wait, and Poll, called once a frame, ends it by clearing the
 * slot, binding the catch or reporting a timeout or cancel. Bind and Unbind share one order:
 * snapshot into _before, change the bindings, let LosesLastKey roll back if needed, then Finish.
 * Finish saves, refreshes the game's table and raises Revision, so the rollback has to come before
 * it.
 */
using System.Globalization;
using NitroLanes.Game;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The player's controls as the window has them: loaded from the data folder at start, handed to the game's
/// table (<see cref="Controls"/>) after every change, and rebound through the options screen's prompt. While the
/// prompt waits, the host gives it the frame's first key, gamepad button and axes (<see cref="Poll"/>) instead
/// of handing them to the game. Confirm and back always keep a key: without one the menus could not be left
/// by keyboard.
/// </summary>
public sealed class DesktopControls : IControlRebinding
{
    /// <summary>Clears the prompt's slot instead of binding (the key itself cannot be bound).</summary>
    public const Key ClearKey = Key.Delete;
    /// <summary>
    /// Counts as clear for gamepad slots alone; while a key slot is prompting, this button passes
    /// on to the prompt like the others. It is an int because Poll receives button numbers.
    /// </summary>
    public const int ClearPadButton = (int)GamepadButton.MiddleLeft;

    private readonly ControlSettings _settings;
    /// <summary>
    /// The bindings as they stood just before the current change. LosesLastKey restores from it, so
    /// it must be refilled ahead of each change that is followed by that check.
    /// </summary>
    private readonly ControlBindings _before = new();
    private readonly float[] _axes = new float[BindingPrompt.MaxAxes];
    /// <summary>
    /// Scratch space that KeysOf refills for one action at a time; entries past the returned count
    /// are left over from earlier calls.
    /// </summary>
    private readonly Key[] _keys = new Key[Controls.MaxKeys];

    public DesktopControls(string folder)
    {
        _settings = new ControlSettings(folder);
        Notice = _settings.LoadNote switch
        {
            ControlBindingsLoadNote.DuplicatesDropped => "A KEY WAS BOUND TWICE IN " + ControlBindingsFile.FileName.ToUpperInvariant() + ": ITS LATER SLOT WAS CLEARED.",
            ControlBindingsLoadNote.Unreadable => ControlBindingsFile.FileName.ToUpperInvariant() + " COULD NOT BE READ: DEFAULT CONTROLS.",
            _ => "",
        };
        // The game's table needs the loaded keys now, as nothing else here fills it until the
        // first change.
        ApplyToGame();
    }

    public ControlBindings Bindings => _settings.Bindings;
    public int KeySlots => ControlBindings.KeySlots;
    public int PadSlots => ControlBindings.PadSlots;
    public bool Prompting => _settings.Prompt.State == PromptState.Waiting;
    public ControlAction PromptAction => _settings.Prompt.Action;
    public int PromptSlot => _settings.Prompt.Slot;
    public float PromptSecondsLeft => _settings.Prompt.SecondsLeft;
    public string Notice { get; private set; }
    /// <summary>
    /// Goes up when a prompt opens or ends and after each bind, clear or reset, even one that was
    /// rolled back, so a reader can compare numbers to see that the texts may differ. The countdown
    /// alone does not raise it.
    /// </summary>
    public int Revision { get; private set; }

    public string SourceName(ControlAction action, int slot) => ControlNames.Source(Bindings.Get(action, slot));

    public void BeginPrompt(ControlAction action, int slot)
    {
        // The unsigned cast rejects negative slots too: -1 becomes 4294967295, which is past the
        // end.
        if ((uint)slot >= ControlBindings.SlotsPerAction) return;
        // The prompt gets the axis positions at the moment it opens, before the first Poll
        // delivers new ones.
        ReadAxes(_axes);
        _settings.Prompt.Begin(action, slot, _axes);
        Notice = "";
        Revision++;
    }

    public void CancelPrompt()
    {
        if (!Prompting) return;
        _settings.Prompt.Cancel();
        Notice = "CANCELLED: NOTHING CHANGED.";
        Revision++;
    }

    /// <summary>One frame of the prompt: the first key and gamepad button that went down (None / 0 when none).</summary>
    public void Poll(float seconds, Key keyPressed, int padButtonPressed)
    {
        // Makes it harmless to call this every frame: outside a wait, presses are ignored here.
        if (!Prompting) return;
        var prompt = _settings.Prompt;
        // Tested before the prompt sees the press, so the clear key is never captured as a
        // binding. Delete clears either sort of slot, the gamepad button only a gamepad slot.
        if (keyPressed == ClearKey || (ControlBindings.IsPadSlot(prompt.Slot) && padButtonPressed == ClearPadButton))
        {
            Unbind(prompt.Action, prompt.Slot);
            return;
        }
        ReadAxes(_axes);
        // While the prompt is still waiting no case matches, and neither Notice nor Revision
        // changes.
        switch (prompt.Update(seconds, keyPressed, padButtonPressed, _axes))
        {
            case PromptState.Captured:
                Bind();
                break;
            case PromptState.TimedOut:
                Notice = "NOTHING PRESSED FOR " + BindingPrompt.TimeoutSeconds.ToString("0", CultureInfo.InvariantCulture) + " S: NOTHING CHANGED.";
                Revision++;
                break;
            case PromptState.Cancelled:
                Notice = "CANCELLED: NOTHING CHANGED.";
                Revision++;
                break;
        }
    }

    public void Unbind(ControlAction action, int slot)
    {
        if ((uint)slot >= ControlBindings.SlotsPerAction) return;
        // Clearing a slot also ends an open prompt, whether the call came from Poll or straight
        // from the screen.
        _settings.Prompt.Cancel();
        // Read before the change, because the notice names the source that was removed.
        var was = Bindings.Get(action, slot);
        _before.CopyFrom(Bindings);
        Bindings.Unbind(action, slot);
        // The check has already put the old bindings back when it returns true, so the notice says
        // nothing was cleared. Finish still runs then and saves the restored bindings.
        if (LosesLastKey(out var stranded)) Notice = ControlNames.Action(stranded) + " NEEDS A KEY: NOT CLEARED.";
        else Notice = was.IsNone ? SlotName(action, slot) + " WAS EMPTY." : SlotName(action, slot) + " CLEARED (WAS " + ControlNames.Source(was) + ").";
        Finish();
    }

    public void ResetToDefaults()
    {
        _settings.Prompt.Cancel();
        Bindings.ResetToDefaults();
        Notice = "DEFAULT CONTROLS RESTORED.";
        Finish();
    }

    /// <summary>
    /// Binds on the table directly and not through ControlSettings.Apply, which saves as soon as it
    /// has bound: the last-key check has to run before anything reaches the file.
    /// </summary>
    private void Bind()
    {
        var prompt = _settings.Prompt;
        _before.CopyFrom(Bindings);
        var outcome = Bindings.Bind(prompt.Action, prompt.Slot, prompt.Captured);
        var name = ControlNames.Source(prompt.Captured);
        // The guarded Swapped arm must stay above the plain one, which would otherwise take the
        // case where the displaced slot ends up empty and has no new source to name.
        Notice = outcome.Result switch
        {
            BindResult.Unchanged => SlotName(prompt.Action, prompt.Slot) + " ALREADY WAS " + name + ".",
            BindResult.Refused => "THAT CANNOT GO ON " + SlotName(prompt.Action, prompt.Slot) + ".",
            BindResult.Swapped when outcome.LeftDisplacedUnbound =>
                name + " MOVED FROM " + ControlNames.Action(outcome.DisplacedAction) + " TO " + ControlNames.Action(prompt.Action) + "; " +
                SlotName(outcome.DisplacedAction, outcome.DisplacedSlot) + " IS NOW EMPTY.",
            BindResult.Swapped =>
                name + " WAS ON " + ControlNames.Action(outcome.DisplacedAction) + ": SWAPPED, " +
                SlotName(outcome.DisplacedAction, outcome.DisplacedSlot) + " IS NOW " + ControlNames.Source(outcome.DisplacedNow) + ".",
            _ => SlotName(prompt.Action, prompt.Slot) + " IS NOW " + name + ".",
        };
        // Replaces the notice above, since the outcome it describes has just been undone. The
        // stranded action may be the displaced one: if Confirm's only key moves to an empty slot
        // of another action, Confirm is left with 0 keys and both slots revert.
        if (LosesLastKey(out var stranded)) Notice = ControlNames.Action(stranded) + " NEEDS A KEY: NOT CHANGED.";
        Finish();
    }

    /// <summary>Undoes the change when it left confirm or back without a key.</summary>
    private bool LosesLastKey(out ControlAction stranded)
    {
        // An out parameter needs a value on every path; when the method returns false it carries
        // no meaning.
        stranded = ControlAction.Confirm;
        if (Bindings.KeysOf(ControlAction.Confirm, _keys) == 0) stranded = ControlAction.Confirm;
        else if (Bindings.KeysOf(ControlAction.Back, _keys) == 0) stranded = ControlAction.Back;
        else return false;
        Bindings.CopyFrom(_before);
        return true;
    }

    private void Finish()
    {
        // A failed save overrides whatever notice the change had set, but the new bindings still
        // go to the game and stay in memory.
        if (!_settings.Save()) Notice = "COULD NOT SAVE THE CONTROLS (" + _settings.LastSaveError + "); THEY LAST UNTIL THE GAME CLOSES.";
        ApplyToGame();
        Revision++;
    }

    /// <summary>Hands each action's keys to the game's table, which the behaviours and the next scene read.</summary>
    private void ApplyToGame()
    {
        for (var a = 0; a < ControlBindings.ActionCount; a++)
        {
            var action = (ControlAction)a;
            var n = Bindings.KeysOf(action, _keys);
            // Only the first n entries belong to this action. An action without keys passes an
            // empty span, so its former keys are not left in force.
            Controls.SetKeys(action, _keys.AsSpan(0, n));
        }
    }

    /// <summary>
    /// Counts from 1 within each group: slot 0 reads "KEY 1", and the slot at
    /// ControlBindings.PadSlot reads "PAD 1".
    /// </summary>
    private static string SlotName(ControlAction action, int slot) =>
        ControlNames.Action(action) + (ControlBindings.IsPadSlot(slot)
            ? " PAD " + (slot - ControlBindings.PadSlot + 1).ToString(CultureInfo.InvariantCulture)
            : " KEY " + (slot + 1).ToString(CultureInfo.InvariantCulture));

    private static void ReadAxes(float[] axes)
    {
        // Axes the gamepad lacks, or all of them when none is connected, then read as 0 and not as
        // the previous frame's values.
        Array.Clear(axes);
        for (var pad = 0; pad < 4; pad++)
        {
            if (!Rl.IsGamepadAvailable(pad)) continue;
            var n = Math.Min(axes.Length, Rl.GetGamepadAxisCount(pad));
            for (var i = 0; i < n; i++) axes[i] = Rl.GetGamepadAxisMovement(pad, (GamepadAxis)i);
            // The first connected gamepad of the four is the one used; PressedPadButton picks the
            // same way, so buttons and axes come from one device.
            return;
        }
    }

    /// <summary>The first gamepad button that went down this frame, 0 when none.</summary>
    public static int PressedPadButton()
    {
        for (var pad = 0; pad < 4; pad++)
        {
            if (!Rl.IsGamepadAvailable(pad)) continue;
            // Starts at 1 because 0 is the "none" result. If several buttons go down in one frame,
            // the lowest number wins.
            for (var b = 1; b <= (int)GamepadButton.RightThumb; b++)
                if (Rl.IsGamepadButtonPressed(pad, (GamepadButton)b)) return b;
            return 0;
        }
        return 0;
    }
}
