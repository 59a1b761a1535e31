/*
 * Merges keyboard and first gamepad into four flags, so that HandleInput in the consent dialog
 * need not know which device was used.
 */
namespace NitroLanes.Desktop.UI;

/// <summary>The keys and pad buttons the ad overlay and the consent dialog listen to, read once per frame.</summary>
internal readonly record struct DialogKeys(bool Next, bool Previous, bool Confirm, bool Close)
{
    /// <summary>
    /// The caller supplies the keyboard test, while the pad is asked directly.
    /// </summary>
    public static DialogKeys Read(Func<Raylib_cs.KeyboardKey, bool> wasPressed)
    {
        // Guards each pad query below: without a pad, only the keyboard counts.
        var pad = Rl.IsGamepadAvailable(0);
        return new DialogKeys(
            wasPressed(Raylib_cs.KeyboardKey.Right) || wasPressed(Raylib_cs.KeyboardKey.Tab)
                || (pad && Rl.IsGamepadButtonPressed(0, Raylib_cs.GamepadButton.LeftFaceRight)),
            wasPressed(Raylib_cs.KeyboardKey.Left) || (pad && Rl.IsGamepadButtonPressed(0, Raylib_cs.GamepadButton.LeftFaceLeft)),
            wasPressed(Raylib_cs.KeyboardKey.Enter) || wasPressed(Raylib_cs.KeyboardKey.KpEnter) || wasPressed(Raylib_cs.KeyboardKey.Space)
                || (pad && Rl.IsGamepadButtonPressed(0, Raylib_cs.GamepadButton.RightFaceDown)),
            wasPressed(Raylib_cs.KeyboardKey.Escape) || (pad && Rl.IsGamepadButtonPressed(0, Raylib_cs.GamepadButton.RightFaceRight)));
    }
}
