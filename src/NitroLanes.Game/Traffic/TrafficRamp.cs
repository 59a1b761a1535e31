namespace NitroLanes.Game;

/// <summary>
/// How busy the road gets as a run goes on: a few cars at "GO!", one more every stretch of road driven, until the
/// whole pool is out. The early road teaches the lanes; the full pool later is the real test.
/// </summary>
public sealed class TrafficRamp
{
    /// <summary>Cars on the road when the run goes live.</summary>
    public int carsAtStart = 4;
    /// <summary>Road (world units) the camera covers for each further car.</summary>
    public float unitsPerExtraCar = 250f;

    /// <summary>Cars the road carries once the camera has come <paramref name="travelled"/> units since the run went live.</summary>
    public int CarsOnRoad(float travelled, int poolSize)
    {
        var extra = unitsPerExtraCar > 0f ? (int)MathF.Floor(MathF.Max(travelled, 0f) / unitsPerExtraCar) : poolSize;
        var cars = (long)Math.Max(carsAtStart, 0) + extra;
        return (int)Math.Min(cars, poolSize);
    }
}
