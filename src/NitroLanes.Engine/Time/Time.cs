namespace NitroLanes.Engine;

/// <summary>The game clocks, advanced only by <see cref="Runtime.Tick"/>.</summary>
public static class Time
{
    private static double _accumulator;
    private static double _scaledClock;
    private static double _realClock;
    private static double _levelLoadAt;
    private static float _timeScale = 1f;

    /// <summary>Global time scale: 0 freezes scaled time, fixed steps and scaled waits.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame (the fixed step inside FixedUpdate).</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;
    public static float UnscaledDeltaTime { get; private set; }
    public static float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>The longest frame the clocks accept: a slower frame counts as this long.</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;
    public static float RealtimeSinceStartup => (float)_realClock;
    /// <summary>Scaled seconds since the world started.</summary>
    public static float GameTime => (float)_scaledClock;
    public static float TimeSinceLevelLoad => (float)(_scaledClock - _levelLoadAt);
    public static float FixedTime { get; private set; }
    public static int FrameCount { get; private set; }
    public static bool InFixedStep { get; internal set; }

    private static float FrameDeltaTime { get; set; }

    internal static double ScaledClock => _scaledClock;
    internal static double RealClock => _realClock;

    internal static void Reset()
    {
        _accumulator = 0;
        _scaledClock = 0;
        _realClock = 0;
        _levelLoadAt = 0;
        _timeScale = 1f;
        UnscaledDeltaTime = 0;
        FrameDeltaTime = 0;
        FixedDeltaTime = 0.02f;
        MaximumDeltaTime = 1f / 3f;
        FixedTime = 0;
        FrameCount = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float realDelta)
    {
        // An infinite step would stay in the real clock for good (every real-time wait over at once, ever after).
        if (!float.IsFinite(realDelta) || realDelta < 0f) realDelta = 0f;
        _realClock += realDelta;
        UnscaledDeltaTime = MathF.Min(realDelta, MaximumDeltaTime);
        FrameDeltaTime = UnscaledDeltaTime * _timeScale;
        _scaledClock += FrameDeltaTime;
        _accumulator += FrameDeltaTime;
    }

    /// <summary>How many fixed steps this frame runs; the rest of the accumulator carries over.</summary>
    internal static int TakeFixedSteps()
    {
        // Paused during this frame's input or main-thread work (a pause button): nothing more is simulated. The
        // time already accumulated is kept for when the game resumes.
        if (FixedDeltaTime <= 0f || _timeScale == 0f) return 0;
        var maxSteps = (int)Math.Ceiling(MaximumDeltaTime / FixedDeltaTime - 1e-4);
        var steps = (int)Math.Floor(_accumulator / FixedDeltaTime + 1e-6);
        if (steps > maxSteps)
        {
            steps = maxSteps;
            _accumulator = 0;
        }
        else _accumulator -= steps * (double)FixedDeltaTime;
        if (_accumulator < 0) _accumulator = 0;
        FixedTime += steps * FixedDeltaTime;
        return steps;
    }

    internal static void EndFrame() => FrameCount++;

    internal static void MarkLevelLoaded() => _levelLoadAt = _scaledClock;
}
