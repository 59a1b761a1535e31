namespace NitroLanes.Content;

/// <summary>
/// The traffic of a run. The first half of the catalogue always comes twice (the pool's rule), so the everyday
/// cars go first; the big, slow vehicles are fewer. Twelve cars over four lanes and 300 units ahead keep the road
/// busy with a gap to aim for nearly always.
/// </summary>
public static class TrafficCatalogue
{
    public static readonly IReadOnlyList<TrafficKind> Kinds = new[]
    {
        new TrafficKind("Hatchback", () => TrafficModels.Hatchback(TrafficPalette.White), 14f, 2),
        new TrafficKind("Sedan", () => TrafficModels.Sedan(TrafficPalette.Silver), 16f, 2),
        new TrafficKind("Van", () => TrafficModels.Van(TrafficPalette.Beige), 12f, 2),
        new TrafficKind("Sedan Navy", () => TrafficModels.Sedan(TrafficPalette.Navy), 15f, 1),
        new TrafficKind("Pickup", () => TrafficModels.Pickup(TrafficPalette.DarkRed), 13f, 2),
        new TrafficKind("Truck", () => TrafficModels.Truck(TrafficPalette.White, TrafficPalette.Beige), 10f, 2),
        new TrafficKind("Bus", () => TrafficModels.Bus(TrafficPalette.BusBlue, TrafficPalette.White), 9f, 1),
    };

    /// <summary>Cars in the pool: two of each of the first half, the scene's count of the rest.</summary>
    public static int PoolSize
    {
        get
        {
            var n = Kinds.Count;
            var size = 0;
            for (var i = 0; i < n; i++) size += i < n / 2 ? 2 : Math.Max(Kinds[i].Frequency, 0);
            return size;
        }
    }
}
