using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The controls popup of the options: one row per action with its key and gamepad slots, each slot a button that
/// opens the "press a key" prompt; the prompt's own buttons clear the slot or cancel; one button restores the
/// defaults. Everything goes through the <see cref="ControlRebinding.Current"/> port; the texts are redrawn only
/// when its revision moves, and the prompt's countdown only when its whole second changes.
/// </summary>
public sealed class ControlsPanel : Behaviour
{
    public const string EmptySlot = "–";
    public const string Unavailable = "THESE CONTROLS CANNOT BE CHANGED HERE.";

    /// <summary>Slot captions, action by action: the key slots, then the gamepad slots.</summary>
    public List<Text> slotTexts = new();
    public List<Button> slotButtons = new();
    public int slotsPerAction;
    public Text? notice;
    public GameObject? prompt;
    public Text? promptTitle;
    public Text? promptSeconds;
    public Text? promptHint;
    /// <summary>The popup's focus scope: the slot that opened the prompt gets the focus back when it closes.</summary>
    public FocusScope? scope;

    private int _revision = int.MinValue;
    private int _secondsShown = -1;
    private IControlRebinding? _port;

    public IControlRebinding? Port => ControlRebinding.Current;

    protected override void OnEnable()
    {
        _revision = int.MinValue;
        Refresh();
    }

    protected override void Update() => Refresh();

    public void _Slot(int index)
    {
        var port = Port;
        if (port is null || slotsPerAction <= 0) return;
        MainMenuManager.Effect(SoundNames.ForwardButton);
        if (scope is not null && (uint)index < (uint)slotButtons.Count) scope.first = slotButtons[index];
        port.BeginPrompt((ControlAction)(index / slotsPerAction), index % slotsPerAction);
        Refresh();
    }

    public void _Clear()
    {
        if (Port is not { Prompting: true } port) return;
        MainMenuManager.Effect(SoundNames.BackButton);
        port.Unbind(port.PromptAction, port.PromptSlot);
        Refresh();
    }

    public void _Cancel()
    {
        if (Port is not { } port) return;
        MainMenuManager.Effect(SoundNames.BackButton);
        port.CancelPrompt();
        Refresh();
    }

    public void _ResetToDefaults()
    {
        if (Port is not { } port) return;
        MainMenuManager.Effect(SoundNames.ForwardButton);
        port.ResetToDefaults();
        Refresh();
    }

    private void Refresh()
    {
        var port = Port;
        if (!ReferenceEquals(port, _port))
        {
            _port = port;
            _revision = int.MinValue;
        }
        if (port is null)
        {
            if (_revision == int.MinValue) ShowUnavailable();
            _revision = 0;
            return;
        }
        var prompting = port.Prompting;
        if (prompt is not null && prompt.ActiveSelf != prompting) prompt.SetActive(prompting);
        if (port.Revision != _revision)
        {
            _revision = port.Revision;
            for (var i = 0; i < slotTexts.Count && slotsPerAction > 0; i++)
            {
                var name = port.SourceName((ControlAction)(i / slotsPerAction), i % slotsPerAction);
                slotTexts[i].Value = name.Length == 0 ? EmptySlot : name;
            }
            if (notice is not null) notice.Value = port.Notice;
            if (prompting) ShowPrompt(port);
            _secondsShown = -1;
        }
        if (!prompting || promptSeconds is null) return;
        var seconds = (int)MathF.Ceiling(port.PromptSecondsLeft);
        if (seconds == _secondsShown) return;
        _secondsShown = seconds;
        promptSeconds.Value = seconds.ToString(CultureInfo.InvariantCulture) + " S";
    }

    private void ShowPrompt(IControlRebinding port)
    {
        var pad = port.PromptSlot >= port.KeySlots;
        var slot = pad ? port.PromptSlot - port.KeySlots + 1 : port.PromptSlot + 1;
        if (promptTitle is not null)
            promptTitle.Value = (pad ? "PRESS A GAMEPAD BUTTON OR PUSH A STICK FOR " : "PRESS A KEY FOR ") + Controls.Caption(port.PromptAction)
                + (pad ? " (PAD " : " (KEY ") + slot.ToString(CultureInfo.InvariantCulture) + ")";
        if (promptHint is not null) promptHint.Value = pad ? "SELECT CLEARS THE SLOT, OR WAIT TO CANCEL" : "DEL CLEARS THE SLOT, ESC CANCELS";
    }

    private void ShowUnavailable()
    {
        if (notice is not null) notice.Value = Unavailable;
        for (var i = 0; i < slotButtons.Count; i++) slotButtons[i].Interactable = false;
        for (var i = 0; i < slotTexts.Count; i++) slotTexts[i].Value = EmptySlot;
        if (prompt is not null) prompt.SetActive(false);
    }
}
