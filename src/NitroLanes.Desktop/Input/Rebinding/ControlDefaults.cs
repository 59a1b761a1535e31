using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>The controls a new player starts with: the keys the HUD is bound to and the standard gamepad layout.</summary>
internal static class ControlDefaults
{
    public static readonly (ControlAction Action, int Slot, InputSource Source)[] All =
    [
        (ControlAction.SteerLeft, 0, InputSource.OfKey(Key.A)),
        (ControlAction.SteerLeft, 1, InputSource.OfKey(Key.Left)),
        (ControlAction.SteerLeft, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftX, positive: false)),
        (ControlAction.SteerRight, 0, InputSource.OfKey(Key.D)),
        (ControlAction.SteerRight, 1, InputSource.OfKey(Key.Right)),
        (ControlAction.SteerRight, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftX, positive: true)),
        (ControlAction.Nos, 0, InputSource.OfKey(Key.W)),
        (ControlAction.Nos, 1, InputSource.OfKey(Key.Up)),
        (ControlAction.Nos, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.RightTrigger, positive: true)),
        (ControlAction.Brake, 0, InputSource.OfKey(Key.S)),
        (ControlAction.Brake, 1, InputSource.OfKey(Key.Down)),
        (ControlAction.Brake, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftTrigger, positive: true)),
        (ControlAction.Pause, 0, InputSource.OfKey(Key.Escape)),
        (ControlAction.Pause, 1, InputSource.OfKey(Key.P)),
        (ControlAction.Pause, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.MiddleRight)),
        (ControlAction.Camera, 0, InputSource.OfKey(Key.C)),
        (ControlAction.Camera, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceUp)),
        (ControlAction.Confirm, 0, InputSource.OfKey(Key.Enter)),
        (ControlAction.Confirm, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceDown)),
        (ControlAction.Restart, 0, InputSource.OfKey(Key.R)),
        (ControlAction.Restart, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceLeft)),
    ];
}
