using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The garage's prices and advertisement counts. A good run earns about 1250, so the second car is a run or two
/// away and the showpiece, at 30 000, about two dozen good runs.
/// </summary>
public static class GarageCatalogue
{
    public static readonly int[] Prices = [0, 1500, 3000, 5000, 7500, 10000, 14000, 18000, 24000, 30000];
    public static readonly int[] AdCounts = [0, 2, 3, 3, 4, 4, 5, 5, 6, 8];

    /// <summary>A fresh set of car records, in garage order, each wearing its own factory paint.</summary>
    public static List<CarData> CarDatas()
    {
        var cars = CarCatalogue.Cars;
        var list = new List<CarData>(cars.Count);
        for (var i = 0; i < cars.Count; i++)
            list.Add(new CarData { carName = cars[i].Name, price = Prices[i], adCount = AdCounts[i], colorIndex = i });
        return list;
    }
}
