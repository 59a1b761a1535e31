namespace NitroLanes.Engine;

/// <summary>
/// A one-line text box. Pressing it focuses it; while focused it takes the typed characters (the caret stays at the
/// end), Backspace deletes the last character, Enter or Escape or a press elsewhere ends the edit. Its text is shown
/// through <see cref="TextComponent"/>, and <see cref="Placeholder"/> is enabled while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    [SerializeField] private string _text = "";
    [SerializeField] private int _characterLimit;
    [SerializeField] private Text? _textComponent;
    [SerializeField] private Graphic? _placeholder;

    /// <summary>The focused field, if any: typing goes there. Hosts and games skip key shortcuts while it is set.</summary>
    public static InputField? Focused { get; private set; }

    [field: SerializeField] public UiEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Runs with the text when an edit ends (Enter, Escape, focus lost).</summary>
    [field: SerializeField] public UiEvent<string> OnEndEdit { get; private set; } = new();

    public bool IsFocused => ReferenceEquals(Focused, this);

    /// <summary>The text; setting it (by code too) cuts it to the limit and runs <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value ?? "", true);
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, true);
        }
    }

    public Text? TextComponent
    {
        get => _textComponent;
        set { _textComponent = value; ShowText(); }
    }

    public Graphic? Placeholder
    {
        get => _placeholder;
        set { _placeholder = value; ShowText(); }
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    public void ActivateInputField()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable()) return;
        Focused?.DeactivateInputField();
        Focused = this;
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        Focused = null;
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Inserts text at the caret (a paste): control characters are dropped and the limit applies.</summary>
    public void Insert(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var room = _characterLimit == 0 ? int.MaxValue : _characterLimit - _text.Length;
        if (room <= 0) return;
        var buffer = new System.Text.StringBuilder(_text, _text.Length + Math.Min(room, text.Length));
        foreach (var c in text)
        {
            if (room == 0) break;
            if (char.IsControl(c)) continue;
            // The last free place never takes half of a pair (an emoji): a lone half is not a character.
            if (room == 1 && char.IsHighSurrogate(c)) break;
            buffer.Append(c);
            room--;
        }
        SetText(buffer.ToString(), true);
    }

    /// <summary>One typed character while focused: '\b' deletes, '\n' or '\r' ends the edit, other control characters are ignored.</summary>
    internal void Type(char c)
    {
        switch (c)
        {
            case '\b':
                Backspace();
                return;
            case '\n' or '\r':
                DeactivateInputField();
                return;
        }
        if (char.IsControl(c)) return;
        if (_characterLimit > 0 && _text.Length >= _characterLimit) return;
        // Pairs arrive a half at a time: the first half needs room for both, the second only follows a first.
        if (char.IsHighSurrogate(c) && _characterLimit > 0 && _text.Length + 2 > _characterLimit) return;
        if (char.IsLowSurrogate(c) && (_text.Length == 0 || !char.IsHighSurrogate(_text[^1]))) return;
        SetText(string.Concat(_text, new ReadOnlySpan<char>(in c)), true);
    }

    internal void Backspace()
    {
        if (_text.Length == 0) return;
        var cut = _text.Length >= 2 && char.IsSurrogatePair(_text[^2], _text[^1]) ? 2 : 1;
        SetText(_text[..^cut], true);
    }

    /// <summary>Called once per frame for the focused field with the frame's keys and typed text.</summary>
    internal void ProcessTyping()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(Key.Backspace)) Backspace();
        var typed = Input.InputString;
        for (var i = 0; i < typed.Length && IsFocused; i++) Type(typed[i]);
        if (IsFocused && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape))) DeactivateInputField();
    }

    internal override void PointerPressed(Vector2 screenPosition)
    {
        base.PointerPressed(screenPosition);
        ActivateInputField();
    }

    protected override void Awake() => ShowText();

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    internal static void ResetFocus() => Focused = null;

    private void SetText(string value, bool notify)
    {
        if (_characterLimit > 0 && value.Length > _characterLimit)
        {
            // Cut before a pair rather than through it.
            var cut = char.IsHighSurrogate(value[_characterLimit - 1]) ? _characterLimit - 1 : _characterLimit;
            value = value[..cut];
        }
        if (value == _text) { ShowText(); return; }
        _text = value;
        ShowText();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowText()
    {
        if (_textComponent is not null && !_textComponent.IsDestroyed) _textComponent.Value = _text;
        if (_placeholder is not null && !_placeholder.IsDestroyed) _placeholder.Enabled = _text.Length == 0;
    }
}
