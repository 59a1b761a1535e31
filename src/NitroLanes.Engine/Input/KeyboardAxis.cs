namespace NitroLanes.Engine;

/// <summary>
/// A named axis driven by two pairs of keys, smoothed as the classic engine's keyboard axes are: it moves towards
/// the pressed direction at <see cref="Sensitivity"/> units per second, back to rest at <see cref="Gravity"/>, and a
/// press against the current direction first snaps it to 0. A gamepad value adds on top, unsmoothed.
/// </summary>
internal sealed class KeyboardAxis
{
    public const float DefaultGravity = 3f;
    public const float DefaultSensitivity = 3f;

    public KeyboardAxis(string name, Key positive, Key altPositive, Key negative, Key altNegative)
    {
        Name = name;
        Positive = positive;
        AltPositive = altPositive;
        Negative = negative;
        AltNegative = altNegative;
    }

    public string Name { get; }
    public Key Positive { get; }
    public Key AltPositive { get; }
    public Key Negative { get; }
    public Key AltNegative { get; }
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
        if (Input.GetKey(Positive) || Input.GetKey(AltPositive)) target += 1f;
        if (Input.GetKey(Negative) || Input.GetKey(AltNegative)) target -= 1f;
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

    public void Reset()
    {
        Smoothed = 0f;
        KeysRaw = 0f;
        Gamepad = 0f;
        Gravity = DefaultGravity;
        Sensitivity = DefaultSensitivity;
        Snap = true;
    }
}
