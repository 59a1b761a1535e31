namespace NitroLanes.Content;

/// <summary>
/// What a run earns: a solid three-kilometre run with twenty close calls, a minute at high speed and fifteen
/// coins is worth about 1250.
/// </summary>
public static class RunRewardTuning
{
    public const int PerKilometre = 100;
    public const int PerCloseCall = 25;
    public const int PerHighSpeedSecond = 5;
    public const int PerCoin = 10;
}
