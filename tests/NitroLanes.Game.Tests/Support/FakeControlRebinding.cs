/*
 * Stands in for the key binding service: tests preset names and prompt state, the screen calls the
 * methods, and tests read the ordered log of calls. Revision rises with each call that changes
 * something, as a sign to redraw.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The options screen's view of the controls without a window: it records what was asked and shows what it is told.</summary>
internal sealed class FakeControlRebinding : IControlRebinding
{
    public readonly Dictionary<(ControlAction, int), string> Names = new();
    public readonly List<string> Calls = new();

    public int KeySlots => 3;
    public int PadSlots => 2;
    public bool Prompting { get; set; }
    public ControlAction PromptAction { get; private set; }
    public int PromptSlot { get; private set; }
    public float PromptSecondsLeft { get; set; }
    public string Notice { get; set; } = "";
    public int Revision { get; set; }

    /// <summary>
    /// An unset slot reads as empty text. Unbinding and resetting leave the names alone, so a test
    /// changes them itself.
    /// </summary>
    public string SourceName(ControlAction action, int slot) => Names.TryGetValue((action, slot), out var name) ? name : "";

    public void BeginPrompt(ControlAction action, int slot)
    {
        Calls.Add($"prompt {action} {slot}");
        PromptAction = action;
        PromptSlot = slot;
        Prompting = true;
        // Nothing here counts this down; a test sets the remaining time.
        PromptSecondsLeft = 5f;
        Revision++;
    }

    public void CancelPrompt()
    {
        Calls.Add("cancel");
        Prompting = false;
        Revision++;
    }

    public void Unbind(ControlAction action, int slot)
    {
        Calls.Add($"unbind {action} {slot}");
        // Unbinding also closes an open prompt, whereas a reset leaves it open.
        Prompting = false;
        Revision++;
    }

    public void ResetToDefaults()
    {
        Calls.Add("reset");
        Revision++;
    }
}
