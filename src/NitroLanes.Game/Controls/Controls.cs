namespace NitroLanes.Game;

/// <summary>
/// The keys each action is read from, and the host's gamepad button for it: the game reads its controls here,
/// never by naming a key. A new player has the keys of <see cref="DefaultKeys"/>; the desktop replaces them
/// with the player's own (and sets the gamepad buttons from the gamepad bindings every frame). Steering also
/// moves the "Horizontal" axis, so its keys are handed to that axis too.
/// </summary>
public static class Controls
{
    public const int MaxKeys = 3;
    public static readonly int ActionCount = Enum.GetValues<ControlAction>().Length;

    private static readonly Key[] Table = new Key[ActionCount * MaxKeys];
    private static readonly int[] Counts = new int[ActionCount];

    // The trigger names were the fixed gamepad inputs of NOS and brake before rebinding; they stay the names.
    private static readonly string[] PadButtons =
        ["Pad SteerLeft", "Pad SteerRight", "RightTrigger", "LeftTrigger", "Pad Pause", "Pad Camera", "Pad Confirm", "Pad Restart", "Pad Back"];

    static Controls() => ResetToDefaults();

    /// <summary>The keys a new player has, as the README's controls table lists them.</summary>
    public static ReadOnlySpan<Key> DefaultKeys(ControlAction action) => action switch
    {
        ControlAction.SteerLeft => [Key.A, Key.Left],
        ControlAction.SteerRight => [Key.D, Key.Right],
        ControlAction.Nos => [Key.W, Key.Up, Key.LeftShift],
        ControlAction.Brake => [Key.S, Key.Down, Key.Space],
        ControlAction.Pause => [Key.Escape, Key.P],
        ControlAction.Camera => [Key.C],
        ControlAction.Confirm => [Key.Enter],
        ControlAction.Restart => [Key.R],
        _ => [Key.Escape],
    };

    /// <summary>How the options name the action, upper case as the menus are.</summary>
    public static string Caption(ControlAction action) => action switch
    {
        ControlAction.SteerLeft => "STEER LEFT",
        ControlAction.SteerRight => "STEER RIGHT",
        ControlAction.Nos => "NOS",
        ControlAction.Brake => "BRAKE",
        ControlAction.Pause => "PAUSE",
        ControlAction.Camera => "CAMERA VIEW",
        ControlAction.Confirm => "CONFIRM",
        ControlAction.Restart => "RESTART",
        _ => "BACK",
    };

    public static ControlGroup GroupOf(ControlAction action) =>
        action is ControlAction.Confirm or ControlAction.Back ? ControlGroup.Menus : ControlGroup.Driving;

    public static ReadOnlySpan<Key> KeysOf(ControlAction action) => Table.AsSpan(Slot(action) * MaxKeys, Counts[Slot(action)]);

    /// <summary>The name of the on/off input the host sets while the gamepad holds the action.</summary>
    public static string PadButton(ControlAction action) => PadButtons[Slot(action)];

    /// <summary>The action's keys from now on (None entries are skipped, extras beyond <see cref="MaxKeys"/> dropped).</summary>
    public static void SetKeys(ControlAction action, ReadOnlySpan<Key> keys)
    {
        var a = Slot(action);
        var n = 0;
        for (var i = 0; i < keys.Length && n < MaxKeys; i++)
            if (keys[i] != Key.None) Table[a * MaxKeys + n++] = keys[i];
        for (var i = n; i < MaxKeys; i++) Table[a * MaxKeys + i] = Key.None;
        Counts[a] = n;
        if (action is ControlAction.SteerLeft or ControlAction.SteerRight)
            Input.SetAxisKeys(Input.HorizontalAxis, KeysOf(ControlAction.SteerRight), KeysOf(ControlAction.SteerLeft));
    }

    public static void ResetToDefaults()
    {
        for (var a = 0; a < ActionCount; a++) SetKeys((ControlAction)a, DefaultKeys((ControlAction)a));
    }

    /// <summary>A key of the action or its gamepad button is held.</summary>
    public static bool Held(ControlAction action)
    {
        var keys = KeysOf(action);
        for (var i = 0; i < keys.Length; i++) if (Input.GetKey(keys[i])) return true;
        return Input.GetButton(PadButton(action));
    }

    /// <summary>A key of the action or its gamepad button went down this frame.</summary>
    public static bool Pressed(ControlAction action)
    {
        var keys = KeysOf(action);
        for (var i = 0; i < keys.Length; i++) if (Input.GetKeyDown(keys[i])) return true;
        return Input.GetButtonDown(PadButton(action));
    }

    /// <summary>The action's first key, or its first default one when the player left it without keys (the autopilot drives through keys).</summary>
    public static Key FirstKey(ControlAction action)
    {
        var keys = KeysOf(action);
        return keys.Length > 0 ? keys[0] : DefaultKeys(action)[0];
    }

    /// <summary>The action's keys and gamepad button press the element as a finger would (bound when a scene is built).</summary>
    public static void BindUi(ControlAction action, PointerEvents target)
    {
        var keys = KeysOf(action);
        for (var i = 0; i < keys.Length; i++) UiKeyBindings.Bind(keys[i], target);
        UiKeyBindings.Bind(PadButton(action), target);
    }

    public static void BindUi(ControlAction action, Selectable target)
    {
        var keys = KeysOf(action);
        for (var i = 0; i < keys.Length; i++) UiKeyBindings.Bind(keys[i], target);
        UiKeyBindings.Bind(PadButton(action), target);
    }

    /// <summary>Only the keys (the touch buttons' second copies take the gamepad on their own).</summary>
    public static void BindUiKeys(ControlAction action, PointerEvents target)
    {
        var keys = KeysOf(action);
        for (var i = 0; i < keys.Length; i++) UiKeyBindings.Bind(keys[i], target);
    }

    private static int Slot(ControlAction action)
    {
        if ((uint)action >= (uint)ActionCount) throw new ArgumentOutOfRangeException(nameof(action));
        return (int)action;
    }
}
