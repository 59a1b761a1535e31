/*
 * Keeps a boolean mirrored in the checkmark's Enabled flag; a click goes through the IsOn setter,
 * so it notifies listeners just as a change by code does.
 */
namespace NitroLanes.Engine;

/// <summary>An on/off switch; a click flips it. Its checkmark graphic is enabled while it is on.</summary>
public sealed class Toggle : Selectable
{
    [SerializeField] private bool _isOn;
    [SerializeField] private Graphic? _checkmark;

    [field: SerializeField] public UiEvent<bool> OnValueChanged { get; private set; } = new();

    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Assigning the current value notifies nobody, so a listener can write the same value
            // back without looping.
            if (_isOn == value) return;
            _isOn = value;
            // Runs before the listeners, so they find the checkmark already updated.
            ShowState();
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    protected override void Awake() => ShowState();

    internal override void Clicked() => IsOn = !_isOn;

    private void ShowState()
    {
        if (_checkmark is not null && !_checkmark.IsDestroyed) _checkmark.Enabled = _isOn;
    }
}
