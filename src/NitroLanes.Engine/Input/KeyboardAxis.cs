namespace NitroLanes.Engine;

/// <summary>
/// A named axis driven by two pairs of keys, smoothed as the classic engine's keyboard axes are: it moves towards
/// the pressed direction at <see cref="Sensitivity"/> units per second, back to rest at <see cref="Gravity"/>, and a
/// press against the current direction first snaps it to 0. A gamepad value adds on top, unsmoothed. The keys of
/// each direction can be changed (the player's own controls); <see cref="Reset"/> brings back the first ones.
/// </summary>
internal sealed class KeyboardAxis
{
    public const float DefaultGravity = 3f;
    public const float DefaultSensitivity = 3f;
    public const int MaxKeysPerDirection = 4;

    private readonly Key[] _defaultPositive;
    private readonly Key[] _defaultNegative;
    private readonly Key[] _positive = new Key[MaxKeysPerDirection];
    private readonly Key[] _negative = new Key[MaxKeysPerDirection];

    public KeyboardAxis(string name, Key positive, Key altPositive, Key negative, Key altNegative)
    {
        Name = name;
        _defaultPositive = [positive, altPositive];
        _defaultNegative = [negative, altNegative];
        SetKeys(_defaultPositive, _defaultNegative);
    }

    public string Name { get; }
    public float Gravity = DefaultGravity;
    public float Sensitivity = DefaultSensitivity;
    public bool Snap = true;

    /// <summary>The smoothed keyboard part.</summary>
    public float Smoothed;

    /// <summary>−1, 0 or 1 from the keys held.</summary>
    public float KeysRaw;

    public float Gamepad;

    public float Value => Mathf.Clamp(Smoothed + Gamepad, -1f, 1f);
    public float Raw => Mathf.Clamp(KeysRaw + Gamepad, -1f, 1f);

    public void Step(float dt)
    {
        var target = 0f;
        if (AnyHeld(_positive)) target += 1f;
        if (AnyHeld(_negative)) target -= 1f;
        KeysRaw = target;
        if (target != 0f)
        {
            if (Snap && Smoothed * target < 0f) Smoothed = 0f;
            Smoothed = Mathf.MoveTowards(Smoothed, target, Sensitivity * dt);
        }
        else
        {
            Smoothed = Mathf.MoveTowards(Smoothed, 0f, Gravity * dt);
        }
    }

    /// <summary>The keys that push the axis each way (extra ones beyond <see cref="MaxKeysPerDirection"/> are ignored).</summary>
    public void SetKeys(ReadOnlySpan<Key> positive, ReadOnlySpan<Key> negative)
    {
        Copy(positive, _positive);
        Copy(negative, _negative);
    }

    public void Reset()
    {
        SetKeys(_defaultPositive, _defaultNegative);
        Smoothed = 0f;
        KeysRaw = 0f;
        Gamepad = 0f;
        Gravity = DefaultGravity;
        Sensitivity = DefaultSensitivity;
        Snap = true;
    }

    private static bool AnyHeld(Key[] keys)
    {
        for (var i = 0; i < keys.Length; i++)
            if (keys[i] != Key.None && Input.GetKey(keys[i])) return true;
        return false;
    }

    private static void Copy(ReadOnlySpan<Key> from, Key[] to)
    {
        Array.Clear(to);
        for (var i = 0; i < from.Length && i < to.Length; i++) to[i] = from[i];
    }
}
