using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What each of the fifteen challenge levels asks of the player, in the words the briefing and the level list show.
/// A fresh list on every call, so one scene's edits never reach another's.
/// </summary>
public static class LevelDescriptions
{
    private static readonly string[] Texts =
    [
        "Drive 1 km through two-way traffic.",
        "Collect 3 stars on the road ahead.",
        "Reach the finish line 1 km ahead within 45 seconds.",
        "Score 300 points in two-way traffic.",
        "Spend 10 seconds in the oncoming lanes, on the left half of the road.",
        "Drive 3 km within 120 seconds without using NOS.",
        "Drive 2.5 km within 100 seconds.",
        "Make 10 close calls within 60 seconds.",
        "Spend 15 seconds in the oncoming lanes, on the left half of the road.",
        "Collect 10 stars on the road ahead.",
        "Score 250 points within 60 seconds.",
        "Score 400 points.",
        "Make 5 close calls before you have driven 3 km.",
        "Drive 5 km.",
        "Score 600 points in two-way traffic.",
    ];

    public static List<LevelData> All()
    {
        var list = new List<LevelData>(Texts.Length);
        foreach (var text in Texts) list.Add(new LevelData(text));
        return list;
    }
}
