namespace NitroLanes.Engine;

/// <summary>
/// Keyboard, gamepad and typed text as the game reads them. The host sets what is held (<see cref="SetKey"/>,
/// <see cref="SetGamepadAxis"/>, <see cref="SetVirtualButton"/>) and queues typed characters before each
/// <see cref="Runtime.Tick"/>; the frame's input dispatch turns that into this frame's held keys, the keys that
/// went down or up since the last frame, and the smoothed axes.
/// <para>
/// Axes: "Horizontal" (D or → positive, A or ← negative) and "Vertical" (W or ↑ positive, S or ↓ negative),
/// smoothed with gravity 3, sensitivity 3 and snap on real (unscaled) time, so they work while the game is paused.
/// A gamepad value for the same axis adds in unsmoothed and the sum is clamped to −1..1.
/// </para>
/// </summary>
public static class Input
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    private static readonly int KeyCount = MaxKey() + 1;
    private static readonly EdgeState[] Keys = new EdgeState[KeyCount];
    private static readonly List<VirtualButton> Buttons = new(8);
    private static readonly List<char> PendingChars = new(32);
    private static readonly KeyboardAxis[] Axes =
    {
        new(HorizontalAxis, Key.D, Key.Right, Key.A, Key.Left),
        new(VerticalAxis, Key.W, Key.Up, Key.S, Key.Down),
    };
    private static bool _anyKeyDown;
    private static bool _gamepadUsedPending;

    /// <summary>A gamepad is plugged in (the host says so every frame).</summary>
    public static bool GamepadConnected { get; private set; }

    /// <summary>The gamepad moved a stick, a trigger or a button this frame.</summary>
    public static bool GamepadUsed { get; private set; }

    /// <summary>The characters typed since the last frame ("" when none).</summary>
    public static string InputString { get; private set; } = "";

    // ----- reading -----

    public static bool GetKey(Key key) => Valid(key) && Keys[(int)key].Held;
    public static bool GetKeyDown(Key key) => Valid(key) && Keys[(int)key].Down;
    public static bool GetKeyUp(Key key) => Valid(key) && Keys[(int)key].Up;

    public static bool AnyKey
    {
        get
        {
            for (var i = 1; i < KeyCount; i++) if (Keys[i].Held) return true;
            return false;
        }
    }

    public static bool AnyKeyDown => _anyKeyDown;

    /// <summary>The smoothed axis, −1..1.</summary>
    public static float GetAxis(string axisName) => FindAxis(axisName).Value;

    /// <summary>The axis without smoothing: −1, 0 or 1 from the keys, plus the gamepad value, clamped.</summary>
    public static float GetAxisRaw(string axisName) => FindAxis(axisName).Raw;

    public static bool GetButton(string name) => FindButton(name)?.State.Held ?? false;
    public static bool GetButtonDown(string name) => FindButton(name)?.State.Down ?? false;
    public static bool GetButtonUp(string name) => FindButton(name)?.State.Up ?? false;

    // ----- the host's side -----

    public static void SetKey(Key key, bool down)
    {
        if (Valid(key) && key != Key.None) Keys[(int)key].Set(down);
    }

    /// <summary>A gamepad's contribution to an axis ("Horizontal": the left stick's x plus the d-pad), used as is.</summary>
    public static void SetGamepadAxis(string axisName, float value) =>
        FindAxis(axisName).Gamepad = float.IsNaN(value) ? 0f : Mathf.Clamp(value, -1f, 1f);

    /// <summary>
    /// The keys that move an axis each way, in place of its first ones (the player rebound the steering); a
    /// runtime reset brings back the first ones.
    /// </summary>
    public static void SetAxisKeys(string axisName, ReadOnlySpan<Key> positive, ReadOnlySpan<Key> negative) =>
        FindAxis(axisName).SetKeys(positive, negative);

    /// <summary>A named on/off input such as a trigger ("RightTrigger"); key bindings can hold UI buttons with it.</summary>
    public static void SetVirtualButton(string name, bool down)
    {
        var button = FindButton(name);
        if (button is null)
        {
            if (!down) return;
            button = new VirtualButton(name);
            Buttons.Add(button);
        }
        button.State.Set(down);
    }

    /// <summary>The host's view of the gamepad: plugged in, and touched since the last frame.</summary>
    public static void SetGamepadState(bool connected, bool used)
    {
        GamepadConnected = connected;
        _gamepadUsedPending |= used;
    }

    public static void QueueCharacter(char c) => PendingChars.Add(c);

    /// <summary>Several characters at once, as typed (a paste goes through the focused input field the same way).</summary>
    public static void QueueText(string text)
    {
        foreach (var c in text) PendingChars.Add(c);
    }

    /// <summary>Lets go of every key, axis and button (the window lost focus: no key stays stuck down).</summary>
    public static void ReleaseAll()
    {
        for (var i = 0; i < KeyCount; i++) Keys[i].Set(false);
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].State.Set(false);
        for (var i = 0; i < Axes.Length; i++) Axes[i].Gamepad = 0f;
    }

    // ----- the frame -----

    internal static void BeginFrame(float unscaledDelta)
    {
        _anyKeyDown = false;
        for (var i = 0; i < KeyCount; i++)
        {
            Keys[i].Latch();
            _anyKeyDown |= Keys[i].Down;
        }
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].State.Latch();
        for (var i = 0; i < Axes.Length; i++) Axes[i].Step(unscaledDelta);
        GamepadUsed = _gamepadUsedPending;
        _gamepadUsedPending = false;
        InputString = PendingChars.Count == 0 ? "" : new string(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(PendingChars));
        PendingChars.Clear();
    }

    internal static bool TryGetButtonState(string name, out EdgeState state)
    {
        var button = FindButton(name);
        state = button?.State ?? default;
        return button is not null;
    }

    internal static void Reset()
    {
        Array.Clear(Keys);
        Buttons.Clear();
        PendingChars.Clear();
        InputString = "";
        _anyKeyDown = false;
        GamepadConnected = false;
        GamepadUsed = false;
        _gamepadUsedPending = false;
        for (var i = 0; i < Axes.Length; i++) Axes[i].Reset();
    }

    private static bool Valid(Key key) => (uint)key < (uint)KeyCount;

    private static KeyboardAxis FindAxis(string name)
    {
        for (var i = 0; i < Axes.Length; i++)
            if (string.Equals(Axes[i].Name, name, StringComparison.Ordinal)) return Axes[i];
        throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name));
    }

    private static VirtualButton? FindButton(string name)
    {
        for (var i = 0; i < Buttons.Count; i++)
            if (string.Equals(Buttons[i].Name, name, StringComparison.Ordinal)) return Buttons[i];
        return null;
    }

    private static int MaxKey()
    {
        var max = 0;
        foreach (var k in Enum.GetValues<Key>()) max = Math.Max(max, (int)k);
        return max;
    }
}
