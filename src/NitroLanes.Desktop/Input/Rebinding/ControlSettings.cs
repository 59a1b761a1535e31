using NitroLanes.Game;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The controls the options screen shows and changes: the bindings loaded from the data folder, the one
/// prompt that listens for a new source, and saving. Binding goes through <see cref="Apply"/> so a swap with
/// another action comes back to be shown; a failed save keeps the changes in memory and reports why.
/// </summary>
public sealed class ControlSettings
{
    private readonly string _folder;

    public ControlSettings(string folder)
    {
        _folder = folder;
        var load = ControlBindingsFile.Load(folder);
        Bindings = load.Bindings;
        LoadNote = load.Note;
    }

    public ControlBindings Bindings { get; }
    public ControlBindingsLoadNote LoadNote { get; }
    public BindingPrompt Prompt { get; } = new();
    public string LastSaveError { get; private set; } = "";

    /// <summary>Binds what the prompt caught, if it caught something; saves on a change.</summary>
    public BindOutcome Apply()
    {
        if (Prompt.State != PromptState.Captured) return new BindOutcome(BindResult.Refused);
        var outcome = Bindings.Bind(Prompt.Action, Prompt.Slot, Prompt.Captured);
        if (outcome.Result is BindResult.Bound or BindResult.Swapped) Save();
        return outcome;
    }

    public void Unbind(ControlAction action, int slot)
    {
        Bindings.Unbind(action, slot);
        Save();
    }

    public void ResetToDefaults()
    {
        Bindings.ResetToDefaults();
        Save();
    }

    public bool Save()
    {
        var saved = ControlBindingsFile.Save(_folder, Bindings, out var error);
        LastSaveError = saved ? "" : error;
        return saved;
    }
}
