namespace NitroLanes.Game.Tests;

public sealed class LevelProgressTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(14, 3, 14)]
    [InlineData(15, 3, 3)]
    [InlineData(0, 9, 0)]
    [InlineData(20, 7, 7)]
    public void EffectiveLevelIsCurrentUpTo14ThenTheStandIn(int currentLevel, int tempLevel, int expected)
    {
        PlayerPrefs.SetInt("CurrentLevel", currentLevel);
        PlayerPrefs.SetInt("TempCurrentLevel", tempLevel);
        Assert.Equal(expected, LevelProgress.EffectiveLevelIndex());
    }

    [Theory]
    [InlineData(7, 2, 7, 7)] // replaying an older level unlocks nothing
    [InlineData(6, 6, 7, 7)] // winning the highest unlocked level unlocks the next
    [InlineData(0, 0, 1, 1)]
    [InlineData(5, 2, 5, 5)] // an earlier level won: the furthest reached becomes current
    [InlineData(3, 3, 4, 4)]
    public void WinningMovesTheLevelKeys(int reached, int current, int expectedReached, int expectedCurrent)
    {
        PlayerPrefs.SetInt("LevelReached", reached);
        PlayerPrefs.SetInt("CurrentLevel", current);

        // The furthest level rises only when it equals the current one, as 6 and 6 become 7 and 7;
        // with 5 and 2 it stays 5 and the current level jumps to 5.
        LevelProgress.UnlockNextLevel();

        Assert.Equal(expectedReached, PlayerPrefs.GetInt("LevelReached"));
        Assert.Equal(expectedCurrent, PlayerPrefs.GetInt("CurrentLevel"));
    }

    [Fact]
    public void StandInLevelIsAlwaysOneOfTheFirstFifteen()
    {
        Random.InitState(12345);
        var seen = new HashSet<int>();
        for (var i = 0; i < 600; i++)
        {
            var pick = LevelProgress.PickTempCurrentLevel();
            Assert.InRange(pick, 0, 14);
            // The default of -1 lies outside the range, so a key that was never saved cannot pass
            // for a pick of 0.
            Assert.Equal(pick, PlayerPrefs.GetInt("TempCurrentLevel", -1));
            seen.Add(pick);
        }
        Assert.Equal(15, seen.Count);
    }
}
