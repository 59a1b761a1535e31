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

    /// <summary>"W", "SHIFT", "PAD A", "LS LEFT", "" for an empty slot.</summary>
    public static string Source(InputSource source) => source.Kind switch
    {
        InputSourceKind.Key => Key((Key)source.Code),
        InputSourceKind.PadButton => PadButton((GamepadButton)source.Code),
        InputSourceKind.PadAxis => PadAxis((GamepadAxis)source.Code, source.Positive),
        _ => "",
    };

    public static string Key(Key key) => ControlHints.KeyName(key);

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
