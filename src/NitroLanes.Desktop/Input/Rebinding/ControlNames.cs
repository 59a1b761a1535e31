using NitroLanes.Game;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// How actions and their sources read on the options screen: upper case as the rest of the interface, and short
/// (a slot is a small button, and the screen must fit a 1000×420 window).
/// </summary>
public static class ControlNames
{
    public static string Action(ControlAction action) => Controls.Caption(action);

    /// <summary>"W", "L-SHIFT", "PAD A", "LS LEFT", "" for an empty slot.</summary>
    public static string Source(InputSource source) => source.Kind switch
    {
        InputSourceKind.Key => Key((Key)source.Code),
        InputSourceKind.PadButton => PadButton((GamepadButton)source.Code),
        InputSourceKind.PadAxis => PadAxis((GamepadAxis)source.Code, source.Positive),
        _ => "",
    };

    public static string Key(Key key) => key switch
    {
        >= Engine.Key.Alpha0 and <= Engine.Key.Alpha9 => ((int)(key - Engine.Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Engine.Key.Escape => "ESC",
        Engine.Key.Backspace => "BKSP",
        Engine.Key.Delete => "DEL",
        Engine.Key.Insert => "INS",
        Engine.Key.PageUp => "PG UP",
        Engine.Key.PageDown => "PG DN",
        Engine.Key.LeftShift => "L-SHIFT",
        Engine.Key.RightShift => "R-SHIFT",
        Engine.Key.LeftControl => "L-CTRL",
        Engine.Key.RightControl => "R-CTRL",
        Engine.Key.LeftAlt => "L-ALT",
        Engine.Key.RightAlt => "R-ALT",
        Engine.Key.Minus => "-",
        Engine.Key.EqualsSign => "=",
        Engine.Key.Comma => ",",
        Engine.Key.Period => ".",
        Engine.Key.Slash => "/",
        Engine.Key.Semicolon => ";",
        Engine.Key.Apostrophe => "'",
        Engine.Key.LeftBracket => "[",
        Engine.Key.RightBracket => "]",
        Engine.Key.Backslash => "\\",
        Engine.Key.Backquote => "`",
        _ => key.ToString().ToUpperInvariant(),
    };

    private static string PadButton(GamepadButton button) => button switch
    {
        GamepadButton.RightFaceDown => "PAD A",
        GamepadButton.RightFaceRight => "PAD B",
        GamepadButton.RightFaceLeft => "PAD X",
        GamepadButton.RightFaceUp => "PAD Y",
        GamepadButton.LeftFaceUp => "D-UP",
        GamepadButton.LeftFaceDown => "D-DOWN",
        GamepadButton.LeftFaceLeft => "D-LEFT",
        GamepadButton.LeftFaceRight => "D-RIGHT",
        GamepadButton.LeftTrigger1 => "LB",
        GamepadButton.RightTrigger1 => "RB",
        GamepadButton.LeftTrigger2 => "LT BTN",
        GamepadButton.RightTrigger2 => "RT BTN",
        GamepadButton.MiddleLeft => "SELECT",
        GamepadButton.MiddleRight => "START",
        GamepadButton.LeftThumb => "L3",
        GamepadButton.RightThumb => "R3",
        _ => "PAD " + ((int)button).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static string PadAxis(GamepadAxis axis, bool positive) => axis switch
    {
        GamepadAxis.LeftX => positive ? "LS RIGHT" : "LS LEFT",
        GamepadAxis.LeftY => positive ? "LS DOWN" : "LS UP",
        GamepadAxis.RightX => positive ? "RS RIGHT" : "RS LEFT",
        GamepadAxis.RightY => positive ? "RS DOWN" : "RS UP",
        GamepadAxis.LeftTrigger => "PAD LT",
        GamepadAxis.RightTrigger => "PAD RT",
        _ => "AXIS " + ((int)axis).ToString(System.Globalization.CultureInfo.InvariantCulture) + (positive ? "+" : "-"),
    };
}
