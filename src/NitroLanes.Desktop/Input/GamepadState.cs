using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The first connected gamepad in the standard layout: the left stick and d-pad as axes, the triggers as on/off
/// buttons, and a few face buttons standing in for keys (A confirms, B goes back, Start pauses, Y switches the camera).
/// </summary>
internal struct GamepadState
{
    private const float StickDeadZone = 0.2f;
    // Triggers rest at −1 and read +1 fully pulled: past the middle counts as held.
    private const float TriggerThreshold = 0f;

    public bool Connected;
    public float Horizontal;
    public float Vertical;
    public bool LeftTrigger;
    public bool RightTrigger;
    public bool Confirm;
    public bool Pause;
    /// <summary>B: back in the menus (it stands in for Esc).</summary>
    public bool Back;
    public bool SwitchCamera;

    public static GamepadState Read()
    {
        var state = new GamepadState();
        for (var pad = 0; pad < 4; pad++)
        {
            if (!Rl.IsGamepadAvailable(pad)) continue;
            state.Connected = true;
            var x = DeadZone(Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftX));
            // The stick reads negative upwards; the game's "Vertical" is positive upwards.
            var y = -DeadZone(Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight)) x += 1f;
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft)) x -= 1f;
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp)) y += 1f;
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown)) y -= 1f;
            state.Horizontal = Math.Clamp(x, -1f, 1f);
            state.Vertical = Math.Clamp(y, -1f, 1f);
            state.LeftTrigger = Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger) > TriggerThreshold
                || Rl.IsGamepadButtonDown(pad, GamepadButton.LeftTrigger2);
            state.RightTrigger = Rl.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger) > TriggerThreshold
                || Rl.IsGamepadButtonDown(pad, GamepadButton.RightTrigger2);
            state.Confirm = Rl.IsGamepadButtonDown(pad, GamepadButton.RightFaceDown);
            state.Pause = Rl.IsGamepadButtonDown(pad, GamepadButton.MiddleRight);
            state.Back = Rl.IsGamepadButtonDown(pad, GamepadButton.RightFaceRight);
            state.SwitchCamera = Rl.IsGamepadButtonDown(pad, GamepadButton.RightFaceUp);
            break;
        }
        return state;
    }

    private static float DeadZone(float v)
    {
        if (float.IsNaN(v)) return 0f;
        var a = MathF.Abs(v);
        return a < StickDeadZone ? 0f : MathF.Sign(v) * (a - StickDeadZone) / (1f - StickDeadZone);
    }
}
