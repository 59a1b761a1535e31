namespace NitroLanes.Engine;

/// <summary>
/// A text label. Sizes are in reference pixels; the host multiplies them by the draw item's pixel scale. Unlike an
/// image a label does not catch the pointer unless <see cref="Graphic.RaycastTarget"/> is set, so captions and
/// HUD figures never block the buttons under them.
/// </summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    [SerializeField] private string _value = "";
    // Room for a HUD figure from the start: the first figure written mid-run (distance, score) makes no buffer.
    private char[] _chars = new char[16];
    private int _length;
    private bool _fromChars;

    /// <summary>The text shown. After <see cref="SetChars"/> the string is made only when someone reads it.</summary>
    public string Value
    {
        get
        {
            if (_fromChars)
            {
                _value = new string(_chars, 0, _length);
                _fromChars = false;
            }
            return _value;
        }
        set
        {
            _value = value ?? "";
            _fromChars = false;
            Version++;
        }
    }

    /// <summary>The characters shown, without making a string (the host draws from these).</summary>
    public ReadOnlySpan<char> Chars => _fromChars ? _chars.AsSpan(0, _length) : _value.AsSpan();

    /// <summary>Bumped whenever the text changes, so a host can keep its layout until then.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Sets the text from a buffer without allocating (once the buffer has grown to size): a HUD figure that changes
    /// every few frames costs no garbage. Nothing changes when the characters are the same.
    /// </summary>
    public void SetChars(ReadOnlySpan<char> chars)
    {
        if (chars.SequenceEqual(Chars)) return;
        if (_chars.Length < chars.Length) _chars = new char[Math.Max(16, chars.Length * 2)];
        chars.CopyTo(_chars);
        _length = chars.Length;
        _fromChars = true;
        Version++;
    }

    internal override void OnCopied(Component source)
    {
        if (source is Text text) Value = text.Value;
    }

    /// <summary>
    /// The player's text size as a factor on every label (1 is the designed size). A host draws each label up to
    /// this much larger, as far as its rectangle holds it, and never smaller than designed.
    /// </summary>
    public static float SizeScale { get; set; } = 1f;

    /// <summary>
    /// How much its box has already grown with the text size (see <see cref="UiGrowth"/>): the host grows the label
    /// itself only by what the text size asks beyond that, so a grown box's label is not grown twice.
    /// </summary>
    [field: SerializeField] public float LayoutGrowth { get; set; } = 1f;

    [field: SerializeField] public int FontSize { get; set; } = 20;
    [field: SerializeField] public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    [field: SerializeField] public bool Bold { get; set; }

    /// <summary>Wrap long lines at the rectangle's width (otherwise they run past it).</summary>
    [field: SerializeField] public bool Wrap { get; set; } = true;

    /// <summary>Shrink or grow the font between the two sizes so the text fits its rectangle.</summary>
    [field: SerializeField] public bool BestFit { get; set; }
    [field: SerializeField] public int BestFitMinSize { get; set; } = 10;
    [field: SerializeField] public int BestFitMaxSize { get; set; } = 40;

    /// <summary>A dark rim around the glyphs, in canvas units (0 for none): big figures stay readable on a bright sky.</summary>
    [field: SerializeField] public float OutlineWidth { get; set; }
    [field: SerializeField] public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 0.75f);
}
