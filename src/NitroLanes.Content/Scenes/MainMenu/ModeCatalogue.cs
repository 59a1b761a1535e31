using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The five modes as their cards show them. Time trial, challenge and traffic rush are open from the start; free
/// ride (2000) and the position races (4000) are bought with a couple of good runs' earnings, or unlocked after an ad.
/// </summary>
public static class ModeCatalogue
{
    public static readonly (string Name, string Line, string Icon)[] Cards =
    [
        ("TIME TRIAL", "Beat the clock from checkpoint to checkpoint", "timer"),
        ("CHALLENGE", "Fifteen levels, one goal each", "star"),
        ("TRAFFIC RUSH", "Dodge traffic until you crash", "flame"),
        ("FREE RIDE", "Drive as long as you like", "car"),
        ("POSITION RACE", "Ten races against rivals", "trophy"),
    ];

    public static readonly int[] Prices = [0, 0, 0, 2000, 4000];
    public static readonly int[] AdCounts = [0, 0, 0, 2, 3];

    /// <summary>Locked on a fresh install (until "Mode" + index is stored).</summary>
    public static bool StartsLocked(int mode) => Prices[mode] > 0;

    public static List<ModeData> ModeDatas()
    {
        var list = new List<ModeData>(Prices.Length);
        for (var i = 0; i < Prices.Length; i++) list.Add(new ModeData(Prices[i], AdCounts[i]));
        return list;
    }
}
