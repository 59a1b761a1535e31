namespace NitroLanes.Game;

/// <summary>
/// What the options screen needs of the player's controls: each action's slots (keys first, then the gamepad)
/// with the names to show, a "press a key" prompt for one slot, clearing a slot and going back to the defaults.
/// The desktop keeps the real table and saves it; the screen only asks and shows. <see cref="Notice"/> says
/// what the last change did in the player's words (a key taken from another action, a prompt that timed out).
/// </summary>
public interface IControlRebinding
{
    int KeySlots { get; }
    int PadSlots { get; }

    /// <summary>"W", "LS LEFT", "" for an empty slot.</summary>
    string SourceName(ControlAction action, int slot);

    bool Prompting { get; }
    ControlAction PromptAction { get; }
    int PromptSlot { get; }
    float PromptSecondsLeft { get; }

    void BeginPrompt(ControlAction action, int slot);
    void CancelPrompt();

    /// <summary>Empties the slot (the prompt's slot while prompting).</summary>
    void Unbind(ControlAction action, int slot);

    void ResetToDefaults();

    string Notice { get; }

    /// <summary>Goes up on every change the screen should show: it redraws its texts only then.</summary>
    int Revision { get; }
}
