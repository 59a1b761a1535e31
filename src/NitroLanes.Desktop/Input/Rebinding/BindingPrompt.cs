using NitroLanes.Game;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The "press a key" prompt of one slot. A key slot takes the next key (Escape cancels); the gamepad slot takes
/// the next button, or a stick or trigger pushed well away from where it rests. Where each axis rests is taken
/// when the prompt opens and follows slow drift, so a trigger resting at −1 or a worn stick leaning to one
/// side binds nothing on its own. With nothing pressed the prompt closes after <see cref="TimeoutSeconds"/>.
/// </summary>
public sealed class BindingPrompt
{
    public const float TimeoutSeconds = 5f;
    /// <summary>How far from rest an axis must be pushed to count.</summary>
    public const float AxisTravel = 0.6f;
    /// <summary>Slower changes than this (per second) are drift, and rest follows them.</summary>
    public const float DriftPerSecond = 0.8f;
    public const int MaxAxes = 8;

    private readonly float[] _rest = new float[MaxAxes];
    private readonly float[] _last = new float[MaxAxes];
    private float _elapsed;

    public PromptState State { get; private set; }
    public ControlAction Action { get; private set; }
    public int Slot { get; private set; }
    public InputSource Captured { get; private set; }
    public float SecondsLeft => State == PromptState.Waiting ? MathF.Max(0f, TimeoutSeconds - _elapsed) : 0f;

    public void Begin(ControlAction action, int slot, ReadOnlySpan<float> axesNow)
    {
        Action = action;
        Slot = slot;
        Captured = InputSource.None;
        _elapsed = 0f;
        State = PromptState.Waiting;
        for (var i = 0; i < MaxAxes; i++)
        {
            var v = i < axesNow.Length ? Clean(axesNow[i]) : 0f;
            _rest[i] = v;
            _last[i] = v;
        }
    }

    public void Cancel()
    {
        if (State == PromptState.Waiting) State = PromptState.Cancelled;
    }

    /// <summary>One frame: the key and gamepad button that went down this frame (None / 0 when none) and the axes.</summary>
    public PromptState Update(float seconds, Key keyPressed, int padButtonPressed, ReadOnlySpan<float> axes)
    {
        if (State != PromptState.Waiting) return State;
        var gamepadSlot = ControlBindings.IsPadSlot(Slot);

        if (keyPressed == Key.Escape) return State = PromptState.Cancelled;
        if (!gamepadSlot && keyPressed != Key.None) return Capture(InputSource.OfKey(keyPressed));
        if (gamepadSlot && padButtonPressed > 0) return Capture(InputSource.OfPadButton(padButtonPressed));

        var dt = MathF.Max(seconds, 1e-4f);
        for (var i = 0; i < MaxAxes; i++)
        {
            var v = i < axes.Length ? Clean(axes[i]) : _last[i];
            var step = v - _last[i];
            _last[i] = v;
            if (MathF.Abs(step) / dt < DriftPerSecond) _rest[i] += step;
            var travel = v - _rest[i];
            if (gamepadSlot && MathF.Abs(travel) >= AxisTravel) return Capture(InputSource.OfPadAxis(i, travel > 0f));
        }

        _elapsed += MathF.Max(0f, seconds);
        if (_elapsed >= TimeoutSeconds) State = PromptState.TimedOut;
        return State;
    }

    private PromptState Capture(InputSource source)
    {
        Captured = source;
        return State = PromptState.Captured;
    }

    private static float Clean(float v) => float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f;
}
