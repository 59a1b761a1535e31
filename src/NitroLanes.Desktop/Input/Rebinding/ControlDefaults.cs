/*
 * Lists the starting source of each filled slot, built once: keys come from the game's own table,
 * gamepad sources from the list written here. ControlBindings.ResetToDefaults clears its slots and
 * copies these entries in, and a load starts from that, so an action missing from the player's
 * file gets what stands here.
 */
using NitroLanes.Game;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The controls a new player starts with: the game's own default keys (the README's table) and the standard
/// gamepad layout, the left stick and the d-pad both steering and each trigger read as an axis or a button.
/// </summary>
internal static class ControlDefaults
{
    /// <summary>
    /// The second gamepad slot: with three key slots (0 to 2) the gamepad slots are 3 and 4, and
    /// this is 4.
    /// </summary>
    private const int Pad2 = ControlBindings.PadSlot + 1;

    public static readonly (ControlAction Action, int Slot, InputSource Source)[] All = Build();

    private static (ControlAction, int, InputSource)[] Build()
    {
        var list = new List<(ControlAction, int, InputSource)>(48);
        for (var a = 0; a < Controls.ActionCount; a++)
        {
            var keys = Controls.DefaultKeys((ControlAction)a);
            // The key's position becomes its slot, so an action may have at most KeySlots default
            // keys; one more would land in the first gamepad slot.
            for (var s = 0; s < keys.Length; s++) list.Add(((ControlAction)a, s, InputSource.OfKey(keys[s])));
        }
        // ResetToDefaults writes these directly, without Bind's swap or its check of source
        // against slot kind. Entries must therefore use gamepad slots only and not repeat a source
        // within a group; a second entry for the same slot would overwrite the first. Both
        // steering actions use LeftX, told apart by direction.
        list.AddRange(
        [
            (ControlAction.SteerLeft, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftX, positive: false)),
            (ControlAction.SteerLeft, Pad2, InputSource.OfPadButton((int)GamepadButton.LeftFaceLeft)),
            (ControlAction.SteerRight, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftX, positive: true)),
            (ControlAction.SteerRight, Pad2, InputSource.OfPadButton((int)GamepadButton.LeftFaceRight)),
            (ControlAction.Nos, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.RightTrigger, positive: true)),
            (ControlAction.Nos, Pad2, InputSource.OfPadButton((int)GamepadButton.RightTrigger2)),
            (ControlAction.Brake, ControlBindings.PadSlot, InputSource.OfPadAxis((int)GamepadAxis.LeftTrigger, positive: true)),
            (ControlAction.Brake, Pad2, InputSource.OfPadButton((int)GamepadButton.LeftTrigger2)),
            (ControlAction.Pause, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.MiddleRight)),
            (ControlAction.Camera, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceUp)),
            (ControlAction.Confirm, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceDown)),
            (ControlAction.Restart, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceLeft)),
            (ControlAction.Back, ControlBindings.PadSlot, InputSource.OfPadButton((int)GamepadButton.RightFaceRight)),
        ]);
        return list.ToArray();
    }
}
