namespace NitroLanes.Game.Tests;

/// <summary>
/// Every race level is fair, checked by driving it to the result: a good driver (NOS lit, steering for the NOS
/// canisters) wins, a careless one (no NOS, a dab of the brake every three seconds) comes in last.
/// </summary>
public sealed class RaceFairnessTests
{
    [Theory]
    [InlineData(0, "4th")]
    [InlineData(1, "4th")]
    [InlineData(2, "4th")]
    [InlineData(3, "4th")]
    [InlineData(4, "4th")]
    [InlineData(5, "3rd")]
    [InlineData(6, "4th")]
    [InlineData(7, "4th")]
    [InlineData(8, "4th")]
    [InlineData(9, "4th")]
    public void A_good_driver_wins_and_a_careless_one_comes_in_last(int level, string last)
    {
        using (var race = new RaceRun(level))
        {
            RaceDriver.Finish(race, RaceDriver.Good);
            Assert.Equal("1st", race.Race.playerposn!.Value);
        }
        using (var race = new RaceRun(level))
        {
            RaceDriver.Finish(race, RaceDriver.Careless);
            Assert.Equal(last, race.Race.playerposn!.Value);
        }
    }
}
