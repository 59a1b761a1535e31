namespace NitroLanes.Game;

/// <summary>
/// The fifteen challenge levels: traffic, shown displays and timer of each. A level number without content of
/// its own is set up as level 0. What wins or loses each level is the per-frame check of <see cref="Challenges"/>.
/// </summary>
public static class ChallengeLevels
{
    public const int Count = 15;
    private const int OneWay = 0;
    private const int TwoWay = 1;

    private static readonly ChallengeLevel[] Rows =
    [
        new(TwoWay, false, false, false, false, 0f, 0, 0),
        new(TwoWay, true, false, false, false, 0f, 3, 0),
        new(OneWay, false, true, true, false, 45f, 0, 0),
        new(TwoWay, false, false, false, false, 0f, 0, 0),
        new(TwoWay, false, true, false, false, 10f, 0, 0),
        new(OneWay, false, true, false, false, 120f, 0, 0),
        new(OneWay, false, true, false, false, 100f, 0, 0),
        new(OneWay, false, true, false, true, 60f, 0, 10),
        new(TwoWay, false, true, false, false, 15f, 0, 0),
        new(OneWay, true, false, false, false, 0f, 10, 0),
        new(OneWay, false, true, false, false, 60f, 0, 0),
        new(OneWay, false, false, false, false, 0f, 0, 0),
        new(OneWay, false, false, false, true, 0f, 0, 5),
        new(OneWay, false, false, false, false, 0f, 0, 0),
        new(TwoWay, false, false, false, false, 0f, 0, 0),
    ];

    /// <summary>The row of <paramref name="level"/>; numbers outside 0..14 get level 0's.</summary>
    public static ChallengeLevel For(int level) => (uint)level < Count ? Rows[level] : Rows[0];
}
