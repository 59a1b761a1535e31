using NitroLanes.Game;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The first connected gamepad in the standard layout, read through the player's gamepad bindings: each action is
/// held while one of its gamepad sources is (a button down, a stick pushed past half-way, a trigger pulled past
/// its middle), and steering takes the stick's own amount so it stays analogue. The menus' up and down (the left
/// stick and d-pad) are not rebindable and read as before.
/// </summary>
internal struct GamepadState
{
    private const float StickDeadZone = 0.2f;
    /// <summary>How far a source must be pushed (0..1 of its travel) to hold an action.</summary>
    public const float HoldThreshold = 0.5f;

    public bool Connected;
    public int Pad;
    public float Horizontal;
    public float Vertical;
    public bool Used;

    public static GamepadState Read(ControlBindings bindings, Span<bool> held)
    {
        held.Clear();
        var state = new GamepadState { Pad = -1 };
        for (var pad = 0; pad < 4; pad++)
        {
            if (!Rl.IsGamepadAvailable(pad)) continue;
            state.Connected = true;
            state.Pad = pad;
            // The stick reads negative upwards; the game's "Vertical" is positive upwards.
            var y = -DeadZone(Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp)) y += 1f;
            if (Rl.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown)) y -= 1f;
            state.Vertical = Math.Clamp(y, -1f, 1f);
            var right = Amount(pad, bindings, ControlAction.SteerRight);
            var left = Amount(pad, bindings, ControlAction.SteerLeft);
            state.Horizontal = Math.Clamp(right - left, -1f, 1f);
            state.Used = state.Vertical != 0f || state.Horizontal != 0f;
            for (var a = 0; a < held.Length && a < ControlBindings.ActionCount; a++)
            {
                held[a] = Amount(pad, bindings, (ControlAction)a) >= HoldThreshold;
                state.Used |= held[a];
            }
            break;
        }
        return state;
    }

    /// <summary>How far the action's gamepad sources are pushed, 0..1 (the largest of them).</summary>
    private static float Amount(int pad, ControlBindings bindings, ControlAction action)
    {
        var most = 0f;
        for (var s = ControlBindings.PadSlot; s < ControlBindings.SlotsPerAction; s++)
            most = MathF.Max(most, Amount(pad, bindings.Get(action, s)));
        return most;
    }

    public static float Amount(int pad, InputSource source)
    {
        switch (source.Kind)
        {
            case InputSourceKind.PadButton:
                return Rl.IsGamepadButtonDown(pad, (GamepadButton)source.Code) ? 1f : 0f;
            case InputSourceKind.PadAxis:
                var v = Rl.GetGamepadAxisMovement(pad, (GamepadAxis)source.Code);
                if (float.IsNaN(v)) return 0f;
                // Triggers rest at −1 and read +1 fully pulled.
                if (source.Code is (int)GamepadAxis.LeftTrigger or (int)GamepadAxis.RightTrigger)
                    return source.Positive ? Math.Clamp((v + 1f) * 0.5f, 0f, 1f) : 0f;
                var d = DeadZone(v);
                return source.Positive ? MathF.Max(0f, d) : MathF.Max(0f, -d);
            default:
                return 0f;
        }
    }

    private static float DeadZone(float v)
    {
        if (float.IsNaN(v)) return 0f;
        var a = MathF.Abs(v);
        return a < StickDeadZone ? 0f : MathF.Sign(v) * (a - StickDeadZone) / (1f - StickDeadZone);
    }
}
