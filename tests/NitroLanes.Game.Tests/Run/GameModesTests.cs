/*
 * Pins how a mode number answers the questions a run asks about its rules, and that the current
 * mode is read from the save. The questions take the number as an argument and need no setup; the
 * second test writes a save key, so it first builds a fresh world and disposes it at the end.
 */
namespace NitroLanes.Game.Tests;

public sealed class GameModesTests
{
    // Saved "CurrentMode": 0 time trial, 1 challenge, 2 traffic rush, 3 free ride, 4 position race.
    [Theory]
    [InlineData(0, true, true, true, false, true)]
    [InlineData(1, false, false, true, true, false)]
    [InlineData(2, false, false, true, false, true)]
    [InlineData(3, true, false, false, false, true)]
    [InlineData(4, false, false, true, false, true)]
    public void EachModeAnswersTheRunsQuestions(int mode, bool checkpoints, bool timeLimit, bool hitLimit, bool briefing, bool revive)
    {
        Assert.Equal(checkpoints, GameModes.HasCheckpoints(mode));
        Assert.Equal(timeLimit, GameModes.HasTimeLimit(mode));
        Assert.Equal(hitLimit, GameModes.HasHitLimit(mode));
        Assert.Equal(briefing, GameModes.WaitsForBriefing(mode));
        Assert.Equal(revive, GameModes.OffersRevive(mode));
    }

    [Fact]
    public void TheCurrentModeIsTheSavedNumber()
    {
        using var world = new FreshWorld();
        SaveKeys.CurrentMode.Set(3);
        Assert.Equal(3, GameModes.Current);
    }
}
