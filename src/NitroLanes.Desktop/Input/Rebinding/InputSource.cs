using System.Globalization;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// One key, gamepad button or gamepad axis direction an action can be bound to. Gamepad buttons and axes are
/// the library's numbers in the standard layout; an axis carries its direction, so left and right on one
/// stick are two sources.
/// </summary>
public readonly record struct InputSource(InputSourceKind Kind, int Code, bool Positive = true)
{
    public static readonly InputSource None = default;

    public static InputSource OfKey(Key key) => new(InputSourceKind.Key, (int)key);
    public static InputSource OfPadButton(int button) => new(InputSourceKind.PadButton, button);
    public static InputSource OfPadAxis(int axis, bool positive) => new(InputSourceKind.PadAxis, axis, positive);

    public bool IsNone => Kind == InputSourceKind.None;
    public bool IsGamepad => Kind is InputSourceKind.PadButton or InputSourceKind.PadAxis;

    /// <summary>The saved text: "key:W", "button:7", "axis:0+", "none".</summary>
    public override string ToString() => Kind switch
    {
        InputSourceKind.Key => "key:" + ((Key)Code).ToString(),
        InputSourceKind.PadButton => "button:" + Code.ToString(CultureInfo.InvariantCulture),
        InputSourceKind.PadAxis => "axis:" + Code.ToString(CultureInfo.InvariantCulture) + (Positive ? "+" : "-"),
        _ => "none",
    };

    /// <summary>Reads a saved text; anything unknown or malformed reads as unbound rather than failing the file.</summary>
    public static InputSource Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return None;
        var colon = text.IndexOf(':');
        if (colon <= 0) return None;
        var kind = text[..colon];
        var value = text[(colon + 1)..];
        switch (kind)
        {
            case "key":
                return Enum.TryParse<Key>(value, ignoreCase: false, out var key) && Enum.IsDefined(key) && key != Key.None ? OfKey(key) : None;
            case "button":
                return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var button) && button is > 0 and < 32 ? OfPadButton(button) : None;
            case "axis":
                if (value.Length < 2) return None;
                var sign = value[^1];
                if (sign != '+' && sign != '-') return None;
                return int.TryParse(value[..^1], NumberStyles.None, CultureInfo.InvariantCulture, out var axis) && axis is >= 0 and < 8
                    ? OfPadAxis(axis, sign == '+')
                    : None;
            default:
                return None;
        }
    }
}
