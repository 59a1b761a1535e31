namespace NitroLanes.Content;

/// <summary>
/// Each challenge level's goal in a few words, as the briefing and the objective display under the score show
/// it; the level's description says it in a whole sentence.
/// </summary>
public static class LevelObjectives
{
    private static readonly string[] Goals =
    [
        "DRIVE 1 KM",
        "COLLECT 3 STARS",
        "REACH THE FINISH IN 45 SEC",
        "SCORE 300",
        "10 SEC ON THE ONCOMING SIDE",
        "3 KM IN 120 SEC, NO NOS",
        "2.5 KM IN 100 SEC",
        "10 CLOSE CALLS IN 60 SEC",
        "15 SEC ON THE ONCOMING SIDE",
        "COLLECT 10 STARS",
        "SCORE 250 IN 60 SEC",
        "SCORE 400",
        "5 CLOSE CALLS WITHIN 3 KM",
        "DRIVE 5 KM",
        "SCORE 600",
    ];

    /// <summary>The goal of <paramref name="level"/>; numbers outside 0..14 play level 0's content and get its goal.</summary>
    public static string For(int level) => (uint)level < Goals.Length ? Goals[level] : Goals[0];
}
