/*
 * Pins the car count TrafficRamp gives for a distance: 4 at the start plus one per full 250 units,
 * capped at the pool, so 1999 gives 4 + 7 = 11.
 */
namespace NitroLanes.Game.Tests;

public sealed class TrafficRampTests
{
    [Theory]
    [InlineData(0f, 12, 4)]
    [InlineData(-30f, 12, 4)]
    [InlineData(249.9f, 12, 4)]
    [InlineData(250f, 12, 5)]
    [InlineData(1999f, 12, 11)]
    [InlineData(2000f, 12, 12)]
    [InlineData(100000f, 12, 12)]
    [InlineData(0f, 3, 3)]
    [InlineData(1e30f, 12, 12)]
    public void TheRoadCarriesTheStartingCarsAndOneMorePerStretchUpToThePool(float travelled, int pool, int cars)
    {
        var ramp = new TrafficRamp { carsAtStart = 4, unitsPerExtraCar = 250f };
        Assert.Equal(cars, ramp.CarsOnRoad(travelled, pool));
    }

    [Fact]
    public void ARampWithoutAStretchPutsTheWholePoolOut()
    {
        // The whole pool is out even at distance 0, where dividing by the stretch would be 0 / 0.
        Assert.Equal(9, new TrafficRamp { carsAtStart = 2, unitsPerExtraCar = 0f }.CarsOnRoad(0f, 9));
    }
}
