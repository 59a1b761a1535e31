using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>How actions and their sources read on the options screen (upper case, as the rest of the interface).</summary>
public static class ControlNames
{
    public static string Action(ControlAction action) => action switch
    {
        ControlAction.SteerLeft => "STEER LEFT",
        ControlAction.SteerRight => "STEER RIGHT",
        ControlAction.Nos => "NOS",
        ControlAction.Brake => "BRAKE",
        ControlAction.Pause => "PAUSE",
        ControlAction.Camera => "CAMERA",
        ControlAction.Confirm => "CONFIRM",
        _ => "RESTART",
    };

    /// <summary>"W", "LEFTSHIFT", "PAD A", "LEFT STICK LEFT", "NONE" for an empty slot.</summary>
    public static string Source(InputSource source) => source.Kind switch
    {
        InputSourceKind.Key => ((Key)source.Code).ToString().ToUpperInvariant(),
        InputSourceKind.PadButton => "PAD " + PadButton((GamepadButton)source.Code),
        InputSourceKind.PadAxis => PadAxis((GamepadAxis)source.Code, source.Positive),
        _ => "NONE",
    };

    private static string PadButton(GamepadButton button) => button switch
    {
        GamepadButton.RightFaceDown => "A",
        GamepadButton.RightFaceRight => "B",
        GamepadButton.RightFaceLeft => "X",
        GamepadButton.RightFaceUp => "Y",
        GamepadButton.LeftFaceUp => "UP",
        GamepadButton.LeftFaceDown => "DOWN",
        GamepadButton.LeftFaceLeft => "LEFT",
        GamepadButton.LeftFaceRight => "RIGHT",
        GamepadButton.LeftTrigger1 => "LB",
        GamepadButton.RightTrigger1 => "RB",
        GamepadButton.LeftTrigger2 => "LT",
        GamepadButton.RightTrigger2 => "RT",
        GamepadButton.MiddleLeft => "BACK",
        GamepadButton.MiddleRight => "START",
        _ => ((int)button).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static string PadAxis(GamepadAxis axis, bool positive) => axis switch
    {
        GamepadAxis.LeftX => positive ? "LEFT STICK RIGHT" : "LEFT STICK LEFT",
        GamepadAxis.LeftY => positive ? "LEFT STICK DOWN" : "LEFT STICK UP",
        GamepadAxis.RightX => positive ? "RIGHT STICK RIGHT" : "RIGHT STICK LEFT",
        GamepadAxis.RightY => positive ? "RIGHT STICK DOWN" : "RIGHT STICK UP",
        GamepadAxis.LeftTrigger => "PAD LT",
        GamepadAxis.RightTrigger => "PAD RT",
        _ => "AXIS " + ((int)axis).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
