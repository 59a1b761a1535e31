namespace NitroLanes.Engine;

/// <summary>
/// The game's random source, seedable for tests. Integer ranges are half-open [min, max); float ranges are
/// inclusive [min, max].
/// </summary>
public static class Random
{
    private static System.Random _source = new();

    public static void InitState(int seed) => _source = new System.Random(seed);

    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _source.Next(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive) return minInclusive;
        // Drawn over 2^24 + 1 evenly spaced points so both ends can come up.
        var k = _source.Next(0, (1 << 24) + 1);
        return minInclusive + (maxInclusive - minInclusive) * (k / (float)(1 << 24));
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
