namespace NitroLanes.Content;

/// <summary>How traffic behaves in a run. The player cruises at 30 to 50 units/s; traffic well below that.</summary>
public static class TrafficTuning
{
    /// <summary>A hit slows the world to about a third for a short real-time moment: enough to read, never a stall.</summary>
    public const float SlowdownFactor = 0.35f;
    public const float SlowdownTime = 0.6f;

    /// <summary>A hit car blinks for this long (real seconds), four blinks.</summary>
    public const float BlinkSeconds = 1.2f;

    /// <summary>
    /// The near-miss volume reaches this far beyond each side of the body: a car passed in the next lane
    /// (3.5 units between lane centres) counts, one two lanes away does not.
    /// </summary>
    public const float CloseCallSideReach = 2.0f;
    /// <summary>And this far beyond its nose and tail.</summary>
    public const float CloseCallEndReach = 0.5f;

    /// <summary>
    /// The road starts with one car a lane and gains one more every this many units until the whole pool is out
    /// (about 2 km in): a new player finds a few cars to learn on, a long run the full pressure.
    /// </summary>
    public const int CarsAtGo = 4;
    public const float RoadPerExtraCar = 250f;

    /// <summary>Where the templates wait, far behind the road: every copy is placed ahead on the first live frame.</summary>
    public static readonly Vector3 TemplatePosition = new(0f, 0f, -1000f);
}
